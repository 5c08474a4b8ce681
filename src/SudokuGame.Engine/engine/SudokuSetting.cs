namespace SudokuGame.Engine.Engine;

/// <summary>A record of generation settings; every field starts at its default.</summary>
public sealed class SudokuSetting
{
    public SudokuDifficulty Difficulty;
    public int DiffLevel;
    public SolveDifficulty MinSolveDifficulty;
    public SolveDifficulty MaxSolveDifficulty;
    public bool AllowForceSolve;
    public int[]? ClueCounts;
    public int PerUnitEmptyMinCount;
    public int PerUnitFillMinCount;
    public int PerNumberMinCount;
}
