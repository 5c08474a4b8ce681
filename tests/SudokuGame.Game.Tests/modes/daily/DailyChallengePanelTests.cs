using System.Numerics;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Modes.Daily;

[Collection(ProcessWideShellState.Name)]
public class DailyChallengePanelTests : IDisposable
{
    private static readonly DateTime Today = new(2026, 3, 20);
    private ShellHarness h = null!;

    public void Dispose() => h.Dispose();

    private DailyChallengePanel Open(DateTime? today = null, PanelParam? param = null)
    {
        h = DailyScreens.At(today ?? Today);
        return Show(param);
    }

    private DailyChallengePanel Show(PanelParam? param = null) => (DailyChallengePanel)h.Manager.ShowPanel(UIConst.DailyChallengePanel, param);

    private void Select(DateTime date) => h.Game.SendCommand(new SetDailyChallengeDateCommand(date));

    private static CalendarDay Cell(DailyChallengePanel panel, DateTime date) => panel.Days.Single(d => d.Date == date);

    private static bool Pressable(CalendarDay day) => day.Node.GetComponent<Button>()!.Interactable;

    [Theory]
    [InlineData(2023, 1, 0, 31)]
    [InlineData(2026, 8, 6, 31)]
    [InlineData(2024, 2, 4, 29)]
    [InlineData(2023, 2, 3, 28)]
    public void TheMonthSheet_StartsOnTheSundayBeforeTheFirst_AndShowsOnlyTheMonthsDays(int year, int month, int firstCell, int days)
    {
        var panel = Open(new DateTime(2026, 12, 27));
        Select(new DateTime(year, month, 1));

        Assert.Equal(42, panel.Days.Count);
        Assert.Equal(new DateTime(year, month, 1).AddDays(-firstCell), panel.Days[0].Date);
        var shown = panel.Days.Select((d, i) => (d, i)).Where(x => x.d.Text_Day.Node.ActiveSelf).ToList();
        Assert.Equal(days, shown.Count);
        Assert.Equal((firstCell, "1"), (shown[0].i, shown[0].d.Text_Day.Content));
        Assert.Equal((firstCell + days - 1, days.ToString()), (shown[^1].i, shown[^1].d.Text_Day.Content));
        Assert.All(shown, x => Assert.True(Pressable(x.d)));
        Assert.All(panel.Days.Where(d => !d.Text_Day.Node.ActiveSelf), d => Assert.False(Pressable(d)));
    }

    [Fact]
    public void InTheCurrentMonth_TodayIsSelected_AndLaterDaysAreGreyedOutAndCannotBePressed()
    {
        var panel = Open();
        var today = Cell(panel, Today);
        Assert.Equal((true, true, true), (today.Image_BG.Node.ActiveSelf, today.Image_Progress.Node.ActiveSelf, today.GO_Today.ActiveSelf));
        Assert.Equal((Color.White, 1f), (today.Text_Day.Color, today.Image_Progress.FillAmount));

        var yesterday = Cell(panel, Today.AddDays(-1));
        Assert.Equal((false, true, false), (yesterday.Image_BG.Node.ActiveSelf, Pressable(yesterday), yesterday.GO_Today.ActiveSelf));
        Assert.Equal(ThemePalette.Of(ThemePalette.DefaultTheme).TextPrimary, yesterday.Text_Day.Color);

        var tomorrow = Cell(panel, Today.AddDays(1));
        Assert.Equal((true, false), (tomorrow.Text_Day.Node.ActiveSelf, Pressable(tomorrow)));
        Assert.Equal(ThemePalette.Of(ThemePalette.DefaultTheme).TextSecondary.WithAlpha(0.4f), tomorrow.Text_Day.Color);
    }

