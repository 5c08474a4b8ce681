using SudokuGame.Game.Framework;
using SudokuGame.Game.Modes;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Services;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Services;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Storage;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Modes.Daily;

[Collection(ProcessWideShellState.Name)]
public class DailyTaskPanelTests : IDisposable
{
    private static readonly DateTime Today = new(2026, 6, 12);
    private readonly ScriptedAdSdk sdk = new();
    private ShellHarness h = null!;

    public void Dispose() => h.Dispose();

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
        h = DailyScreens.At(Today, store, sdk);
        var ads = AdsManager.Instance;
        ads.InitSDK("key", "inter", "rewarded", "banner", "appopen");
        sdk.RaiseInitialized();
        ads.InitAdUnits();
        before?.Invoke(h);
        var panel = (DailyTaskPanel)h.Manager.ShowPanel(UIConst.DailyTaskPanel);
        h.Host.Step(20);
        return panel;
    }

    private static DailyTaskQuestion Question(int id) => TableDailyTaskQuestions.Instance.GetQuestion(id, false)!;

    private static string Other(string key) => key == "A" ? "B" : "A";

    private string RightKey(DailyTaskPanel panel) => h.Quiz().GetQuestion(panel.CurrentDay!)!.Answer;

    private void Press(DailyTaskPanel panel, string key) => h.Host.Click(panel.answerItems.Single(a => a.Answer == key).Node);

    private static bool Enabled(DailyTaskAnswerItem answer) => answer.Node.GetComponent<Button>()!.Interactable;

    [Fact]
    public void ANewStreak_ShowsFiveDays_TodayOpenAndTheRestLocked_AndALockedDaySaysItHasNotCome()
    {
        var panel = Open();
        Assert.Equal(5, panel.Items.Count);
        Assert.Equal((true, false, "Day 1", "x1"), (panel.Items[0].trophy.Node.ActiveSelf, panel.Items[0].trophyGrey.ActiveSelf,
            panel.Items[0].textDay.Content, panel.Items[0].textNumber.Content));
        Assert.All(panel.Items.Skip(1), item => Assert.Equal((false, true), (item.trophy.Node.ActiveSelf, item.trophyGrey.ActiveSelf)));
        Assert.True(panel.Items[0].selectFrame.ActiveSelf);
        Assert.Equal((false, false), (panel.buttonLeft.Interactable, panel.buttonRight.Interactable));
        Assert.Equal("YOUR DAILY STREAK: 0", panel.textTitle.Content);
        Assert.Equal(("JUNE", "12"), (panel.textMonth.Content, panel.textDay.Content));

        h.Host.Click(panel.Items[2].Node);
        Assert.True(panel.hintTimeNotUp.Node.ActiveSelf);
        Assert.Equal(0, panel.CurrentDay!.Day);
        Assert.True(panel.Items[0].selectFrame.ActiveSelf);
        h.Host.Step(DailyTaskPanel.ToastFrames);
        Assert.False(panel.hintTimeNotUp.Node.ActiveSelf);
    }

    [Fact]
    public void OnDayIndexNine_TheStripHasTwelveDays_CentredOnTheTenth()
    {
        var panel = Open(9);
        Assert.Equal(12, panel.Items.Count);
        Assert.Equal(("Day 10", "x7"), (panel.Items[9].textDay.Content, panel.Items[9].textNumber.Content));
        Assert.Equal(("x7", true), (panel.Items[10].textNumber.Content, panel.Items[10].textNumber.Node.ActiveSelf));
        Assert.Equal(409f - (85f + 9 * 162f), panel.taskItemParent.AnchoredPosition.X);
        Assert.Equal((9, true, false), (panel.CurrentDay!.Day, panel.buttonLeft.Interactable, panel.buttonRight.Interactable));
        Assert.Equal("YOUR DAILY STREAK: 9", panel.textTitle.Content);
        Assert.Equal((true, false), (panel.Items[0].iconCorrect.ActiveSelf, panel.Items[0].iconWrong.ActiveSelf));
        Assert.Equal((false, true, false), (panel.Items[1].iconCorrect.ActiveSelf, panel.Items[1].iconWrong.ActiveSelf, panel.Items[1].textNumber.Node.ActiveSelf));
        Assert.Equal(DailyTaskItem.WrongText, panel.Items[1].textDay.Color);
        Assert.Equal("20", panel.textScore.Content);
    }

    [Fact]
    public void ThePreviousAndNextButtons_WalkTheAnsweredDays_KeepingThemInView()
    {
        var panel = Open(9);
        for (var i = 0; i < 5; i++) h.Host.Click(panel.buttonLeft.Node);
        Assert.Equal(4, panel.CurrentDay!.Day);
        float x = panel.taskItemParent.AnchoredPosition.X + panel.Items[4].Rect.AnchoredPosition.X;
        Assert.Equal(85f, x);
        Assert.Equal(Question(panel.CurrentDay.QuestionId).Question, panel.questionText.Content);
        Assert.Equal(("JUNE", "7"), (panel.textMonth.Content, panel.textDay.Content));
        Assert.Equal((false, false), (Enabled(panel.answerItems[0]), panel.buttonRv.Node.ActiveSelf));

        h.Host.Click(panel.buttonRight.Node);
        Assert.Equal(5, panel.CurrentDay!.Day);
        Assert.Equal(85f + 162f, panel.taskItemParent.AnchoredPosition.X + panel.Items[5].Rect.AnchoredPosition.X);
        Assert.Equal((true, true), (Enabled(panel.answerItems[0]), panel.buttonRv.Node.ActiveSelf));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(6, 7)]
    [InlineData(11, 7)]
    public void ACorrectAnswer_EarnsTheDaysCrowns_LocksTheAnswersAndFliesTheCrownToTheCounter(int dayIndex, int crowns)
    {
        var panel = Open(dayIndex);
        int before = h.Quiz().Score;
        var key = RightKey(panel);
        Press(panel, key);

        Assert.Equal(before + crowns, h.Quiz().Score);
        Assert.True(panel.correct.Node.ActiveSelf);
        Assert.All(panel.answerItems, a => Assert.False(Enabled(a)));
        Assert.All(panel.answerItems, a => Assert.Equal(a.Answer == key ? DailyTaskAnswerItem.CorrectBackground : DailyTaskAnswerItem.NormalBackground, a.imgBg.Color));
        Assert.True(panel.addScorePanel.Node.ActiveSelf);
        Assert.Equal(before.ToString(), panel.textScore.Content);
        Assert.Equal(1, h.EventNames.Count(n => n == "click_answer"));
        Assert.Equal(1L, h.Param("click_answer", "answer").IntValue);

        h.Wait(3.1f);
        Assert.Equal((before + crowns).ToString(), panel.textScore.Content);
        Assert.False(panel.addScorePanel.Node.ActiveSelf);
        Assert.Null(panel.addScorePanel.Node.Find("CrownFly"));
        Assert.Equal((long)(dayIndex + 1), h.Param("daily_streak", "streak").IntValue);
        Assert.Equal((long)(before + crowns), h.Param("daily_streak", "crown").IntValue);
        Assert.True(panel.Items[dayIndex].iconCorrect.ActiveSelf);

        Press(panel, key);
        Assert.Equal(before + crowns, h.Quiz().Score);
    }

    [Fact]
    public void AWrongAnswer_Stands_UntilARewardedAdvertAllowsAnotherTry()
    {
        var panel = Open(3);
        var right = RightKey(panel);
        var wrong = Other(right);
        Press(panel, wrong);
        var chosen = panel.answerItems.Single(a => a.Answer == wrong);
        Assert.Equal(DailyTaskAnswerItem.WrongBackground, chosen.imgBg.Color);
        Assert.True(panel.wrong.Node.ActiveSelf);
        Assert.True(panel.buttonRv.Node.ActiveSelf);
        Assert.All(panel.answerItems, a => Assert.True(Enabled(a)));
        Assert.Equal(0L, h.Param("click_answer", "answer").IntValue);
        h.Wait(1.1f);
        Assert.Equal(DailyTaskAnswerItem.NormalBackground, chosen.imgBg.Color);

        int score = h.Quiz().Score;
        Press(panel, right);
        Assert.Equal((wrong, score), (panel.CurrentDay!.Answer, h.Quiz().Score));
        Assert.True(panel.hintRv.Node.ActiveSelf);

        sdk.SetReady(AdFormat.Rewarded, true);
        h.Host.Click(panel.buttonRv.Node);
        Assert.Contains(EventConst.RV_daily_answer, h.EventNames);
        sdk.Of(AdFormat.Rewarded).RewardReceived!("rewarded");
        sdk.Of(AdFormat.Rewarded).Hidden!("rewarded");
        Assert.Equal(("", true, false), (panel.CurrentDay!.Answer, panel.CurrentDay.HasSigned, panel.buttonRv.Node.ActiveSelf));

        Press(panel, right);
        Assert.Equal(score + 4, h.Quiz().Score);
    }

    [Fact]
    public void WithoutAnAdvert_TheRetryOnlySaysSo()
    {
        var panel = Open();
        Press(panel, Other(RightKey(panel)));
        h.Host.Click(panel.buttonRv.Node);
        Assert.True(h.Manager.IsPanelShowing(UIConst.WarnPanel));
        Assert.NotEqual("", panel.CurrentDay!.Answer);
        Assert.True(panel.buttonRv.Node.ActiveSelf);
    }

    [Fact]
    public void ReopeningBeforeTheSignIn_RebuildsTheStrip_AndTheSignInMarksTheNewItem()
    {
        var panel = Open();
        Press(panel, RightKey(panel));
        panel.Hide();
        h.Manager.ShowPanel(UIConst.DailyTaskPanel);
        Assert.All(panel.answerItems, a => Assert.False(Enabled(a)));
        h.Host.Step(DailyTaskPanel.SignInFrames);
        Assert.True(panel.Items[0].iconCorrect.ActiveSelf);
        Assert.Equal("YOUR DAILY STREAK: 1", panel.textTitle.Content);
    }

    [Fact]
    public void TheLobby_LosesItsQuizDotAtTheSignIn_AndLightsItsCalendarButtonAfterTheQuizCloses()
    {
        LobbyPanel? lobby = null;
        var panel = Open(before: shell => lobby = (LobbyPanel)shell.Manager.ShowPanel(UIConst.LobbyPanel));
        Assert.True(lobby!.dailyTaskRedDot.ActiveSelf);
        Press(panel, RightKey(panel));
        h.Host.Step(DailyTaskPanel.SignInFrames - 1);
        Assert.True(lobby.dailyTaskRedDot.ActiveSelf);
        h.Host.Step(2);
        Assert.False(lobby.dailyTaskRedDot.ActiveSelf);

        panel.Hide();
        h.Host.Step(DailyTaskPanel.CalendarLightFrames - 1);
        Assert.Empty(lobby.calendarAnimator.TriggerHistory);
        h.Host.Step(2);
        Assert.Equal(["show"], lobby.calendarAnimator.TriggerHistory);
    }
}
