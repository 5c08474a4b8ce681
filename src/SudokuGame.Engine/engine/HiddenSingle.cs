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
        if (!testsBoxes && !testsLines)
            return null;
        var config = grid.Config;
        var lineCount = grid.LineCount;
        Span<int> masks = stackalloc int[CandidateMasks.MaxCellCount];
        CandidateMasks.Read(grid, masks);
        // Per region (box, row, column of each index) the numbers with exactly one place in it.
        Span<int> once = stackalloc int[3 * 16];
        var any = 0;
        for (var i = 0; i < lineCount; i++)
        {
            any |= once[3 * i] = testsBoxes ? NumbersWithOnePlace(masks, config.Boxes[i]) : 0;
            any |= once[3 * i + 1] = testsLines ? NumbersWithOnePlace(masks, config.Rows[i]) : 0;
            any |= once[3 * i + 2] = testsLines ? NumbersWithOnePlace(masks, config.Columns[i]) : 0;
        }
        for (var rest = any; rest != 0; rest &= rest - 1)
        {
            var bit = rest & -rest;
            for (var slot = 0; slot < 3 * lineCount; slot++)
            {
                if ((once[slot] & bit) == 0)
                    continue;
                var i = slot / 3;
                Region region = (slot % 3) switch { 0 => config.Boxes[i], 1 => config.Rows[i], _ => config.Columns[i] };
                var single = SinglePlace(masks, region, bit);
                var number = System.Numerics.BitOperations.TrailingZeroCount(bit) + 1;
                if (Accepts(grid, grid.GetCell(single), number))
                    return new DirectSolveResult(grid.GetCell(single), number, Difficulty);
            }
        }
        return null;
    }

    private static int NumbersWithOnePlace(ReadOnlySpan<int> masks, Region region)
    {
        int once = 0, twice = 0;
        foreach (var index in region.CellIndexes)
        {
            twice |= once & masks[index];
            once |= masks[index];
        }
        return once & ~twice;
    }

    private static int SinglePlace(ReadOnlySpan<int> masks, Region region, int bit)
    {
        foreach (var index in region.CellIndexes)
        {
            if ((masks[index] & bit) != 0)
                return index;
        }
        return -1;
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
