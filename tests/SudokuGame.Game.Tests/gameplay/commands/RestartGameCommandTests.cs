/*
 * Checks that a restart brings back the level's givens and fresh counters while the level keeps
 * its kind, its identity and its race goal. It also checks that a restart before any level does
 * nothing.
 */
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;

namespace SudokuGame.Game.Tests.Gameplay.Commands;

public sealed class RestartGameCommandTests
{
    private static readonly string Cells = Boards.SolvedBut(0, 1, 9, 10);

    [Theory]
    [InlineData(LevelType.Normal)]
    [InlineData(LevelType.DailyChallenge)]
    [InlineData(LevelType.TimeRace)]
    public void Execute_PlaysTheLevelAgainFromItsGivens_KeepingItsKindIdentityAndGoal(LevelType levelType)
    {
        using var h = new GameHarness();
        h.StartLevel(Cells, SudokuGame.Engine.Engine.SudokuDifficulty.Medium, diffLevel: 7, levelId: 1, levelType: levelType);
        h.Level.GroupID = 3;
        var race = new TimeRaceData { Goal = 350f };
        h.Level.TimeRaceData = race;
        // The answers are 6, 9 and 1, so these three fills are all wrong and use up the three
        // hearts: the restart begins from a lost level.
        h.Rules.FillNumber(0, 1);
        h.Rules.FillNumber(1, 2);
        h.Rules.FillNumber(9, 3);
        race.GameOver = true;
        race.FailReason = 2;
        // One play today makes the restart the second, which is why the round 2 log is expected.
        h.Player.PlayCountToday = 1;

        Assert.Equal(["log time24h_round2", "GameStart(True)", "log click_restart"], Timeline.Of(h, new RestartGameCommand()));

        Assert.Equal(Cells, h.Board.CurrentGrid!.CellsToString());
        Assert.Equal((3, 0, 0f, 0), (h.Level.Hearts, h.Level.Mistakes, h.Level.Timer, h.Board.History.Count));
        Assert.Equal((levelType, 7, 3), (h.Level.LevelType, h.Level.CurrentDiffLevel, h.Level.GroupID));
        // The race object must stay the same instance: its result is reset in place and its goal
        // of 350 is kept.
        Assert.Same(race, h.Level.TimeRaceData);
        Assert.Equal((350f, false, 0), (race.Goal, race.GameOver, race.FailReason));
        Assert.Equal((2, 2), (h.Player.PlayCount, h.Player.PlayCountToday));
    }

    [Fact]
    public void Execute_BeforeAnyLevel_DoesNothing()
    {
        using var h = new GameHarness();

        Assert.Empty(Timeline.Of(h, new RestartGameCommand()));
        Assert.Equal((0, null), (h.Player.PlayCount, h.Board.CurrentGrid));
    }
}
