using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Editor;

/// <summary>The level editor's technique solver: every technique from full house to the wings, one unique-loop search, the quads and the jellyfish, and brute force as the last resort.</summary>
public static class EditorSolver
{
    /// <summary>The values the editor's solver is built from, in order.</summary>
    public static IReadOnlyList<SolveDifficulty> Techniques { get; } =
    [
        .. Enumerable.Range(1, 22).Select(value => (SolveDifficulty)value),
        SolveDifficulty.NakedQuad,
        SolveDifficulty.HiddenQuad,
        SolveDifficulty.JellyFish,
        SolveDifficulty.None,
    ];

    /// <summary>A new solver of the editor's list.</summary>
    public static Solver Create() => new(Techniques);
}
