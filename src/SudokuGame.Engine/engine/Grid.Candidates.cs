using System.Collections;
using System.Collections.Immutable;

namespace SudokuGame.Engine.Engine;

public sealed partial class Grid
{
    /// <summary>The cell's own candidate set (not a copy): changing it changes the grid.</summary>
    public BitArray GetCandidateValue(int index) => mCandidates[index];

    /// <summary>True when the number is a candidate of the cell.</summary>
    public bool HasCandidateValue(int index, int number) => mCandidates[index][number - 1];

    /// <summary>True when at least one number of the set is a candidate of the cell.</summary>
    public bool HasCandidates(int index, BitArray candidates)
    {
        if (candidates.Length > LineCount)
            throw new ArgumentOutOfRangeException(null, "Candidates out of range");
        return (candidates.ToInt() & mCandidates[index].ToInt()) != 0;
    }

    /// <summary>True when the cell's candidate set is not empty.</summary>
    public bool HasAnyCandidates(int index) => mCandidates[index].HasAnySet();

    /// <summary>Makes the number a candidate of the cell.</summary>
    public void AddCandidate(int index, int number) => mCandidates[index][number - 1] = true;

    /// <summary>Removes the number from the cell's candidates.</summary>
    public void RemoveCandidate(int index, int number) => mCandidates[index][number - 1] = false;

    /// <summary>The cell's candidates become their union with a set of N bits.</summary>
    public void AddCandidates(int index, BitArray candidates) => mCandidates[index].Or(candidates);

    /// <summary>The cell's candidates become equal to a set of N bits; the set itself is not stored.</summary>
    public void SetCandidates(int index, BitArray candidates) => CopyBits(candidates, mCandidates[index]);

    /// <summary>Removes every number of a set of N bits from the cell's candidates; the set is not changed.</summary>
    public void RemoveCandidates(int index, BitArray candidates)
    {
        var cell = mCandidates[index];
        if (candidates.Length != cell.Length)
            throw new ArgumentException(null, nameof(candidates));
        for (var i = 0; i < cell.Length; i++)
        {
            if (candidates[i])
                cell[i] = false;
        }
    }

    /// <summary>Empties the cell's candidate set.</summary>
    public void ClearCandidates(int index) => mCandidates[index].SetAll(false);

    /// <summary>Empties every candidate set.</summary>
    public void ClearAllCandidates()
    {
        foreach (var set in mCandidates)
            set.SetAll(false);
    }

    /// <summary>The standard candidates: an empty cell holds exactly the numbers none of its peers holds, a filled cell none.</summary>
    public void RebuildAllCandidates()
    {
        ThrowIfValueOutOfRange();
        for (var i = 0; i < mValues.Length; i++)
        {
            if (mValues[i] == 0)
                mCandidates[i].SetAll(true);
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
            mCandidates[i].SetAll(false);
            foreach (var peer in Config.UnitIndexes[i])
                mCandidates[peer][value - 1] = false;
        }
    }

    /// <summary>A new set with one bit per listed cell, set where that cell has the number as a candidate.</summary>
    public BitArray GetCandidatesPositions(ReadOnlySpan<int> cellIndexes, int number)
    {
        var positions = new BitArray(cellIndexes.Length);
        for (var k = 0; k < cellIndexes.Length; k++)
            positions[k] = mCandidates[cellIndexes[k]][number - 1];
        return positions;
    }

    /// <summary>A new set with one bit per listed cell, set where that cell has the number as a candidate.</summary>
    public BitArray GetCandidatesPositions(ImmutableArray<int> cellIndexes, int number) =>
        GetCandidatesPositions(cellIndexes.AsSpan(), number);

    private static void CopyBits(BitArray from, BitArray to)
    {
        to.SetAll(false);
        to.Or(from);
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