    [Fact]
    public void EachDate_ShowsHowFarItsPuzzleGot()
    {
        var panel = Open();
        h.Start(new DateTime(2026, 3, 2));
        h.Play(new DateTime(2026, 3, 3));
        h.Complete(new DateTime(2026, 3, 4));
        h.Lose(new DateTime(2026, 3, 5));
        panel.RefreshUI();

        (bool, float, bool, bool) Look(int day)
        {
            var cell = Cell(panel, new DateTime(2026, 3, day));
            bool ring = cell.Image_Progress.Node.ActiveSelf;
            return (ring, ring ? cell.Image_Progress.FillAmount : 0f, cell.GO_Done.ActiveSelf, cell.Text_Day.Node.ActiveSelf);
        }

        Assert.Equal((false, 0f, false, true), Look(1));
        Assert.Equal((true, 1f / 3f, false, true), Look(2));
        Assert.Equal((true, 2f / 3f, false, true), Look(3));
        Assert.Equal((false, 0f, true, false), Look(4));
        Assert.Equal((true, 1f / 3f, false, true), Look(5));
        Assert.True(Cell(panel, new DateTime(2026, 3, 2)).Image_Select.Node.ActiveSelf);
    }

    [Theory]
    [InlineData("2022-01-15", false, true)]
    [InlineData("2024-06-30", true, true)]
    [InlineData("2026-03-01", true, false)]
    public void TheArrows_StopAtTheFirstMonthAndAtTheCurrentOne(string date, bool left, bool right)
    {
        var panel = Open();
        Select(DateTime.Parse(date));
        Assert.Equal((left, right), (panel.GO_Left.ActiveSelf, panel.GO_Right.ActiveSelf));
    }

    [Theory]
    [InlineData("2026-03-15", -1, "2026-02-28")]
    [InlineData("2026-02-28", 1, "2026-03-20")]
    [InlineData("2025-01-10", -1, "2024-12-31")]
    [InlineData("2024-03-31", -1, "2024-02-29")]
    [InlineData("2026-03-15", 1, "2026-03-15")]
    [InlineData("2022-01-09", -1, "2022-01-09")]
    public void AMonthStep_SelectsTodayInTheCurrentMonthAndElseTheMonthsLastDay_NeverOutsideTheChallenge(string from, int months, string expected)
    {
        var panel = Open();
        Select(DateTime.Parse(from));
        panel.OnCalendarChanged(months);
        Assert.Equal(DateTime.Parse(expected), h.Daily().CurrentDate);
    }

    [Fact]
    public void TheArrowsAndAPressedDay_SelectThroughTheDateCommand_AndThePanelRedraws()
    {
        var panel = Open();
        h.Host.Click(panel.GO_Left);
        Assert.Equal(new DateTime(2026, 2, 28), h.Daily().CurrentDate);
        Assert.Equal("February", panel.Text_Month.Content);
        Assert.True(Cell(panel, new DateTime(2026, 2, 28)).Image_BG.Node.ActiveSelf);

        h.Host.Click(Cell(panel, new DateTime(2026, 2, 9)).Node);
        Assert.Equal(new DateTime(2026, 2, 9), h.Daily().CurrentDate);
        Assert.True(Cell(panel, new DateTime(2026, 2, 9)).Image_BG.Node.ActiveSelf);
        Assert.False(Cell(panel, new DateTime(2026, 2, 28)).Image_BG.Node.ActiveSelf);

        h.Host.Click(panel.GO_Right);
        Assert.Equal((Today, "March", "2026"), (h.Daily().CurrentDate, panel.Text_Month.Content, panel.Text_Year.Content));
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(50, true)]
    [InlineData(70, false)]
    [InlineData(90, false)]
    public void AQuickSwipeToTheRight_TurnsToThePreviousMonth_ASlowOneDoesNothing(int frames, bool turns)
    {
        var panel = Open();
        h.Host.Host.UpdateLayout();
        var centre = panel.GO_Calendar.Rect.WorldCenter;
        h.Host.Drag(centre - new Vector2(200f, 0f), centre + new Vector2(200f, 0f), frames);
        Assert.Equal(turns ? new DateTime(2026, 2, 28) : Today, h.Daily().CurrentDate);
    }

