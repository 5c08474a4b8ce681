using SudokuGame.Game.Framework;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Gameplay;

/// <summary>
/// The score-level tables: the current "ScoreSystemLevels" and the older "ScoreSystemLevelsOld" that converts records kept
/// before the total score existed. A row whose levels cost no points would make a level-up never end, so such rows are dropped.
/// </summary>
public sealed class TableScoreSystemLevels
{
    private List<DRScoreSystemLevels> _list = [];
    private List<DRScoreSystemLevels> _oldList = [];

    public IReadOnlyList<DRScoreSystemLevels> Rows => _list;

    public void Initialize(ITableUtility tables, IEngineLog log)
    {
        _list = LoadValid(tables, "ScoreSystemLevels", log);
        _oldList = LoadValid(tables, "ScoreSystemLevelsOld", log);
    }

    /// <summary>The row covering a score level (from 0); past the table's end its last row; null for an empty table.</summary>
    public DRScoreSystemLevels? Get(int totalLevel)
    {
        var sum = 0;
        foreach (var row in _list)
        {
            sum += row.Level;
            if (sum > totalLevel) return row;
        }
        return _list.Count == 0 ? null : _list[^1];
    }

    /// <summary>What the first <paramref name="level"/> score levels cost under the older table; past its end, the whole table.</summary>
    public int GetTotalScore(int level)
    {
        var total = 0;
        var remaining = level;
        foreach (var row in _oldList)
        {
            int taken = Math.Min(remaining, row.Level);
            total += taken * row.Score;
            remaining -= taken;
            if (remaining == 0) break;
        }
        return total;
    }

    private static List<DRScoreSystemLevels> LoadValid(ITableUtility tables, string name, IEngineLog log)
    {
        var rows = Tables.LoadOrEmpty<DRScoreSystemLevels>(tables, name, log);
        int dropped = rows.RemoveAll(row => row.Score <= 0 || row.Level <= 0);
        if (dropped > 0) log.Error("Table \"" + name + "\": " + dropped + " row(s) without a positive Score and Level were ignored.");
        return rows;
    }
}
