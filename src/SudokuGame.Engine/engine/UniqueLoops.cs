using System.Collections;
using System.Numerics;

namespace SudokuGame.Engine.Engine;

/// <summary>
/// Removals that a single solution demands: a closed chain of cells holding the same two numbers a and b, each row,
/// column and box it touches holding one even and one odd cell of it, would let a and b swap around the chain, so one
/// of the chain's extra candidates must be true. Built without a grade; each result carries its loop type (22 to 25).
/// </summary>
public sealed class UniqueLoops : IndirectSolveTechnique
{
    private static readonly RegionType[] RegionOrder = [RegionType.Row, RegionType.Column, RegionType.Box];

    /// <summary>The first unique-loop step: lowest start cell, then loops in walk order, then type order; or null.</summary>
    public override IndirectSolveResult? GetResult(Grid targetGrid)
    {
        var walker = new LoopWalker(targetGrid, validOnly: true);
        var masks = walker.Masks;
        // The walk meets the same loop again through other regions; a loop that gave nothing gives nothing again.
        var examined = new HashSet<string>();
        IndirectSolveResult? found = null;
        for (var start = 0; start < targetGrid.CellCount; start++)
        {
            var mask = masks[start];
            if (BitOperations.PopCount((uint)mask) != 2)
                continue;
            int v1 = BitOperations.TrailingZeroCount(mask), v2 = BitOperations.TrailingZeroCount(mask & (mask - 1));
            if (walker.Walk(targetGrid.GetCell(start), v1, v2, [], 2, 0, RegionType.None,
                    loop => examined.Add(string.Create(loop.Count, loop, static (key, cells) =>
                            {
                                for (var i = 0; i < key.Length; i++)
                                    key[i] = (char)cells[i].Index;
                            }))
                            && (found = Examine(targetGrid, masks, loop, v1, v2)) is not null))
                return found;
        }
        return null;
    }

    /// <summary>The loop walk from a cell: every closed loop found is appended (as a copy) to <paramref name="results"/>.</summary>
    public void CheckForLoops(Grid grid, Cell cell, int v1, int v2, List<Cell> loop, int allowedEx, BitArray exValues,
        RegionType lastRegionType, List<List<Cell>> results) =>
        new LoopWalker(grid, validOnly: false).Walk(cell, v1, v2, loop, allowedEx, exValues.ToInt(), lastRegionType, found =>
        {
            results.Add([.. found]);
            return false;
        });

    /// <summary>True when every row, column and box of the loop holds exactly one even-place and one odd-place cell of it.</summary>
    public static bool IsValidLoop(Grid grid, List<Cell> loop)
    {
        ulong even = 0, odd = 0;
        for (var place = 0; place < loop.Count; place++)
        {
            var cell = loop[place];
            var regions = LoopWalker.RegionsOf(cell);
            ref var list = ref place % 2 == 0 ? ref even : ref odd;
            if ((list & regions) != 0)
                return false;
            list |= regions;
        }
        return even == odd;
    }

    /// <summary>Type 1: the only extra cell loses both loop numbers.</summary>
    public IndirectSolveResult? CreateType1Result(Grid grid, List<Cell> loop, Cell rescueCell, int v1, int v2)
    {
        var removals = new Removals();
        removals.Add(grid, rescueCell.Index, 1 << v1 | 1 << v2);
        return removals.ToResult(SolveDifficulty.UniqueLoopsType1);
    }

    /// <summary>Type 2: z, the first extra cell's lowest extra number, leaves every cell that sees all the extra cells.</summary>
    public IndirectSolveResult? CreateType2Result(Grid grid, List<Cell> loop, List<Cell> extraCells, int v1, int v2) =>
        Type2(grid, Read(grid), extraCells, 1 << v1 | 1 << v2);

    /// <summary>Type 3: the two extra cells' extra numbers form a naked or hidden set with other cells of a region they share.</summary>
    public IndirectSolveResult? CreateType3Result(Grid grid, List<Cell> loop, Cell c1, Cell c2, int v1, int v2)
    {
        var masks = Read(grid);
        var loopNumbers = 1 << v1 | 1 << v2;
        return Type3(grid, masks, c1, c2, loopNumbers, (masks[c1.Index] | masks[c2.Index]) & ~loopNumbers);
    }

    /// <summary>Type 3, naked part: the region's cells outside the set and the two extra cells lose the set's numbers.</summary>
    public IndirectSolveResult? CreateType3NakedResult(Grid grid, List<Cell> loop, int v1, int v2, BitArray otherValues,
        Region region, Cell c1, Cell c2, IReadOnlyList<Cell> cells, BitArray commonPotentialValues)
    {
        var chosen = 0;
        foreach (var cell in cells)
            chosen |= 1 << region.IndexOf(cell.Index);
        return Type3Naked(grid, Read(grid), region, c1, c2, chosen, commonPotentialValues.ToInt());
    }

