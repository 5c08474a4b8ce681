/*
 * Drives the daily challenge screen through a full game harness: the month sheet, the arrows and
 * swipes, chests and trophy, the play button and the flight of the reward mark after a win. Open
 * builds the harness for a day, 20 March 2026 unless told otherwise, and shows the panel; tests
 * that must prepare dates first build the harness themselves and then call Show. Dates are
 * selected by command and checked on the sheet's cells and in the daily model.
 */
using System.Numerics;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Modes.Daily;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class DailyChallengePanelTests : IDisposable
{
    private static readonly DateTime Today = new(2026, 3, 20);
    private ShellHarness _h = null!;

    /// <summary>
    /// There is no null check, so each test must build the harness, by Open or by hand.
    /// </summary>
    public void Dispose() => _h.Dispose();

    private DailyChallengePanel Open(DateTime? today = null, PanelParam? param = null)
    {
        _h = DailyScreens.At(today ?? Today);
        return Show(param);
    }

    private DailyChallengePanel Show(PanelParam? param = null) => (DailyChallengePanel)_h.Manager.ShowPanel(UIConst.DailyChallengePanel, param);

    /// <summary>
    /// Goes through the game's command, as a pressed day does, so the open panel redraws on its
    /// own.
    /// </summary>
    private void Select(DateTime date) => _h.Game.SendCommand(new SetDailyChallengeDateCommand(date));

    private static CalendarDay Cell(DailyChallengePanel panel, DateTime date) => panel.Days.Single(d => d.Date == date);

    private static bool Pressable(CalendarDay day) => day.Node.GetComponent<Button>()!.Interactable;

    /// <summary>
    /// firstCell is the weekday of the 1st counted from Sunday as 0: 1 August 2026 is a Saturday,
    /// so six cells of July come before it. The sheet has 42 cells, six weeks, which holds even 6 +
    /// 31 = 37.
    /// </summary>
    [Theory]
    [InlineData(2023, 1, 0, 31)]
    [InlineData(2026, 8, 6, 31)]
    [InlineData(2024, 2, 4, 29)]
    [InlineData(2023, 2, 3, 28)]
    public void TheMonthSheet_StartsOnTheSundayBeforeTheFirst_AndShowsOnlyTheMonthsDays(int year, int month, int firstCell, int days)
    {
        // The day lies after all four months, so no date is greyed out as still to come.
        var panel = Open(new DateTime(2026, 12, 27));
        Select(new DateTime(year, month, 1));

        Assert.Equal(42, panel.Days.Count);
        Assert.Equal(new DateTime(year, month, 1).AddDays(-firstCell), panel.Days[0].Date);
        var shown = panel.Days.Select((d, i) => (d, i)).Where(x => x.d.TextDay.Node.ActiveSelf).ToList();
        Assert.Equal(days, shown.Count);
        Assert.Equal((firstCell, "1"), (shown[0].i, shown[0].d.TextDay.Content));
        Assert.Equal((firstCell + days - 1, days.ToString()), (shown[^1].i, shown[^1].d.TextDay.Content));
        Assert.All(shown, x => Assert.True(Pressable(x.d)));
        Assert.All(panel.Days.Where(d => !d.TextDay.Node.ActiveSelf), d => Assert.False(Pressable(d)));
    }

    [Fact]
    public void InTheCurrentMonth_TodayIsSelected_AndLaterDaysAreGreyedOutAndCannotBePressed()
    {
        var panel = Open();
        var today = Cell(panel, Today);
        Assert.Equal((true, true, true), (today.ImageBG.Node.ActiveSelf, today.ImageProgress.Node.ActiveSelf, today.GOToday.ActiveSelf));
        Assert.Equal((Color.White, 1f), (today.TextDay.Color, today.ImageProgress.FillAmount));

        var yesterday = Cell(panel, Today.AddDays(-1));
        Assert.Equal((false, true, false), (yesterday.ImageBG.Node.ActiveSelf, Pressable(yesterday), yesterday.GOToday.ActiveSelf));
        Assert.Equal(ThemePalette.Of(ThemePalette.DefaultTheme).TextPrimary, yesterday.TextDay.Color);

        var tomorrow = Cell(panel, Today.AddDays(1));
        Assert.Equal((true, false), (tomorrow.TextDay.Node.ActiveSelf, Pressable(tomorrow)));
        // Themes are numbered from 1 and the colour array from 0.
        Assert.Equal(tomorrow.ColorsUnavialiable[ThemePalette.DefaultTheme - 1], tomorrow.TextDay.Color);
    }

    [Fact]
    public void EachDate_ShowsHowFarItsPuzzleGot()
    {
        var panel = Open();
        _h.Start(new DateTime(2026, 3, 2));
        _h.Play(new DateTime(2026, 3, 3));
        _h.Complete(new DateTime(2026, 3, 4));
        _h.Lose(new DateTime(2026, 3, 5));
        // The dates changed after the panel was drawn, so it is drawn again before the cells are
        // read.
        panel.RefreshUI();

        (bool, float, bool, bool) Look(int day)
        {
            var cell = Cell(panel, new DateTime(2026, 3, day));
            bool ring = cell.ImageProgress.Node.ActiveSelf;
            return (ring, ring ? cell.ImageProgress.FillAmount : 0f, cell.GODone.ActiveSelf, cell.TextDay.Node.ActiveSelf);
        }

        Assert.Equal((false, 0f, false, true), Look(1));
        // A started puzzle fills a third of the ring and one in play two thirds. A lost one falls
        // back to a third, and a won one shows the done mark in place of ring and number.
        Assert.Equal((true, 1f / 3f, false, true), Look(2));
        Assert.Equal((true, 2f / 3f, false, true), Look(3));
        Assert.Equal((false, 0f, true, false), Look(4));
        Assert.Equal((true, 1f / 3f, false, true), Look(5));
        Assert.True(Cell(panel, new DateTime(2026, 3, 2)).ImageSelect.Node.ActiveSelf);
    }

    [Theory]
    [InlineData("2022-01-15", false, true)]
    [InlineData("2024-06-30", true, true)]
    [InlineData("2026-03-01", true, false)]
    public void TheArrows_StopAtTheFirstMonthAndAtTheCurrentOne(string date, bool left, bool right)
    {
        var panel = Open();
        Select(DateTime.Parse(date));
        Assert.Equal((left, right), (panel.GOLeft.ActiveSelf, panel.GORight.ActiveSelf));
    }

    /// <summary>
    /// From January 2025 a step back crosses into 2024 and takes 31 December; from February 2026 a
    /// step forward lands on today, not on 31 March. A refused step leaves the selected date alone,
    /// as the last two rows show.
    /// </summary>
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
        Assert.Equal(DateTime.Parse(expected), _h.Daily().CurrentDate);
    }

    [Fact]
    public void TheArrowsAndAPressedDay_SelectThroughTheDateCommand_AndThePanelRedraws()
    {
        var panel = Open();
        _h.Host.Click(panel.GOLeft);
        Assert.Equal(new DateTime(2026, 2, 28), _h.Daily().CurrentDate);
        Assert.Equal("February", panel.TextMonth.Content);
        Assert.True(Cell(panel, new DateTime(2026, 2, 28)).ImageBG.Node.ActiveSelf);

        _h.Host.Click(Cell(panel, new DateTime(2026, 2, 9)).Node);
        Assert.Equal(new DateTime(2026, 2, 9), _h.Daily().CurrentDate);
        Assert.True(Cell(panel, new DateTime(2026, 2, 9)).ImageBG.Node.ActiveSelf);
        Assert.False(Cell(panel, new DateTime(2026, 2, 28)).ImageBG.Node.ActiveSelf);

        _h.Host.Click(panel.GORight);
        Assert.Equal((Today, "March", "2026"), (_h.Daily().CurrentDate, panel.TextMonth.Content, panel.TextYear.Content));
    }

    /// <summary>
    /// Every row drags the same 400 units, so only the number of frames differs: 50 is still quick
    /// enough and 70 is not.
    /// </summary>
    [Theory]
    [InlineData(40, true)]
    [InlineData(50, true)]
    [InlineData(70, false)]
    [InlineData(90, false)]
    public void AQuickSwipeToTheRight_TurnsToThePreviousMonth_ASlowOneDoesNothing(int frames, bool turns)
    {
        var panel = Open();
        // The layout has to be worked out before the calendar's centre is read, or the drag could
        // start in the wrong place.
        _h.Host.Host.UpdateLayout();
        var centre = panel.GOCalendar.Rect.WorldCenter;
        _h.Host.Drag(centre - new Vector2(200f, 0f), centre + new Vector2(200f, 0f), frames);
        Assert.Equal(turns ? new DateTime(2026, 2, 28) : Today, _h.Daily().CurrentDate);
    }

    [Fact]
    public void ASwipeToTheLeftInTheCurrentMonth_IsRefused_AndAnEarlierMonthSwipesForward()
    {
        var panel = Open();
        _h.Host.Host.UpdateLayout();
        var centre = panel.GOCalendar.Rect.WorldCenter;
        _h.Host.Drag(centre + new Vector2(200f, 0f), centre - new Vector2(200f, 0f), 20);
        Assert.Equal(Today, _h.Daily().CurrentDate);

        Select(new DateTime(2025, 11, 3));
        // December 2025 is a past month, so the swipe ends on its last day and not on today.
        _h.Host.Drag(centre + new Vector2(200f, 0f), centre - new Vector2(200f, 0f), 20);
        Assert.Equal(new DateTime(2025, 12, 31), _h.Daily().CurrentDate);
    }

    /// <summary>
    /// The third chest follows the length of the month: 28 dates open it in February 2023, while 27
    /// don't. The first two sit at their share of the bar, so in a 31-day month the chest for 10
    /// dates stands at 10 / 31 * 710, about 229 units.
    /// </summary>
    [Theory]
    [InlineData(2026, 1, 9, false, false, false)]
    [InlineData(2026, 1, 10, true, false, false)]
    [InlineData(2026, 1, 20, true, true, false)]
    [InlineData(2023, 2, 27, true, true, false)]
    [InlineData(2023, 2, 28, true, true, true)]
    public void TheChests_OpenAtTenTwentyAndAllDaysOfTheMonth_OnABarOf710Units(int year, int month, int completed, bool first, bool second, bool all)
    {
        var panel = Open();
        _h.CompleteMonth(year, month, completed);
        Select(new DateTime(year, month, 1));
        int days = DateTime.DaysInMonth(year, month);

        // Both child nodes are checked, so a chest that shows open and closed at once counts as
        // not open.
        bool Opened(Platform.Scene.RectTransform chest) => chest.Node.Find("Opened")!.ActiveSelf && !chest.Node.Find("Closed")!.ActiveSelf;
        Assert.Equal((first, second, all), (Opened(panel.RtfBox1), Opened(panel.RtfBox2), Opened(panel.RtfBox3)));
        Assert.Equal(completed / (float)days, panel.ScrollbarBox.FillAmount);
        Assert.Equal(days.ToString(), panel.TextScorllDay.Content);
        Assert.Equal(new Vector2(10f / days * 710f, 6.9f), panel.RtfBox1.AnchoredPosition);
        Assert.Equal(new Vector2(20f / days * 710f, 6.9f), panel.RtfBox2.AnchoredPosition);
        Assert.Equal(completed + "/" + days + " days completed", panel.TextProgress.Content);
        // The trophy keeps its theme tint until every date is completed, then turns white, which
        // shows the sprite's own colours.
        Assert.Equal(all ? Color.White : panel.TrophyThemColors[ThemePalette.DefaultTheme - 1], panel.ImageTrophy.Color);
    }

    [Fact]
    public void TheTrophy_IsTheShownMonthsOwn()
    {
        var panel = Open();
        // The path is made of the year and the month number, and the sprite must exist before the
        // month is selected, because the panel looks it up on redrawing.
        var july = _h.Assets.AddSprite("Atlas/Trophy/Trophy2024/Trophy7");
        Select(new DateTime(2024, 7, 4));
        Assert.Equal(july, panel.ImageTrophy.Sprite);
    }

    [Fact]
    public void Showing_SelectsTheLatestOpenDate_ClearsTheRedDot_AndBringsTheTabBar_WhichLeavesWithThePanel()
    {
        _h = DailyScreens.At(Today);
        _h.Player.DailyChallengeRedDot = true;
        // With the 20th and 19th completed, the latest open date is the 18th.
        _h.Complete(Today);
        _h.Complete(Today.AddDays(-1));
        var panel = Show();
        Assert.Equal(Today.AddDays(-2), _h.Daily().CurrentDate);
        Assert.False(_h.Player.DailyChallengeRedDot);
        var bar = _h.Manager.GetPanel<LobbyBottomPanel>(UIConst.LobbyBottomPanel)!;
        Assert.Equal((true, UIConst.DailyChallengePanel), (bar.IsShow, bar.CurrentPanelName));
        Assert.True(bar.Toggles[LobbyTab.DailyChallenge].ActiveSelf);

        panel.Hide();
        Assert.False(_h.Manager.IsPanelShowing(UIConst.LobbyBottomPanel));
    }

    /// <summary>
    /// A date only started still reads Play; Continue needs a puzzle in play. Lost and won dates
    /// share Play Again. The chosen key and the shown caption are checked apart, so a failure tells
    /// a wrong choice from a wrong text.
    /// </summary>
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
            case "started": _h.Start(date); break;
            case "playing": _h.Play(date); break;
            case "lost": _h.Lose(date); break;
            case "won": _h.Complete(date); break;
        }
        Select(date);
        Assert.Equal(key, DailyChallengePanel.PlayCaptionKey(_h.Daily().GetDailyData(date)));
        Assert.Equal(caption, panel.TextPlay.Content);
    }

    [Fact]
    public void Play_HidesThePanelAndResumesTheSelectedDate()
    {
        var panel = Open();
        var date = new DateTime(2026, 3, 12);
        _h.Play(date);
        Select(date);
        _h.Host.Click(panel.Node.Find("Content/Button_Play")!);

        Assert.False(panel.IsShow);
        Assert.False(_h.Manager.IsPanelShowing(UIConst.LobbyBottomPanel));
        Assert.True(_h.Manager.IsPanelShowing(UIConst.GamePanel));
        var level = _h.Game.GetModel<ILevelModel>();
        Assert.Equal((LevelType.DailyChallenge, date), (level.LevelType, _h.Daily().CurrentDate));
        Assert.Contains("click_daily_play", _h.EventNames);
        Assert.Contains("play_daily", _h.EventNames);
    }

    [Fact]
    public void TheTrophyButton_OpensTheCabinet()
    {
        var panel = Open();
        _h.Host.Click(panel.Node.Find("Content/Button_Trophy")!);
        Assert.True(_h.Manager.IsPanelShowing(UIConst.TrophiesPanel));
        Assert.Contains("click_trophy", _h.EventNames);
    }

    [Fact]
    public void AfterADailyWin_TheMarkFliesOntoTheWonDate_ThenTheSelectionMovesToTheLatestOpenDate()
    {
        _h = DailyScreens.At(Today);
        _h.Complete(Today.AddDays(-1));
        _h.Complete(Today);
        Select(Today);
        // The panel opens with the flight running: until the mark lands, the won date stays
        // selected and its cell shows no done mark.
        var panel = Show(new DailyChallengePanelParam { PlayRewardFly = true });

        var won = Cell(panel, Today);
        Assert.Equal((true, true, false), (panel.IsInAnim, panel.IconReward.Node.ActiveSelf, won.GODone.ActiveSelf));
        Assert.Equal(Today, _h.Daily().CurrentDate);
        // Both presses have to be ignored during the flight; otherwise one would change the date
        // and the other hide the panel.
        panel.ClickLeft();
        panel.ClickPlay();
        Assert.Equal((Today, true), (_h.Daily().CurrentDate, panel.IsShow));

        _h.Wait(0.6f);
        Assert.True(panel.IconReward.Node.ActiveSelf);
        _h.Host.StepUntilTweensDone();
        // By the end of the tweens the flying icon has given way to the cell's own mark, and only
        // then does the selection move on to the 18th.
        Assert.Equal((false, true), (panel.IconReward.Node.ActiveSelf, won.GODone.ActiveSelf));
        Assert.Equal(Vector2.Zero, Vector2.Round(panel.IconReward.Rect.WorldPosition - won.Rect.WorldPosition));
        Assert.Equal(Today.AddDays(-2), _h.Daily().CurrentDate);
        // The lock on input ends a little after the landing, so a short wait comes before it is
        // checked.
        _h.Wait(0.15f);
        Assert.False(panel.IsInAnim);
        Assert.True(Cell(panel, Today.AddDays(-2)).ImageBG.Node.ActiveSelf);

        panel.Hide();
        // The second showing passes no parameter, so the flight doesn't run again.
        Show();
        Assert.False(panel.IsInAnim);
    }

    [Fact]
    public void AThemeChange_RecoloursTheDays()
    {
        var panel = Open();
        // Theme 3 is the night palette; the open panel recolours from the event alone, without
        // being shown again.
        _h.Game.SendEvent(new ThemeChangeEvent(3));
        Assert.Equal(ThemePalette.Night.TextPrimary, Cell(panel, Today.AddDays(-1)).TextDay.Color);
        Assert.Equal(ThemePalette.Night.Accent, Cell(panel, Today).ImageBG.Color);
    }
}
