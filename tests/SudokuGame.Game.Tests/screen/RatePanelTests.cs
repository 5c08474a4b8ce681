using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Screen;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class RatePanelTests : IDisposable
{
    private readonly RewardPanelHarness _h = new();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void Rate_AsksInPlainWords_ThenOpensTheReviewAndHides()
    {
        var panel = _h.Show<RatePanel>(UIConst.RatePanel);
        Assert.Contains(panel.TextDesc.Content, new[] { "Do you like SUDOKU?", "Did you enjoy playing the game?" });

        _h.Click(panel.Node.Find("Card/Rate")!);
        _h.Wait(0.1f);
        Assert.False(panel.IsShow);
        Assert.Equal([ShellHarness.Settings.StoreUrl], _h.Shell.Links.Opened);
    }
}
