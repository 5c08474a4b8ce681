using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SudokuGame.Engine.Engine.Counting;

/// <summary>
/// Counts a puzzle's solutions up to a limit, in no particular order. Per number and band one word holds the cells
/// where the number may stand (a filled cell keeps its own number's bit), and one word per band the empty cells.
/// Propagation works on the bands whose words changed: box-line reductions inside the band by table (which also
/// bring out the numbers with one place in a row or box), then cells with one candidate, then box-line reductions
/// inside each stack (which bring out the numbers with one place in a column). A guess copies the small state once
/// into the next level; when the level returns, the guessed number is struck from the cell and the search goes on.
/// </summary>
internal sealed class CountSearch<TShape> where TShape : struct, IBandShape
{
    private readonly ulong[] mFrames;
    private int mFrame;
    private ulong mDirty;
    private int mColumnsDirty;
    private int mLimit;
    private int mSolutions;

    public CountSearch()
    {
        // Every guess fills a cell, so no search goes deeper than the cell count.
        mFrames = new ulong[FrameSize * (N * N + 1)];
    }

    /// <summary>How many guesses the last count made.</summary>
    public int GuessCount { get; private set; }

    private static int N => TShape.LineCount;

    private static int FrameSize => Bands * DigitSlots + Bands;

    private static int Bands => BandTables<TShape>.Bands;

    // Digits of a band lie side by side, padded to a whole number of 256-bit vectors.
    private static int DigitSlots => (TShape.LineCount + 3) & ~3;

    private static ulong BandFull => BandTables<TShape>.BandFull;

    /// <summary>
    /// The grid's number of solutions, counted up to the limit; 0 when its numbers repeat in a row, column or box.
    /// Values outside 0 to N are refused before anything is counted.
    /// </summary>
    public int Count(Grid grid, int limit)
    {
        mLimit = limit;
        mSolutions = 0;
        GuessCount = 0;
        mFrame = 0;
        if (Load(grid))
            Search();
        return mSolutions;
    }

    private void Search()
    {
        while (true)
        {
            if (!Propagate())
                return;
            if (!ChooseGuess(out var band, out var bit, out var digit))
            {
                mSolutions++;
                return;
            }
            GuessCount++;
            var next = mFrame + FrameSize;
            Array.Copy(mFrames, mFrame, mFrames, next, FrameSize);
            mFrame = next;
            mDirty = 0;
            mColumnsDirty = 0;
            Place(band, digit, bit);
            Search();
            mFrame = next - FrameSize;
            if (mSolutions >= mLimit)
                return;
            // Every solution with the number in that cell is counted; the others have another number there.
            Candidates(band, digit) &= ~(1UL << bit);
            mDirty = DirtyBit(band, digit);
            mColumnsDirty = 1 << digit;
        }
    }

    private bool Load(Grid grid)
    {
        int n = N, cellCount = n * n;
        for (var cell = 0; cell < cellCount; cell++)
        {
            if ((uint)grid.GetCellValue(cell) > (uint)n)
                throw new ArgumentOutOfRangeException(nameof(grid));
        }
        Array.Clear(mFrames, 0, FrameSize);
        Span<int> rows = stackalloc int[16];
        Span<int> columns = stackalloc int[16];
        Span<int> boxes = stackalloc int[16];
        Span<ulong> filled = stackalloc ulong[4];
        int width = TShape.BoxWidth, height = TShape.BoxHeight, stacks = BandTables<TShape>.Stacks;
        var bandBits = BandTables<TShape>.BandBits;
        for (var cell = 0; cell < cellCount; cell++)
        {
            var value = grid.GetCellValue(cell);
            if (value == 0)
                continue;
            int digit = value - 1, row = cell / n, column = cell % n, box = row / height * stacks + column / width;
            if (((rows[digit] >> row) & 1) != 0 || ((columns[digit] >> column) & 1) != 0 || ((boxes[digit] >> box) & 1) != 0)
                return false;
            rows[digit] |= 1 << row;
            columns[digit] |= 1 << column;
            boxes[digit] |= 1 << box;
            var band = row / height;
            var cellBit = 1UL << (cell - band * bandBits);
            filled[band] |= cellBit;
            Candidates(band, digit) |= cellBit;
        }

        var repeat = BandTables<TShape>.RowRepeat;
        for (var band = 0; band < Bands; band++)
        {
            for (var digit = 0; digit < n; digit++)
            {
                var blocked = BandTables<TShape>.RowSpread[(rows[digit] >> (band * height)) & ((1 << height) - 1)]
                              | (ulong)(uint)columns[digit] * repeat
                              | BandTables<TShape>.StackSpread[(boxes[digit] >> (band * stacks)) & ((1 << stacks) - 1)];
                ref var candidates = ref Candidates(band, digit);
                candidates |= BandFull & ~blocked & ~filled[band];
            }
            Empty(band) = BandFull & ~filled[band];
        }
        mDirty = Bands * n == 64 ? ulong.MaxValue : (1UL << (Bands * n)) - 1;
        mColumnsDirty = (1 << n) - 1;
        return true;
    }

