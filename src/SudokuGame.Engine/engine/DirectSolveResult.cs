using System.Globalization;

namespace SudokuGame.Engine.Engine;

/// <summary>A step that places a number in a cell.</summary>
public sealed class DirectSolveResult : SolveResult
{
    /// <summary>Place the value in the cell, credited with the grade.</summary>
    public DirectSolveResult(Cell? cell, int value, SolveDifficulty difficulty)
    {
        Cell = cell;
        Value = value;
        Difficulty = difficulty;
    }

    /// <summary>Places the number with candidate upkeep; without a cell nothing happens.</summary>
    public override void Apply(Grid grid)
    {
        if (Cell is not null)
            grid.SetCellValueAndRemoveCandidates(Cell.Index, Value);
    }

    /// <summary>"Name(grade): r{row}c{column} = {number}", row and column counted from 1.</summary>
    public override string ToString() => Cell is null
        ? string.Format(CultureInfo.InvariantCulture, "{0}({1}): ", Difficulty, (int)Difficulty)
        : string.Format(CultureInfo.InvariantCulture, "{0}({1}): r{2}c{3} = {4}", Difficulty, (int)Difficulty, Cell.Row + 1, Cell.Col + 1, Value);
}
