/*
 * Checks the tips panel of a starting game: a minute figure fixed by difficulty, and a sentence
 * built from that figure and the share of players who finished the level. The level model is
 * filled before the panel is shown, because the text is already complete when ShowPanel returns.
 * After that only the harness's waits move time on.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Daily;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class GameStartTipsPanelTests : IDisposable
{
    private readonly ShellHarness _h = new();

    public void Dispose() => _h.Dispose();

    [Theory]
    [InlineData(SudokuDifficulty.Easy, 3)]
    [InlineData(SudokuDifficulty.Medium, 6)]
    [InlineData(SudokuDifficulty.Hard, 10)]
    [InlineData(SudokuDifficulty.Expert, 15)]
    [InlineData(SudokuDifficulty.Extreme, 3)]
    public void Minutes_ByDifficulty(SudokuDifficulty difficulty, int minutes) => Assert.Equal(minutes, GameStartTipsPanel.Minutes(difficulty));

    [Fact]
    public void Tip_OfALevelWithoutItsShare_SaysNoughtPercent_AndHidesItselfTwoSecondsLater()
    {
        var level = _h.Game.GetModel<ILevelModel>();
        (level.CurrentDifficulty, level.CurrentDiffLevel, level.CurrentLevelId) = (SudokuDifficulty.Hard, 99, 12345);

        var panel = (GameStartTipsPanel)_h.Manager.ShowPanel(UIConst.GameStartTipsPanel);

        // Hard supplies the 10, as in the table above, and a level with no recorded share prints
        // 0.00%.
        Assert.Equal("<color=#FABE56>0.00%</color> of players completed\nthis Sudoku in <color=#FABE56>10</color> minutes!", panel.TipsText.Content);
        // The two waits bracket the two seconds: up at 1.9, gone by 2.1.
        _h.Wait(1.9f);
        Assert.True(panel.IsShow);
        _h.Wait(0.2f);
        Assert.False(panel.IsShow);
    }
}