    private bool Propagate()
    {
        while (true)
        {
            while (mDirty != 0)
            {
                var pair = BitOperations.TrailingZeroCount(mDirty);
                mDirty &= mDirty - 1;
                if (!ReduceBand(pair / N, pair % N))
                    return false;
            }
            var singles = PlaceNakedSingles();
            if (singles < 0)
                return false;
            if (singles > 0)
                continue;
            if (mColumnsDirty == 0)
                return true;
            if (!ReduceStacks())
                return false;
            if (mDirty == 0)
                return true;
        }
    }

    // Box-line reductions of one number inside one band, then its rows left with one place are filled.
    private bool ReduceBand(int band, int digit)
    {
        ref var candidates = ref Candidates(band, digit);
        var cells = candidates;
        var segments = BandTables<TShape>.Segments(cells);
        int kept = BandTables<TShape>.Across[segments];
        if (kept == 0)
            return false;
        if (kept != segments)
        {
            cells &= BandTables<TShape>.CellsOfSegments(kept);
            candidates = cells;
            mColumnsDirty |= 1 << digit;
        }
        // The reductions leave no two one-place rows in the same box, so all of them can be filled.
        var empty = Empty(band);
        for (var r = 0; r < TShape.BoxHeight; r++)
        {
            var row = cells & BandTables<TShape>.RowMasks[r];
            if ((row & (row - 1)) == 0 && (row & empty) != 0)
                Place(band, digit, BitOperations.TrailingZeroCount(row));
        }
        return true;
    }

    // -1 when a cell has no candidate left, 1 when a cell with one candidate was filled, else 0.
    private int PlaceNakedSingles()
    {
        var placed = 0;
        for (var band = 0; band < Bands; band++)
        {
            ulong once = 0, twice = 0;
            for (var digit = 0; digit < N; digit++)
            {
                var cells = Candidates(band, digit);
                twice |= once & cells;
                once |= cells;
            }
            if ((BandFull & ~once) != 0)
                return -1;
            for (var singles = once & ~twice & Empty(band); singles != 0; singles &= singles - 1)
            {
                var bit = BitOperations.TrailingZeroCount(singles);
                var digit = FirstDigit(band, bit);
                // A single filled just before may have taken this cell's last candidate.
                if (digit < 0)
                    return -1;
                Place(band, digit, bit);
                placed = 1;
            }
        }
        return placed;
    }

