using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Engine;

/// <summary>
/// The generator written as plainly as it is described: a random full grid, one untested removal per full row, column
/// and box, then random cells emptied while the puzzle keeps exactly one solution, each tested by a full count.
/// </summary>
public static class ReferenceGenerator
{
    public static Grid Generate(int lineCount, int clueCount, Random random)
    {
        var bruteForce = new BruteForce();
        var puzzle = new Grid(lineCount);
        while (!bruteForce.SolveSolution(puzzle, random))
        {
        }
        var untried = Enumerable.Repeat(true, puzzle.CellCount).ToArray();
        foreach (var regionType in new[] { RegionType.Row, RegionType.Column, RegionType.Box })
        {
            foreach (var region in puzzle.GetRegions(regionType))
            {
                if (region.CellIndexes.Any(i => puzzle.GetCellValue(i) == 0))
                    continue;
                var index = region.CellIndexes[random.Next(lineCount)];
                puzzle.SetCellValue(index, 0);
                untried[index] = false;
            }
        }
        while (untried.Any(t => t) && puzzle.GetEmptyCount() < puzzle.CellCount - clueCount)
        {
            var index = random.Next(puzzle.CellCount);
            if (!untried[index])
                continue;
            untried[index] = false;
            var value = puzzle.GetCellValue(index);
            puzzle.SetCellValue(index, 0);
            if (bruteForce.GetCountSolutions(puzzle) != 1)
                puzzle.SetCellValue(index, value);
        }
        puzzle.FixGivens();
        return puzzle;
    }
}