    /// <summary>Type 3, hidden part: the set's places other than the two extra cells keep only the hidden numbers.</summary>
    public IndirectSolveResult? CreateType3HiddenResult(Grid grid, List<Cell> loop, int v1, int v2, BitArray otherValues,
        BitArray hiddenValues, Region region, Cell c1, Cell c2, BitArray potentialIndexes) =>
        Type3Hidden(grid, Read(grid), region, region.IndexOf(c1.Index), region.IndexOf(c2.Index), hiddenValues.ToInt(),
            potentialIndexes.ToInt());

    /// <summary>Type 4: when a row or column shared by the two extra cells confines a (or else b), both lose the other number.</summary>
    public IndirectSolveResult? CreateType4Result(Grid grid, List<Cell> loop, Cell c1, Cell c2, int v1, int v2) =>
        Type4(grid, Read(grid), c1, c2, v1, v2);

    /// <summary>True when <paramref name="index1"/> is among the indexes and <paramref name="index2"/> is not.</summary>
    public static bool ContainsFirst(int[] indexes, int index1, int index2) =>
        Array.IndexOf(indexes, index1) >= 0 && Array.IndexOf(indexes, index2) < 0;

    private IndirectSolveResult? Examine(Grid grid, int[] masks, List<Cell> loop, int v1, int v2)
    {
        if (!IsValidLoop(grid, loop))
            return null;
        var extraCells = loop.FindAll(cell => BitOperations.PopCount((uint)masks[cell.Index]) >= 3);
        var loopNumbers = 1 << v1 | 1 << v2;
        switch (extraCells.Count)
        {
            case 0:
                return null;
            case 1:
                return CreateType1Result(grid, loop, extraCells[0], v1, v2);
            case 2:
                Cell c1 = extraCells[0], c2 = extraCells[1];
                var others = (masks[c1.Index] | masks[c2.Index]) & ~loopNumbers;
                var result = BitOperations.PopCount((uint)others) == 1
                    ? Type2(grid, masks, extraCells, loopNumbers)
                    : Type3(grid, masks, c1, c2, loopNumbers, others);
                return result ?? Type4(grid, masks, c1, c2, v1, v2);
            default:
                return Type2(grid, masks, extraCells, loopNumbers);
        }
    }

    private static IndirectSolveResult? Type2(Grid grid, int[] masks, List<Cell> extraCells, int loopNumbers)
    {
        var extra = masks[extraCells[0].Index] & ~loopNumbers;
        var z = extra & -extra;
        var targets = new CellSet(grid, grid.GetUnitIndexes(extraCells[0].Index));
        foreach (var cell in extraCells)
            targets.RetainAll(grid.GetUnitIndexes(cell.Index));
        foreach (var cell in extraCells)
            targets.Remove(cell);
        var removals = new Removals();
        foreach (var cell in targets)
        {
            if ((masks[cell.Index] & z) != 0)
                removals.Add(grid, cell.Index, z);
        }
        return removals.ToResult(SolveDifficulty.UniqueLoopsType2);
    }

    private static IndirectSolveResult? Type3(Grid grid, int[] masks, Cell c1, Cell c2, int loopNumbers, int others)
    {
        var lineCount = grid.LineCount;
        var otherCount = BitOperations.PopCount((uint)others);
        if (otherCount > lineCount - 2)
            return null;
        Span<ulong> sets = stackalloc ulong[lineCount];
        for (var degree = otherCount; degree <= lineCount - 2; degree++)
        {
            foreach (var regionType in RegionOrder)
            {
                var region = grid.GetRegionAt(regionType, c1)!;
                if (region != grid.GetRegionAt(regionType, c2))
                    continue;
                int i1 = region.IndexOf(c1.Index), i2 = region.IndexOf(c2.Index);
                if (degree >= grid.GetRegionEmptyCount(regionType, region.RegionIndex))
                    continue;
                if (Type3NakedSearch(grid, masks, region, c1, c2, i1, i2, degree, others, sets) is { } naked)
                    return naked;
                if (Type3HiddenSearch(grid, masks, region, i1, i2, degree, loopNumbers, others, sets) is { } hidden)
                    return hidden;
            }
        }
        return null;
    }