    [Fact]
    public void ASwipeToTheLeftInTheCurrentMonth_IsRefused_AndAnEarlierMonthSwipesForward()
    {
        var panel = Open();
        h.Host.Host.UpdateLayout();
        var centre = panel.GO_Calendar.Rect.WorldCenter;
        h.Host.Drag(centre + new Vector2(200f, 0f), centre - new Vector2(200f, 0f), 20);
        Assert.Equal(Today, h.Daily().CurrentDate);

        Select(new DateTime(2025, 11, 3));
        h.Host.Drag(centre + new Vector2(200f, 0f), centre - new Vector2(200f, 0f), 20);
        Assert.Equal(new DateTime(2025, 12, 31), h.Daily().CurrentDate);
    }

    [Theory]
    [InlineData(2026, 1, 9, false, false, false)]
    [InlineData(2026, 1, 10, true, false, false)]
    [InlineData(2026, 1, 20, true, true, false)]
    [InlineData(2023, 2, 27, true, true, false)]
    [InlineData(2023, 2, 28, true, true, true)]
    public void TheChests_OpenAtTenTwentyAndAllDaysOfTheMonth_OnABarOf710Units(int year, int month, int completed, bool first, bool second, bool all)
    {
        var panel = Open();
        h.CompleteMonth(year, month, completed);
        Select(new DateTime(year, month, 1));
        int days = DateTime.DaysInMonth(year, month);

        bool Opened(Platform.Scene.RectTransform chest) => chest.Node.Find("Opened")!.ActiveSelf && !chest.Node.Find("Closed")!.ActiveSelf;
        Assert.Equal((first, second, all), (Opened(panel.Rtf_Box1), Opened(panel.Rtf_Box2), Opened(panel.Rtf_Box3)));
        Assert.Equal(completed / (float)days, panel.Scrollbar_Box.FillAmount);
        Assert.Equal(days.ToString(), panel.Text_ScorllDay.Content);
        Assert.Equal(new Vector2(10f / days * 710f, 6.9f), panel.Rtf_Box1.AnchoredPosition);
        Assert.Equal(new Vector2(20f / days * 710f, 6.9f), panel.Rtf_Box2.AnchoredPosition);
        Assert.Equal(completed + "/" + days + " days completed", panel.Text_Progress.Content);
        Assert.Equal(all ? Color.White : panel.TrophyThemColors[ThemePalette.DefaultTheme - 1], panel.Image_Trophy.Color);
    }

    [Fact]
    public void TheTrophy_IsTheShownMonthsOwn()
    {
        var panel = Open();
        using var sprites = LocalizationScope.Shipped();
        var july = sprites.Assets.AddSprite("Atlas/Trophy/Trophy2024/Trophy7");
        Select(new DateTime(2024, 7, 4));
        Assert.Equal(july, panel.Image_Trophy.Sprite);
    }

    [Fact]
    public void Showing_SelectsTheLatestOpenDate_ClearsTheRedDot_AndBringsTheTabBar_WhichLeavesWithThePanel()
    {
        h = DailyScreens.At(Today);
        h.Player.DailyChallengeRedDot = true;
        h.Complete(Today);
        h.Complete(Today.AddDays(-1));
        var panel = Show();
        Assert.Equal(Today.AddDays(-2), h.Daily().CurrentDate);
        Assert.False(h.Player.DailyChallengeRedDot);
        var bar = h.Manager.GetPanel<LobbyBottomPanel>(UIConst.LobbyBottomPanel)!;
        Assert.Equal((true, UIConst.DailyChallengePanel), (bar.IsShow, bar.currentPanelName));
        Assert.True(bar.Toggles[LobbyTab.DailyChallenge].ActiveSelf);

        panel.Hide();
        Assert.False(h.Manager.IsPanelShowing(UIConst.LobbyBottomPanel));
    }

