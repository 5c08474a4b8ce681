using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SudokuGame.Engine.Engine;

/// <summary>
/// The brute-force search on bit masks. One state frame holds per cell its value and candidate mask, per slot the
/// placed digits and the digits that still have a candidate cell, per digit and slot the number of candidate cells,
/// per digit the slots where that number is one, and bitboards of empty cells and of cells with one candidate. Naked
/// singles (lowest cell first) and hidden singles (lowest digit, then lowest slot) are therefore found in the same
/// order as a scan of the grid, without one. Every guess level saves the frame on a preallocated stack; nothing is
/// allocated while searching.
/// </summary>
internal sealed unsafe class CandidateSearch
{
    private readonly SearchLayout mLayout;
    private readonly int mLineCount;
    private readonly int mSlotCount;
    private readonly int mWordCount;
    private readonly int mPeerCount;
    private readonly int mFrameSize;
    private readonly byte* mCellSlots;
    private readonly ushort* mPeers;
    private readonly ushort* mSlotCells;
    private readonly byte[] mMemory;
    private readonly byte* mStack;
    private readonly ulong* mSingles;
    private readonly ulong* mEmpties;
    private readonly ulong* mCountOne;
    private readonly ushort* mMasks;
    private readonly ushort* mSupport;
    private readonly ushort* mPlaced;
    private readonly byte* mValues;
    private readonly byte* mCounts;
    private readonly byte* mWorking;
    private Random? mRandom;
    private bool mLoadedWithoutDeadCell;
    private bool mGivensKeepTheRules;
    private bool mLostPlace;
    private int mLimit;
    private int mSolutions;

    public CandidateSearch(GridConfig config)
    {
        mLayout = SearchLayout.Of(config);
        mLineCount = mLayout.LineCount;
        mSlotCount = mLayout.SlotCount;
        mWordCount = mLayout.WordCount;
        mPeerCount = mLayout.PeerCount;
        mFrameSize = mLayout.FrameSize;
        mCellSlots = mLayout.CellSlots;
        mPeers = mLayout.Peers;
        mSlotCells = mLayout.SlotCells;
        var frame = mFrameSize;
        // One working frame plus one saved frame per guess level; every guess fills a cell, so CellCount levels suffice.
        mMemory = GC.AllocateArray<byte>(frame * (mLayout.CellCount + 1) + 64, pinned: true);
        var start = (byte*)(((nuint)Unsafe.AsPointer(ref MemoryMarshal.GetArrayDataReference(mMemory)) + 63) & ~(nuint)63);
        mWorking = start;
        mStack = start + frame;
        mSingles = (ulong*)(mWorking + mLayout.SinglesOffset);
        mEmpties = (ulong*)(mWorking + mLayout.EmptiesOffset);
        mCountOne = (ulong*)(mWorking + mLayout.CountOneOffset);
        mMasks = (ushort*)(mWorking + mLayout.MasksOffset);
        mSupport = (ushort*)(mWorking + mLayout.SupportOffset);
        mPlaced = (ushort*)(mWorking + mLayout.PlacedOffset);
        mValues = mWorking + mLayout.ValuesOffset;
        mCounts = mWorking + mLayout.CountsOffset;
    }

    /// <summary>The cell of the top-level guess on the way to the first solution, or -1 when none was needed.</summary>
    public int RootGuessCell { get; private set; }

    /// <summary>The number guessed in <see cref="RootGuessCell"/> on the way to the first solution.</summary>
    public int RootGuessNumber { get; private set; }

    /// <summary>How many guess cells the last run chose.</summary>
    public int GuessCount { get; private set; }

