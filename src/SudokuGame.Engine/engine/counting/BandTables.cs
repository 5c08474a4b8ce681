using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace SudokuGame.Engine.Engine.Counting;

/// <summary>The masks and reduction tables of one shape's bands, built once per shape.</summary>
internal static class BandTables<TShape> where TShape : struct, IBandShape
{
    /// <summary>Rows of a band.</summary>
    public static int Height => TShape.BoxHeight;

    /// <summary>Boxes across a band.</summary>
    public static int Stacks => TShape.LineCount / TShape.BoxWidth;

    /// <summary>Bands down the grid.</summary>
    public static int Bands => TShape.LineCount / TShape.BoxHeight;

    /// <summary>Bits of a band: its rows of N cells.</summary>
    public static int BandBits => TShape.BoxHeight * TShape.LineCount;

    /// <summary>Every cell of a band.</summary>
    public static ulong BandFull => BandBits == 64 ? ulong.MaxValue : (1UL << BandBits) - 1;

    /// <summary>The N cells of one row, at the band's first row.</summary>
    public static ulong RowFull => (1UL << TShape.LineCount) - 1;

    /// <summary>Per row of a band its cells.</summary>
    public static readonly ulong[] RowMasks = BuildRowMasks();

    /// <summary>Per cell bit of a band the other cells of its row and box in the band.</summary>
    public static readonly ulong[] PeersInBand = BuildPeersInBand();

    /// <summary>Per cell bit of a band the cells of its column in a band.</summary>
    public static readonly ulong[] ColumnOfBit = BuildColumnOfBit();

    /// <summary>Per pattern of blocked rows of a band (bit per row) their cells.</summary>
    public static readonly ulong[] RowSpread = BuildSpread(TShape.BoxHeight, r => RowMasks[r]);

    /// <summary>Per pattern of blocked boxes of a band (bit per box) their cells.</summary>
    public static readonly ulong[] StackSpread = BuildSpread(Stacks, StackMask);

    /// <summary>The row pattern (bit per column) repeated on every row of a band, as a multiplier.</summary>
    public static readonly ulong RowRepeat = BuildRowRepeat();

    /// <summary>The first cell of every row-and-box segment of a band.</summary>
    public static readonly ulong SegmentStarts = BuildSegmentStarts();

    /// <summary>Reductions inside a band: rows against the boxes of the band.</summary>
    public static readonly ushort[] Across = BoxLineTable.Build(TShape.BoxHeight, Stacks);

    /// <summary>Reductions inside a stack: bands against the columns of the stack.</summary>
    public static readonly ushort[] Down = BoxLineTable.Build(Bands, TShape.BoxWidth);

    /// <summary>
    /// Which row-and-box segments of a band hold a cell of the number: bit row times boxes-across plus box, row-major.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Segments(ulong band)
    {
        var folded = Fold(band);
        if (Bmi2.X64.IsSupported)
            return (int)Bmi2.X64.ParallelBitExtract(folded, SegmentStarts);
        return SegmentsByRows(folded);
    }

    /// <summary>The band with every segment's cells gathered onto its first cell (the other bits mean nothing).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static ulong Fold(ulong band)
    {
        var folded = band | (band >> 1) | (band >> 2);
        return TShape.BoxWidth == 4 ? folded | (band >> 3) : folded;
    }

    /// <summary>The cells of the segments of a pattern as <see cref="Segments"/> numbers them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ulong CellsOfSegments(int segments)
    {
        if (Bmi2.X64.IsSupported)
            return Bmi2.X64.ParallelBitDeposit((ulong)segments, SegmentStarts) * ((1UL << TShape.BoxWidth) - 1);
        return CellsOfSegmentsByRows(segments);
    }

    /// <summary>Segments of a folded band, a row at a time: a multiply gathers a row's segment starts into adjacent bits.</summary>
    internal static int SegmentsByRows(ulong folded)
    {
        int width = TShape.BoxWidth, stacks = Stacks;
        var starts = SegmentStarts & RowFull;
        ulong gather = 0;
        for (var s = 0; s < stacks; s++)
            gather |= 1UL << (s * (width - 1));
        var shift = (stacks - 1) * (width - 1);
        var segments = 0;
        for (var r = 0; r < Height; r++)
        {
            var row = (folded >> (r * TShape.LineCount)) & starts;
            segments |= (int)(((row * gather) >> shift) & ((1UL << stacks) - 1)) << (r * stacks);
        }
        return segments;
    }

    /// <summary>The cells of the segments of a pattern, a row at a time.</summary>
    internal static ulong CellsOfSegmentsByRows(int segments)
    {
        ulong cells = 0;
        for (var r = 0; r < Height; r++)
        {
            var boxes = (segments >> (r * Stacks)) & ((1 << Stacks) - 1);
            cells |= StackSpread[boxes] & RowMasks[r];
        }
        return cells;
    }

    private static ulong StackMask(int stack)
    {
        ulong mask = 0;
        for (var r = 0; r < Height; r++)
        {
            for (var c = stack * TShape.BoxWidth; c < (stack + 1) * TShape.BoxWidth; c++)
                mask |= 1UL << (r * TShape.LineCount + c);
        }
        return mask;
    }

    private static ulong[] BuildRowMasks()
    {
        var masks = new ulong[Height];
        for (var r = 0; r < Height; r++)
            masks[r] = RowFull << (r * TShape.LineCount);
        return masks;
    }

    private static ulong[] BuildPeersInBand()
    {
        var peers = new ulong[BandBits];
        for (var bit = 0; bit < BandBits; bit++)
        {
            int row = bit / TShape.LineCount, stack = bit % TShape.LineCount / TShape.BoxWidth;
            peers[bit] = (RowFull << (row * TShape.LineCount) | StackMask(stack)) & ~(1UL << bit);
        }
        return peers;
    }

    private static ulong[] BuildColumnOfBit()
    {
        var columns = new ulong[BandBits];
        for (var bit = 0; bit < BandBits; bit++)
            columns[bit] = BuildRowRepeat() << (bit % TShape.LineCount);
        return columns;
    }

    private static ulong[] BuildSpread(int count, Func<int, ulong> cellsOf)
    {
        var spread = new ulong[1 << count];
        for (var pattern = 0; pattern < spread.Length; pattern++)
        {
            for (var k = 0; k < count; k++)
            {
                if ((pattern >> k & 1) != 0)
                    spread[pattern] |= cellsOf(k);
            }
        }
        return spread;
    }

    private static ulong BuildRowRepeat()
    {
        ulong repeat = 0;
        for (var r = 0; r < Height; r++)
            repeat |= 1UL << (r * TShape.LineCount);
        return repeat;
    }

    private static ulong BuildSegmentStarts()
    {
        ulong starts = 0;
        for (var r = 0; r < Height; r++)
        {
            for (var s = 0; s < Stacks; s++)
                starts |= 1UL << (r * TShape.LineCount + s * TShape.BoxWidth);
        }
        return starts;
    }
}
