namespace SudokuGame.Engine.Engine;

/// <summary>What the generator keeps from puzzle to puzzle, so that making one allocates nothing. Serves one call at a time.</summary>
internal sealed class GeneratorWork
{
    /// <summary>The search of the fill and of the uniqueness tests.</summary>
    public BruteForce BruteForce { get; } = new();

    /// <summary>Per cell whether its removal is still to be tried.</summary>
    public bool[] Untried { get; } = new bool[CandidateMasks.MaxCellCount];

    /// <summary>The swappable rectangles of the grid being cut.</summary>
    public UnavoidableRectangles Rectangles { get; } = new();
}
