using System.Globalization;

namespace SudokuGame.Game.Framework;

/// <summary>The framework's shared extension operations: null tests, parsing, random choice and small collection helpers.</summary>
public static partial class SceneExtension
{
    /// <summary>A plain reference test: a node that was destroyed but is still referenced counts as present.</summary>
    public static bool IsNull(this object? obj) => obj is null;

    public static bool IsNotNull(this object? obj) => obj is not null;

    /// <summary>The integer the text holds (optional sign, surrounding blanks allowed), else the default.</summary>
    public static int ToInt(this string? selfStr, int defaulValue) =>
        int.TryParse(selfStr, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaulValue;

    public static bool Do(this bool curCondition, Action action)
    {
        if (curCondition) action();
        return curCondition;
    }

    /// <summary>A uniformly chosen element; the list must not be empty.</summary>
    public static T GetRandom<T>(this IReadOnlyList<T> list) => list.GetRandom(GameRandom.Source);

    public static T GetRandom<T>(this IReadOnlyList<T> list, Random random) => list[random.Next(0, list.Count)];

    /// <summary>An index drawn in proportion to its weight; -1 when no weight is positive. Weights must not be negative.</summary>
    public static int GetRandomWithWeight(this IReadOnlyList<int> weights) => weights.GetRandomWithWeight(GameRandom.Source);

    public static int GetRandomWithWeight(this IReadOnlyList<int> weights, Random random)
    {
        var total = 0;
        for (var i = 0; i < weights.Count; i++) total += weights[i];
        var r = random.Next(0, total);
        var start = 0;
        for (var i = 0; i < weights.Count; i++)
        {
            if (r >= start && r < start + weights[i]) return i;
            start += weights[i];
        }
        return -1;
    }

    /// <summary>A key drawn by weight, the keys taken in the map's enumeration order; the map holds at least one positive weight.</summary>
    public static TKey GetRandomWithWeight<TKey>(this IReadOnlyDictionary<TKey, int> weightDict) => weightDict.GetRandomWithWeight(GameRandom.Source);

    public static TKey GetRandomWithWeight<TKey>(this IReadOnlyDictionary<TKey, int> weightDict, Random random)
    {
        var keys = new List<TKey>(weightDict.Count);
        var weights = new List<int>(weightDict.Count);
        foreach (var (key, weight) in weightDict)
        {
            keys.Add(key);
            weights.Add(weight);
        }
        var index = weights.GetRandomWithWeight(random);
        if (index < 0) throw new ArgumentException("No key has a positive weight.", nameof(weightDict));
        return keys[index];
    }

    /// <summary>Calls the action for each index while it is below the count, re-read before every call.</summary>
    public static void ForEach<T>(this IList<T> thisList, Action<int, T> action)
    {
        for (var i = 0; i < thisList.Count; i++) action(i, thisList[i]);
    }

    public static void SetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, TValue value) => dict[key] = value;

    public static void AddIfNotExist<T>(this IList<T> list, T value)
    {
        if (!list.Contains(value)) list.Add(value);
    }
}
