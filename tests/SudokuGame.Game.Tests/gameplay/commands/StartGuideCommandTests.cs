/*
 * Checks the start of the tutorial in one run: its events, the board it shows, the level it
 * describes and the counters and logs it adds. The board on show and the level's data differ on
 * purpose, since the cells are emptied for the lesson while the givens and counts stay those of
 * the puzzle.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Gameplay;

namespace SudokuGame.Game.Tests.Gameplay.Commands;

public sealed class StartGuideCommandTests
{
    [Fact]
    public void Execute_EmptiesEveryCellOfTheTutorialPuzzle_StartsTheTutorialAndLogsItsFirstPlay()
    {
        using var h = new GameHarness();
        (h.Player.PlayCount, h.Player.PlayCountToday) = (6, 1);

        var entries = Timeline.Of(h, new StartGuideCommand());

        // The cells of the centre box except 40, which the guide's first step points at.
        int[] centreBox = [30, 31, 32, 39, 41, 48, 49, 50];
        Assert.Equal(["StartGuide", "RunGuide(1,-1,40)", .. centreBox.Select(c => "GuideShowCellNumber(" + c + ")"),
            "log new_round", "log tutorial_enter", "log first_play_easy", "log first_play_level", "log play_easy"], entries);
        Assert.True(h.Game.GetSystem<IGuideSystem>().IsInGuide);
        var grid = h.Board.CurrentGrid!;
        // Every cell emptied; the tutorial's first step then fills the centre box around cell 40.
        var expected = string.Concat(Enumerable.Range(0, 81).Select(c => centreBox.Contains(c) ? Boards.TutorialSolution[c] : '0'));
        Assert.Equal(expected, grid.CellsToString());
        // 61 givens and 20 empty cells make up the 81 of the board, although 73 cells show 0 at
        // this moment.
        Assert.Equal((61, 5), (grid.GetGivensCount(), h.Board.GetAnswerAt(40)));
        Assert.Equal((SudokuDifficulty.Easy, 3, 48, Boards.Tutorial), (h.Level.CurrentDifficulty, h.Level.CurrentDiffLevel, h.Level.CurrentLevelId, h.Level.CellValues));
        Assert.Equal((20, true, LevelType.Normal), (h.Level.EmptyCellCount, h.Level.IsGuide, h.Level.LevelType));
        Assert.Equal((7, 2, 1), (h.Player.PlayCount, h.Player.PlayCountToday, h.Player.GetStatisticsData(SudokuDifficulty.Easy).gamesPlayed));
        var newRound = h.Analytics.Backend.Events.First(e => e.Name == "new_round").Parameters!;
        Assert.Equal(20L, newRound.Single(p => p.Name == "emptyCount").IntValue);
    }
}
