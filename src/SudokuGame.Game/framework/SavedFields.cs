using System.Collections;
using System.Globalization;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Framework;

/// <summary>
/// The range checks of one saved record after it was read: a value outside its range takes the field's default and is logged with
/// the record's path, so one bad number costs that number only. Records, lists and maps inside are reached by <see cref="Mend"/>.
/// </summary>
public sealed class SavedFields(string path, IEngineLog log)
{
    /// <summary>The checks of a record held in the field.</summary>
    public SavedFields Of(string field) => new(path + "." + field, log);

    /// <summary>
    /// Mends a record, or every record in a list or among a map's values, leaving out the empty (null) entries of both, which no
    /// reader expects; anything else is left as it is.
    /// </summary>
    public void Mend(object? value)
    {
        switch (value)
        {
            case ISavedRecord record:
                record.Mend(this);
                break;
            case IDictionary map:
                var emptyKeys = new List<object>();
                foreach (DictionaryEntry entry in map)
                {
                    if (entry.Value == null) emptyKeys.Add(entry.Key);
                    else Item(Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "").Mend(entry.Value);
                }
                foreach (var key in emptyKeys) map.Remove(key);
                LogLeftOut(emptyKeys.Count);
                break;
            case IList list:
                int before = list.Count;
                for (var i = list.Count - 1; i >= 0 && !list.IsFixedSize; i--)
                {
                    if (list[i] == null) list.RemoveAt(i);
                }
                for (var i = 0; i < list.Count; i++) Item(i.ToString(CultureInfo.InvariantCulture)).Mend(list[i]);
                LogLeftOut(before - list.Count);
                break;
        }
    }

    /// <summary>A count or an index: never below zero.</summary>
    public void Count(ref int value, string field) => Within(ref value, 0, int.MaxValue, 0, field);

    public void Count(ref long value, string field)
    {
        if (value < 0) Replace(ref value, 0, field);
    }

    public void Within(ref int value, int min, int max, int fallback, string field)
    {
        if (value < min || value > max) Replace(ref value, fallback, field);
    }

    /// <summary>A duration or an amount: a finite number, never below zero.</summary>
    public void Amount(ref float value, string field)
    {
        if (!float.IsFinite(value) || value < 0) Replace(ref value, 0f, field);
    }

    public void Amount(ref double value, string field)
    {
        if (!double.IsFinite(value) || value < 0) Replace(ref value, 0d, field);
    }

    /// <summary>A member of its enumeration.</summary>
    public void Known<T>(ref T value, T fallback, string field) where T : struct, Enum
    {
        if (!Enum.IsDefined(value)) Replace(ref value, fallback, field);
    }

    /// <summary>Any other rule: the value stays when it is usable.</summary>
    public void Usable<T>(ref T value, bool usable, T fallback, string field)
    {
        if (!usable) Replace(ref value, fallback, field);
    }

    /// <summary>Every count of a list whose places matter: one below zero becomes zero.</summary>
    public void Counts(List<int>? values, string field)
    {
        if (values == null) return;
        var counts = Of(field);
        for (var i = 0; i < values.Count; i++)
        {
            int value = values[i];
            counts.Count(ref value, "[" + i.ToString(CultureInfo.InvariantCulture) + "]");
            values[i] = value;
        }
    }

    /// <summary>Every number of a list: the ones outside the range are taken out.</summary>
    public void Each(List<int>? values, int min, int max, string field)
    {
        if (values != null) Of(field).LogLeftOut(values.RemoveAll(v => v < min || v > max));
    }

    private SavedFields Item(string key) => new(path + "[" + key + "]", log);

    private void LogLeftOut(int count)
    {
        if (count > 0) log.Warning("The saved " + path + " has entries that cannot be used (" + count.ToString(CultureInfo.InvariantCulture) + "); they are left out.");
    }

    private void Replace<T>(ref T value, T fallback, string field)
    {
        log.Warning(string.Format(CultureInfo.InvariantCulture, "The saved {0}{1}{2} {3} cannot be used; {4} is used instead.",
            path, field.StartsWith('[') ? "" : ".", field, Shown(value), Shown(fallback)));
        value = fallback;
    }

    private static string Shown<T>(T value) => value switch
    {
        null => "null",
        string text => "\"" + (text.Length > 40 ? text[..40] + "..." : text) + "\"",
        Enum e => Convert.ToInt64(e, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
