using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Modes.Activity;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Tour;

[Collection(ProcessWideShellState.Name)]
public class ActivityTourWinPanelTests : IDisposable
{
    private readonly ActivityScreens s = new();

    public ActivityTourWinPanelTests()
    {
        // A new player: neither the daily gift nor the rating prompt is due unless a test makes it so.
        s.Player.FirstDateTime = s.H.Environment.Now;
        s.Player.ShowDailyReward = true;
    }

    public void Dispose() => s.Dispose();

    /// <summary>The panel after the win of <paramref name="levelId"/>, which left the tokens at <paramref name="tokens"/>.</summary>
    private ActivityTourWinPanel ShowWin(int levelId, int tokens)
    {
        s.Tour.LevelId = levelId;
        s.Tour.TokenCount = tokens;
        return s.Show<ActivityTourWinPanel>(UIConst.ActivityTourWinPanel);
    }

    private void MakeGiftAndRatingDue() => s.Player.FirstDateTime = s.H.Environment.Now.AddDays(-3);

    private void Close(string panelName) => s.H.Manager.HidePanel(panelName);

    private int SavedTokens() => s.H.Game.GetUtility<IStorageUtility>().Load(ActivityTourModel.SAVE_KEY_TOKEN_COUNT, ActivityTourModel.SaveFile, -1);

    [Fact]
    public void Show_FliesFromTheCityBeforeToTheNewOne_CountingTheLevelOnLanding()
    {
        var panel = ShowWin(1, 2);

        Assert.Equal(("France", "My Home", "Paris", "0"), (panel.Text_Country.Content, panel.Text_FromCity.Content, panel.Text_ToCity.Content, panel.Text_Plane.Content));
        Assert.Equal(0.1f, panel.Image_Progress.FillAmount, 5);
        Assert.Equal(("Sprite/TourIcon/France", "Sprite/TourTokenIcon/France"), (s.PathOf(panel.Image_Country.Sprite), s.PathOf(panel.Image_Token.Sprite)));
        s.H.Wait(0.55f);
        Assert.Equal("1", panel.Text_Plane.Content);
        Assert.Equal(panel.PlaneTo, panel.Plane.AnchoredPosition);
    }

    [Theory]
    [InlineData(3, 0.2f, 0.3f, false, 3)]
    [InlineData(10, 0.9f, 1f, true, 0)]
    [InlineData(11, 1f, 1f, true, 1)]
    public void TokenBar_FillsToTheCount_AndAFullBarOpensOneBox(int tokens, float from, float to, bool opens, int left)
    {
        var panel = ShowWin(12, tokens);

        Assert.Equal(from, panel.Scrollbar_Box.FillAmount, 5);
        s.H.Wait(0.3f);
        Assert.Equal(to, panel.Scrollbar_Box.FillAmount, 5);
        Assert.Equal(opens ? ActivityTourWinPanel.BoxShowState : null, panel.Animator_Box.CurrentState);
        Assert.Equal((left, opens ? left : -1), (s.Tour.TokenCount, SavedTokens()));
        Assert.False(s.Showing(UIConst.OpenBoxPanel));
        s.H.Wait(1.05f);
        Assert.Equal(opens, s.Showing(UIConst.OpenBoxPanel));
        if (opens) Assert.Equal(ActivityTourWinPanel.BoxDefaultState, panel.Animator_Box.CurrentState);
    }

