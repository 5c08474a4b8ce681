using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Screen;

[Collection(ProcessWideShellState.Name)]
public class RatePanelTests : IDisposable
{
    private readonly RewardPanelHarness h = new();

    public void Dispose() => h.Dispose();

    [Fact]
    public void Rate_AsksInPlainWords_ThenOpensTheReviewAndHides()
    {
        var panel = h.Show<RatePanel>(UIConst.RatePanel);
        Assert.Contains(panel.Text_Desc.Content, new[] { "Do you like SUDOKU?", "Did you enjoy playing the game?" });

        h.Click(panel.Node.Find("Card/Rate")!);
        h.Wait(0.1f);
        Assert.False(panel.IsShow);
        Assert.Equal([ShellHarness.Settings.StoreUrl], h.Shell.Links.Opened);
    }
}
