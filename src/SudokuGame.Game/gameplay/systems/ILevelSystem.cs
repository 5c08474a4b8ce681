using SudokuGame.Engine.Engine;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Systems;

/// <summary>The level catalogue and loading, the level choice, the fill, win and fail rules, the level clock and the main-game save.</summary>
public interface ILevelSystem : ISystem
{
    /// <summary>A level chosen for the player by difficulty group; null when no level of the difficulty can be read.</summary>
    string? LoadGrid(SudokuDifficulty difficulty);

    /// <summary>A random level of the difficulty level; null (nothing changed) when the catalogue lacks it or the level cannot be read.</summary>
    string? LoadGrid(SudokuDifficulty difficulty, int diffLevel);

    /// <summary>The level's cell text, also stored with its identity in the level state; null (nothing changed) when it cannot be read.</summary>
    string? LoadGrid(SudokuDifficulty difficulty, int diffLevel, int levelId);

    int NextLevelId(SudokuDifficulty difficulty, int diffLevel, int levelId);

    int PreLevelId(SudokuDifficulty difficulty, int diffLevel, int levelId);

    /// <summary>Writes the running main game (nothing in the tutorial).</summary>
    void Save();

    /// <summary>Records a lost or abandoned round as a round time of the group below.</summary>
    void RecordFailRoundTime();

    SudokuDifficulty StringToDifficulty(string difficultyStr);

    void LoadDifficultyConfig(int userGroup);

    /// <summary>The score of a cell just filled correctly, by how much of its row, column and box is still empty.</summary>
    int GenerateCellScore(int cellIndex);
}
