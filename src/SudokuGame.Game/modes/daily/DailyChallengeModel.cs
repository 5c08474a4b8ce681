using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>
/// The daily challenge: one puzzle for every date from <see cref="CommonConst.DailyChallengeStartDate"/> to today, the saved game of
/// every date ever started, the completed dates of each month (a month whose every date is completed wins its trophy), and the
/// tables that choose a new date's puzzle. Reached by its class.
/// </summary>
public sealed partial class DailyChallengeModel(GameEnvironment environment) : AbstractModel
{
    public const string SaveFile = "daily_challenge";
    public const string DailyDataKey = "daily_data";
    public const string MonthDataKey = "month_data";

    /// <summary>Completed dates of a month at which the win panel opens a month chest, besides the whole month.</summary>
    private static readonly int[] ChestMilestones = [10, 20];

    private Dictionary<DateTime, DailyData> _dailyDatas = [];
    private Dictionary<DateTime, int> _monthCompleteCounts = [];

    /// <summary>The selected challenge date, at midnight. Set to today at start-up; it does not follow midnight by itself.</summary>
    public DateTime CurrentDate { get; set; }

    /// <summary>Today's date, by the game's clock.</summary>
    public DateTime Today => environment.Now.Date;

    protected override void OnInit()
    {
        CurrentDate = Today;
        Read();
        LoadTables();
    }

    public void Read()
    {
        var storage = GetUtility<IStorageUtility>();
        _dailyDatas = SavedRecords.Load(storage, DailyDataKey, SaveFile, new Dictionary<DateTime, DailyData>(), environment.Log);
        _monthCompleteCounts = SavedRecords.Load(storage, MonthDataKey, SaveFile, new Dictionary<DateTime, int>(), environment.Log);
    }

    /// <summary>Writes every date's record; the month counts are written when they change.</summary>
    public void Save() => GetUtility<IStorageUtility>().Save(DailyDataKey, SaveFile, _dailyDatas);

    /// <summary>True for a date from the first challenge date to today, both included.</summary>
    public bool IsSelectableDate(DateTime date) => date.Date >= CommonConst.DailyChallengeStartDate && date.Date <= Today;

    public DailyData? GetDailyData(DateTime date) => _dailyDatas.GetValueOrDefault(date.Date);

    public DailyData? GetCurrentDailyData() => GetDailyData(CurrentDate);

    /// <summary>Stores a new date's record under its date; it reaches the save file with the next save.</summary>
    public void AddDailyData(DailyData data)
    {
        data.date = data.date.Date;
        _dailyDatas[data.date] = data;
    }

    public bool IsCompleted(DateTime date) => GetDailyData(date) is { isCompleted: true };

    /// <summary>
    /// Counts a date completed in its month and saves the month counts at once; the month's last missing date wins its trophy
    /// ("get_trophy"). The win rules call it only on a date's first completion, so replays count once.
    /// </summary>
    public void MarkDateComplete(DateTime date)
    {
        var month = MonthOf(date);
        int count = _monthCompleteCounts.GetValueOrDefault(month) + 1;
        _monthCompleteCounts[month] = count;
        GetUtility<IStorageUtility>().Save(MonthDataKey, SaveFile, _monthCompleteCounts);
        if (count == DaysInMonth(month)) Logger.LogEvent(EventConst.get_trophy, []);
    }

    /// <summary>The completed dates of the month of the given date (callers pass its first day); 0 for a month without any.</summary>
    public int GetMonthCompleteCount(DateTime month) => _monthCompleteCounts.GetValueOrDefault(MonthOf(month));

    /// <summary>Every date of the month is completed: the month's trophy is won.</summary>
    public bool HasMonthTrophy(DateTime month) => GetMonthCompleteCount(month) == DaysInMonth(month);

    /// <summary>
    /// The month chest the last win opens: 1, 2 or 3 when the selected date was just completed for the first time and its month now
    /// counts 10, 20 or all of its dates; 0 otherwise (a replay, or a win without a record).
    /// </summary>
    public int GetMonthChestToOpen()
    {
        if (GetCurrentDailyData() is not { completedCount: 1 }) return 0;
        int count = GetMonthCompleteCount(CurrentDate);
        if (count == DaysInMonth(CurrentDate)) return ChestMilestones.Length + 1;
        return Array.IndexOf(ChestMilestones, count) + 1;
    }

    /// <summary>From today back, the first date not completed; today again when every date since the first one is completed.</summary>
    public void RefreshCurrentDate()
    {
        var date = Today;
        while (IsCompleted(date))
        {
            date = date.AddDays(-1);
            if (date < CommonConst.DailyChallengeStartDate)
            {
                CurrentDate = Today;
                return;
            }
        }
        CurrentDate = date;
    }

    /// <summary>The first day of the date's month, at midnight: the key of the month counts.</summary>
    public static DateTime MonthOf(DateTime date) => new(date.Year, date.Month, 1);

    /// <summary>28 to 31, leap years included.</summary>
    public static int DaysInMonth(DateTime date) => DateTime.DaysInMonth(date.Year, date.Month);
}
