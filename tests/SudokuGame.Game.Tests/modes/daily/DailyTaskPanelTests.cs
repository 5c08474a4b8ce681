/*
 * Tests the quiz panel inside a full shell: the day strip, answering, the crown animation, the
 * rewarded retry and the effects on the lobby. Open seeds a save store with past days, builds the
 * shell on a fixed date, prepares the scripted adverts and shows the panel. Tests then click nodes
 * and step frames or seconds, because the model changes at the click while labels, icons and lobby
 * marks follow later. Expected values are read from the quiz model and the question table, since
 * the question drawn for today is not fixed.
 */
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Services;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Storage;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Modes.Daily;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class DailyTaskPanelTests : IDisposable
{
    private static readonly DateTime Today = new(2026, 6, 12);
    private readonly ScriptedAdSdk _sdk = new();
    /// <summary>
    /// Set by Open, so a test must call Open before using it, and Dispose relies on that too.
    /// </summary>
    private ShellHarness _h = null!;

    public void Dispose() => _h.Dispose();

    /// <summary>The quiz on a day of a streak whose earlier days were all answered (the odd ones wrongly).</summary>
    private DailyTaskPanel Open(int dayIndex = 0, Action<ShellHarness>? before = null)
    {
        var store = new MemorySaveStore();
        if (dayIndex > 0)
        {
            var ids = TableDailyTaskQuestions.Instance.QuestionIds;
            var days = Enumerable.Range(0, dayIndex).Select(d => new DailyTaskDayData
            {
                Day = d, HasSigned = true, QuestionId = ids[d],
                Answer = d % 2 == 0 ? Question(ids[d]).Answer : Other(Question(ids[d]).Answer),
            });
            new StorageUtility(store).Save(DailyTaskModel.SaveKey, new DailyTaskData { DayDatas = [.. days], StartDate = Today.AddDays(-dayIndex), Score = 20 });
        }
        _h = DailyScreens.At(Today, store, _sdk);
        var ads = _h.Ads;
        // The SDK must report that it is initialized before the ad units are set up; the retry
        // test later raises the rewarded unit's callbacks.
        ads.InitSDK("key", "inter", "rewarded", "banner", "appopen");
        _sdk.RaiseInitialized();
        ads.InitAdUnits();
        // Runs before the quiz opens, so a test can put the lobby up first and watch it react.
        before?.Invoke(_h);
        var panel = (DailyTaskPanel)_h.Manager.ShowPanel(UIConst.DailyTaskPanel);
        _h.Host.Step(20);
        return panel;
    }

    private static DailyTaskQuestion Question(int id) => TableDailyTaskQuestions.Instance.GetQuestion(id, false)!;

    /// <summary>
    /// Gives a key that differs from the one passed: "A" becomes "B", and "B" or "C" becomes "A".
    /// </summary>
    private static string Other(string key) => key == "A" ? "B" : "A";

    private string RightKey(DailyTaskPanel panel) => _h.Quiz().GetQuestion(panel.CurrentDay!)!.Answer;

    private void Press(DailyTaskPanel panel, string key) => _h.Host.Click(panel.AnswerItems.Single(a => a.Answer == key).Node);

    private static bool Enabled(DailyTaskAnswerItem answer) => answer.Node.GetComponent<Button>()!.Interactable;

    [Fact]
    public void ANewStreak_ShowsFiveDays_TodayOpenAndTheRestLocked_AndALockedDaySaysItHasNotCome()
    {
        var panel = Open();
        Assert.Equal(5, panel.Items.Count);
        Assert.Equal((true, false, "Day 1", "x1"), (panel.Items[0].Trophy.Node.ActiveSelf, panel.Items[0].TrophyGrey.ActiveSelf,
            panel.Items[0].TextDay.Content, panel.Items[0].TextNumber.Content));
        Assert.All(panel.Items.Skip(1), item => Assert.Equal((false, true), (item.Trophy.Node.ActiveSelf, item.TrophyGrey.ActiveSelf)));
        Assert.True(panel.Items[0].SelectFrame.ActiveSelf);
        // Today is the only open day, so there is nowhere to step in either direction.
        Assert.Equal((false, false), (panel.ButtonLeft.Interactable, panel.ButtonRight.Interactable));
        Assert.Equal("YOUR DAILY STREAK: 0", panel.TextTitle.Content);
        Assert.Equal(("JUNE", "12"), (panel.TextMonth.Content, panel.TextDay.Content));

        _h.Host.Click(panel.Items[2].Node);
        Assert.True(panel.HintTimeNotUp.Node.ActiveSelf);
        // Clicking locked day 3 shows the toast but leaves day 1 selected.
        Assert.Equal(0, panel.CurrentDay!.Day);
        Assert.True(panel.Items[0].SelectFrame.ActiveSelf);
        _h.Host.Step(DailyTaskPanel.ToastFrames);
        Assert.False(panel.HintTimeNotUp.Node.ActiveSelf);
    }

    [Fact]
    public void OnDayIndexNine_TheStripHasTwelveDays_CentredOnTheTenth()
    {
        var panel = Open(9);
        // Two locked days follow today: indexes 10 and 11 after index 9.
        Assert.Equal(12, panel.Items.Count);
        Assert.Equal(("Day 10", "x7"), (panel.Items[9].TextDay.Content, panel.Items[9].TextNumber.Content));
        Assert.Equal(("x7", true), (panel.Items[10].TextNumber.Content, panel.Items[10].TextNumber.Node.ActiveSelf));
        // Items start at 85 and lie 162 apart, so item 9 is at 1543 in the strip. Moving the strip
        // to -1134 puts it at 409, the third of five visible places (85 + 2 * 162).
        Assert.Equal(409f - (85f + 9 * 162f), panel.TaskItemParent.AnchoredPosition.X);
        Assert.Equal((9, true, false), (panel.CurrentDay!.Day, panel.ButtonLeft.Interactable, panel.ButtonRight.Interactable));
        // The streak counts answered days, right or wrong: days 1, 3, 5 and 7 were wrong and it is
        // still 9.
        Assert.Equal("YOUR DAILY STREAK: 9", panel.TextTitle.Content);
        Assert.Equal((true, false), (panel.Items[0].IconCorrect.ActiveSelf, panel.Items[0].IconWrong.ActiveSelf));
        Assert.Equal((false, true, false), (panel.Items[1].IconCorrect.ActiveSelf, panel.Items[1].IconWrong.ActiveSelf, panel.Items[1].TextNumber.Node.ActiveSelf));
        Assert.Equal(DailyTaskItem.WrongText, panel.Items[1].TextDay.Color);
        Assert.Equal("20", panel.TextScore.Content);
    }

    [Fact]
    public void ThePreviousAndNextButtons_WalkTheAnsweredDays_KeepingThemInView()
    {
        var panel = Open(9);
        for (var i = 0; i < 5; i++) _h.Host.Click(panel.ButtonLeft.Node);
        Assert.Equal(4, panel.CurrentDay!.Day);
        float x = panel.TaskItemParent.AnchoredPosition.X + panel.Items[4].Rect.AnchoredPosition.X;
        // Five steps back from day 9 reach day 4, and the strip has scrolled just far enough to
        // show it in the leftmost place.
        Assert.Equal(85f, x);
        Assert.Equal(Question(panel.CurrentDay.QuestionId).Question, panel.QuestionText.Content);
        // The start date is 3 June, so day index 4 falls on 7 June.
        Assert.Equal(("JUNE", "7"), (panel.TextMonth.Content, panel.TextDay.Content));
        // Day 4 is even and so was answered correctly: its answers are locked and no retry is
        // offered.
        Assert.Equal((false, false), (Enabled(panel.AnswerItems[0]), panel.ButtonRv.Node.ActiveSelf));

        _h.Host.Click(panel.ButtonRight.Node);
        Assert.Equal(5, panel.CurrentDay!.Day);
        // Day 5 was already in view in the second place, so the strip does not move.
        Assert.Equal(85f + 162f, panel.TaskItemParent.AnchoredPosition.X + panel.Items[5].Rect.AnchoredPosition.X);
        // Day 5 is odd and so was answered wrongly, which keeps its answers clickable and offers
        // the advert.
        Assert.Equal((true, true), (Enabled(panel.AnswerItems[0]), panel.ButtonRv.Node.ActiveSelf));
    }

    /// <summary>
    /// Crowns are the day index plus one up to seven, so index 11 earns 7 and not 12.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(6, 7)]
    [InlineData(11, 7)]
    public void ACorrectAnswer_EarnsTheDaysCrowns_LocksTheAnswersAndFliesTheCrownToTheCounter(int dayIndex, int crowns)
    {
        var panel = Open(dayIndex);
        int before = _h.Quiz().Score;
        var key = RightKey(panel);
        Press(panel, key);

        Assert.Equal(before + crowns, _h.Quiz().Score);
        Assert.True(panel.Correct.Node.ActiveSelf);
        Assert.All(panel.AnswerItems, a => Assert.False(Enabled(a)));
        Assert.All(panel.AnswerItems, a => Assert.Equal(a.Answer == key ? DailyTaskAnswerItem.CorrectBackground : DailyTaskAnswerItem.NormalBackground, a.ImgBg.Color));
        Assert.True(panel.AddScorePanel.Node.ActiveSelf);
        // The model has the crowns at once, but the counter shows the old total until the crown
        // lands.
        Assert.Equal(before.ToString(), panel.TextScore.Content);
        Assert.Equal(1, _h.EventNames.Count(n => n == "click_answer"));
        Assert.Equal(1L, _h.Param("click_answer", "answer").IntValue);

        // Long enough for the flight to end: the counter catches up, the flying node is gone and
        // the daily_streak event has been sent.
        _h.Wait(3.1f);
        Assert.Equal((before + crowns).ToString(), panel.TextScore.Content);
        Assert.False(panel.AddScorePanel.Node.ActiveSelf);
        Assert.Null(panel.AddScorePanel.Node.Find("CrownFly"));
        Assert.Equal((long)(dayIndex + 1), _h.Param("daily_streak", "streak").IntValue);
        Assert.Equal((long)(before + crowns), _h.Param("daily_streak", "crown").IntValue);
        Assert.True(panel.Items[dayIndex].IconCorrect.ActiveSelf);

        // A second press on the locked answer must not pay the crowns again.
        Press(panel, key);
        Assert.Equal(before + crowns, _h.Quiz().Score);
    }

    [Fact]
    public void AWrongAnswer_Stands_UntilARewardedAdvertAllowsAnotherTry()
    {
        var panel = Open(3);
        var right = RightKey(panel);
        var wrong = Other(right);
        Press(panel, wrong);
        var chosen = panel.AnswerItems.Single(a => a.Answer == wrong);
        Assert.Equal(DailyTaskAnswerItem.WrongBackground, chosen.ImgBg.Color);
        Assert.True(panel.Wrong.Node.ActiveSelf);
        Assert.True(panel.ButtonRv.Node.ActiveSelf);
        // The answers stay clickable after a mistake so that a press can point the player to the
        // advert.
        Assert.All(panel.AnswerItems, a => Assert.True(Enabled(a)));
        Assert.Equal(0L, _h.Param("click_answer", "answer").IntValue);
        // The red background is only a flash, back to normal within 1.1 seconds, though the wrong
        // answer still stands.
        _h.Wait(1.1f);
        Assert.Equal(DailyTaskAnswerItem.NormalBackground, chosen.ImgBg.Color);

        int score = _h.Quiz().Score;
        Press(panel, right);
        Assert.Equal((wrong, score), (panel.CurrentDay!.Answer, _h.Quiz().Score));
        Assert.True(panel.HintRv.Node.ActiveSelf);

        _sdk.SetReady(AdFormat.Rewarded, true);
        _h.Host.Click(panel.ButtonRv.Node);
        Assert.Contains(EventConst.RV_daily_answer, _h.EventNames);
        // The reward arrives first and the advert closes after it; once both have happened the
        // wrong answer is cleared.
        _sdk.Of(AdFormat.Rewarded).RewardReceived!("rewarded");
        _sdk.Of(AdFormat.Rewarded).Hidden!("rewarded");
        // The day remains signed through the retry, so clearing the answer does not cost the
        // streak.
        Assert.Equal(("", true, false), (panel.CurrentDay!.Answer, panel.CurrentDay.HasSigned, panel.ButtonRv.Node.ActiveSelf));

        Press(panel, right);
        // Day index 3 pays 4 crowns, the same as a right answer at the first try.
        Assert.Equal(score + 4, _h.Quiz().Score);
    }

    [Fact]
    public void WithoutAnAdvert_TheRetryOnlySaysSo()
    {
        var panel = Open();
        Press(panel, Other(RightKey(panel)));
        // No rewarded advert was made ready, so the click opens the warning panel and the wrong
        // answer is not cleared.
        _h.Host.Click(panel.ButtonRv.Node);
        Assert.True(_h.Manager.IsPanelShowing(UIConst.WarnPanel));
        Assert.NotEqual("", panel.CurrentDay!.Answer);
        Assert.True(panel.ButtonRv.Node.ActiveSelf);
    }

    [Fact]
    public void ReopeningBeforeTheSignIn_RebuildsTheStrip_AndTheSignInMarksTheNewItem()
    {
        var panel = Open();
        Press(panel, RightKey(panel));
        // Closes the panel while the sign-in is still pending. The delayed step must then mark the
        // item built by the second showing, not one from the old strip.
        panel.Hide();
        _h.Manager.ShowPanel(UIConst.DailyTaskPanel);
        Assert.All(panel.AnswerItems, a => Assert.False(Enabled(a)));
        _h.Host.Step(DailyTaskPanel.SignInFrames);
        Assert.True(panel.Items[0].IconCorrect.ActiveSelf);
        Assert.Equal("YOUR DAILY STREAK: 1", panel.TextTitle.Content);
    }

    [Fact]
    public void TheLobby_LosesItsQuizDotAtTheSignIn_AndLightsItsCalendarButtonAfterTheQuizCloses()
    {
        LobbyPanel? lobby = null;
        var panel = Open(before: shell => lobby = (LobbyPanel)shell.Manager.ShowPanel(UIConst.LobbyPanel));
        Assert.True(lobby!.DailyTaskRedDot.ActiveSelf);
        Press(panel, RightKey(panel));
        // Stops one frame short of the sign-in, then steps two to cross it. The lobby dot goes out
        // at the sign-in, not at the answer.
        _h.Host.Step(DailyTaskPanel.SignInFrames - 1);
        Assert.True(lobby.DailyTaskRedDot.ActiveSelf);
        _h.Host.Step(2);
        Assert.False(lobby.DailyTaskRedDot.ActiveSelf);

        panel.Hide();
        // The calendar delay is measured from closing the quiz, and is tested in the same way from
        // both sides of its last frame.
        _h.Host.Step(DailyTaskPanel.CalendarLightFrames - 1);
        Assert.Empty(lobby.CalendarAnimator.TriggerHistory);
        _h.Host.Step(2);
        Assert.Equal(["show"], lobby.CalendarAnimator.TriggerHistory);
    }
}
