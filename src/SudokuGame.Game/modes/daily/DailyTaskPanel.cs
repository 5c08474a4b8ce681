/*
 * Runs the daily quiz on screen, between the player's taps and DailyTaskModel, which holds the
 * rules and the records. OnShow refreshes the streak, rebuilds the strip and selects today;
 * SelectDailyItem then sets the current record that ClickAnswer, ClickRv and the arrows work on.
 * An answer changes the model at once, while the strip, the streak line and the crown counter
 * follow later through frame timers and tweens. Such callbacks can run after another day was
 * selected or the panel was shown again, so they hold on to the day they belong to and look up the
 * rest anew.
 */
using SudokuGame.Game.Gameplay.Levels;
using System.Globalization;
using System.Numerics;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;
using Timer = SudokuGame.Platform.Timing.Timer;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>
/// The daily quiz: the strip of the streak's days (answered days with their result, today, and locked days ahead), the selected
/// day's date and question with its three answers, the streak and the crowns. A correct answer flies its crowns to the counter; a
/// wrong one stands until a rewarded advert allows another try.
/// </summary>
public sealed partial class DailyTaskPanel : BasePanel
{
    public const float StripCentre = 409f;
    /// <summary>
    /// Place of day 0 on the strip, and the leftmost place in the viewport where KeepInView leaves
    /// an item.
    /// </summary>
    public const float StripLeft = 85f;
    /// <summary>
    /// Four strides right of StripLeft, 85 + 4 * 162 = 733, so five whole items fit between the two
    /// limits, with StripCentre halfway.
    /// </summary>
    public const float StripRight = 733f;
    public const float ItemStride = 162f;
    public const int ToastFrames = 90;
    /// <summary>
    /// As long as a toast, so the strip and the streak line change when the result toast goes away.
    /// </summary>
    public const int SignInFrames = 90;
    public const int CalendarLightFrames = 30;
    public const int MinItems = 5;
    /// <summary>
    /// Added to today's index to give the number of items, so the last item is two days after
    /// today: with today = 4 there are 7 items, days 0 to 6.
    /// </summary>
    public const int DaysAhead = 3;
    public const string ToastTrigger = "show";
    public const string StreakKey = "quiz.streak";
    public const string MissingKey = "quiz.missing";

    /// <summary>The quiz's month names; they are not localised.</summary>
    public static readonly string[] MonthNames = ["JAN", "FEB", "MAR", "APR", "MAY", "JUNE", "JULY", "AUG", "SEP", "OCT", "NOV", "DEC"];

    /// <summary>
    /// Picked by the day of the year modulo the count, so a date keeps its picture however often
    /// the panel opens. With 13 names, day 45 gives index 6, "Painting2". Adding or moving names
    /// changes the picture of most dates.
    /// </summary>
    private readonly List<string> _bgNames =
        ["Beach1", "Beach3", "City2", "City3", "City4", "City7", "Painting2", "Painting3", "Scenery1", "Scenery2", "Scenery3", "Summer2", "Summer3"];

    private readonly List<DailyTaskItem> _dailyTaskItems = [];
    /// <summary>
    /// The model's own record and not a copy, so an answer written by the model is seen here at
    /// once.
    /// </summary>
    private DailyTaskDayData? _currentDayData;
    /// <summary>
    /// One timer for each toast, so restarting one toast leaves the others' time alone.
    /// </summary>
    private Timer? _observerWrong;
    private Timer? _observerCorrect;
    private Timer? _observerHint;
    private Timer? _observerTimeNotUpHint;

    public Text QuestionText { get; set; } = null!;
    public DailyTaskAnswerItem[] AnswerItems { get; set; } = [];
    public Button ButtonRv { get; set; } = null!;
    public Text TextTitle { get; set; } = null!;
    public Text TextScore { get; set; } = null!;
    public RectTransform TaskItemParent { get; set; } = null!;
    public Button ButtonLeft { get; set; } = null!;
    public Button ButtonRight { get; set; } = null!;
    public RectTransform Wrong { get; set; } = null!;
    public RectTransform Correct { get; set; } = null!;
    public RectTransform HintRv { get; set; } = null!;
    public RectTransform HintTimeNotUp { get; set; } = null!;
    public RectTransform AddScorePanel { get; set; } = null!;
    public RectTransform IconScore { get; set; } = null!;
    public RectTransform IconScorePos { get; set; } = null!;
    public Text TextMonth { get; set; } = null!;
    public Text TextDay { get; set; } = null!;
    public Image ImgJigsaw { get; set; } = null!;

