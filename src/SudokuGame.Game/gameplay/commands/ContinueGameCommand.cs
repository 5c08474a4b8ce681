using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>Resumes the saved main game: its level state, its board with notes and undo history. Counts nothing and logs nothing.</summary>
public sealed class ContinueGameCommand : LevelStartCommand
{
    protected override void OnExecute()
    {
        var level = Level;
        var saved = level.MainGameLevelData;
        var board = level.MainGameData;
        // Without both halves of the saved game there is nothing to resume, and nothing is changed.
        if (saved?.cells == null || board == null) return;
        level.LoadLevelData(saved);
        level.LevelType = LevelType.Normal;
        Board.LoadLevel(saved.cells);
        Board.LoadHistories(board.currentGird, board.historyGrids);
        OpenGame(EventConst.inter_continue, isNewGame: false);
    }
}
