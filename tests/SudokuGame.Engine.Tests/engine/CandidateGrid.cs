using System.Text.RegularExpressions;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Engine;

/// <summary>
/// Builds grids by candidates for technique fixtures. Cells are named "r1c2" (rows and columns from 1), whole regions
/// "r4", "c7" and "b0" (boxes from 0, as the engine numbers them); numbers are cell-text characters ("127", "G").
/// </summary>
internal static partial class CandidateGrid
{
    /// <summary>Empty cells that all hold the given candidates.</summary>
    public static Grid Of(int lineCount, string numbers)
    {
        var grid = new Grid(lineCount);
        for (var i = 0; i < grid.CellCount; i++)
            Set(grid, i, numbers);
        return grid;
    }

    /// <summary>The cells are empty and hold exactly these candidates.</summary>
    public static Grid With(this Grid grid, string cells, string numbers)
    {
        foreach (var index in Cells(grid, cells))
        {
            grid.SetCellValue(index, 0);
            Set(grid, index, numbers);
        }
        return grid;
    }

    /// <summary>The numbers leave the cells' candidates.</summary>
    public static Grid Without(this Grid grid, string cells, string numbers)
    {
        foreach (var index in Cells(grid, cells))
        {
            foreach (var number in numbers)
                grid.RemoveCandidate(index, Grid.StringToCellValue(number.ToString()));
        }
        return grid;
    }

    /// <summary>The cells hold a value and no candidates.</summary>
    public static Grid Filled(this Grid grid, string cells, int value)
    {
        foreach (var index in Cells(grid, cells))
        {
            grid.SetCellValue(index, value);
            grid.ClearCandidates(index);
        }
        return grid;
    }

    /// <summary>Asserts a step by its text (null for no step), naming the scenario when it differs.</summary>
    public static void AssertStep(string scenario, string? expected, SolveResult? actual) =>
        Assert.True(expected == actual?.ToString(), $"{scenario}\nexpected: {expected}\nactual:   {actual}");

    /// <summary>The step text of a result, or null.</summary>
    public static string? Text(this SolveResult? result) => result?.ToString();

    private static void Set(Grid grid, int index, string numbers)
    {
        grid.ClearCandidates(index);
        foreach (var number in numbers)
            grid.AddCandidate(index, Grid.StringToCellValue(number.ToString()));
    }

    private static IEnumerable<int> Cells(Grid grid, string cells)
    {
        foreach (var name in cells.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var match = CellName().Match(name);
            if (!match.Success)
                throw new ArgumentException(name);
            var number = int.Parse(match.Groups[2].Value);
            var indexes = match.Groups[1].Value switch
            {
                "r" when match.Groups[3].Success => [grid.GetCell(number - 1, int.Parse(match.Groups[3].Value) - 1).Index],
                "r" => grid.GetRegionIndexes(RegionType.Row, number - 1),
                "c" => grid.GetRegionIndexes(RegionType.Column, number - 1),
                _ => grid.GetRegionIndexes(RegionType.Box, number),
            };
            foreach (var index in indexes)
                yield return index;
        }
    }

    [GeneratedRegex("^([rcb])([0-9]+)(?:c([0-9]+))?$")]
    private static partial Regex CellName();
}
