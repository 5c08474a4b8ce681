using System.Collections;
using System.Numerics;

namespace SudokuGame.Engine.Engine;

/// <summary>
/// Basic fish of one number: when its places in k base lines all fall into the same k cover lines, it leaves every
/// other cell of the cover lines. Degree 2 is the X-wing, 3 the swordfish, 4 the jellyfish.
/// </summary>
public sealed class Fisherman : IndirectSolveTechnique
{
    /// <summary>Fish of a degree at the grade they are credited with.</summary>
    public Fisherman(int degree, SolveDifficulty difficulty)
    {
        Degree = degree;
        Difficulty = difficulty;
    }

    /// <summary>How many base lines form the fish.</summary>
    public int Degree { get; }

    /// <summary>The first fish with rows as base lines, else the first with columns as base lines, or null.</summary>
    public override IndirectSolveResult? GetResult(Grid targetGrid) =>
        GetResult(targetGrid, RegionType.Row, RegionType.Column) ?? GetResult(targetGrid, RegionType.Column, RegionType.Row);

    /// <summary>The first fish with base lines of one kind and cover lines of the other: base-line choice first, then number.</summary>
    public IndirectSolveResult? GetResult(Grid grid, RegionType regionType1, RegionType regionType2)
    {
        var lineCount = grid.LineCount;
        Span<int> masks = stackalloc int[CandidateMasks.MaxCellCount];
        CandidateMasks.Read(grid, masks);
        // Per base line and number: the number's places along the line, which are cover-line indexes.
        Span<int> places = stackalloc int[lineCount * lineCount];
        var baseLines = grid.GetRegions(regionType1);
        for (var line = 0; line < lineCount; line++)
        {
            for (var bit = 0; bit < lineCount; bit++)
                places[line * lineCount + bit] = CandidateMasks.Positions(masks, baseLines[line].CellIndexes, 1 << bit);
        }
        Span<int> placedCounts = stackalloc int[lineCount + 1];
        for (var index = 0; index < grid.CellCount; index++)
            placedCounts[grid.GetCellValue(index)]++;

        Span<ulong> sets = stackalloc ulong[Degree];
        var choices = new Permutations(Degree, lineCount);
        while (choices.HasNext())
        {
            var chosen = (int)choices.Next();
            for (var num = 1; num <= lineCount; num++)
            {
                if (placedCounts[num] + 2 * Degree > lineCount)
                    continue;
                var k = 0;
                for (var rest = chosen; rest != 0; rest &= rest - 1)
                    sets[k++] = (uint)places[BitOperations.TrailingZeroCount(rest) * lineCount + num - 1];
                if (CommonTuples.TryUnite(sets, Degree, 2, out var covers)
                    && Create(grid, masks, regionType2, chosen, (int)covers, num) is { } result)
                    return result;
            }
        }
        return null;
    }

    /// <summary>
    /// Strikes the value from the cells of the cover lines (<paramref name="indexes2"/>, by line index) outside the base
    /// lines (<paramref name="indexes1"/>); null when none has it. The base-line kind is implied by the cover-line kind.
    /// </summary>
    public IndirectSolveResult? CreateIndirectResult(Grid grid, RegionType regionType1, RegionType regionType2,
        BitArray indexes1, BitArray indexes2, int value)
    {
        Span<int> masks = stackalloc int[CandidateMasks.MaxCellCount];
        CandidateMasks.Read(grid, masks);
        return Create(grid, masks, regionType2, indexes1.ToInt(), indexes2.ToInt(), value);
    }

    private IndirectSolveResult? Create(Grid grid, ReadOnlySpan<int> masks, RegionType coverType, int baseLines, int coverLines, int value)
    {
        var bit = 1 << (value - 1);
        var removals = new Removals();
        for (var rest = coverLines; rest != 0; rest &= rest - 1)
        {
            var cover = grid.GetRegion(coverType, BitOperations.TrailingZeroCount(rest))!;
            var outside = CandidateMasks.Positions(masks, cover.CellIndexes, bit) & ~baseLines;
            for (; outside != 0; outside &= outside - 1)
                removals.Add(grid, cover.CellIndexes[BitOperations.TrailingZeroCount(outside)], bit);
        }
        return removals.ToResult(Difficulty);
    }
}
