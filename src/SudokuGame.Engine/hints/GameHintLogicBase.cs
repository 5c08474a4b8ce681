using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>A hint finder: looks for its technique on a grid it never changes.</summary>
public abstract class GameHintLogicBase
{
    /// <summary>The hint found on the grid, or null when the technique does not apply.</summary>
    public abstract GameHintBase? GetHint(Grid hintGrid);
}
