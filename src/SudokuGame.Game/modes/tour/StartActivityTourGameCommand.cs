using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Modes.Tour;

/// <summary>
/// Starts the world tour's level: the level in progress when there is one (resumed, or after a loss played again from its
/// givens; both count as continued), else the given tour level as a new game.
/// </summary>
public sealed class StartActivityTourGameCommand(int levelId) : LevelStartCommand
{
    private readonly int _levelId = levelId;

    protected override void OnExecute()
    {
        var tour = GetModel<IActivityTourModel>();
        var record = tour.LevelData;
        bool isNewGame = record?.levelData == null || !IsPlayable(record.baseGrid);
        if (!isNewGame)
        {
            var baseGrid = record!.baseGrid!;
            RestoreRecord(baseGrid, record.levelData!, CanResume(baseGrid, record.currentGrid, record.histories) ? record.currentGrid : null, record.histories);
            Level.LevelType = LevelType.Tour;
        }
        else if (!StartNew(tour))
        {
            RefuseStart();
            return;
        }
        HidePanel(UIConst.LobbyPanel);
        OpenGame(isNewGame ? EventConst.inter_newgame : EventConst.inter_continue, isNewGame);
        Logger.LogEvent(EventConst.play_event_trip, [Environment.EventParams.GetParam("game_level", tour.LevelId + 1)]);
        if (isNewGame) CountNewPlay();
    }

    private bool StartNew(IActivityTourModel tour)
    {
        var level = tour.GetDifficultyLevel(_levelId);
        var cells = StartLevel(level.difficulty, level.level);
        if (cells == null) return false;
        tour.LevelData = new ActivityTourLevelData { baseGrid = cells };
        Level.LevelType = LevelType.Tour;
        return true;
    }
}
