using System.Collections;
using System.Collections.Immutable;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>Builds the cell lists, note sets and note maps that hint steps hold.</summary>
internal static class HintCells
{
    /// <summary>The cells of the indexes, in their order.</summary>
    public static List<Cell> Of(Grid grid, ImmutableArray<int> indexes)
    {
        var cells = new List<Cell>(indexes.Length);
        foreach (var index in indexes)
            cells.Add(grid.GetCell(index));
        return cells;
    }

    /// <summary>A new set of N bits holding the given numbers.</summary>
    public static BitArray NumberSet(int lineCount, params ReadOnlySpan<int> numbers)
    {
        var set = new BitArray(lineCount);
        foreach (var number in numbers)
            set[number - 1] = true;
        return set;
    }

    /// <summary>A map from each cell to one shared set.</summary>
    public static OrderedDictionary<Cell, BitArray> MapEach(IEnumerable<Cell> cells, BitArray notes)
    {
        var map = new OrderedDictionary<Cell, BitArray>();
        foreach (var cell in cells)
            map[cell] = notes;
        return map;
    }

    /// <summary>The step texts' word for the region's kind.</summary>
    public static string RegionWord(Region region) => GameHintUtility.RegionTypeToString(region.RegionType)!;
}
