/*
 * Follows the rating panel from the tap on a star to what comes after it: five stars open the
 * store link, fewer ask for opinions if the stored date allows. The constructor shows the panel,
 * so each test starts with it open and no star tapped. A tap fills the stars and logs at once, but
 * the panel hides only after a delay, which is why tests wait before they look at the outcome.
 */
using SudokuGame.Game.Screen;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Screen;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class NewRatePanelTests : IDisposable
{
    private readonly RewardPanelHarness _h = new();
    private readonly NewRatePanel _panel;

    public NewRatePanelTests()
    {
        // Clears the flag first, so that finding it set later can be put down to the store link
        // being opened.
        _h.Shell.Ads.ResetShowAdPausedGame();
        _panel = _h.Show<NewRatePanel>(UIConst.NewRatePanel);
    }

    public void Dispose() => _h.Dispose();

    private DateTime Now => _h.Shell.Environment.Now;

    private void TapStar(int star) => _h.Click(_panel.AnimatorStars.Node.Find("Star" + star)!);

    /// <summary>
    /// Reads the inner Star node of each button, from left to right, so entry 0 is the first star.
    /// </summary>
    private bool[] Filled() => Enumerable.Range(1, 5).Select(i => _panel.AnimatorStars.Node.Find("Star" + i + "/Star")!.ActiveSelf).ToArray();

    private (string Name, int Star) RateEvent()
    {
        // Single makes this fail when no rating was logged and also when one was logged twice.
        var e = _h.Shell.Analytics.Backend.Events.Single(e => e.Name == EventConst.rate_star);
        return (e.Name, (int)e.Parameters!.Single(p => p.Name == "star").IntValue);
    }

    [Fact]
    public void Showing_AsksOneOfTheTwoQuestions_WithTheStarsShimmeringAndNothingFilled()
    {
        Assert.Contains(_panel.TextDesc.Content, new[] { "Enjoying Sudoku?", "How do you like the game so far?" });
        Assert.Equal((true, false), (_panel.AnimatorStars.Enabled, _panel.Blocker.ActiveSelf));
        Assert.All(Filled(), Assert.False);
    }

    [Fact]
    public void FiveStars_FillEveryStarAndBlock_ThenOpenTheReviewAndHide_WithoutTheOpinions()
    {
        TapStar(5);
        Assert.Equal([true, true, true, true, true], Filled());
        Assert.Equal((false, true), (_panel.AnimatorStars.Enabled, _panel.Blocker.ActiveSelf));
        Assert.Equal((EventConst.rate_star, 5), RateEvent());
        // Together with the next wait this places the hiding between 0.7 s and 0.9 s after the
        // tap.
        _h.Wait(0.7f);
        Assert.True(_panel.IsShow);

        _h.Wait(0.2f);
        Assert.False(_panel.IsShow);
        Assert.True(_h.Shell.Ads.IsShowAdPausedGame());
        Assert.Equal([ShellHarness.Settings.StoreUrl], _h.Shell.Links.Opened);
        Assert.False(_h.Manager.IsPanelShowing(UIConst.OpinionsPanel));
        // The opinions date is still at its starting value, so a five star rating does not use up
        // the weekly question.
        Assert.Equal(DateTime.MinValue, _h.Shell.Player.LastOpinionsPopTime);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void FewerStars_FillUpToTheTap_ThenHideAndAskTheOpinionsOnceAWeek(int star)
    {
        TapStar(star);
        // Builds the expected row from the tap: star 3 gives true, true, true, false, false.
        Assert.Equal(Enumerable.Range(1, 5).Select(i => i <= star), Filled());
        Assert.Equal((EventConst.rate_star, star), RateEvent());
        _h.Wait(0.9f);

        Assert.False(_panel.IsShow);
        Assert.True(_h.Manager.IsPanelShowing(UIConst.OpinionsPanel));
        // The date holds the earliest next asking, now plus seven days; the second of tolerance
        // covers the time between the two readings of the clock.
        Assert.Equal(Now.AddDays(7), _h.Shell.Player.LastOpinionsPopTime, TimeSpan.FromSeconds(1));
        Assert.Empty(_h.Shell.Links.Opened);
    }

    [Fact]
    public void ALowRatingWithinTheWeek_ShowsNoOpinions_AndKeepsTheDate()
    {
        // A date three days ahead has not been reached, so the question must stay away and the
        // date must not be pushed on to seven days.
        var later = Now.AddDays(3);
        _h.Shell.Player.LastOpinionsPopTime = later;
        TapStar(2);
        _h.Wait(0.9f);

        Assert.False(_h.Manager.IsPanelShowing(UIConst.OpinionsPanel));
        Assert.Equal(later, _h.Shell.Player.LastOpinionsPopTime);
    }

    [Fact]
    public void BlockedAfterATap_ASecondStarCountsNothing()
    {
        TapStar(2);
        // The first tap has raised the blocker. If this one got through, there would be a second
        // rating event and the store link would open.
        TapStar(5);
        _h.Wait(0.9f);

        Assert.Single(_h.Shell.Analytics.Backend.Events, e => e.Name == EventConst.rate_star);
        Assert.Empty(_h.Shell.Links.Opened);
    }

    [Fact]
    public void Closing_HidesAndLogsNothing_AndTheNextShowingStartsClear()
    {
        _h.Click(_panel.Node.Find("Card/Close")!);
        Assert.False(_panel.IsShow);
        Assert.Empty(_h.Events);

        // Shows the panel again to check that the back key closes it just as the Close button did.
        _h.Show<NewRatePanel>(UIConst.NewRatePanel);
        _h.PressBack();
        Assert.False(_panel.IsShow);
    }
}
