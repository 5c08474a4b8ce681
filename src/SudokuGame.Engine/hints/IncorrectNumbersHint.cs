using System.Collections;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>A placed number that differs from the solution: the cell is cleared and given notes in its place.</summary>
public sealed class IncorrectNumbersHint : GameHintBase
{
    /// <summary>Builds the hint and its two steps.</summary>
    public IncorrectNumbersHint(Grid hintGrid, Cell cell, BitArray notes)
        : base(hintGrid)
    {
        Cell = cell;
        Notes = notes;
        Cell[] cells = [cell];
        AddStep(new GameHintStep
        {
            HintContent = "This sudoku puzzle has only one possible solution, and the numbers in these cells do not match the solution",
            VisibleCells = cells,
        });
        AddStep(new GameHintStep
        {
            HintContent = "To find the right solution, it is important to first determine all possibilities",
            VisibleCells = cells,
            ClearedCell = cell,
            AddedNotes = HintCells.MapEach(cells, notes),
        });
    }

    public override string HintName => "Incorrect Numbers";

    public override EGameHintType HintType => EGameHintType.IncorrectNumbers;

    /// <summary>The cell whose number is wrong.</summary>
    public Cell Cell { get; }

    /// <summary>The notes to put into the cell once it is cleared.</summary>
    public BitArray Notes { get; }
}
