using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Activity;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Modes.Jigsaw;

/// <summary>
/// The jigsaw activity: the block records of the configured activity's three jigsaws, the album of completed pictures with their
/// dates and the count of blocks ever completed, saved in the file "activity"; the pictures and block difficulties come from "Jigsaw".
/// </summary>
public sealed class ActivityJigsawModel(GameEnvironment environment) : AbstractModel, IActivityJigsawModel
{
    public const string SaveFile = "activity";
    public const string SAVE_KEY_COMPLETES = "jigsaw_completes";
    public const string SAVE_KEY_COMPLETE_DATES = "jigsaw_completeDates";
    public const string SAVE_KEY_LEVEL_DATAS = "jigsaw_levelDatas";
    public const string SAVE_KEY_TOTAL_COMPLETES = "jigsaw_total_completes";
    public const string TableName = "Jigsaw";
    public const int JigsawCount = 3;

    /// <summary>The total of completed blocks that logs "jigsaw100".</summary>
    private const int Jigsaw100Total = 100;

    private static readonly string[] CompleteEvents = [EventConst.complete_jigsaw4X4_0, EventConst.complete_jigsaw4X4_1, EventConst.complete_jigsaw4X4_2];

    private string[]? mJigsawNames;
    private readonly List<SudokuDifficultyLevel>?[] mDifficulties = new List<SudokuDifficultyLevel>?[JigsawCount];
    private List<string> mCompletedJigsaws = [];
    private Dictionary<string, string> mCompleteDates = [];
    private Dictionary<int, List<ActivityJigsawLevelData>> mLevelDataDic = [];
    private List<ActivityJigsawLevelData> mLevelDatas = [];
    private readonly Dictionary<int, ActivityJigsawConfig> mConfigsDict = [];
    private readonly List<string> mAllJigsawNames = [];
    private int mTotalComplete;

    public int JigsawIndex { get; set; } = 1;

    public int Index { get; set; }

    public string EventName { get; private set; } = "";

    public IReadOnlyList<string> CompletedJigsaws => mCompletedJigsaws;

    public IReadOnlyDictionary<string, string> CompleteDates => mCompleteDates;

    public IReadOnlyList<string> AllJigsawNames => mAllJigsawNames;

    public bool UnlockNewJigsaw { get; set; }

    protected override void OnInit()
    {
        var storage = GetUtility<IStorageUtility>();
        var log = environment.Log;
        mCompletedJigsaws = SavedRecords.Load(storage, SAVE_KEY_COMPLETES, SaveFile, new List<string>(), log);
        mCompleteDates = SavedRecords.Load(storage, SAVE_KEY_COMPLETE_DATES, SaveFile, new Dictionary<string, string>(), log);
        mLevelDatas = SavedRecords.Load(storage, SAVE_KEY_LEVEL_DATAS, SaveFile, new List<ActivityJigsawLevelData>(), log);
        mLevelDatas.RemoveAll(record => record == null);
        mTotalComplete = storage.Load(SAVE_KEY_TOTAL_COMPLETES, SaveFile, 0);
        mLevelDataDic = NewLevelDataDic();
        foreach (var record in mLevelDatas)
        {
            // A record of another jigsaw is kept in the saved list, so nothing is lost, but no block shows it.
            if (mLevelDataDic.TryGetValue(record.jigsawIndex, out var list)) list.Add(record);
            else log.Error("A saved jigsaw block names jigsaw " + record.jigsawIndex + "; it is kept but not shown.");
        }
        foreach (var row in Tables.LoadOrEmpty<ActivityJigsawConfig>(GetUtility<ITableUtility>(), TableName, log))
        {
            if (!mConfigsDict.TryAdd(row.activityId, row)) log.Error("The jigsaw table repeats activity " + row.activityId + ".");
            foreach (var name in SplitList(row.jigsawNames)) mAllJigsawNames.AddIfNotExist(name);
        }
    }