    // Box-line reductions of every changed number inside each stack: bands against the columns of the stack.
    private bool ReduceStacks()
    {
        int n = N, width = TShape.BoxWidth, stacks = BandTables<TShape>.Stacks;
        var columnBits = (1 << width) - 1;
        Span<int> occupied = stackalloc int[4];
        for (var digits = mColumnsDirty; digits != 0; digits &= digits - 1)
        {
            var digit = BitOperations.TrailingZeroCount(digits);
            for (var band = 0; band < Bands; band++)
            {
                var cells = Candidates(band, digit);
                for (var r = 1; r < TShape.BoxHeight; r++)
                    cells |= cells >> (r * n);
                occupied[band] = (int)(cells & BandTables<TShape>.RowFull);
            }
            for (var stack = 0; stack < stacks; stack++)
            {
                var pattern = 0;
                for (var band = 0; band < Bands; band++)
                    pattern |= ((occupied[band] >> (stack * width)) & columnBits) << (band * width);
                int kept = BandTables<TShape>.Down[pattern];
                if (kept == 0)
                    return false;
                if (kept == pattern)
                    continue;
                for (var band = 0; band < Bands; band++)
                {
                    var removed = ((pattern ^ kept) >> (band * width)) & columnBits;
                    if (removed == 0)
                        continue;
                    Candidates(band, digit) &= ~((ulong)(uint)(removed << (stack * width)) * BandTables<TShape>.RowRepeat);
                    mDirty |= DirtyBit(band, digit);
                }
            }
        }
        mColumnsDirty = 0;
        return true;
    }

    // Fills a cell: the number leaves the cell's row, box and column, the other numbers leave the cell.
    private void Place(int band, int digit, int bit)
    {
        var cellBit = 1UL << bit;
        Empty(band) &= ~cellBit;
        for (var other = 0; other < N; other++)
        {
            ref var cells = ref Candidates(band, other);
            if (other == digit || (cells & cellBit) == 0)
                continue;
            cells &= ~cellBit;
            mDirty |= DirtyBit(band, other);
            mColumnsDirty |= 1 << other;
        }
        Candidates(band, digit) &= ~BandTables<TShape>.PeersInBand[bit];
        mDirty |= DirtyBit(band, digit);
        mColumnsDirty |= 1 << digit;
        var column = BandTables<TShape>.ColumnOfBit[bit];
        for (var other = 0; other < Bands; other++)
        {
            ref var cells = ref Candidates(other, digit);
            if (other == band || (cells & column) == 0)
                continue;
            cells &= ~column;
            mDirty |= DirtyBit(other, digit);
        }
    }

    // False when every cell is filled; else the empty cell with the fewest candidates (the first with two when there
    // is one) and its lowest candidate.
    private bool ChooseGuess(out int band, out int bit, out int digit)
    {
        for (band = 0; band < Bands; band++)
        {
            ulong once = 0, twice = 0, thrice = 0;
            for (var d = 0; d < N; d++)
            {
                var cells = Candidates(band, d);
                thrice |= twice & cells;
                twice |= once & cells;
                once |= cells;
            }
            var pairs = twice & ~thrice & Empty(band);
            if (pairs != 0)
            {
                bit = BitOperations.TrailingZeroCount(pairs);
                digit = FirstDigit(band, bit);
                return true;
            }
        }
        int bestBand = -1, bestBit = 0, bestCount = int.MaxValue;
        for (var b = 0; b < Bands; b++)
        {
            for (var empty = Empty(b); empty != 0; empty &= empty - 1)
            {
                var cellBit = BitOperations.TrailingZeroCount(empty);
                var count = 0;
                for (var d = 0; d < N; d++)
                    count += (int)((Candidates(b, d) >> cellBit) & 1);
                if (count < bestCount)
                    (bestBand, bestBit, bestCount) = (b, cellBit, count);
            }
        }
        band = bestBand;
        bit = bestBit;
        digit = bestBand < 0 ? -1 : FirstDigit(bestBand, bestBit);
        return bestBand >= 0;
    }

    private int FirstDigit(int band, int bit)
    {
        for (var digit = 0; digit < N; digit++)
        {
            if (((Candidates(band, digit) >> bit) & 1) != 0)
                return digit;
        }
        return -1;
    }

    private static ulong DirtyBit(int band, int digit) => 1UL << (band * N + digit);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ref ulong Candidates(int band, int digit) =>
        ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(mFrames), mFrame + band * DigitSlots + digit);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ref ulong Empty(int band) =>
        ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(mFrames), mFrame + Bands * DigitSlots + band);
}
