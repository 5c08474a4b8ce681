/*
 * Picks which classic level to serve. The recent average round time selects a difficulty group,
 * the group's weights draw a difficulty level, and a level id is then drawn from the newbie list
 * or the catalogue. LoadDifficultyConfig fills the group tables that this choice and
 * RecordFailRoundTime read; without matching rows the code falls back to group 1 or to a uniform
 * draw. The group chosen is stored in the level model, where a later failed round looks it up.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Gameplay.Systems;

/// <summary>The choice of a classic level by difficulty group, from the player's recent round times.</summary>
public sealed partial class LevelSystem
{
    private const int NewbiePlayCount = 20;

    /// <summary>Level files are numbered from 1; the fallback for a difficulty the catalogue lacks asks for the first one.</summary>
    private const int FirstLevelId = 1;

    private Dictionary<SudokuDifficulty, List<DifficultyGroupConfig>> _difficultyGroupConfigsDict = [];
    private Dictionary<SudokuDifficulty, Dictionary<int, DifficultyGroup>> _difficultyGroupsDict = [];
    private readonly Dictionary<SudokuDifficulty, Dictionary<int, List<int>>> _newbieLevelsDict = [];

    public void LoadDifficultyConfig(int userGroup)
    {
        var tables = GetUtility<ITableUtility>();
        // Both dictionaries start afresh, so loading again replaces the earlier rows instead of
        // adding to them.
        _difficultyGroupConfigsDict = [];
        foreach (var row in Tables.LoadOrEmpty<DifficultyGroupConfig>(tables, "DifficultyGroup", Log))
            GetOrAdd(_difficultyGroupConfigsDict, StringToDifficulty(row.difficulty)).Add(row);
        _difficultyGroupsDict = [];
        foreach (var row in Tables.LoadOrEmpty<DifficultyGroupItemConfig>(tables, "DifficultyGroupItem", Log))
        {
            var difficulty = StringToDifficulty(row.difficulty);
            var groups = GetOrAdd(_difficultyGroupsDict, difficulty);
            if (!groups.TryGetValue(row.groupId, out var group)) groups[row.groupId] = group = new DifficultyGroup(difficulty, row.groupId);
            if (!group.Weights.TryAdd(row.diffLevel, row.weight))
                Log.Warning("DifficultyGroupItem repeats " + row.difficulty + " group " + row.groupId + " level " + row.diffLevel + "; the first row holds.");
        }
    }

    public string? LoadGrid(SudokuDifficulty difficulty)
    {
        if (!Catalog.ContainsKey(difficulty)) return LoadGrid(difficulty, 0, FirstLevelId);
        var level = GetModel<ILevelModel>();
        // Cleared first because the 6x6, 16x16 and Extreme branches choose no group and would
        // otherwise keep the one from the previous level.
        level.GroupID = 0;
        int diffLevel;
        switch (difficulty)
        {
            case SudokuDifficulty.Grid6x6:
            case SudokuDifficulty.Grid16x16:
                diffLevel = 0;
                break;
            case SudokuDifficulty.Extreme:
                // The upper bound is excluded, so this draws 1 to 4.
                diffLevel = Random.Next(1, 5);
                break;
            default:
                int groupId = ChooseGroup(difficulty);
                Logger.I("本次选关的group id:" + groupId);
                diffLevel = ChooseDiffLevel(difficulty, groupId);
                level.GroupID = groupId;
                level.RecordDifficultyMaxGroupId(difficulty, groupId);
                break;
        }
        // Up to and including a play count of 20 the newbie list is tried first; a null from it
        // falls through to the whole catalogue.
        var ids = GetModel<IPlayerModel>().PlayCount <= NewbiePlayCount ? NewbieIds(difficulty, diffLevel) : null;
        ids ??= GetCatalogIds(difficulty, diffLevel);
        if (ids == null || ids.Count == 0)
        {
            Log.Warning("No levels of " + difficulty + " level " + diffLevel + "; a listed difficulty level is used instead.");
            var listed = Catalog[difficulty];
            if (listed.Count == 0) return null;
            // The drawn level has no ids, so any listed level takes its place, and diffLevel must
            // change with it to stay paired with the ids handed to LoadDrawn.
            diffLevel = listed.Keys.ElementAt(Random.Next(0, listed.Count));
            ids = listed[diffLevel];
            if (ids.Count == 0) return null;
        }
        return LoadDrawn(difficulty, diffLevel, ids);
    }

    public void RecordFailRoundTime()
    {
        var level = GetModel<ILevelModel>();
        // Group 4 records a time of group 3, while groups 1 and 0 (no group chosen) both use group
        // 1.
        int target = Math.Max(1, level.GroupID - 1);
        if (!_difficultyGroupConfigsDict.TryGetValue(level.CurrentDifficulty, out var rows)) return;
        var row = rows.Find(r => r.groupId == target);
        if (row == null) return;
        // A row without a positive upper bound gives its lower bound plus one, since the lower
        // bound itself lies outside the group: a minTime of 600 records 601.
        level.RecordRoundTime(level.CurrentDifficulty, row.maxTime > 0 ? row.maxTime : row.minTime + 1);
    }

    /// <summary>The group of the recent average round time, at most one above the highest group chosen before.</summary>
    private int ChooseGroup(SudokuDifficulty difficulty)
    {
        var record = GetModel<ILevelModel>().GetDifficultyLevelData(difficulty);
        float average = record?.GetAverageTime() ?? 0;
        // With no usable average there is nothing to match, so the player type decides, and the
        // cap below does not apply.
        if (record == null || average <= 0) return StartingGroup(GetModel<IPlayerModel>().PlayerType, difficulty);
        Logger.I(difficulty + "难度平均时间: " + average + "s");
        var group = 1;
        if (_difficultyGroupConfigsDict.TryGetValue(difficulty, out var rows))
        {
            // The lower bound is excluded and the upper included, so an average of exactly 300
            // belongs to a row of 200 to 300, not to one starting at 300. A negative maxTime means
            // no upper limit.
            var match = rows.Find(r => average > r.minTime && (r.maxTime < 0 || average <= r.maxTime));
            if (match != null) group = match.groupId;
        }
        // Limits the climb to one new group per choice: a match on group 6 with a recorded maximum
        // of 3 gives 4. Moving down is not limited.
        return Math.Min(group, record.maxGroupId + 1);
    }

    /// <summary>The group's weighted draw; a group without weights draws uniformly among the catalogue's difficulty levels.</summary>
    private int ChooseDiffLevel(SudokuDifficulty difficulty, int groupId)
    {
        // Requires at least one positive weight before drawing, so a group whose weights are all
        // zero takes the uniform draw below.
        if (_difficultyGroupsDict.TryGetValue(difficulty, out var groups) && groups.TryGetValue(groupId, out var group)
            && group.Weights.Values.Any(w => w > 0))
            return group.GetDiffLevelByWeights(Random);
        Log.Warning("DifficultyGroupItem has no weights for " + difficulty + " group " + groupId + ".");
        var listed = Catalog[difficulty];
        // With nothing listed, 0 is only a placeholder; LoadGrid finds the same empty list and
        // returns null.
        return listed.Count == 0 ? 0 : listed.Keys.ElementAt(Random.Next(0, listed.Count));
    }

    /// <summary>
    /// Pairs not listed start at group 1, for example type 2 on Hard.
    /// </summary>
    private static int StartingGroup(int playerType, SudokuDifficulty difficulty) => (playerType, difficulty) switch
    {
        (1, SudokuDifficulty.Easy) => 2,
        (2, SudokuDifficulty.Easy) => 4,
        (2, SudokuDifficulty.Medium) => 2,
        (2, SudokuDifficulty.Expert) => 2,
        (3, SudokuDifficulty.Easy) => 6,
        (3, SudokuDifficulty.Medium) => 4,
        (3, SudokuDifficulty.Hard) => 5,
        (3, SudokuDifficulty.Expert) => 5,
        _ => 1,
    };

    /// <summary>The newbie levels of a difficulty level that the catalogue holds (all of them when it does not list the level); null when none.</summary>
    private List<int>? NewbieIds(SudokuDifficulty difficulty, int diffLevel)
    {
        if (!_newbieLevelsDict.TryGetValue(difficulty, out var levels) || !levels.TryGetValue(diffLevel, out var ids)) return null;
        var listed = GetCatalogIds(difficulty, diffLevel);
        if (listed == null) return ids;
        // Drops newbie ids that the catalogue lacks: 3, 8 and 12 against a catalogue of 1 to 10
        // leaves 3 and 8.
        var held = ids.FindAll(listed.Contains);
        return held.Count > 0 ? held : null;
    }

    /// <summary>
    /// Meant to run once: rows are appended to a dictionary that is not cleared here, so a second
    /// run would list each id twice.
    /// </summary>
    private void LoadNewbieLevels()
    {
        foreach (var row in Tables.LoadOrEmpty<DifficultyLevelsNewbieConfig>(GetUtility<ITableUtility>(), "DifficultyLevelsNewbie", Log))
            GetOrAdd(GetOrAdd(_newbieLevelsDict, StringToDifficulty(row.difficulty)), row.diffLevel).Add(row.levelId);
    }

    private static TValue GetOrAdd<TKey, TValue>(Dictionary<TKey, TValue> map, TKey key) where TKey : notnull where TValue : new()
    {
        // The new value is stored in the map before it is returned, so what callers add to it is
        // kept.
        if (!map.TryGetValue(key, out var value)) map[key] = value = new TValue();
        return value;
    }
}
