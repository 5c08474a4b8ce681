using SudokuGame.Game.Framework;
using SudokuGame.Game.Services;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes;

/// <summary>The daily challenge's days and month counts. Reached by its class.</summary>
public sealed class DailyChallengeModel(TimeProvider clock) : AbstractModel
{
    public const string SaveFile = "daily_challenge";
    public const string DailyDataKey = "daily_data";
    public const string MonthDataKey = "month_data";

    private Dictionary<DateTime, DailyData> dailyDatas = [];

    /// <summary>Completed days per month, keyed by year times 100 plus month.</summary>
    private Dictionary<int, int> monthDatas = [];

    /// <summary>The challenge date the calendar shows and the save command writes.</summary>
    public DateTime CurrentDate { get; set; }

    /// <summary>Player type to (row, weight), from the challenge's difficulty table.</summary>
    public Dictionary<int, Dictionary<DRDifficultyDailyChallenge, int>> DifficultyWeights { get; } = [];

    /// <summary>Round to (row, weight), from the challenge's round table.</summary>
    public Dictionary<int, Dictionary<DRDifficultyDailyChallengeRound, int>> DifficultyWeightsRound { get; } = [];

    protected override void OnInit()
    {
        CurrentDate = clock.GetLocalNow().DateTime.Date;
        var storage = GetUtility<IStorageUtility>();
        dailyDatas = storage.Load(DailyDataKey, SaveFile, new Dictionary<DateTime, DailyData>());
        monthDatas = storage.Load(MonthDataKey, SaveFile, new Dictionary<int, int>());
    }

    public DailyData? GetDailyData(DateTime date) => dailyDatas.GetValueOrDefault(date.Date);

    public DailyData? GetCurrentDailyData() => GetDailyData(CurrentDate);

    public void AddDailyData(DailyData data) => dailyDatas[data.date.Date] = data;

    public void MarkDateComplete(DateTime date)
    {
        int month = date.Year * 100 + date.Month;
        int count = monthDatas.GetValueOrDefault(month) + 1;
        monthDatas[month] = count;
        GetUtility<IStorageUtility>().Save(MonthDataKey, SaveFile, monthDatas);
        if (count == DateTime.DaysInMonth(date.Year, date.Month)) Logger.LogEvent(EventConst.get_trophy, []);
    }

    public void Save() => GetUtility<IStorageUtility>().Save(DailyDataKey, SaveFile, dailyDatas);
}
