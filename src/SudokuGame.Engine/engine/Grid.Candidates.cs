using System.Collections;
using System.Collections.Immutable;

namespace SudokuGame.Engine.Engine;

public sealed partial class Grid
{
    /// <summary>
    /// The cell's own candidate set (not a copy): changing it changes the grid. The set is made on the first call and
    /// the same set is handed out from then on.
    /// </summary>
    public BitArray GetCandidateValue(int index)
    {
        mSets ??= new BitArray?[mMasks.Length];
        if (mSets[index] is { } set)
            return set;
        set = new BitArray(LineCount);
        set.SetInt(mMasks[index]);
        return mSets[index] = set;
    }

    /// <summary>True when the number is a candidate of the cell.</summary>
    public bool HasCandidateValue(int index, int number)
    {
        if ((uint)(number - 1) >= (uint)LineCount)
            throw new ArgumentOutOfRangeException(nameof(number));
        return (GetCandidateMask(index) >> (number - 1) & 1) != 0;
    }

    /// <summary>True when at least one number of the set is a candidate of the cell.</summary>
    public bool HasCandidates(int index, BitArray candidates)
    {
        if (candidates.Length > LineCount)
            throw new ArgumentOutOfRangeException(null, "Candidates out of range");
        return (candidates.ToInt() & GetCandidateMask(index)) != 0;
    }

    /// <summary>True when the cell's candidate set is not empty.</summary>
    public bool HasAnyCandidates(int index) => GetCandidateMask(index) != 0;

    /// <summary>Makes the number a candidate of the cell.</summary>
    public void AddCandidate(int index, int number) => SetCandidateMask(index, GetCandidateMask(index) | NumberBit(number));

    /// <summary>Removes the number from the cell's candidates.</summary>
    public void RemoveCandidate(int index, int number) => SetCandidateMask(index, GetCandidateMask(index) & ~NumberBit(number));

    /// <summary>The cell's candidates become their union with a set of N bits.</summary>
    public void AddCandidates(int index, BitArray candidates) =>
        SetCandidateMask(index, GetCandidateMask(index) | MaskOf(candidates));

    /// <summary>The cell's candidates become equal to a set of N bits; the set itself is not stored.</summary>
    public void SetCandidates(int index, BitArray candidates) => SetCandidateMask(index, MaskOf(candidates));

    /// <summary>Removes every number of a set of N bits from the cell's candidates; the set is not changed.</summary>
    public void RemoveCandidates(int index, BitArray candidates) =>
        SetCandidateMask(index, GetCandidateMask(index) & ~MaskOf(candidates));

    /// <summary>Empties the cell's candidate set.</summary>
    public void ClearCandidates(int index) => SetCandidateMask(index, 0);

    /// <summary>Empties every candidate set.</summary>
    public void ClearAllCandidates()
    {
        for (var i = 0; i < mMasks.Length; i++)
            SetCandidateMask(i, 0);
    }

    /// <summary>The standard candidates: an empty cell holds exactly the numbers none of its peers holds, a filled cell none.</summary>
    public void RebuildAllCandidates()
    {
        ThrowIfValueOutOfRange();
        var full = (1 << LineCount) - 1;
        for (var i = 0; i < mValues.Length; i++)
        {
            if (mValues[i] == 0)
                SetCandidateMask(i, full);
        }
        RemoveAllInvalidCandidates();
    }

    /// <summary>Each filled cell, in index order, loses its candidates and strikes its value from its peers.</summary>
    public void RemoveAllInvalidCandidates()
    {
        ThrowIfValueOutOfRange();
        for (var i = 0; i < mValues.Length; i++)
        {
            var value = mValues[i];
            if (value == 0)
                continue;
            SetCandidateMask(i, 0);
            var bit = 1 << (value - 1);
            foreach (var peer in Config.UnitIndexes[i])
                SetCandidateMask(peer, GetCandidateMask(peer) & ~bit);
        }
    }

    /// <summary>A new set with one bit per listed cell, set where that cell has the number as a candidate.</summary>
    public BitArray GetCandidatesPositions(ReadOnlySpan<int> cellIndexes, int number)
    {
        var bit = NumberBit(number);
        var positions = new BitArray(cellIndexes.Length);
        for (var k = 0; k < cellIndexes.Length; k++)
            positions[k] = (GetCandidateMask(cellIndexes[k]) & bit) != 0;
        return positions;
    }

    /// <summary>A new set with one bit per listed cell, set where that cell has the number as a candidate.</summary>
    public BitArray GetCandidatesPositions(ImmutableArray<int> cellIndexes, int number) =>
        GetCandidatesPositions(cellIndexes.AsSpan(), number);

    /// <summary>The cell's candidates as a mask, bit i for number i+1.</summary>
    internal int GetCandidateMask(int index)
    {
        if (mSets?[index] is { } set)
            return set.ToInt();
        return mMasks[index];
    }

    /// <summary>Sets the cell's candidates from a mask; bits at or above N are dropped.</summary>
    internal void SetCandidateMask(int index, int mask)
    {
        mask &= (1 << LineCount) - 1;
        if (mSets?[index] is { } set)
            set.SetInt(mask);
        else
            mMasks[index] = mask;
    }

    private int NumberBit(int number) =>
        (uint)(number - 1) < (uint)LineCount ? 1 << (number - 1) : throw new ArgumentOutOfRangeException(nameof(number));

    // A set of N bits as a mask.
    private int MaskOf(BitArray candidates)
    {
        ArgumentNullException.ThrowIfNull(candidates);
        if (candidates.Length != LineCount)
            throw new ArgumentException(null, nameof(candidates));
        return candidates.ToInt();
    }

    // Striking a value above N (or below 1) would fail half-way; refuse before anything changes.
    private void ThrowIfValueOutOfRange()
    {
        foreach (var value in mValues)
        {
            if ((uint)value > (uint)LineCount)
                throw new ArgumentOutOfRangeException();
        }
    }
}
