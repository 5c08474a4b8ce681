using SudokuGame.Game.Modes;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Gameplay;

/// <summary>
/// Saves the player record, the daily quiz and the running level into the record of its kind: the main game for a classic level,
/// the day, piece or tour record for a mode level. Battle and time-race levels are never saved. A mode record is written only
/// from the board of its own level, so that a record chosen after the level began (another date, another piece) is not overwritten.
/// </summary>
public sealed class SaveDataCommand : GameCommand
{
    protected override void OnExecute()
    {
        GetModel<IPlayerModel>().Save();
        GetModel<DailyTaskModel>().Save();
        switch (GetModel<ILevelModel>().LevelType)
        {
            case LevelType.Normal:
                GetSystem<ILevelSystem>().Save();
                break;
            case LevelType.DailyChallenge:
                SaveDailyChallenge();
                break;
            case LevelType.Jigsaw:
                SaveJigsaw();
                break;
            case LevelType.Tour:
                SaveTour();
                break;
        }
    }

    private void SaveDailyChallenge()
    {
        var daily = GetModel<DailyChallengeModel>();
        var record = daily.GetCurrentDailyData();
        if (record == null) return;
        var snapshot = TakeSnapshotOf(record.baseGrid);
        if (snapshot == null) return;
        record.baseGrid = snapshot.BaseGrid;
        record.currentGrid = snapshot.CurrentGrid;
        record.histories = snapshot.Histories;
        record.levelData = snapshot.LevelData;
        daily.Save();
    }

    private void SaveJigsaw()
    {
        var jigsaw = GetModel<IActivityJigsawModel>();
        var record = jigsaw.GetCurrentLevelData();
        if (record == null) return;
        var snapshot = TakeSnapshotOf(record.baseGrid);
        if (snapshot == null) return;
        record.baseGrid = snapshot.BaseGrid;
        record.currentGrid = snapshot.CurrentGrid;
        record.histories = snapshot.Histories;
        record.levelData = snapshot.LevelData;
        if (snapshot.LevelData.isWin && !record.isCompleted)
        {
            record.isCompleted = true;
            jigsaw.CompleteCurrentLevel();
        }
        jigsaw.Save();
    }

    private void SaveTour()
    {
        var tour = GetModel<IActivityTourModel>();
        var record = tour.LevelData;
        var snapshot = record == null ? null : TakeSnapshotOf(record.baseGrid);
        if (record != null && snapshot != null)
        {
            if (snapshot.LevelData.isWin) tour.CompleteCurrentLevel();
            else
            {
                record.currentGrid = snapshot.CurrentGrid;
                record.histories = snapshot.Histories;
                // A lost level keeps the record of its last save; its next start plays it again from its givens.
                if (!snapshot.Finished) record.levelData = snapshot.LevelData;
            }
        }
        tour.Save();
    }

    /// <summary>The running level's snapshot when the record holds this level's givens; null, with a line in the log, when not.</summary>
    private ModeLevelSnapshot? TakeSnapshotOf(string? recordBaseGrid)
    {
        var snapshot = ModeLevelSnapshot.Take(GetModel<ISudokuModel>(), GetModel<ILevelModel>());
        if (snapshot != null && snapshot.BaseGrid == recordBaseGrid) return snapshot;
        Environment.Log.Error("The running level does not belong to its mode record; the record is kept as it was.");
        return null;
    }
}
