/*
 * Checks that starting a time race picks a preset level with its goal, counts the play and logs
 * it, but does not start the clock. The random source is scripted to choose the preset, and
 * Timeline.Of collects the entries the command causes.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.TimeRace;
using SudokuGame.Game.Tests.Gameplay;

namespace SudokuGame.Game.Tests.Modes.TimeRace;

public sealed class StartTimeRaceGameCommandTests
{
    [Theory]
    [InlineData(0, SudokuDifficulty.Easy, 3, 160f)]
    [InlineData(1, SudokuDifficulty.Easy, 4, 160f)]
    [InlineData(2, SudokuDifficulty.Medium, 0, 320f)]
    [InlineData(3, SudokuDifficulty.Medium, 7, 350f)]
    public void Execute_PlaysThePresetsLevelAgainstItsGoal_AndLeavesTheStartToTheGoalPanel(int preset, SudokuDifficulty difficulty, int diffLevel, float goal)
    {
        using var h = new GameHarness(random: new ScriptedRandom().Script(preset));
        h.Player.PlayCount = 2;

        var entries = Timeline.Of(h, new StartTimeRaceGameCommand());

        // No GameStart entry may appear here, and StartTime stays at its default below, because
        // the race has been prepared but not begun.
        Assert.Equal(["log play_time"], entries);
        Assert.Equal((difficulty, diffLevel, LevelType.TimeRace), (h.Level.CurrentDifficulty, h.Level.CurrentDiffLevel, h.Level.LevelType));
        var race = h.Level.TimeRaceData!;
        Assert.Equal((goal, false, 0, default(DateTime)), (race.Goal, race.GameOver, race.FailReason, race.StartTime));
        Assert.Equal((3, 1, 0f), (h.Player.PlayCount, h.Player.PlayCountToday, h.Level.Timer));
    }

    [Fact]
    public void Execute_ThePlayersFirstLevelEver_CountsItAsTheFirstPlay()
    {
        using var h = new GameHarness();
        // PlayCount stays at 0 while today's count is 1, so this start is the second play of the
        // day and also the first ever. The two counters therefore each trigger their own event.
        h.Player.PlayCountToday = 1;

        Assert.Equal(["log play_time", "log time24h_round2", "log first_play_level"], Timeline.Of(h, new StartTimeRaceGameCommand()));
    }
}
