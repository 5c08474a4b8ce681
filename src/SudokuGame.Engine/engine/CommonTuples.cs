using System.Collections;
using System.Numerics;

namespace SudokuGame.Engine.Engine;

/// <summary>Unites a group of bit sets and keeps the union when it has exactly as many members as wanted.</summary>
public static class CommonTuples
{
    /// <summary>
    /// The union (a new set of <paramref name="count"/> bits) of the sets when every set has at least 2 members and the
    /// union exactly <paramref name="degree"/>; otherwise null.
    /// </summary>
    public static BitArray? SearchCommonTuple(BitArray[] candidates, int count, int degree) =>
        Search(candidates, count, degree, minMembers: 2);

    /// <summary>The same as <see cref="SearchCommonTuple"/>, except that one member per set is enough.</summary>
    public static BitArray? SearchCommonTupleLight(BitArray[] candidates, int count, int degree) =>
        Search(candidates, count, degree, minMembers: 1);

    /// <summary>
    /// The mask form: the union of the masks when each has at least <paramref name="minMembers"/> bits and the union
    /// exactly <paramref name="degree"/>; otherwise false.
    /// </summary>
    internal static bool TryUnite(ReadOnlySpan<ulong> sets, int degree, int minMembers, out ulong union)
    {
        union = 0;
        foreach (var set in sets)
        {
            if (BitOperations.PopCount(set) < minMembers)
                return false;
            union |= set;
        }
        return BitOperations.PopCount(union) == degree;
    }

    private static BitArray? Search(BitArray[] candidates, int count, int degree, int minMembers)
    {
        Span<ulong> sets = candidates.Length <= 64 ? stackalloc ulong[candidates.Length] : new ulong[candidates.Length];
        for (var k = 0; k < candidates.Length; k++)
            sets[k] = ToMask(candidates[k]);
        if (!TryUnite(sets, degree, minMembers, out var union))
            return null;
        var result = new BitArray(count);
        for (var bit = 0; bit < count; bit++)
            result[bit] = (union >> bit & 1) != 0;
        return result;
    }

    private static ulong ToMask(BitArray set)
    {
        if (set.Length > 64)
            throw new ArgumentOutOfRangeException(nameof(set));
        var mask = 0UL;
        for (var bit = 0; bit < set.Length; bit++)
        {
            if (set[bit])
                mask |= 1UL << bit;
        }
        return mask;
    }
}
