using SudokuGame.Engine.Engine;

namespace SudokuGame.Game.Shell.Lobby;

/// <summary>One of the seven kinds of classic game the pickers offer, in the order they list them.</summary>
public sealed record DifficultyChoice(SudokuDifficulty Difficulty, string NodeName)
{
    public static readonly IReadOnlyList<DifficultyChoice> All =
    [
        new(SudokuDifficulty.Easy, "Easy"),
        new(SudokuDifficulty.Medium, "Medium"),
        new(SudokuDifficulty.Hard, "Hard"),
        new(SudokuDifficulty.Expert, "Expert"),
        new(SudokuDifficulty.Extreme, "Extreme"),
        new(SudokuDifficulty.Grid6x6, "Grid6x6"),
        new(SudokuDifficulty.Grid16x16, "Grid16x16"),
    ];
}