    private static IndirectSolveResult? Type3NakedSearch(Grid grid, int[] masks, Region region, Cell c1, Cell c2,
        int i1, int i2, int degree, int others, Span<ulong> sets)
    {
        var common = others & masks[c1.Index] & masks[c2.Index];
        var choices = new Permutations(degree, grid.LineCount);
        while (choices.HasNext())
        {
            var chosen = (int)choices.Next();
            if ((chosen >> i1 & 1) == 0 || (chosen >> i2 & 1) != 0)
                continue;
            var k = 0;
            var numbers = common;
            for (var rest = chosen; rest != 0; rest &= rest - 1)
            {
                var place = BitOperations.TrailingZeroCount(rest);
                var mask = place == i1 ? others : masks[region.CellIndexes[place]];
                if (place != i1)
                    numbers |= mask;
                sets[k++] = (uint)mask;
            }
            if (BitOperations.PopCount((uint)numbers) == degree && CommonTuples.TryUnite(sets[..k], degree, 2, out var union)
                && Type3Naked(grid, masks, region, c1, c2, chosen, (int)union) is { } result)
                return result;
        }
        return null;
    }

    private static IndirectSolveResult? Type3HiddenSearch(Grid grid, int[] masks, Region region, int i1, int i2,
        int degree, int loopNumbers, int others, Span<ulong> sets)
    {
        var lineCount = grid.LineCount;
        var pool = ((1 << lineCount) - 1) & ~loopNumbers & ~others;
        var poolSize = BitOperations.PopCount((uint)pool);
        if (degree - 2 > poolSize)
            return null;
        Span<int> poolNumbers = stackalloc int[poolSize];
        for (int rest = pool, k = 0; rest != 0; rest &= rest - 1)
            poolNumbers[k++] = rest & -rest;
        var choices = new Permutations(degree - 2, poolSize);
        while (choices.HasNext())
        {
            var hidden = loopNumbers;
            for (var rest = choices.Next(); rest != 0; rest &= rest - 1)
                hidden |= poolNumbers[BitOperations.TrailingZeroCount(rest)];
            var k = 0;
            for (var rest = hidden; rest != 0; rest &= rest - 1)
                sets[k++] = (uint)(CandidateMasks.Positions(masks, region.CellIndexes, rest & -rest) & ~(1 << i2));
            if (CommonTuples.TryUnite(sets[..k], degree, 1, out var union)
                && Type3Hidden(grid, masks, region, i1, i2, hidden, (int)union) is { } result)
                return result;
        }
        return null;
    }

    private static IndirectSolveResult? Type3Naked(Grid grid, int[] masks, Region region, Cell c1, Cell c2, int chosen, int union)
    {
        var removals = new Removals();
        for (var place = 0; place < region.Count; place++)
        {
            var index = region.CellIndexes[place];
            if ((chosen >> place & 1) == 0 && index != c1.Index && index != c2.Index && (masks[index] & union) != 0)
                removals.Add(grid, index, masks[index] & union);
        }
        return removals.ToResult(SolveDifficulty.UniqueLoopsType3);
    }

    private static IndirectSolveResult? Type3Hidden(Grid grid, int[] masks, Region region, int i1, int i2, int hidden, int places)
    {
        var removals = new Removals();
        for (var rest = places & ~(1 << i1) & ~(1 << i2); rest != 0; rest &= rest - 1)
        {
            var index = region.CellIndexes[BitOperations.TrailingZeroCount(rest)];
            if ((masks[index] & ~hidden) != 0)
                removals.Add(grid, index, masks[index] & ~hidden);
        }
        return removals.ToResult(SolveDifficulty.UniqueLoopsType3);
    }

    private static IndirectSolveResult? Type4(Grid grid, int[] masks, Cell c1, Cell c2, int v1, int v2)
    {
        int a = 1 << v1, b = 1 << v2;
        bool confinesA = false, confinesB = false;
        foreach (var regionType in (ReadOnlySpan<RegionType>)[RegionType.Row, RegionType.Column])
        {
            var region = grid.GetRegionAt(regionType, c1)!;
            if (region != grid.GetRegionAt(regionType, c2))
                continue;
            var elsewhere = 0;
            foreach (var index in region.CellIndexes)
            {
                if (index != c1.Index && index != c2.Index)
                    elsewhere |= masks[index];
            }
            confinesA |= (elsewhere & a) == 0;
            confinesB |= (elsewhere & b) == 0;
        }
        var lost = confinesA ? b : confinesB ? a : 0;
        if (lost == 0)
            return null;
        var removals = new Removals();
        removals.Add(grid, c1.Index, lost);
        removals.Add(grid, c2.Index, lost);
        return removals.ToResult(SolveDifficulty.UniqueLoopsType4);
    }

    private static int[] Read(Grid grid)
    {
        var masks = new int[grid.CellCount];
        CandidateMasks.Read(grid, masks);
        return masks;
    }
}
