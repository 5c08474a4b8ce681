using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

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
    // Per number the rows, columns and boxes its givens stand in: 16 of each.
    private readonly int[] mHouses = new int[3 * 16];
    private int mFrame;
    private ulong mDirtyPairs;
    private int mChangedDigits;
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

    private static int Width => TShape.BoxWidth;

    private static int Height => BandTables<TShape>.Height;

    private static int Bands => BandTables<TShape>.Bands;

    private static int Stacks => BandTables<TShape>.Stacks;

    private static int BandBits => BandTables<TShape>.BandBits;

    private static ulong BandFull => BandTables<TShape>.BandFull;

    // Bit band times N plus digit of the pairs whose word changed since their last reduction.
    private static ulong AllPairs => Bands * N == 64 ? ulong.MaxValue : (1UL << (Bands * N)) - 1;

    // The digits of a band lie side by side, padded to whole 256-bit vectors; a frame holds every band's digits, then
    // every band's empty cells.
    private static int DigitSlots => (TShape.LineCount + 3) & ~3;

    private static int EmptyOffset => Bands * DigitSlots;

    private static int FrameSize => EmptyOffset + Bands;

    /// <summary>
    /// The grid's number of solutions, counted up to the limit; 0 when its numbers repeat in a row, column or box.
    /// With a struck cell, only the solutions where that empty cell holds another number than the struck one count.
    /// Values outside 0 to N are refused.
    /// </summary>
    public int Count(Grid grid, int limit, int struckCell = -1, int struckNumber = 0)
    {
        mLimit = limit;
        mSolutions = 0;
        GuessCount = 0;
        mFrame = 0;
        if (!Load(grid.Values))
            return 0;
        if (struckCell >= 0)
        {
            var band = struckCell / BandBits;
            Frame(band * DigitSlots + struckNumber - 1) &= ~(1UL << (struckCell - band * BandBits));
        }
        Search();
        return mSolutions;
    }

    private void Search()
    {
        while (true)
        {
            if (!Propagate())
                return;
            ref var frame = ref Frame(0);
            if (!ChooseGuess(ref frame, out var band, out var bit, out var digit))
            {
                mSolutions++;
                return;
            }
            GuessCount++;
            var next = mFrame + FrameSize;
            mFrames.AsSpan(mFrame, FrameSize).CopyTo(mFrames.AsSpan(next, FrameSize));
            mFrame = next;
            ulong dirty = 0;
            var changedDigits = 0;
            Place(ref Frame(0), band, digit, bit, ref dirty, ref changedDigits);
            mDirtyPairs = dirty;
            mChangedDigits = changedDigits;
            Search();
            mFrame = next - FrameSize;
            if (mSolutions >= mLimit)
                return;
            // Every solution with the number in that cell is counted; the others have another number there.
            Frame(band * DigitSlots + digit) &= ~(1UL << bit);
            mDirtyPairs = DirtyBit(band, digit);
            mChangedDigits = 1 << digit;
        }
    }

    private bool Load(ReadOnlySpan<int> values)
    {
        Array.Clear(mFrames, 0, FrameSize);
        Array.Clear(mHouses);
        var houses = mHouses.AsSpan();
        Span<int> rows = houses[..16], columns = houses.Slice(16, 16), boxes = houses.Slice(32, 16);
        for (int row = 0, cell = 0; row < N; row++)
        {
            int band = row / Height, bandStart = band * BandBits, boxRow = band * Stacks;
            for (var column = 0; column < N; column++, cell++)
            {
                var value = values[cell];
                if (value == 0)
                    continue;
                if ((uint)value > (uint)N)
                    throw new ArgumentOutOfRangeException(nameof(values));
                var digit = value - 1;
                rows[digit] |= 1 << row;
                columns[digit] |= 1 << column;
                boxes[digit] |= 1 << (boxRow + column / Width);
                Frame(band * DigitSlots + digit) |= 1UL << (cell - bandStart);
            }
        }
        // A number given k times stands in k rows, k columns and k boxes unless it repeats in one of them.
        for (var digit = 0; digit < N; digit++)
        {
            var given = 0;
            for (var band = 0; band < Bands; band++)
                given += BitOperations.PopCount(Frame(band * DigitSlots + digit));
            if ((BitOperations.PopCount((uint)rows[digit]) ^ given | BitOperations.PopCount((uint)columns[digit]) ^ given
                 | BitOperations.PopCount((uint)boxes[digit]) ^ given) != 0)
                return false;
        }

        var repeat = BandTables<TShape>.RowRepeat;
        for (var band = 0; band < Bands; band++)
        {
            ulong filled = 0;
            for (var digit = 0; digit < N; digit++)
                filled |= Frame(band * DigitSlots + digit);
            var open = BandFull & ~filled;
            for (var digit = 0; digit < N; digit++)
            {
                var blocked = BandTables<TShape>.RowSpread[(rows[digit] >> (band * Height)) & ((1 << Height) - 1)]
                              | (ulong)(uint)columns[digit] * repeat
                              | BandTables<TShape>.StackSpread[(boxes[digit] >> (band * Stacks)) & ((1 << Stacks) - 1)];
                Frame(band * DigitSlots + digit) |= open & ~blocked;
            }
            Frame(EmptyOffset + band) = open;
        }
        mDirtyPairs = AllPairs;
        mChangedDigits = (1 << N) - 1;
        return true;
    }

    // Works on the frame and the change sets as locals, which the hot loops keep in registers.
    private bool Propagate()
    {
        ulong dirty = mDirtyPairs;
        var changedDigits = mChangedDigits;
        mDirtyPairs = 0;
        mChangedDigits = 0;
        return Propagate(ref Frame(0), ref dirty, ref changedDigits);
    }

    // Bands whose words changed are reduced first, then cells with one candidate are filled, then stacks are reduced
    // for the numbers that changed; until nothing changes or a contradiction shows.
    private static bool Propagate(ref ulong frame, ref ulong dirty, ref int changedDigits)
    {
        while (true)
        {
            while (dirty != 0)
            {
                var pair = BitOperations.TrailingZeroCount(dirty);
                dirty &= dirty - 1;
                if (!ReduceBand(ref frame, pair / N, pair % N, ref dirty, ref changedDigits))
                    return false;
            }
            var singles = PlaceNakedSingles(ref frame, ref dirty, ref changedDigits);
            if (singles < 0)
                return false;
            if (singles > 0)
                continue;
            if (changedDigits == 0)
                return true;
            if (!ReduceStacks(ref frame, ref dirty, changedDigits))
                return false;
            changedDigits = 0;
            if (dirty == 0)
                return true;
        }
    }

    // Box-line reductions of one number inside one band, then its rows left with one place are filled.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool ReduceBand(ref ulong frame, int band, int digit, ref ulong dirty, ref int changedDigits)
    {
        ref var candidates = ref Unsafe.Add(ref frame, band * DigitSlots + digit);
        var cells = candidates;
        var segments = BandTables<TShape>.Segments(cells);
        int kept = BandTables<TShape>.Across[segments];
        if (kept == 0)
            return false;
        if (kept != segments)
        {
            cells &= BandTables<TShape>.CellsOfSegments(kept);
            candidates = cells;
            changedDigits |= 1 << digit;
        }
        // The reductions leave no two one-place rows in the same box, so all of them can be filled.
        ulong single = 0;
        for (var r = 0; r < Height; r++)
        {
            var row = cells & BandTables<TShape>.RowMasks[r];
            single |= (row & (row - 1)) == 0 ? row : 0;
        }
        for (single &= Unsafe.Add(ref frame, EmptyOffset + band); single != 0; single &= single - 1)
            Place(ref frame, band, digit, BitOperations.TrailingZeroCount(single), ref dirty, ref changedDigits);
        return true;
    }

    // -1 when a cell has no candidate left, 1 when a cell with one candidate was filled, else 0.
    private static int PlaceNakedSingles(ref ulong frame, ref ulong dirty, ref int changedDigits)
    {
        var placed = 0;
        for (var band = 0; band < Bands; band++)
        {
            ref var numbers = ref Unsafe.Add(ref frame, band * DigitSlots);
            ulong once = 0, twice = 0;
            for (var digit = 0; digit < N; digit++)
            {
                var cells = Unsafe.Add(ref numbers, digit);
                twice |= once & cells;
                once |= cells;
            }
            if ((BandFull & ~once) != 0)
                return -1;
            for (var singles = once & ~twice & Unsafe.Add(ref frame, EmptyOffset + band); singles != 0; singles &= singles - 1)
            {
                var bit = BitOperations.TrailingZeroCount(singles);
                var digit = FirstDigit(ref numbers, bit);
                // A single filled just before may have taken this cell's last candidate.
                if (digit < 0)
                    return -1;
                Place(ref frame, band, digit, bit, ref dirty, ref changedDigits);
                placed = 1;
            }
        }
        return placed;
    }

    // Box-line reductions of every changed number inside each stack: bands against the columns of the stack.
    private static bool ReduceStacks(ref ulong frame, ref ulong dirty, int changedDigits)
    {
        var columnBits = (1 << Width) - 1;
        for (var digits = changedDigits; digits != 0; digits &= digits - 1)
        {
            var digit = BitOperations.TrailingZeroCount(digits);
            // The columns holding the number, per band at bit band times 16.
            ulong occupied = 0;
            for (var band = 0; band < Bands; band++)
            {
                var cells = Unsafe.Add(ref frame, band * DigitSlots + digit);
                for (var r = 1; r < Height; r++)
                    cells |= cells >> (r * N);
                occupied |= (cells & BandTables<TShape>.RowFull) << (band * 16);
            }
            for (var stack = 0; stack < Stacks; stack++)
            {
                var pattern = 0;
                for (var band = 0; band < Bands; band++)
                    pattern |= (int)((occupied >> (band * 16 + stack * Width)) & (ulong)columnBits) << (band * Width);
                int kept = BandTables<TShape>.Down[pattern];
                if (kept == 0)
                    return false;
                if (kept == pattern)
                    continue;
                for (var band = 0; band < Bands; band++)
                {
                    var removed = ((pattern ^ kept) >> (band * Width)) & columnBits;
                    if (removed == 0)
                        continue;
                    Unsafe.Add(ref frame, band * DigitSlots + digit) &= ~((ulong)(uint)(removed << (stack * Width)) * BandTables<TShape>.RowRepeat);
                    dirty |= DirtyBit(band, digit);
                }
            }
        }
        return true;
    }

    // Fills a cell: the number leaves the cell's row, box and column, the other numbers leave the cell.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Place(ref ulong frame, int band, int digit, int bit, ref ulong dirty, ref int changedDigits)
    {
        var cellBit = 1UL << bit;
        Unsafe.Add(ref frame, EmptyOffset + band) &= ~cellBit;
        ref var numbers = ref Unsafe.Add(ref frame, band * DigitSlots);
        var own = Unsafe.Add(ref numbers, digit);
        uint changed = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            var strike = Vector256.Create(cellBit);
            for (var other = 0; other < DigitSlots; other += 4)
            {
                ref var cells = ref Unsafe.Add(ref numbers, other);
                var words = Vector256.LoadUnsafe(ref cells);
                changed |= Vector256.Equals(words & strike, strike).ExtractMostSignificantBits() << other;
                Vector256.AndNot(words, strike).StoreUnsafe(ref cells);
            }
        }
        else
        {
            for (var other = 0; other < N; other++)
            {
                ref var cells = ref Unsafe.Add(ref numbers, other);
                changed |= (uint)((cells >> bit) & 1) << other;
                cells &= ~cellBit;
            }
        }
        changed &= ~(1u << digit);
        var struck = (ulong)changed << (band * N);
        // The column leaves every band; the cell's own band gets its number back with the row and box struck.
        var column = BandTables<TShape>.ColumnOfBit[bit];
        for (var other = 0; other < Bands; other++)
        {
            ref var cells = ref Unsafe.Add(ref frame, other * DigitSlots + digit);
            struck |= ((cells & column) != 0 ? 1UL : 0UL) << (other * N + digit);
            cells &= ~column;
        }
        Unsafe.Add(ref numbers, digit) = own & ~BandTables<TShape>.PeersInBand[bit];
        dirty |= struck | DirtyBit(band, digit);
        changedDigits |= (int)changed | (1 << digit);
    }

    // False when every cell is filled; else the empty cell with the fewest candidates (the last with two when there
    // is one) and its lowest candidate. Searching from the last cell keeps clear of the order in which the ordered
    // search fills a grid, so puzzles made hard for that one are not hard for this one as well.
    private static bool ChooseGuess(ref ulong frame, out int band, out int bit, out int digit)
    {
        for (band = Bands - 1; band >= 0; band--)
        {
            ref var numbers = ref Unsafe.Add(ref frame, band * DigitSlots);
            ulong once = 0, twice = 0, thrice = 0;
            for (var d = 0; d < N; d++)
            {
                var cells = Unsafe.Add(ref numbers, d);
                thrice |= twice & cells;
                twice |= once & cells;
                once |= cells;
            }
            var pairs = twice & ~thrice & Unsafe.Add(ref frame, EmptyOffset + band);
            if (pairs != 0)
            {
                bit = 63 - BitOperations.LeadingZeroCount(pairs);
                digit = FirstDigit(ref numbers, bit);
                return true;
            }
        }
        int bestBand = -1, bestBit = 0, bestCount = int.MaxValue;
        for (var b = 0; b < Bands; b++)
        {
            for (var empty = Unsafe.Add(ref frame, EmptyOffset + b); empty != 0; empty &= empty - 1)
            {
                var cellBit = BitOperations.TrailingZeroCount(empty);
                var count = 0;
                for (var d = 0; d < N; d++)
                    count += (int)((Unsafe.Add(ref frame, b * DigitSlots + d) >> cellBit) & 1);
                if (count < bestCount)
                    (bestBand, bestBit, bestCount) = (b, cellBit, count);
            }
        }
        band = bestBand;
        bit = bestBit;
        digit = bestBand < 0 ? -1 : FirstDigit(ref Unsafe.Add(ref frame, bestBand * DigitSlots), bestBit);
        return bestBand >= 0;
    }

    // The lowest number of a band's words whose cell bit is set, or -1.
    private static int FirstDigit(ref ulong numbers, int bit)
    {
        for (var digit = 0; digit < N; digit++)
        {
            if (((Unsafe.Add(ref numbers, digit) >> bit) & 1) != 0)
                return digit;
        }
        return -1;
    }

    private static ulong DirtyBit(int band, int digit) => 1UL << (band * N + digit);

    // A word of the working frame.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ref ulong Frame(int offset) =>
        ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(mFrames), mFrame + offset);
}
