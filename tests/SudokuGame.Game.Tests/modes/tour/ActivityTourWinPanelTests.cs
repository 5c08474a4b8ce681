/*
 * Tests the result panel shown after a tour win: the flight between cities, the token bar, the
 * box, and the popups that follow. ShowWin sets the progress and tokens as the win left them, then
 * opens the panel, and waits on the host let its animations run. The popups form a chain of box,
 * stamp or badge, daily gift and rating, where one opens when the previous closes and those not
 * due are skipped. The fixture starts with a new player, so gift and rating stay out of the way
 * until a test makes them due.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Modes.Activity;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Tour;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class ActivityTourWinPanelTests : IDisposable
{
    private readonly ActivityScreens _s = new();

    public ActivityTourWinPanelTests()
    {
        // A new player: neither the daily gift nor the rating prompt is due unless a test makes it so.
        _s.Player.FirstDateTime = _s.H.Environment.Now;
        // True means the gift is still to be given, and showing it sets this to false. Here only
        // the recent first date holds it back.
        _s.Player.ShowDailyReward = true;
    }

    public void Dispose() => _s.Dispose();

    /// <summary>The panel after the win of <paramref name="levelId"/>, which left the tokens at <paramref name="tokens"/>.</summary>
    private ActivityTourWinPanel ShowWin(int levelId, int tokens)
    {
        _s.Tour.LevelId = levelId;
        _s.Tour.TokenCount = tokens;
        return _s.Show<ActivityTourWinPanel>(UIConst.ActivityTourWinPanel);
    }

    /// <summary>
    /// Moving the first date back is enough for both, since the constructor left the gift flag set.
    /// </summary>
    private void MakeGiftAndRatingDue() => _s.Player.FirstDateTime = _s.H.Environment.Now.AddDays(-3);

    private void Close(string panelName) => _s.H.Manager.HidePanel(panelName);

    /// <summary>
    /// The default of -1 tells "not saved" apart from a saved count of 0.
    /// </summary>
    private int SavedTokens() => _s.H.Game.GetUtility<IStorageUtility>().Load(ActivityTourModel.SAVE_KEY_TOKEN_COUNT, ActivityTourModel.SaveFile, -1);

    [Fact]
    public void Show_FliesFromTheCityBeforeToTheNewOne_CountingTheLevelOnLanding()
    {
        var panel = ShowWin(1, 2);

        // The country bar already includes the new level when the panel opens, while the number on
        // the plane still shows the count before the win.
        Assert.Equal(("France", "My Home", "Paris", "0"), (panel.TextCountry.Content, panel.TextFromCity.Content, panel.TextToCity.Content, panel.TextPlane.Content));
        Assert.Equal(0.1f, panel.ImageProgress.FillAmount, 5);
        Assert.Equal(("Sprite/TourIcon/France", "Sprite/TourTokenIcon/France"), (_s.PathOf(panel.ImageCountry.Sprite), _s.PathOf(panel.ImageToken.Sprite)));
        _s.H.Wait(0.55f);
        Assert.Equal("1", panel.TextPlane.Content);
        Assert.Equal(panel.PlaneTo, panel.Plane.AnchoredPosition);
    }

    /// <summary>
    /// The bar starts from the count before the win, which added one token at level 12: 3 tokens
    /// fill it from 0.2 to 0.3. It is capped at 1, so 11 tokens begin and end full. A box takes 10
    /// tokens, which leaves 1 of 11.
    /// </summary>
    [Theory]
    [InlineData(3, 0.2f, 0.3f, false, 3)]
    [InlineData(10, 0.9f, 1f, true, 0)]
    [InlineData(11, 1f, 1f, true, 1)]
    public void TokenBar_FillsToTheCount_AndAFullBarOpensOneBox(int tokens, float from, float to, bool opens, int left)
    {
        var panel = ShowWin(12, tokens);

        Assert.Equal(from, panel.ScrollbarBox.FillAmount, 5);
        _s.H.Wait(0.3f);
        Assert.Equal(to, panel.ScrollbarBox.FillAmount, 5);
        Assert.Equal(opens ? ActivityTourWinPanel.BoxShowState : null, panel.AnimatorBox.CurrentState);
        // Tokens are taken and saved as the box animation starts, before the box panel opens.
        // Without a box nothing is saved, hence -1.
        Assert.Equal((left, opens ? left : -1), (_s.Tour.TokenCount, SavedTokens()));
        Assert.False(_s.Showing(UIConst.OpenBoxPanel));
        // The box panel follows only after the animation, when the animator returns to its default
        // state.
        _s.H.Wait(1.05f);
        Assert.Equal(opens, _s.Showing(UIConst.OpenBoxPanel));
        if (opens) Assert.Equal(ActivityTourWinPanel.BoxDefaultState, panel.AnimatorBox.CurrentState);
    }

    [Fact]
    public void Chain_OpensTheBox_ThenTheStamp_ThenTheDailyGift_ThenTheRating_EachWhenTheOneBeforeCloses()
    {
        MakeGiftAndRatingDue();
        // Level 5 awards a stamp and 11 tokens pay for a box, so together with the due gift and
        // rating no link of the chain is skipped.
        ShowWin(5, 11);
        // Slightly longer than the 0.3 and 1.05 seconds the token bar test waits before the box
        // panel appears.
        _s.H.Wait(1.4f);

        Assert.True(_s.Showing(UIConst.OpenBoxPanel));
        Assert.Equal("Here is your reward!", _s.H.Manager.GetPanel<OpenBoxPanel>(UIConst.OpenBoxPanel)!.TextTips.Content);
        Assert.False(_s.Showing(UIConst.GetTourStampPanel));
        Close(UIConst.OpenBoxPanel);
        var stamp = _s.H.Manager.GetPanel<GetTourStampPanel>(UIConst.GetTourStampPanel)!;
        Assert.Equal((true, "Arc de Triomphe"), (stamp.IsShow, stamp.TextName.Content));
        Assert.False(_s.Showing(UIConst.DailyRewardPanel));
        _s.Tap(stamp.Node, "Card/Collect");
        Assert.Equal((true, false, false), (_s.Showing(UIConst.DailyRewardPanel), _s.Player.ShowDailyReward, _s.Showing(UIConst.NewRatePanel)));
        Close(UIConst.DailyRewardPanel);
        Assert.Equal((true, 1), (_s.Showing(UIConst.NewRatePanel), _s.Player.RateCount));
    }

    /// <summary>
    /// Stamps and badges share one popup, but the background shows for stamps only and the picture
    /// is sized to its sprite.
    /// </summary>
    [Theory]
    [InlineData(5, true, "Sprite/Stamp/Arc de Triomphe", 506.8564f, 675.8086f)]
    [InlineData(10, false, "Sprite/Badge/France", 747.658f, 627.9159f)]
    public void Reward_TheLevelsStampElseItsBadge_ShowsInItsOwnSize(int levelId, bool isStamp, string sprite, float width, float height)
    {
        // With no tokens there is no box ahead of the popup, so a short wait is enough.
        ShowWin(levelId, 0);
        _s.H.Wait(0.3f);

        var popup = _s.H.Manager.GetPanel<GetTourStampPanel>(UIConst.GetTourStampPanel)!;
        Assert.True(popup.IsShow);
        Assert.Equal((sprite, isStamp, _s.H.Environment.TodayShortDateText()), (_s.PathOf(popup.ImageStamp.Sprite), popup.StampBg.ActiveSelf, popup.TextDate.Content));
        Assert.Equal(new System.Numerics.Vector2(width, height), popup.ImageStamp.Rect.SizeDelta);
        Assert.Contains(AudioConst.CollectJigsaw, _s.Sounds);
    }

    [Fact]
    public void Chain_WithoutABoxOrAReward_GoesStraightToTheDailyGift()
    {
        MakeGiftAndRatingDue();
        // Level 12 awards nothing and 4 tokens do not reach the price of a box, so both links drop
        // out.
        ShowWin(12, 4);
        _s.H.Wait(0.3f);

        Assert.Equal((false, false, true), (_s.Showing(UIConst.OpenBoxPanel), _s.Showing(UIConst.GetTourStampPanel), _s.Showing(UIConst.DailyRewardPanel)));
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(1, true, true)]
    public void Rating_IsAskedOnlyAtAGoodMoment(int playsToday, bool newBest, bool asks)
    {
        MakeGiftAndRatingDue();
        // Takes the gift out of the chain, which would otherwise open first and hold the rating
        // back.
        _s.Player.ShowDailyReward = false;
        _s.Player.PlayCountToday = playsToday;
        _s.H.Game.GetModel<ILevelModel>().IsNewRecorder = newBest;
        ShowWin(12, 4);
        _s.H.Wait(0.3f);

        Assert.Equal((asks, asks ? 1 : 0), (_s.Showing(UIConst.NewRatePanel), _s.Player.RateCount));
    }

    /// <summary>
    /// The level after the one won decides: 5 has a stamp, 6 has no award, and after 170 no level
    /// follows.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(170, false)]
    public void NextTripBox_ShowsWhenTheNextLevelAwardsAStampOrABadge(int levelId, bool shown)
    {
        Assert.Equal(shown, ShowWin(levelId, 0).NextTripBox.ActiveSelf);
    }

    [Fact]
    public void Next_HidesTheResultAndTheBoard_AndStartsTheNextLevel()
    {
        var panel = ShowWin(7, 0);

        _s.Tap(panel.Node, "Content/Next");

        Assert.Equal((false, LevelType.Tour, true), (panel.IsShow, _s.H.Game.GetModel<ILevelModel>().LevelType, _s.Showing(UIConst.GamePanel)));
        Assert.Contains("click_next_trip", _s.H.EventNames);
    }

    [Fact]
    public void Next_AfterTheLastLevel_WarnsAndStays()
    {
        var panel = ShowWin(170, 0);

        _s.Tap(panel.Node, "Content/Next");

        Assert.Equal((true, true, null), (panel.IsShow, _s.Showing(UIConst.WarnPanel), _s.Tour.LevelData));
        // The click is logged even though no level could start.
        Assert.Contains("click_next_trip", _s.H.EventNames);
    }

    [Fact]
    public void Back_LeavesTheBoardForTheMap()
    {
        // The board is opened first so that its being hidden afterwards is the work of the Back
        // tap.
        _s.H.Manager.ShowPanel(UIConst.GamePanel);
        var panel = ShowWin(7, 0);

        _s.Tap(panel.Node, "Content/Back");

        Assert.Equal((false, false, true), (panel.IsShow, _s.Showing(UIConst.GamePanel), _s.Showing(UIConst.ActivityTourPanel)));
        Assert.Contains("click_trip_back", _s.H.EventNames);
    }
}
