using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Gameplay.Levels;

/// <summary>
/// The saved form of a running mode level as its mode record holds it: the givens, the board and its undo history (none once the
/// level is won or has lost its last heart, so that its next start begins afresh) and the level's record of eleven fields.
/// </summary>
internal sealed class ModeLevelSnapshot
{
    private ModeLevelSnapshot(string baseGrid, bool finished, GridData? currentGrid, List<GridData>? histories, LevelData levelData)
    {
        BaseGrid = baseGrid;
        Finished = finished;
        CurrentGrid = currentGrid;
        Histories = histories;
        LevelData = levelData;
    }

    public string BaseGrid { get; }

    /// <summary>Won, or no heart left.</summary>
    public bool Finished { get; }

    public GridData? CurrentGrid { get; }

    public List<GridData>? Histories { get; }

    public LevelData LevelData { get; }

    /// <summary>The running level's snapshot when the record holds this level's givens; null, with a line in the log, when not.</summary>
    public static ModeLevelSnapshot? TakeFor(IArchitecture game, string? recordBaseGrid)
    {
        var snapshot = Take(game.GetModel<ISudokuModel>(), game.GetModel<ILevelModel>());
        if (snapshot != null && snapshot.BaseGrid == recordBaseGrid) return snapshot;
        ControllerEnvironment.Of(game).Log.Error("The running level does not belong to its mode record; the record is kept as it was.");
        return null;
    }

    /// <summary>
    /// Writes the running level into the fields of a mode record that holds its givens: the board, its history and the level's
    /// record. Null, with a line in the log, when the record holds another level, which is then left as it was.
    /// </summary>
    public static ModeLevelSnapshot? SaveInto(IArchitecture game, string? recordBaseGrid, ref GridData? currentGrid,
        ref List<GridData>? histories, ref LevelData? levelData)
    {
        var snapshot = TakeFor(game, recordBaseGrid);
        if (snapshot == null) return null;
        currentGrid = snapshot.CurrentGrid;
        histories = snapshot.Histories;
        levelData = snapshot.LevelData;
        return snapshot;
    }

    /// <summary>The running level; null when no board is loaded.</summary>
    public static ModeLevelSnapshot? Take(ISudokuModel board, ILevelModel level)
    {
        var grid = board.CurrentGrid;
        if (grid == null) return null;
        bool finished = level.IsWin || level.Hearts < 1;
        List<GridData>? histories = null;
        if (!finished)
        {
            histories = new List<GridData>(board.History.Count);
            foreach (var entry in board.History) histories.Add(GridData.Of(entry));
        }
        return new ModeLevelSnapshot(grid.BaseGridToString(), finished, finished ? null : GridData.Of(grid), histories, LevelData.Of(level));
    }
}