    [Fact]
    public void Chain_OpensTheBox_ThenTheStamp_ThenTheDailyGift_ThenTheRating_EachWhenTheOneBeforeCloses()
    {
        MakeGiftAndRatingDue();
        ShowWin(5, 11);
        s.H.Wait(1.4f);

        Assert.True(s.Showing(UIConst.OpenBoxPanel));
        Assert.Equal("Here is your reward!", s.H.Manager.GetPanel<OpenBoxPanel>(UIConst.OpenBoxPanel)!.Text_Tips.Content);
        Assert.False(s.Showing(UIConst.GetTourStampPanel));
        Close(UIConst.OpenBoxPanel);
        var stamp = s.H.Manager.GetPanel<GetTourStampPanel>(UIConst.GetTourStampPanel)!;
        Assert.Equal((true, "Arc de Triomphe"), (stamp.IsShow, stamp.Text_Name.Content));
        Assert.False(s.Showing(UIConst.DailyRewardPanel));
        s.Tap(stamp.Node, "Card/Collect");
        Assert.Equal((true, false, false), (s.Showing(UIConst.DailyRewardPanel), s.Player.ShowDailyReward, s.Showing(UIConst.NewRatePanel)));
        Close(UIConst.DailyRewardPanel);
        Assert.Equal((true, 1), (s.Showing(UIConst.NewRatePanel), s.Player.RateCount));
    }

    [Theory]
    [InlineData(5, true, "Sprite/Stamp/Arc de Triomphe", 506.8564f, 675.8086f)]
    [InlineData(10, false, "Sprite/Badge/France", 747.658f, 627.9159f)]
    public void Reward_TheLevelsStampElseItsBadge_ShowsInItsOwnSize(int levelId, bool isStamp, string sprite, float width, float height)
    {
        ShowWin(levelId, 0);
        s.H.Wait(0.3f);

        var popup = s.H.Manager.GetPanel<GetTourStampPanel>(UIConst.GetTourStampPanel)!;
        Assert.True(popup.IsShow);
        Assert.Equal((sprite, isStamp, s.H.Environment.TodayShortDateText()), (s.PathOf(popup.Image_Stamp.Sprite), popup.StampBg.ActiveSelf, popup.Text_Date.Content));
        Assert.Equal(new System.Numerics.Vector2(width, height), popup.Image_Stamp.Rect.SizeDelta);
        Assert.Contains(AudioConst.CollectJigsaw, s.Sounds);
    }

    [Fact]
    public void Chain_WithoutABoxOrAReward_GoesStraightToTheDailyGift()
    {
        MakeGiftAndRatingDue();
        ShowWin(12, 4);
        s.H.Wait(0.3f);

        Assert.Equal((false, false, true), (s.Showing(UIConst.OpenBoxPanel), s.Showing(UIConst.GetTourStampPanel), s.Showing(UIConst.DailyRewardPanel)));
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(1, true, true)]
    public void Rating_IsAskedOnlyAtAGoodMoment(int playsToday, bool newBest, bool asks)
    {
        MakeGiftAndRatingDue();
        s.Player.ShowDailyReward = false;
        s.Player.PlayCountToday = playsToday;
        s.H.Game.GetModel<ILevelModel>().IsNewRecorder = newBest;
        ShowWin(12, 4);
        s.H.Wait(0.3f);

        Assert.Equal((asks, asks ? 1 : 0), (s.Showing(UIConst.NewRatePanel), s.Player.RateCount));
    }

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

        s.Tap(panel.Node, "Content/Next");

        Assert.Equal((false, LevelType.Tour, true), (panel.IsShow, s.H.Game.GetModel<ILevelModel>().LevelType, s.Showing(UIConst.GamePanel)));
        Assert.Contains("click_next_trip", s.H.EventNames);
    }

    [Fact]
    public void Next_AfterTheLastLevel_WarnsAndStays()
    {
        var panel = ShowWin(170, 0);

        s.Tap(panel.Node, "Content/Next");

        Assert.Equal((true, true, null), (panel.IsShow, s.Showing(UIConst.WarnPanel), s.Tour.LevelData));
        Assert.Contains("click_next_trip", s.H.EventNames);
    }

    [Fact]
    public void Back_LeavesTheBoardForTheMap()
    {
        s.H.Manager.ShowPanel(UIConst.GamePanel);
        var panel = ShowWin(7, 0);

        s.Tap(panel.Node, "Content/Back");

        Assert.Equal((false, false, true), (panel.IsShow, s.Showing(UIConst.GamePanel), s.Showing(UIConst.ActivityTourPanel)));
        Assert.Contains("click_trip_back", s.H.EventNames);
    }
}
