/*
 * Tracks how far the player is in the three pictures of one activity. OnInit loads the saved state
 * and indexes the table rows; InitWithActivityId then picks a row, and until it has run there are
 * no picture names or difficulties. The block records sit in a flat list, which is what gets
 * saved, and in a dictionary by jigsaw, which the lookups use; both hold the same objects, so a
 * change to a record shows in both. Changes stay in memory until Save is called.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Analytics;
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

    private string[]? _jigsawNames;
    /// <summary>
    /// Slot 0 belongs to jigsaw 1. A slot is null until InitWithActivityId has found its row.
    /// </summary>
    private readonly List<SudokuDifficultyLevel>?[] _difficulties = new List<SudokuDifficultyLevel>?[JigsawCount];
    private List<string> _completedJigsaws = [];
    private Dictionary<string, string> _completeDates = [];
    private Dictionary<int, List<ActivityJigsawLevelData>> _levelDataDic = [];
    private List<ActivityJigsawLevelData> _levelDatas = [];
    /// <summary>
    /// Rows by activity id, filled once in OnInit, so switching the activity needs no second table
    /// read.
    /// </summary>
    private readonly Dictionary<int, ActivityJigsawConfig> _configsDict = [];
    private readonly List<string> _allJigsawNames = [];
    private int _totalComplete;

    /// <summary>
    /// The current block, as jigsaw from 1 and block from 0. GetCurrentLevelData and
    /// CompleteCurrentLevel work on whatever these two hold.
    /// </summary>
    public int JigsawIndex { get; set; } = 1;

    public int Index { get; set; }

    public string EventName { get; private set; } = "";

    public IReadOnlyList<string> CompletedJigsaws => _completedJigsaws;

    public IReadOnlyDictionary<string, string> CompleteDates => _completeDates;

    public IReadOnlyList<string> AllJigsawNames => _allJigsawNames;

    /// <summary>
    /// Raised when a picture is completed; the board panel reads it on its next showing and lowers
    /// it before opening the popup. It is not saved.
    /// </summary>
    public bool UnlockNewJigsaw { get; set; }

    protected override void OnInit()
    {
        var storage = GetUtility<IStorageUtility>();
        var log = environment.Log;
        _completedJigsaws = SavedRecords.Load(storage, SAVE_KEY_COMPLETES, SaveFile, new List<string>(), log);
        _completeDates = SavedRecords.Load(storage, SAVE_KEY_COMPLETE_DATES, SaveFile, new Dictionary<string, string>(), log);
        _levelDatas = SavedRecords.Load(storage, SAVE_KEY_LEVEL_DATAS, SaveFile, new List<ActivityJigsawLevelData>(), log);
        // Null entries go first because the loop below reads jigsawIndex from every record.
        _levelDatas.RemoveAll(record => record == null);
        _totalComplete = storage.Load(SAVE_KEY_TOTAL_COMPLETES, SaveFile, 0);
        _levelDataDic = NewLevelDataDic();
        foreach (var record in _levelDatas)
        {
            // A record of another jigsaw is kept in the saved list, so nothing is lost, but no block shows it.
            if (_levelDataDic.TryGetValue(record.jigsawIndex, out var list)) list.Add(record);
            else log.Error("A saved jigsaw block names jigsaw " + record.jigsawIndex + "; it is kept but not shown.");
        }
        foreach (var row in Tables.LoadOrEmpty<ActivityJigsawConfig>(GetUtility<ITableUtility>(), TableName, log))
        {
            // The first row of a repeated id wins, yet the names of the repeated row still join
            // the list of all pictures.
            if (!_configsDict.TryAdd(row.activityId, row)) log.Error("The jigsaw table repeats activity " + row.activityId + ".");
            foreach (var name in SplitList(row.jigsawNames)) _allJigsawNames.AddIfNotExist(name);
        }
    }

    public void Save()
    {
        var storage = GetUtility<IStorageUtility>();
        storage.Save(SAVE_KEY_COMPLETES, SaveFile, _completedJigsaws);
        storage.Save(SAVE_KEY_LEVEL_DATAS, SaveFile, _levelDatas);
        storage.Save(SAVE_KEY_COMPLETE_DATES, SaveFile, _completeDates);
        storage.Save(SAVE_KEY_TOTAL_COMPLETES, SaveFile, _totalComplete);
    }

    /// <summary>
    /// Jigsaws count from 1 and the array from 0. Before an activity is set, or out of range, the
    /// result is an empty string, which CompleteCurrentLevel takes as "no picture".
    /// </summary>
    public string GetJigsawName(int jigsawIndex) =>
        _jigsawNames != null && jigsawIndex >= 1 && jigsawIndex <= _jigsawNames.Length ? _jigsawNames[jigsawIndex - 1] : "";

    public ActivityJigsawLevelData? GetCurrentLevelData() => GetLevelData(JigsawIndex, Index);

    /// <summary>
    /// Finds the block by its place in the list, not by the record's own index field, so the saved
    /// order of a jigsaw's records must stay block order.
    /// </summary>
    public ActivityJigsawLevelData? GetLevelData(int jigsawIndex, int index) =>
        _levelDataDic.TryGetValue(jigsawIndex, out var list) && index >= 0 && index < list.Count ? list[index] : null;

    public SudokuDifficultyLevel? GetDifficultyConfig(int jigsawIndex, int index)
    {
        var list = DifficultiesOf(jigsawIndex);
        return list != null && index >= 0 && index < list.Count ? list[index] : null;
    }

    public int GetCompleteBlockCount(int jigsawIndex) =>
        _levelDataDic.TryGetValue(jigsawIndex, out var list) ? list.Count(record => record.isCompleted) : 0;

    public int GetJigsawCount(int jigsawIndex) => _levelDataDic.TryGetValue(jigsawIndex, out var list) ? list.Count : 0;

    /// <summary>
    /// Set isCompleted on the current block's record before this call: otherwise the last block of
    /// a picture still counts as open and the picture does not enter the album.
    /// </summary>
    public void CompleteCurrentLevel()
    {
        _totalComplete++;
        // Tested for equality, so passing from 99 to 100 logs the event and 101 does not log it
        // again.
        if (_totalComplete == Jigsaw100Total) Logger.LogEvent(EventConst.jigsaw100, []);
        // An empty list must stop here, since Exists on it finds no open block and the picture
        // would pass as complete.
        if (!_levelDataDic.TryGetValue(JigsawIndex, out var blocks) || blocks.Count == 0) return;
        if (blocks.Exists(record => !record.isCompleted)) return;
        var name = GetJigsawName(JigsawIndex);
        // A picture already in the album keeps its first date, and neither the popup flag nor the
        // event is repeated.
        if (name.Length == 0 || _completedJigsaws.Contains(name)) return;
        _completedJigsaws.Add(name);
        _completeDates[name] = environment.TodayShortDateText();
        UnlockNewJigsaw = true;
        // The lookup above succeeded, so JigsawIndex is 1, 2 or 3 and fits the array of three
        // events.
        Logger.LogEvent(CompleteEvents[JigsawIndex - 1], [environment.EventParams.GetParam("eventJigsawName", EventName)]);
    }

    /// <summary>
    /// An unknown id is logged and leaves the previous name, pictures and difficulties in place.
    /// </summary>
    public void InitWithActivityId(int activityId)
    {
        if (!_configsDict.TryGetValue(activityId, out var row))
        {
            environment.Log.Error("The jigsaw table has no activity " + activityId + ".");
            return;
        }
        EventName = row.name;
        _jigsawNames = SplitList(row.jigsawNames);
        string[] texts = [row.difficulties1, row.difficulties2, row.difficulties3];
        var entries = 0;
        for (var j = 0; j < JigsawCount; j++)
        {
            _difficulties[j] = [.. SplitList(texts[j]).Select(ActivityDifficulty.Parse)];
            entries += _difficulties[j]!.Count;
        }
        // Only the totals are compared. With 16 difficulties for each jigsaw the table gives 48: a
        // saved list of 48 is kept, while an empty one, as on a first start, is replaced by 48 new
        // records.
        if (entries != _levelDatas.Count) ClearLevelDatas();
    }

    /// <summary>
    /// Starts all blocks afresh from the current difficulties; the album, its dates and the total
    /// stay. Records fetched earlier are no longer in the lists, so later changes to them are not
    /// saved.
    /// </summary>
    public void ClearLevelDatas()
    {
        _levelDatas = [];
        _levelDataDic = NewLevelDataDic();
        for (var j = 1; j <= JigsawCount; j++)
        {
            var difficulties = DifficultiesOf(j);
            for (var i = 0; i < (difficulties?.Count ?? 0); i++)
            {
                var record = new ActivityJigsawLevelData { jigsawIndex = j, index = i };
                // Added in rising i, which makes list position and block index agree as
                // GetLevelData needs. The same object goes into both collections.
                _levelDataDic[j].Add(record);
                _levelDatas.Add(record);
            }
        }
    }

    private List<SudokuDifficultyLevel>? DifficultiesOf(int jigsawIndex) =>
        jigsawIndex >= 1 && jigsawIndex <= JigsawCount ? _difficulties[jigsawIndex - 1] : null;

    private static Dictionary<int, List<ActivityJigsawLevelData>> NewLevelDataDic() => new() { [1] = [], [2] = [], [3] = [] };

    /// <summary>
    /// Null or empty text gives no entries; Split alone would return one empty entry and raise the
    /// count by one.
    /// </summary>
    private static string[] SplitList(string? text) => string.IsNullOrEmpty(text) ? [] : text.Split(',');
}
