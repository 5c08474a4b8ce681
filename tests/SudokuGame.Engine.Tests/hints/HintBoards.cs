using System.Collections;
using SudokuGame.Engine.Engine;
using SudokuGame.Engine.Hints;

namespace SudokuGame.Engine.Tests.Hints;

/// <summary>Staged 9x9 boards for the hint finders.</summary>
internal static class HintBoards
{
    public const string Puzzle = "530070000600195000098000060800060003400803001700020006060000280000419005000080079";
    public const string Solution = "534678912672195348198342567859761423426853791713924856961537284287419635345286179";

    public static ICellSolutionSource SolutionSource { get; } = new GridSolutionSource(Parse(Solution));

    /// <summary>A board read from a cell text, its filled cells given.</summary>
    public static Grid Parse(string cells)
    {
        var grid = new Grid(9);
        grid.ParseCells(cells);
        grid.FixGivens();
        return grid;
    }

    /// <summary>The puzzle with every empty cell noted with the numbers its peers leave.</summary>
    public static Grid AutoNoted(string cells)
    {
        var grid = Parse(cells);
        grid.RebuildAllCandidates();
        return grid;
    }

    /// <summary>An empty board with the listed values placed.</summary>
    public static Grid Stage(params (int Index, int Value)[] values)
    {
        var grid = new Grid(9);
        foreach (var (index, value) in values)
            grid.SetCellValue(index, value);
        return grid;
    }

    /// <summary>The solution with the listed cells emptied.</summary>
    public static Grid SolutionWithout(params int[] emptied)
    {
        var grid = Parse(Solution);
        foreach (var index in emptied)
            grid.SetCellValue(index, 0);
        return grid;
    }

    /// <summary>Replaces a cell's notes by the digits of a text ("" for none).</summary>
    public static Grid WithNotes(this Grid grid, int index, string digits)
    {
        grid.SetCandidates(index, Notes(digits));
        return grid;
    }

    public static BitArray Notes(string digits)
    {
        var set = new BitArray(9);
        foreach (var digit in digits)
            set[digit - '1'] = true;
        return set;
    }

    /// <summary>The cell text with the listed cells changed.</summary>
    public static string With(this string cells, params (int Index, int Value)[] values)
    {
        var chars = cells.ToCharArray();
        foreach (var (index, value) in values)
            chars[index] = (char)('0' + value);
        return new string(chars);
    }
}
