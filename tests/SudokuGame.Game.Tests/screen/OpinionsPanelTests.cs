/*
 * Checks the question that follows a low rating: which choice is marked, what sending logs and
 * when the question may come back. Sending logs the marked letter and moves the player's opinions
 * date fifteen days on, while closing changes neither. The tests read the outcome from the logged
 * events and that stored date.
 */
using SudokuGame.Game.Screen;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Screen;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class OpinionsPanelTests : IDisposable
{
    private readonly RewardPanelHarness _h = new();

    public void Dispose() => _h.Dispose();

    private OpinionsPanel Show() => _h.Show<OpinionsPanel>(UIConst.OpinionsPanel);

    /// <summary>
    /// Collects the sent letters in the order they were logged, so one comparison shows both the
    /// choice and how often it was sent.
    /// </summary>
    private string[] Options() =>
        _h.Shell.Analytics.Backend.Events.Where(e => e.Name == EventConst.rate_choice).Select(e => e.Parameters!.Single(p => p.Name == "option").StringValue!).ToArray();

    [Fact]
    public void ChoosingCAndSending_LogsC_AndKeepsTheQuestionAwayForFifteenDays()
    {
        var panel = Show();
        _h.Click(panel.Node.Find("Card/ChoiceC")!);
        // Compares all four marks, so choosing C must also clear the mark on A that a showing
        // starts with.
        Assert.Equal([false, false, true, false], panel.OpinionsImage.Select(m => m.ActiveSelf));
        _h.Click(panel.Node.Find("Card/Send")!);

        Assert.False(panel.IsShow);
        Assert.Equal(["C"], Options());
        Assert.Equal(_h.Shell.Environment.Now.AddDays(15), _h.Shell.Player.LastOpinionsPopTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void EachShowing_StartsOnA_SoSendingAtOnceLogsA()
    {
        var panel = Show();
        // Leaves the fourth choice marked before closing, so that the next showing has something
        // to reset.
        panel.OpenOrCloseImage(3);
        panel.ClickClose();
        Show();

        Assert.Equal((0, true), (panel.SelectNumber, panel.OpinionsImage[0].ActiveSelf));
        panel.DoneClose();
        Assert.Equal(["A"], Options());
    }

    [Fact]
    public void Closing_LogsNothing_AndLeavesTheDate()
    {
        var date = _h.Shell.Environment.Now.AddDays(7);
        _h.Shell.Player.LastOpinionsPopTime = date;
        var panel = Show();
        _h.PressBack();

        Assert.False(panel.IsShow);
        Assert.Empty(_h.Events);
        // The date set before the showing must survive, because closing is not an answer.
        Assert.Equal(date, _h.Shell.Player.LastOpinionsPopTime);
    }
}
