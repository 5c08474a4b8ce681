using System.Collections;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Engine;

/// <summary>Fixture grids shared by the solver tests.</summary>
internal static class Puzzles
{
    public const string Solution = "534678912672195348198342567859761423426853791713924856961537284287419635345286179";

    // Solved by naked and hidden singles alone.
    public const string Easy = "530070000600195000098000060800060003400803001700020006060000280000419005000080079";

    // Unique, but single propagation stops before the end: the search has to guess.
    public const string NeedsGuess = "360000002790000560000001000000010234000000070002000801403020000008009700000080000";

    // Unique 16x16 level with 128 givens.
    public const string Level16x16 = "8090300000A05000G00000070030000030009F80100507GA5B7D000000E028044F0305000908612E70DB0E3F010609A000G608010BC00007000E026075FA0DB00025E000B860GA09073080900E5C000B0001FG2000D900000E49DB1000000CF3000729G0C08B000F090063F0GA1E057200080A4E000F93D0E0FA005C009D1000";

    public static Grid Parse(string text)
    {
        var grid = new Grid(text.Length == 36 ? 6 : text.Length == 256 ? 16 : 9);
        grid.ParseCells(text);
        return grid;
    }

    /// <summary>A set of count bits holding the numbers (bit n-1 for number n).</summary>
    public static BitArray Set(int count, params int[] numbers)
    {
        var set = new BitArray(count);
        foreach (var n in numbers)
            set[n - 1] = true;
        return set;
    }

    /// <summary>True when every row, column and box holds each number once.</summary>
    public static bool IsValidSolution(Grid grid)
    {
        foreach (var type in new[] { RegionType.Row, RegionType.Column, RegionType.Box })
        {
            foreach (var region in grid.GetRegions(type))
            {
                var values = region.CellIndexes.Select(grid.GetCellValue).Order();
                if (!values.SequenceEqual(Enumerable.Range(1, grid.LineCount)))
                    return false;
            }
        }
        return true;
    }
}
