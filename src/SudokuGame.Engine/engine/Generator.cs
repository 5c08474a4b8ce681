namespace SudokuGame.Engine.Engine;

/// <summary>
/// Makes puzzles with exactly one solution: fills an empty grid at random by search, then empties random cells, keeping
/// each removal only while the puzzle stays uniquely solvable. Holds no state: the caller keeps the search and, to make
/// many puzzles without allocating, the grid.
/// </summary>
public static class Generator
{
    /// <summary>A new full grid of the line count (6, 9 or 16), completed at random by the brute-force search.</summary>
    public static Grid GenerateSolutionGrid(int lineCount, BruteForce bruteForce, Random random)
    {
        RequireSize(lineCount);
        ArgumentNullException.ThrowIfNull(bruteForce);
        ArgumentNullException.ThrowIfNull(random);
        var grid = new Grid(lineCount);
        Fill(grid, bruteForce, random);
        return grid;
    }

    /// <summary>A puzzle of the line count (6, 9 or 16) with the wanted number of givens (more when uniqueness allows no fewer), givens fixed.</summary>
    public static Grid Generate(int lineCount, int clueCount) => Generate(lineCount, clueCount, new Random());

    /// <summary>The same, drawing every random choice from the given source, so that a seed fixes the puzzle.</summary>
    public static Grid Generate(int lineCount, int clueCount, Random random)
    {
        RequireSize(lineCount);
        ArgumentNullException.ThrowIfNull(random);
        var puzzle = new Grid(lineCount);
        Generate(puzzle, clueCount, random, new GeneratorWork(), exactOnly: false);
        return puzzle;
    }

    /// <summary>
    /// The same into a grid the caller keeps, whose size is the puzzle's and whose contents are replaced, with the work
    /// objects the caller keeps as well; nothing is allocated. A caller that
    /// wants exactly the number of givens (<paramref name="exactOnly"/>) and nothing else gets, once that number can no
    /// longer be reached, a puzzle with more givens whose remaining cells were drawn but not tested: the random source
    /// is left where the full run leaves it.
    /// </summary>
    internal static void Generate(Grid puzzle, int clueCount, Random random, GeneratorWork work, bool exactOnly)
    {
        var bruteForce = work.BruteForce;
        puzzle.Clear();
        Fill(puzzle, bruteForce, random);
        work.Rectangles.Find(puzzle);
        var untried = work.Untried.AsSpan(0, puzzle.CellCount);
        untried.Fill(true);
        var untriedCount = untried.Length;

        // Every row, column and box gets an empty cell first; these removals are not tested.
        foreach (var regionType in (ReadOnlySpan<RegionType>)[RegionType.Row, RegionType.Column, RegionType.Box])
        {
            foreach (var region in puzzle.GetRegions(regionType))
            {
                if (puzzle.GetRegionEmptyCount(regionType, region.RegionIndex) > 0)
                    continue;
                var index = region.CellIndexes[random.Next(puzzle.LineCount)];
                puzzle.SetCellValue(index, 0);
                Drop(untried, ref untriedCount, index);
            }
        }

        var wantedEmpty = puzzle.CellCount - clueCount;
        var emptyCount = puzzle.GetEmptyCount();
        // While the puzzle has one solution, emptying a cell keeps it so exactly when no solution puts another number
        // there; once it has more, every removal keeps more.
        var unique = wantedEmpty > emptyCount && bruteForce.GetCountSolutions(puzzle) == 1;
        var refused = 0;
        while (untriedCount > 0 && emptyCount < wantedEmpty)
        {
            var index = random.Next(puzzle.CellCount);
            var value = puzzle.GetCellValue(index);
            // A cell already empty changes nothing, and one refused before stays refused: emptying more cells never
            // restores uniqueness. Both would only repeat a test whose outcome is known.
            if (value == 0 || !untried[index])
                continue;
            Drop(untried, ref untriedCount, index);
            // Every refused cell stays a given.
            if (exactOnly && refused > clueCount)
                continue;
            puzzle.SetCellValue(index, 0);
            if (unique && !work.Rectangles.LeftEmpty(puzzle, index)
                && (OnlyNumberLeft(puzzle, index, value) || !bruteForce.HasSolutionWithout(puzzle, index, value)))
            {
                emptyCount++;
            }
            else
            {
                puzzle.SetCellValue(index, value);
                refused++;
            }
        }

        puzzle.FixGivens();
    }

    // True when the cell's peers hold every number but this one, which the emptied cell can then only take back.
    private static bool OnlyNumberLeft(Grid puzzle, int index, int number)
    {
        var seen = 0;
        foreach (var peer in puzzle.GetUnitIndexes(index))
            seen |= 1 << puzzle.GetCellValue(peer);
        return (seen >> 1 | 1 << (number - 1)) == (1 << puzzle.LineCount) - 1;
    }

    private static void Fill(Grid grid, BruteForce bruteForce, Random random)
    {
        while (!bruteForce.SolveSolution(grid, random))
        {
        }
    }

    private static void RequireSize(int lineCount)
    {
        if (lineCount is not (6 or 9 or 16))
            throw new ArgumentOutOfRangeException(nameof(lineCount), lineCount, "The generator makes 6x6, 9x9 and 16x16 grids.");
    }

    private static void Drop(Span<bool> untried, ref int untriedCount, int index)
    {
        if (!untried[index])
            return;
        untried[index] = false;
        untriedCount--;
    }
}