    /// <summary>Reads the grid's values with the standard candidates; values outside 0 to N are refused before anything changes.</summary>
    public void Load(Grid grid)
    {
        int lineCount = mLineCount, cellCount = mLayout.CellCount, slotCount = mSlotCount;
        for (var cell = 0; cell < cellCount; cell++)
        {
            if ((uint)grid.GetCellValue(cell) > (uint)lineCount)
                throw new ArgumentOutOfRangeException(nameof(grid));
        }
        new Span<byte>(mWorking, mFrameSize).Clear();

        var slots = mCellSlots;
        mGivensKeepTheRules = true;
        for (var cell = 0; cell < cellCount; cell++)
        {
            var value = grid.GetCellValue(cell);
            mValues[cell] = (byte)value;
            if (value == 0)
            {
                mEmpties[cell >> 6] |= 1UL << cell;
                continue;
            }
            var bit = (ushort)(1 << (value - 1));
            for (var k = 0; k < 3; k++)
            {
                if ((mPlaced[slots[3 * cell + k]] & bit) != 0)
                    mGivensKeepTheRules = false;
                mPlaced[slots[3 * cell + k]] |= bit;
            }
        }

        mLoadedWithoutDeadCell = true;
        for (var cell = 0; cell < cellCount; cell++)
        {
            if (mValues[cell] != 0)
                continue;
            int s0 = slots[3 * cell], s1 = slots[3 * cell + 1], s2 = slots[3 * cell + 2];
            var mask = mLayout.FullMask & ~(mPlaced[s0] | mPlaced[s1] | mPlaced[s2]);
            mMasks[cell] = (ushort)mask;
            var count = BitOperations.PopCount((uint)mask);
            if (count == 1)
                mSingles[cell >> 6] |= 1UL << cell;
            else if (count == 0)
                mLoadedWithoutDeadCell = false;
            for (var m = mask; m != 0; m &= m - 1)
            {
                var digitCounts = mCounts + BitOperations.TrailingZeroCount(m) * slotCount;
                digitCounts[s0]++;
                digitCounts[s1]++;
                digitCounts[s2]++;
            }
        }

        for (var digit = 0; digit < lineCount; digit++)
        {
            for (var slot = 0; slot < slotCount; slot++)
            {
                int count = mCounts[digit * slotCount + slot];
                if (count == 1)
                    mCountOne[digit] |= 1UL << slot;
                if (count > 0)
                    mSupport[slot] |= (ushort)(1 << digit);
            }
        }
    }

    /// <summary>
    /// Searches the loaded state with ascending digits, rotated per guess cell by one draw of the random source when one
    /// is given, and stops after <paramref name="limit"/> solutions. With a limit of 1 the working state ends as the
    /// solution, or as the top level after its single propagation when there is none.
    /// </summary>
    public int Run(Random? random, int limit)
    {
        mRandom = random;
        mLimit = limit;
        mSolutions = 0;
        GuessCount = 0;
        RootGuessCell = -1;
        RootGuessNumber = 0;
        if (!IsFillable())
            return 0;
        mLostPlace = false;
        // The top level propagates to the end even past a contradiction: a failed search leaves exactly that state.
        if (!Propagate(stopAtContradiction: false) | !mLoadedWithoutDeadCell)
        {
            DrawForDeadGuessCell();
            return 0;
        }
        if (IsComplete())
            return ++mSolutions;
        Guess(0);
        return mSolutions;
    }

    /// <summary>Writes the working state's values and candidates into the grid.</summary>
    public void WriteBack(Grid grid)
    {
        for (var cell = 0; cell < mLayout.CellCount; cell++)
        {
            grid.SetCellValue(cell, mValues[cell]);
            grid.SetCandidateMask(cell, mMasks[cell]);
        }
    }

    // One level below a guess: true when the search may stop (the solution limit is reached).
    private bool Level(int depth, bool placedWithoutDeadCell)
    {
        if (!IsFillable())
            return false;
        mLostPlace = false;
        if (!placedWithoutDeadCell || !Propagate(stopAtContradiction: true))
        {
            DrawForDeadGuessCell();
            return false;
        }
        if (IsComplete())
            return ++mSolutions >= mLimit;
        return Guess(depth);
    }

    private bool Guess(int depth)
    {
        GuessCount++;
        var cell = ChooseGuessCell();
        int mask = mMasks[cell], lineCount = mLineCount;
        var offset = mRandom?.Next(lineCount) ?? 0;
        var saved = mStack + depth * mFrameSize;
        Unsafe.CopyBlock(saved, mWorking, (uint)mFrameSize);
        for (var position = 0; position < lineCount; position++)
        {
            var digit = offset + position;
            if (digit >= lineCount)
                digit -= lineCount;
            if ((mask >> digit & 1) == 0)
                continue;
            var before = mSolutions;
            var stop = Level(depth + 1, Place(cell, digit, stopAtContradiction: false));
            if (depth == 0 && before == 0 && mSolutions > 0)
            {
                RootGuessCell = cell;
                RootGuessNumber = digit + 1;
            }
            if (stop)
                return true;
            Unsafe.CopyBlock(mWorking, saved, (uint)mFrameSize);
        }
        return false;
    }

    // A level whose propagation left a cell without candidates would choose that cell to guess in, draw its rotation
    // and then fail; the draw is kept so that a random source is consumed exactly as such a search would consume it.
    // With givens that keep the rules, a number that lost its last place in a region dooms the level the same way:
    // the region cannot be completed, and every guess below fails the fillability test without a draw of its own.
    private void DrawForDeadGuessCell() => mRandom?.Next(mLineCount);

    private bool IsFillable()
    {
        var full = mLayout.FullMask;
        for (var slot = 0; slot < mSlotCount; slot++)
        {
            if ((mPlaced[slot] | mSupport[slot]) != full)
                return false;
        }
        return true;
    }

