/*
 * Checks the share panel: which boast it draws, how the text is worded and what pressing its
 * button does. The panel runs on a desktop platform built with a recording clipboard and link
 * opener, so a share ends up as text the test can read. Its random choices come from scripted
 * dice, which answer from a queue and note the range of each draw. Answers must therefore be
 * queued before the text is asked for, in the order the panel draws them.
 */
using Microsoft.Extensions.Time.Testing;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Desktop;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Tests.Screen;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class SharePanelTests : IDisposable
{
    private readonly RangeDice _dice = new();
    private readonly RewardPanelHarness _h;
    private readonly RecordingClipboard _clipboard = new();
    private readonly RecordingUrlOpener _links = new();

    public SharePanelTests()
    {
        // The factory uses the dice, clipboard and link recorder, which exist already because
        // field initialisers run before the constructor body.
        _h = new RewardPanelHarness(_dice, ads => new DesktopPlatform(_links, _clipboard, ads, new FakeTimeProvider(ShellHarness.Start), NullLog.Instance));
        _h.Shell.Ads.ResetShowAdPausedGame();
    }

    public void Dispose() => _h.Dispose();

    private ILevelModel Level => _h.Shell.Game.GetModel<ILevelModel>();

    /// <summary>
    /// A null position opens the panel with no parameter at all, which is a different case from
    /// position 0.
    /// </summary>
    private SharePanel Show(int? position) => _h.Show<SharePanel>(UIConst.SharePanel, position is { } p ? new SharePanelParam(p) : null);

    /// <summary>
    /// The end of a range is exclusive, so (0, 4) allows texts 0 to 3. A lost level starts at 1 and
    /// so leaves out text 0, the solving time; a missing position gives the same range as 0.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0, 4)]
    [InlineData(null, true, 0, 4)]
    [InlineData(0, false, 1, 4)]
    [InlineData(1, true, 2, 4)]
    [InlineData(2, true, 3, 4)]
    public void TheBoastIsDrawnFromTheTextsThatFitWhereTheShareCameFrom(int? position, bool won, int first, int end)
    {
        Level.IsWin = won;
        Show(position).Share();
        Assert.Equal((first, end), _dice.Ranges[0]);
    }

    /// <summary>
    /// Fractions of a second are dropped, so 245.7 seconds read 04:05. Minutes run on past the
    /// hour: 3725 seconds are 62 minutes and 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 245.7f, "I solved this puzzle in 04:05, can you beat me?")]
    [InlineData(0, 3725f, "I solved this puzzle in 62:05, can you beat me?")]
    [InlineData(2, 0f, "I'm hooked on this SUDOKU game! Join me now!")]
    [InlineData(3, 0f, "Let's play SUDOKU together! Keep your mind sharp!")]
    public void TheTimeBoastCarriesTheGameTime_TheOthersStandAsWritten(int text, float timer, string expected)
    {
        (Level.IsWin, Level.Timer) = (true, timer);
        _dice.Answers.Enqueue(text);
        Assert.Equal(expected, Show(0).ShareText());
    }

    [Theory]
    [InlineData(80)]
    [InlineData(99)]
    public void TheShareOfPlayersBeaten_IsDrawnFromEightyToNinetyNine(int percent)
    {
        // The first answer picks the text with the percentage, and only then is the second drawn
        // for the percentage itself. Its range ends at 100, so 99 is the highest result.
        _dice.Answers.Enqueue(1);
        _dice.Answers.Enqueue(percent);
        Assert.Equal($"I beat {percent}% players in SUDOKU! Can you do better?", Show(0).ShareText());
        Assert.Equal((80, 100), _dice.Ranges[1]);
    }

    [Fact]
    public void Sharing_MarksTheTripOut_PutsTextAndStoreLinkOnTheClipboard_SaysSo_AndStaysOpen()
    {
        _dice.Answers.Enqueue(3);
        var panel = Show(1);
        _h.Click(panel.Node.Find("Card/Share")!);

        Assert.True(_h.Shell.Ads.IsShowAdPausedGame());
        Assert.Equal("Let's play SUDOKU together! Keep your mind sharp!\n" + panel.Settings.StoreUrl, _clipboard.Current);
        Assert.Contains(EventConst.click_share_panel, _h.Events);
        Assert.True(panel.IsShow);
        Assert.True(_h.Manager.IsPanelShowing(UIConst.WarnPanel));
        Assert.Equal("Copied to the clipboard!", _h.Manager.GetPanel<WarnPanel>(UIConst.WarnPanel)!.TextWarn.Content);
    }

    [Fact]
    public void BackKey_Hides_AndAHiddenPanelNoLongerAnswersTheClipboard()
    {
        var panel = Show(2);
        _h.PressBack();
        Assert.False(panel.IsShow);
        _h.Wait(0.3f);

        // Shares through the platform directly, with the panel already hidden. If the panel still
        // listened, the clipboard notice would appear here.
        _h.Shell.Environment.Platform.Share("https://store.example", "elsewhere");
        Assert.False(_h.Manager.IsPanelShowing(UIConst.WarnPanel));
    }

    /// <summary>Dice that answer from a queue (else the lowest number) and keep every range asked for.</summary>
    private sealed class RangeDice : Random
    {
        public Queue<int> Answers { get; } = new();

        public List<(int Min, int Max)> Ranges { get; } = [];

        public override int Next(int minValue, int maxValue)
        {
            Ranges.Add((minValue, maxValue));
            // An empty queue gives the lowest number of the range, so a test that queues nothing
            // still gets a valid and repeatable draw.
            return Answers.TryDequeue(out var value) ? value : minValue;
        }
    }
}