    public void Save()
    {
        var storage = GetUtility<IStorageUtility>();
        storage.Save(SAVE_KEY_COMPLETES, SaveFile, mCompletedJigsaws);
        storage.Save(SAVE_KEY_LEVEL_DATAS, SaveFile, mLevelDatas);
        storage.Save(SAVE_KEY_COMPLETE_DATES, SaveFile, mCompleteDates);
        storage.Save(SAVE_KEY_TOTAL_COMPLETES, SaveFile, mTotalComplete);
    }

    public string GetJigsawName(int jigsawIndex) =>
        mJigsawNames != null && jigsawIndex >= 1 && jigsawIndex <= mJigsawNames.Length ? mJigsawNames[jigsawIndex - 1] : "";

    public ActivityJigsawLevelData? GetCurrentLevelData() => GetLevelData(JigsawIndex, Index);

    public ActivityJigsawLevelData? GetLevelData(int jigsawIndex, int index) =>
        mLevelDataDic.TryGetValue(jigsawIndex, out var list) && index >= 0 && index < list.Count ? list[index] : null;

    public SudokuDifficultyLevel? GetDifficultyConfig(int jigsawIndex, int index)
    {
        var list = DifficultiesOf(jigsawIndex);
        return list != null && index >= 0 && index < list.Count ? list[index] : null;
    }

    public int GetCompleteBlockCount(int jigsawIndex) =>
        mLevelDataDic.TryGetValue(jigsawIndex, out var list) ? list.Count(record => record.isCompleted) : 0;

    public int GetJigsawCount(int jigsawIndex) => mLevelDataDic.TryGetValue(jigsawIndex, out var list) ? list.Count : 0;

    public void CompleteCurrentLevel()
    {
        mTotalComplete++;
        if (mTotalComplete == Jigsaw100Total) Logger.LogEvent(EventConst.jigsaw100, []);
        if (!mLevelDataDic.TryGetValue(JigsawIndex, out var blocks) || blocks.Count == 0) return;
        if (blocks.Exists(record => !record.isCompleted)) return;
        var name = GetJigsawName(JigsawIndex);
        if (name.Length == 0 || mCompletedJigsaws.Contains(name)) return;
        mCompletedJigsaws.Add(name);
        mCompleteDates[name] = environment.TodayShortDateText();
        UnlockNewJigsaw = true;
        Logger.LogEvent(CompleteEvents[JigsawIndex - 1], [EventParamFactory.Instance.GetParam("eventJigsawName", EventName)]);
    }

    public void InitWithActivityId(int activityId)
    {
        if (!mConfigsDict.TryGetValue(activityId, out var row))
        {
            environment.Log.Error("The jigsaw table has no activity " + activityId + ".");
            return;
        }
        EventName = row.name;
        mJigsawNames = SplitList(row.jigsawNames);
        string[] texts = [row.difficulties1, row.difficulties2, row.difficulties3];
        var entries = 0;
        for (var j = 0; j < JigsawCount; j++)
        {
            mDifficulties[j] = [.. SplitList(texts[j]).Select(ActivityDifficulty.Parse)];
            entries += mDifficulties[j]!.Count;
        }
        if (entries != mLevelDatas.Count) ClearLevelDatas();
    }

    public void ClearLevelDatas()
    {
        mLevelDatas = [];
        mLevelDataDic = NewLevelDataDic();
        for (var j = 1; j <= JigsawCount; j++)
        {
            var difficulties = DifficultiesOf(j);
            for (var i = 0; i < (difficulties?.Count ?? 0); i++)
            {
                var record = new ActivityJigsawLevelData { jigsawIndex = j, index = i };
                mLevelDataDic[j].Add(record);
                mLevelDatas.Add(record);
            }
        }
    }

    private List<SudokuDifficultyLevel>? DifficultiesOf(int jigsawIndex) =>
        jigsawIndex >= 1 && jigsawIndex <= JigsawCount ? mDifficulties[jigsawIndex - 1] : null;

    private static Dictionary<int, List<ActivityJigsawLevelData>> NewLevelDataDic() => new() { [1] = [], [2] = [], [3] = [] };

    private static string[] SplitList(string? text) => string.IsNullOrEmpty(text) ? [] : text.Split(',');
}
