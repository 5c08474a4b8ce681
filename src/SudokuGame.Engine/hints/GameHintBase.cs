using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>One in-game hint: its kind, the grid it was found on and its explained steps in display order.</summary>
public abstract class GameHintBase
{
    private readonly List<GameHintStep> mSteps = [];

    protected GameHintBase(Grid hintGrid)
    {
        HintGrid = hintGrid;
    }

    /// <summary>The grid the hint was found on; the overlay maps cell indexes to cells through it.</summary>
    public Grid HintGrid { get; }

    /// <summary>The step on show; null until the hint is first shown.</summary>
    public GameHintStep? CurrentStep { get; set; }

    /// <summary>The explained steps in display order, filled once when the hint is built.</summary>
    public IReadOnlyList<GameHintStep> Steps => mSteps;

    /// <summary>The hint's English name, shown above the explanation.</summary>
    public abstract string HintName { get; }

    /// <summary>The hint's kind.</summary>
    public abstract EGameHintType HintType { get; }

    /// <summary>Appends a step; only the hint's own builder calls this, in display order.</summary>
    protected void AddStep(GameHintStep step) => mSteps.Add(step);
}
