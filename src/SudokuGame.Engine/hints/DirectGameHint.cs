using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>A hint whose effect places the answer in one cell.</summary>
public abstract class DirectGameHint : GameHintBase
{
    protected DirectGameHint(Grid hintGrid, Cell cell, int number)
        : base(hintGrid)
    {
        Cell = cell;
        Number = number;
    }

    /// <summary>The cell the hint fills.</summary>
    public Cell Cell { get; private protected set; }

    /// <summary>The number that belongs in <see cref="Cell"/>: its solution value.</summary>
    public int Number { get; private protected set; }
}
