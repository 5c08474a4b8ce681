using SudokuGame.Game.Screen;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Screen;

[Collection(ProcessWideShellState.Name)]
public class OpinionsPanelTests : IDisposable
{
    private readonly RewardPanelHarness h = new();

    public void Dispose() => h.Dispose();

    private OpinionsPanel Show() => h.Show<OpinionsPanel>(UIConst.OpinionsPanel);

    private string[] Options() =>
        h.Shell.Analytics.Backend.Events.Where(e => e.Name == EventConst.rate_choice).Select(e => e.Parameters!.Single(p => p.Name == "option").StringValue!).ToArray();

    [Fact]
    public void ChoosingCAndSending_LogsC_AndKeepsTheQuestionAwayForFifteenDays()
    {
        var panel = Show();
        h.Click(panel.Node.Find("Card/ChoiceC")!);
        Assert.Equal([false, false, true, false], panel.m_OpinionsImage.Select(m => m.ActiveSelf));
        h.Click(panel.Node.Find("Card/Send")!);

        Assert.False(panel.IsShow);
        Assert.Equal(["C"], Options());
        Assert.Equal(h.Shell.Environment.Now.AddDays(15), h.Shell.Player.LastOpinionsPopTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void EachShowing_StartsOnA_SoSendingAtOnceLogsA()
    {
        var panel = Show();
        panel.OpenOrCloseImage(3);
        panel.ClickClose();
        Show();

        Assert.Equal((0, true), (panel.SelectNumber, panel.m_OpinionsImage[0].ActiveSelf));
        panel.DoneClose();
        Assert.Equal(["A"], Options());
    }

    [Fact]
    public void Closing_LogsNothing_AndLeavesTheDate()
    {
        var date = h.Shell.Environment.Now.AddDays(7);
        h.Shell.Player.LastOpinionsPopTime = date;
        var panel = Show();
        h.PressBack();

        Assert.False(panel.IsShow);
        Assert.Empty(h.Events);
        Assert.Equal(date, h.Shell.Player.LastOpinionsPopTime);
    }
}