    [Theory]
    [InlineData("none", DailyChallengePanel.PlayKey, "Play")]
    [InlineData("started", DailyChallengePanel.PlayKey, "Play")]
    [InlineData("playing", DailyChallengePanel.ContinueKey, "Continue")]
    [InlineData("lost", DailyChallengePanel.ReplayKey, "Play Again")]
    [InlineData("won", DailyChallengePanel.ReplayKey, "Play Again")]
    public void ThePlayButton_SaysWhetherTheDateStartsGoesOnOrIsPlayedAgain(string state, string key, string caption)
    {
        var panel = Open();
        var date = new DateTime(2026, 3, 12);
        switch (state)
        {
            case "started": h.Start(date); break;
            case "playing": h.Play(date); break;
            case "lost": h.Lose(date); break;
            case "won": h.Complete(date); break;
        }
        Select(date);
        Assert.Equal(key, DailyChallengePanel.PlayCaptionKey(h.Daily().GetDailyData(date)));
        Assert.Equal(caption, panel.Text_Play.Content);
    }

    [Fact]
    public void Play_HidesThePanelAndResumesTheSelectedDate()
    {
        var panel = Open();
        var date = new DateTime(2026, 3, 12);
        h.Play(date);
        Select(date);
        h.Host.Click(panel.Node.Find("Content/Button_Play")!);

        Assert.False(panel.IsShow);
        Assert.False(h.Manager.IsPanelShowing(UIConst.LobbyBottomPanel));
        Assert.True(h.Manager.IsPanelShowing(UIConst.GamePanel));
        var level = h.Game.GetModel<ILevelModel>();
        Assert.Equal((LevelType.DailyChallenge, date), (level.LevelType, h.Daily().CurrentDate));
        Assert.Contains("click_daily_play", h.EventNames);
        Assert.Contains("play_daily", h.EventNames);
    }

    [Fact]
    public void TheTrophyButton_OpensTheCabinet()
    {
        var panel = Open();
        h.Host.Click(panel.Node.Find("Content/Button_Trophy")!);
        Assert.True(h.Manager.IsPanelShowing(UIConst.TrophiesPanel));
        Assert.Contains("click_trophy", h.EventNames);
    }

    [Fact]
    public void AfterADailyWin_TheMarkFliesOntoTheWonDate_ThenTheSelectionMovesToTheLatestOpenDate()
    {
        h = DailyScreens.At(Today);
        h.Complete(Today.AddDays(-1));
        h.Complete(Today);
        Select(Today);
        var panel = Show(new DailyChallengePanelParam { playRewardFly = true });

        var won = Cell(panel, Today);
        Assert.Equal((true, true, false), (panel.IsInAnim, panel.Icon_Reward.Node.ActiveSelf, won.GO_Done.ActiveSelf));
        Assert.Equal(Today, h.Daily().CurrentDate);
        panel.ClickLeft();
        panel.ClickPlay();
        Assert.Equal((Today, true), (h.Daily().CurrentDate, panel.IsShow));

        h.Wait(0.6f);
        Assert.True(panel.Icon_Reward.Node.ActiveSelf);
        h.Host.StepUntilTweensDone();
        Assert.Equal((false, true), (panel.Icon_Reward.Node.ActiveSelf, won.GO_Done.ActiveSelf));
        Assert.Equal(Vector2.Zero, Vector2.Round(panel.Icon_Reward.Rect.WorldPosition - won.Rect.WorldPosition));
        Assert.Equal(Today.AddDays(-2), h.Daily().CurrentDate);
        h.Wait(0.15f);
        Assert.False(panel.IsInAnim);
        Assert.True(Cell(panel, Today.AddDays(-2)).Image_BG.Node.ActiveSelf);

        panel.Hide();
        Show();
        Assert.False(panel.IsInAnim);
    }

    [Fact]
    public void AThemeChange_RecoloursTheDays()
    {
        var panel = Open();
        h.Game.SendEvent(new ThemeChangeEvent(3));
        Assert.Equal(ThemePalette.Night.TextPrimary, Cell(panel, Today.AddDays(-1)).Text_Day.Color);
        Assert.Equal(ThemePalette.Night.Accent, Cell(panel, Today).Image_BG.Color);
    }
}
