using SudokuGame.Game.Screen;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Screen;

[Collection(ProcessWideShellState.Name)]
public class NewRatePanelTests : IDisposable
{
    private readonly RewardPanelHarness h = new();
    private readonly NewRatePanel panel;

    public NewRatePanelTests()
    {
        AdsManager.Instance.ResetShowAdPausedGame();
        panel = h.Show<NewRatePanel>(UIConst.NewRatePanel);
    }

    public void Dispose() => h.Dispose();

    private DateTime Now => h.Shell.Environment.Now;

    private void TapStar(int star) => h.Click(panel.m_AnimatorStars.Node.Find("Star" + star)!);

    private bool[] Filled() => Enumerable.Range(1, 5).Select(i => panel.m_AnimatorStars.Node.Find("Star" + i + "/Star")!.ActiveSelf).ToArray();

    private (string Name, int Star) RateEvent()
    {
        var e = h.Shell.Analytics.Backend.Events.Single(e => e.Name == EventConst.rate_star);
        return (e.Name, (int)e.Parameters!.Single(p => p.Name == "star").IntValue);
    }

    [Fact]
    public void Showing_AsksOneOfTheTwoQuestions_WithTheStarsShimmeringAndNothingFilled()
    {
        Assert.Contains(panel.Text_Desc.Content, new[] { "Enjoying Sudoku?", "How do you like the game so far?" });
        Assert.Equal((true, false), (panel.m_AnimatorStars.Enabled, panel.m_Blocker.ActiveSelf));
        Assert.All(Filled(), Assert.False);
    }

    [Fact]
    public void FiveStars_FillEveryStarAndBlock_ThenOpenTheReviewAndHide_WithoutTheOpinions()
    {
        TapStar(5);
        Assert.Equal([true, true, true, true, true], Filled());
        Assert.Equal((false, true), (panel.m_AnimatorStars.Enabled, panel.m_Blocker.ActiveSelf));
        Assert.Equal((EventConst.rate_star, 5), RateEvent());
        h.Wait(0.7f);
        Assert.True(panel.IsShow);

        h.Wait(0.2f);
        Assert.False(panel.IsShow);
        Assert.True(AdsManager.Instance.IsShowAdPausedGame());
        Assert.Equal([ShellHarness.Settings.StoreUrl], h.Shell.Links.Opened);
        Assert.False(h.Manager.IsPanelShowing(UIConst.OpinionsPanel));
        Assert.Equal(DateTime.MinValue, h.Shell.Player.LastOpinionsPopTime);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void FewerStars_FillUpToTheTap_ThenHideAndAskTheOpinionsOnceAWeek(int star)
    {
        TapStar(star);
        Assert.Equal(Enumerable.Range(1, 5).Select(i => i <= star), Filled());
        Assert.Equal((EventConst.rate_star, star), RateEvent());
        h.Wait(0.9f);

        Assert.False(panel.IsShow);
        Assert.True(h.Manager.IsPanelShowing(UIConst.OpinionsPanel));
        Assert.Equal(Now.AddDays(7), h.Shell.Player.LastOpinionsPopTime, TimeSpan.FromSeconds(1));
        Assert.Empty(h.Shell.Links.Opened);
    }

    [Fact]
    public void ALowRatingWithinTheWeek_ShowsNoOpinions_AndKeepsTheDate()
    {
        var later = Now.AddDays(3);
        h.Shell.Player.LastOpinionsPopTime = later;
        TapStar(2);
        h.Wait(0.9f);

        Assert.False(h.Manager.IsPanelShowing(UIConst.OpinionsPanel));
        Assert.Equal(later, h.Shell.Player.LastOpinionsPopTime);
    }

    [Fact]
    public void BlockedAfterATap_ASecondStarCountsNothing()
    {
        TapStar(2);
        TapStar(5);
        h.Wait(0.9f);

        Assert.Single(h.Shell.Analytics.Backend.Events, e => e.Name == EventConst.rate_star);
        Assert.Empty(h.Shell.Links.Opened);
    }

    [Fact]
    public void Closing_HidesAndLogsNothing_AndTheNextShowingStartsClear()
    {
        h.Click(panel.Node.Find("Card/Close")!);
        Assert.False(panel.IsShow);
        Assert.Empty(h.Events);

        h.Show<NewRatePanel>(UIConst.NewRatePanel);
        h.PressBack();
        Assert.False(panel.IsShow);
    }
}