    private bool IsComplete()
    {
        for (var word = 0; word < mWordCount; word++)
        {
            if (mEmpties[word] != 0)
                return false;
        }
        return true;
    }

    // The empty cell with the fewest candidates, the lowest index on a tie; after propagation every empty cell has two or more.
    private int ChooseGuessCell()
    {
        int best = -1, bestCount = int.MaxValue;
        for (var word = 0; word < mWordCount; word++)
        {
            for (var bits = mEmpties[word]; bits != 0; bits &= bits - 1)
            {
                var cell = word * 64 + BitOperations.TrailingZeroCount(bits);
                var count = BitOperations.PopCount(mMasks[cell]);
                if (count < bestCount)
                {
                    best = cell;
                    bestCount = count;
                    if (count <= 2)
                        return best;
                }
            }
        }
        return best;
    }

    // Naked singles first, lowest cell first; then the first hidden single by digit, index, and box, row, column.
    private bool Propagate(bool stopAtContradiction)
    {
        var consistent = true;
        while (true)
        {
            var cell = FirstSingle();
            int digit;
            if (cell >= 0)
            {
                digit = BitOperations.TrailingZeroCount(mMasks[cell]);
            }
            else
            {
                digit = FirstDigitWithHiddenSingle();
                if (digit < 0)
                    return consistent;
                cell = CellOfHiddenSingle(digit);
            }
            if (!Place(cell, digit, stopAtContradiction) || (mLostPlace && mGivensKeepTheRules))
            {
                consistent = false;
                if (stopAtContradiction)
                    return false;
            }
        }
    }

    private int FirstSingle()
    {
        for (var word = 0; word < mWordCount; word++)
        {
            if (mSingles[word] != 0)
                return word * 64 + BitOperations.TrailingZeroCount(mSingles[word]);
        }
        return -1;
    }

    private int FirstDigitWithHiddenSingle()
    {
        for (var digit = 0; digit < mLineCount; digit++)
        {
            if (mCountOne[digit] != 0)
                return digit;
        }
        return -1;
    }

    private int CellOfHiddenSingle(int digit)
    {
        var slot = BitOperations.TrailingZeroCount(mCountOne[digit]);
        var cells = mSlotCells + slot * mLineCount;
        var bit = 1 << digit;
        var k = 0;
        while ((mMasks[cells[k]] & bit) == 0)
            k++;
        return cells[k];
    }

    // Fills the cell, clears its candidates and strikes the digit from its peers; false when a peer is left without candidates.
    private bool Place(int cell, int digit, bool stopAtContradiction)
    {
        var slots = mCellSlots + 3 * cell;
        int s0 = slots[0], s1 = slots[1], s2 = slots[2];
        mValues[cell] = (byte)(digit + 1);
        mEmpties[cell >> 6] &= ~(1UL << cell);
        mSingles[cell >> 6] &= ~(1UL << cell);
        var bit = (ushort)(1 << digit);
        mPlaced[s0] |= bit;
        mPlaced[s1] |= bit;
        mPlaced[s2] |= bit;
        for (int m = mMasks[cell]; m != 0; m &= m - 1)
        {
            var own = BitOperations.TrailingZeroCount(m);
            DecrementCount(own, s0);
            DecrementCount(own, s1);
            DecrementCount(own, s2);
        }
        mMasks[cell] = 0;

        var consistent = true;
        var peers = mPeers + cell * mPeerCount;
        for (var k = 0; k < mPeerCount; k++)
        {
            int peer = peers[k];
            if ((mMasks[peer] & bit) != 0 && !RemoveCandidate(peer, digit))
            {
                consistent = false;
                if (stopAtContradiction)
                    return false;
            }
        }
        return consistent;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool RemoveCandidate(int cell, int digit)
    {
        var mask = mMasks[cell] & ~(1 << digit);
        mMasks[cell] = (ushort)mask;
        var count = BitOperations.PopCount((uint)mask);
        if (count == 1)
            mSingles[cell >> 6] |= 1UL << cell;
        else if (count == 0)
            mSingles[cell >> 6] &= ~(1UL << cell);
        var slots = mCellSlots + 3 * cell;
        DecrementCount(digit, slots[0]);
        DecrementCount(digit, slots[1]);
        DecrementCount(digit, slots[2]);
        return count != 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void DecrementCount(int digit, int slot)
    {
        var count = --mCounts[digit * mSlotCount + slot];
        if (count == 1)
        {
            mCountOne[digit] |= 1UL << slot;
        }
        else if (count == 0)
        {
            mCountOne[digit] &= ~(1UL << slot);
            mSupport[slot] &= (ushort)~(1 << digit);
            if ((mPlaced[slot] & (1 << digit)) == 0)
                mLostPlace = true;
        }
    }
}
