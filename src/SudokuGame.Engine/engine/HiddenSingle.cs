namespace SudokuGame.Engine.Engine;

/// <summary>A number with one place left in a box, row or column; the grade narrows which regions and singles count.</summary>
public sealed class HiddenSingle : DirectSolveTechnique
{
    /// <summary>A hidden-single technique of the grade (HiddenSingleInBox1/2, HiddenSingleInRowCol1 to 4, or None).</summary>
    public HiddenSingle(SolveDifficulty difficulty)
    {
        Difficulty = difficulty;
    }

    /// <summary>
    /// The first accepted single, scanning numbers ascending, then region indexes, then box, row and column; or null.
    /// </summary>
    public override DirectSolveResult? GetResult(Grid grid)
    {
        var testsBoxes = Difficulty is SolveDifficulty.None or SolveDifficulty.HiddenSingleInBox1 or SolveDifficulty.HiddenSingleInBox2;
        var testsLines = Difficulty is SolveDifficulty.None or SolveDifficulty.HiddenSingleInRowCol1 or SolveDifficulty.HiddenSingleInRowCol2
            or SolveDifficulty.HiddenSingleInRowCol3 or SolveDifficulty.HiddenSingleInRowCol4;
        var config = grid.Config;
        for (var number = 1; number <= grid.LineCount; number++)
        {
            for (var i = 0; i < grid.LineCount; i++)
            {
                var result = (testsBoxes ? TestRegion(grid, config.Boxes[i], number) : null)
                    ?? (testsLines ? TestRegion(grid, config.Rows[i], number) ?? TestRegion(grid, config.Columns[i], number) : null);
                if (result is not null)
                    return result;
            }
        }
        return null;
    }

    private DirectSolveResult? TestRegion(Grid grid, Region region, int number)
    {
        var single = -1;
        foreach (var index in region.CellIndexes)
        {
            if (!grid.HasCandidateValue(index, number))
                continue;
            if (single >= 0)
                return null;
            single = index;
        }
        if (single < 0 || !Accepts(grid, grid.GetCell(single), number))
            return null;
        return new DirectSolveResult(grid.GetCell(single), number, Difficulty);
    }

    private bool Accepts(Grid grid, Cell cell, int number) => Difficulty switch
    {
        SolveDifficulty.None or SolveDifficulty.HiddenSingleInBox2 or SolveDifficulty.HiddenSingleInRowCol4 => true,
        SolveDifficulty.HiddenSingleInBox1 => CrossingLinesHolding(grid, cell, number) is >= 1 and <= 4,
        _ => false,
    };

    // How often the number already stands in the grid rows and columns that cross the cell's box, its own row and column excepted.
    private static int CrossingLinesHolding(Grid grid, Cell cell, int number)
    {
        var config = grid.Config;
        var box = config.Boxes[cell.BoxIndex];
        var count = 0;
        foreach (var row in box.Rows)
        {
            if (row != cell.Row)
                count += CountHolding(grid, config.Rows[row], number);
        }
        foreach (var column in box.Columns)
        {
            if (column != cell.Col)
                count += CountHolding(grid, config.Columns[column], number);
        }
        return count;
    }

    private static int CountHolding(Grid grid, Region line, int number)
    {
        var count = 0;
        foreach (var index in line.CellIndexes)
        {
            if (grid.GetCellValue(index) == number)
                count++;
        }
        return count;
    }
}
