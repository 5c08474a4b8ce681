using SudokuGame.Engine.Engine;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Models;

/// <summary>The running level apart from its board, the saved main game and the per-difficulty round history.</summary>
public interface ILevelModel : IModel
{
    int CurrentDiffLevel { get; set; }

    int CurrentLevelId { get; set; }

    int Hearts { get; set; }

    int Mistakes { get; set; }

    int EmptyCellCount { get; set; }

    int HintCount { get; set; }

    int PencilCount { get; set; }

    int AutoPencilCount { get; set; }

    int InterAdCount { get; set; }

    int GroupID { get; set; }

    int GuideThumb { get; set; }

    /// <summary>The running level's cell text as loaded: the givens only, never the current board.</summary>
    string? CellValues { get; set; }

    /// <summary>Seconds played on the running level.</summary>
    float Timer { get; set; }

    bool Paused { get; set; }

    bool IsWin { get; set; }

    bool IsGuide { get; set; }

    bool IsNewRecorder { get; set; }

    LevelType LevelType { get; set; }

    SudokuDifficulty CurrentDifficulty { get; set; }

    /// <summary>
    /// The game the running level state belongs to: a new number on each start or restart, kept when a stored level is resumed. Both
    /// halves of the saved main game carry it, so a board is never resumed with another game's level.
    /// </summary>
    long GameId { get; }

    /// <summary>Starts the level state of a new or restarted level on the grid just loaded, as a new game.</summary>
    void Reset(Grid grid);

    SudokuData? MainGameData { get; set; }

    LevelData? MainGameLevelData { get; set; }

    TimeRaceData? TimeRaceData { get; set; }

    /// <summary>Makes a stored level the running one; the record and the level share one cell-score list from then on.</summary>
    void LoadLevelData(LevelData levelData);

    /// <summary>Writes the main game's level record and the round history.</summary>
    void Save();

    void RecordRoundTime(SudokuDifficulty difficulty, int time);

    DifficultyLevelData? GetDifficultyLevelData(SudokuDifficulty difficulty);

    void RecordDifficultyMaxGroupId(SudokuDifficulty difficulty, int groupId);

    /// <summary>Gives a cell its score, once per level.</summary>
    void SetCellScore(int cellIndex, int score);

    int GetTotalCellScore();

    IReadOnlyList<int> CellScores { get; }
}
