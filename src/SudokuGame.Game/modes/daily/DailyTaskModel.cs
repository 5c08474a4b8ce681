using System.Globalization;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>
/// The daily quiz: one three-choice question a day, a streak of days answered one after another, crowns for correct answers
/// (more the longer the streak, up to 7 a day), festival questions on holidays, and the regular questions already given so a
/// year passes without repeats. Saved under "daily_task" in the default file. Reached by its class.
/// </summary>
public sealed class DailyTaskModel(GameEnvironment environment, TableDailyTaskQuestions? questions = null) : AbstractModel, IDailyQuizRecord
{
    public const string SaveKey = "daily_task";

    /// <summary>The most crowns one correct answer earns.</summary>
    public const int MaxCrownsPerDay = 7;

    private DailyTaskData _data = new();

    /// <summary>The question tables; the process-wide ones unless others were given.</summary>
    public TableDailyTaskQuestions Questions => questions ?? TableDailyTaskQuestions.Instance;

    /// <summary>The days of the current streak, day 0 first.</summary>
    public List<DailyTaskDayData> DayDatas => _data.DayDatas;

    /// <summary>The date of day 0, at midnight.</summary>
    public DateTime StartDate => _data.StartDate;

    /// <summary>Crowns earned, all time; a restart of the streak keeps them.</summary>
    public int Score { get => _data.Score; set => _data.Score = value; }

    /// <summary>The lobby opened the quiz by itself today; the day refresh clears it.</summary>
    public bool IsPanelShown { get => _data.IsPanelShown; set => _data.IsPanelShown = value; }

    /// <summary>Regular question ids already given, in the order drawn.</summary>
    public IReadOnlyList<int> UsedQuestionIds => _data.UsedQuestionIds;

    /// <summary>Whole days from the start date to today; negative when the clock was set back before it.</summary>
    public int CurrentDay => (int)(Today - StartDate).TotalDays;

    private DateTime Today => environment.Now.Date;

    protected override void OnInit()
    {
        // The lobby's first frame draws today's question; the process-wide tables are read on a worker meanwhile, and a lobby that
        // comes sooner waits for them as it would have read them itself.
        if (questions == null) ThreadPool.QueueUserWorkItem(static _ => _ = TableDailyTaskQuestions.Instance);
        _data = SavedRecords.Load(GetUtility<IStorageUtility>(), SaveKey, null, new DailyTaskData(), environment.Log);
        _data.DayDatas ??= [];
        _data.DayDatas.RemoveAll(day => day == null);
        _data.UsedQuestionIds ??= [];
    }

    public void Save() => GetUtility<IStorageUtility>().Save(SaveKey, _data);

    public DailyTaskDayData? GetDailyTaskDayData(int day) => DayDatas.Find(record => record.Day == day);

    /// <summary>
    /// Keeps the streak when every earlier day of it was answered, else restarts it today (also when today lies before its start),
    /// and makes sure today has its record.
    /// </summary>
    public void CheckRefresh()
    {
        int today = CurrentDay;
        if (today < 0 || !EarlierDaysAnswered(today))
        {
            DayDatas.Clear();
            _data.StartDate = Today;
            today = 0;
        }
        if (GetDailyTaskDayData(today) == null) NewDailyTaskDayData(today);
    }

    /// <summary>
    /// Makes the record of a day with today's question: the festival question of today's month and day when there is one, else a
    /// regular question not given yet (all of them again once every one was given), drawn with the injected dice.
    /// </summary>
    public DailyTaskDayData NewDailyTaskDayData(int day)
    {
        var record = new DailyTaskDayData { Day = day };
        var festival = Questions.GetFestivalQuestion(FestivalKey(Today));
        if (festival != null)
        {
            record.IsFestival = true;
            record.QuestionId = festival.ID;
        }
        else
        {
            record.QuestionId = DrawRegularQuestion();
        }
        DayDatas.Add(record);
        return record;
    }

    /// <summary>Days of the streak answered, right or wrong.</summary>
    public int GetDailyStreak() => DayDatas.Count(record => record.HasSigned);

    /// <summary>Today's question waits for an answer.</summary>
    public bool HasRedDot() => GetDailyTaskDayData(CurrentDay) is not { HasSigned: true };

    /// <summary>Today is a festival day and the lobby has not opened the quiz by itself yet.</summary>
    public bool NeedShowPanel() => !IsPanelShown && Questions.GetFestivalQuestion(FestivalKey(Today)) != null;

    /// <summary>A day can be shown: it has a record and it is not after today.</summary>
    public bool IsDayOpen(int day) => day <= CurrentDay && GetDailyTaskDayData(day) != null;

    /// <summary>The calendar date of a day of the streak.</summary>
    public DateTime GetDate(int day) => StartDate.AddDays(day);

    public DailyTaskQuestion? GetQuestion(DailyTaskDayData day) => Questions.GetQuestion(day.QuestionId, day.IsFestival);

    public bool IsCorrectAnswer(DailyTaskDayData day) => day.IsCorrectAnswer(Questions);

    /// <summary>
    /// Answers a day with an option key. A day already answered correctly, or whose wrong answer still stands, stays as it is;
    /// otherwise the answer is kept, the day counts as signed and a correct answer adds the day's crowns.
    /// </summary>
    public DailyTaskAnswerResult Answer(DailyTaskDayData day, string key)
    {
        if (IsCorrectAnswer(day)) return DailyTaskAnswerResult.AlreadyCorrect;
        if (day.Answer.Length > 0) return DailyTaskAnswerResult.RetryFirst;
        day.Answer = key;
        day.HasSigned = true;
        if (!IsCorrectAnswer(day)) return DailyTaskAnswerResult.Wrong;
        Score += GetCrowns(day.Day);
        return DailyTaskAnswerResult.Correct;
    }

    /// <summary>Clears a standing wrong answer after a rewarded retry; the day stays signed. False for a day answered correctly.</summary>
    public bool ClearWrongAnswer(DailyTaskDayData day)
    {
        if (IsCorrectAnswer(day)) return false;
        day.Answer = "";
        return true;
    }

    /// <summary>Crowns of a correct answer on a day of the streak: 1 on day 0, one more each day, at most 7.</summary>
    public static int GetCrowns(int day) => Math.Min(day + 1, MaxCrownsPerDay);

    /// <summary>The festival key of a date: month and day without leading zeros ("12-25").</summary>
    public static string FestivalKey(DateTime date) => string.Format(CultureInfo.InvariantCulture, "{0}-{1}", date.Month, date.Day);

    private bool EarlierDaysAnswered(int today)
    {
        for (var d = 0; d < today; d++)
        {
            if (d >= DayDatas.Count || DayDatas[d].Day != d || !DayDatas[d].HasSigned) return false;
        }
        return true;
    }

    /// <summary>An unused regular id in table order, drawn uniformly; 0 when the table has no question at all.</summary>
    private int DrawRegularQuestion()
    {
        var all = Questions.QuestionIds;
        if (all.Count == 0) return 0;
        var used = new HashSet<int>(_data.UsedQuestionIds);
        var candidates = new List<int>();
        foreach (var id in all)
        {
            if (used.Add(id)) candidates.Add(id);
        }
        if (candidates.Count == 0)
        {
            _data.UsedQuestionIds.Clear();
            candidates = [.. all];
        }
        int chosen = candidates.GetRandom(environment.Random);
        _data.UsedQuestionIds.Add(chosen);
        return chosen;
    }
}