    /// <summary>The strip's day items; item d is day d.</summary>
    public IReadOnlyList<DailyTaskItem> Items => _dailyTaskItems;

    /// <summary>The selected day's record, or null before a day was selected.</summary>
    public DailyTaskDayData? CurrentDay => _currentDayData;

    private DailyTaskModel Quiz => this.GetModel<DailyTaskModel>();

    private TimerService Timers => Host!.Timers;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        var quiz = Quiz;
        // Has to come before CurrentDay is read: a broken streak restarts here, which moves the
        // start date and makes today day 0. It also makes today's record, without which
        // SelectDailyItem would refuse the day.
        quiz.CheckRefresh();
        int today = quiz.CurrentDay;
        // The old items go first, since the streak may have grown or restarted since the last
        // show.
        foreach (var item in _dailyTaskItems) item.Node.Destroy();
        _dailyTaskItems.Clear();
        for (var d = 0; d < Math.Max(today + DaysAhead, MinItems); d++)
        {
            var item = DailyTaskItem.Build(TaskItemParent.Node, "Day" + d.ToString(CultureInfo.InvariantCulture));
            // Day 0 lies at 85, day 2 at 85 + 2 * 162 = 409, the middle of the viewport.
            item.Rect.AnchoredPosition = new Vector2(StripLeft + d * ItemStride, 0f);
            var record = quiz.GetDailyTaskDayData(d);
            // A day without a record is shown as locked. After the refresh each day up to today
            // has one, so these are the days ahead.
            item.Init(this, d, record == null, record?.HasSigned ?? false, record != null && quiz.IsCorrectAnswer(record));
            item.Node.Show();
            _dailyTaskItems.Add(item);
        }
        // Needs the finished list, because it also sets the highlight of the items.
        SelectDailyItem(today);
        ShowStreak();
        TextScore.Content = quiz.Score.ToString(CultureInfo.InvariantCulture);
        ImgJigsaw.Sprite = this.Environment().Resources.LoadSprite("JigsawImages/" + _bgNames[quiz.GetDate(today).DayOfYear % _bgNames.Count]);
        Timers.AfterFrames(1, () => CentreOn(today));
    }

    public override void OnHide()
    {
        base.OnHide();
        // The lobby is looked up again when the timer ends, as it may be gone by then.
        if (Lobby != null) Timers.AfterFrames(CalendarLightFrames, () => Lobby?.ShowCalendarLight());
    }

    /// <summary>Shows a day's question; a day that has not come yet only says so.</summary>
    public void SelectDailyItem(int day)
    {
        var quiz = Quiz;
        // A refused day leaves the earlier selection and its question as they were.
        if (!quiz.IsDayOpen(day))
        {
            ShowToast(HintTimeNotUp, ref _observerTimeNotUpHint);
            return;
        }
        var record = quiz.GetDailyTaskDayData(day)!;
        _currentDayData = record;
        var question = quiz.GetQuestion(record);
        // A record whose question id is not in the tables gets the "missing" text and empty
        // options, and UpdateAnswers then locks the buttons.
        if (question != null) QuestionText.Content = question.Question;
        else QuestionText.Localize(MissingKey);
        AnswerItems[0].Init(this, question?.Option1 ?? "");
        AnswerItems[1].Init(this, question?.Option2 ?? "");
        AnswerItems[2].Init(this, question?.Option3 ?? "");
        for (var i = 0; i < _dailyTaskItems.Count; i++) _dailyTaskItems[i].SetSelected(i == day);
        // Comes after the current record and the options are set, since it reads both.
        UpdateAnswers();
        ButtonLeft.Interactable = record.Day > 0;
        ButtonRight.Interactable = day < quiz.CurrentDay;
        var date = quiz.GetDate(day);
        TextDay.Content = date.Day.ToString(CultureInfo.InvariantCulture);
        // Months count from 1 and the array from 0, so December, 12, reads index 11.
        TextMonth.Content = MonthNames[date.Month - 1];
    }

    public void ClickLeft() => Step(-1);

    public void ClickRight() => Step(1);

    /// <summary>Answers the selected day with an option key.</summary>
    public void ClickAnswer(string key)
    {
        // Kept in a local for the delayed SignIn, which must record the day that was answered even
        // when another is selected by then.
        var day = _currentDayData;
        if (day == null) return;
        var quiz = Quiz;
        var result = quiz.Answer(day, key);
        if (result == DailyTaskAnswerResult.AlreadyCorrect) return;
        // A wrong answer still stands: the tap changes nothing and only points to the retry
        // button.
        if (result == DailyTaskAnswerResult.RetryFirst)
        {
            ShowToast(HintRv, ref _observerHint);
            return;
        }
        // The model has already stored the answer, so the buttons can be redrawn from the record
        // straight away.
        UpdateAnswers();
        Timers.AfterFrames(SignInFrames, () => SignIn(day));
        bool isCorrect = result == DailyTaskAnswerResult.Correct;
        if (isCorrect)
        {
            ShowToast(Correct, ref _observerCorrect);
            ShowAddScore(day);
        }
        else
        {
            // Only the tapped option plays the wrong effect; the correct one is not given away, as
            // the day can be tried again.
            foreach (var answer in AnswerItems)
                if (answer.Answer == key) answer.PlayWrong();
            ShowToast(Wrong, ref _observerWrong);
        }
        Logger.LogEvent(EventConst.click_answer, [this.Environment().EventParams.GetParam("answer", isCorrect ? 1 : 0)]);
    }

    /// <summary>Offers a rewarded advert that clears a standing wrong answer, so the next answer counts again.</summary>
    public void ClickRv()
    {
        var day = _currentDayData;
        if (day == null || Quiz.IsCorrectAnswer(day)) return;
        // The callback clears the day the advert was started for. If another day is selected by
        // then, the button stays, because it now belongs to that day.
        this.SendCommand(new ShowRvCommand(EventConst.RV_daily_answer, () =>
        {
            if (!Quiz.ClearWrongAnswer(day)) return;
            if (day == _currentDayData) ButtonRv.Node.Hide();
        }));
    }

    public void ClickClose() => Hide();

    /// <summary>
    /// Null when there is no panel manager, no lobby panel, or one without these marks; callers
    /// then skip the lobby.
    /// </summary>
    private ILobbyMarks? Lobby => this.Environment().Panels?.GetPanel<BasePanel>(UIConst.LobbyPanel) as ILobbyMarks;

    private void UpdateAnswers()
    {
        // Call only after a day was selected; the record is taken as present.
        var day = _currentDayData!;
        var quiz = Quiz;
        bool isCorrect = quiz.IsCorrectAnswer(day);
        // Stays true while a wrong answer stands, so the buttons still take taps and ClickAnswer
        // can show the retry hint.
        bool answerable = !isCorrect && quiz.GetQuestion(day) != null;
        foreach (var answer in AnswerItems)
        {
            answer.SetInteractable(answerable);
            answer.SetAnswer(isCorrect && answer.Answer == day.Answer);
        }
        ButtonRv.Node.SetActive(answerable && day.Answer.Length > 0);
    }

    private void ShowStreak() => TextTitle.Localize(StreakKey, Quiz.GetDailyStreak());

    private void Step(int days)
    {
        if (_currentDayData == null) return;
        int target = _currentDayData.Day + days;
        // Stops at both ends: neither day -1 nor a day that has not come has a record.
        if (Quiz.GetDailyTaskDayData(target) == null) return;
        SelectDailyItem(target);
        KeepInView(target);
    }

    private void CentreOn(int day)
    {
        // Moves the strip so that the day lands at 409: day 0 gives 409 - 85 = 324, day 6 gives
        // 409 - 1057 = -648. The check covers a list that is shorter when the delayed call runs.
        if (day < _dailyTaskItems.Count) TaskItemParent.AnchoredPosition = new Vector2(StripCentre - _dailyTaskItems[day].Rect.AnchoredPosition.X, 0f);
    }

    private void KeepInView(int day)
    {
        float strip = TaskItemParent.AnchoredPosition.X;
        // Where the item stands in the viewport, measured from its left edge.
        float x = strip + _dailyTaskItems[day].Rect.AnchoredPosition.X;
        // Moves the strip only as far as needed. With the strip at 0, day 5 stands at 895, past
        // 733 by 162; the strip goes to -162 and the item rests at the right limit.
        if (x < StripLeft) strip += StripLeft - x;
        else if (x > StripRight) strip -= x - StripRight;
        TaskItemParent.AnchoredPosition = new Vector2(strip, 0f);
    }

    /// <summary>
    /// Records the answer in the streak, a moment after it was given. The strip may have been rebuilt by a new show since, so the
    /// day's item is looked up again rather than kept.
    /// </summary>
    private void SignIn(DailyTaskDayData day)
    {
        var quiz = Quiz;
        // The model marked the day as signed when it was answered; only the display and the event
        // wait until now.
        ShowStreak();
        if (day.Day < _dailyTaskItems.Count && !_dailyTaskItems[day.Day].IsDestroyed)
            _dailyTaskItems[day.Day].Init(this, day.Day, false, true, quiz.IsCorrectAnswer(day));
        Logger.LogEvent(EventConst.daily_streak,
            [this.Environment().EventParams.GetParam("streak", quiz.GetDailyStreak()), this.Environment().EventParams.GetParam("crown", quiz.Score)]);
        Lobby?.HideDailyTaskRedDot();
    }

    /// <summary>A copy of the day's crown grows at the centre, then settles on the crown counter, which then counts the new total.</summary>
    private void ShowAddScore(DailyTaskDayData day)
    {
        var source = _dailyTaskItems[day.Day].GetScoreIcon();
        AddScorePanel.Node.Show();
        var copy = DailyUi.IconImage(AddScorePanel.Node, "CrownFly", "Crown", source.Rect.Size.X, Vector2.Zero, source.Color);
        // Starts exactly over the crown of the day's item, though the copy lives on another layer.
        copy.Rect.WorldPosition = source.Rect.WorldPosition;
        var icon = copy.Rect;
        var tweens = Host!.Tweens;
        // Waits 1.5, grows while moving to the waypoint, holds 0.5, then shrinks onto the counter,
        // 3 in all. Each Join runs together with the Append before it. Both targets are read now,
        // while the sequence is built, not when their step starts.
        tweens.Sequence(icon)
            .AppendInterval(1.5f)
            .Append(tweens.Scale(icon, 1.5f, 0.5f))
            .Join(tweens.MoveWorld(icon, IconScorePos.WorldPosition, 0.5f))
            .AppendInterval(0.5f)
            .Append(tweens.Scale(icon, 1f, 0.5f))
            .Join(tweens.MoveWorld(icon, IconScore.WorldPosition, 0.5f))
            .AppendCallback(() =>
            {
                // The model added the crowns when the answer was given; the text shows the old
                // total until the crown lands.
                TextScore.Content = Quiz.Score.ToString(CultureInfo.InvariantCulture);
                AddScorePanel.Node.Hide();
                copy.Node.Destroy();
            });
    }

    /// <summary>Shows a toast for 90 frames, restarting a toast that still shows.</summary>
    private void ShowToast(RectTransform toast, ref Timer? observer)
    {
        // Without this, the timer of an earlier showing would hide the restarted toast too soon.
        observer?.Cancel();
        toast.Node.Show();
        toast.Node.GetComponent<Animator>()?.SetTrigger(ToastTrigger);
        // Goes back through the ref into the toast's own field, so the next call can cancel it.
        observer = Timers.AfterFrames(ToastFrames, toast.Node.Hide);
    }
}
