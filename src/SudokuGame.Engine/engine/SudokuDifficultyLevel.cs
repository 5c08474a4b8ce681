namespace SudokuGame.Engine.Engine;

/// <summary>A difficulty with the difficulty level that groups its levels; compared by reference, not by value.</summary>
public sealed class SudokuDifficultyLevel
{
    /// <summary>The difficulty.</summary>
    public SudokuDifficulty difficulty;

    /// <summary>The difficulty level that groups the difficulty's levels.</summary>
    public int level;

    /// <summary>An empty record: <see cref="SudokuDifficulty.Easy"/>, level 0.</summary>
    public SudokuDifficultyLevel()
    {
    }

    /// <summary>A record of both fields.</summary>
    public SudokuDifficultyLevel(SudokuDifficulty difficulty, int level)
    {
        this.difficulty = difficulty;
        this.level = level;
    }
}
