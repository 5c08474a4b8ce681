using System.Globalization;
using System.Text.Json;
using SudokuGame.Game.Framework;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Gameplay.Models;

/// <summary>
/// Reads a saved record so that a damaged one is never lost and one bad value costs that value only. A record whose members do
/// not all read is read without them (<see cref="RecordSalvage"/>): the rest keeps its saved values, the record as it was is
/// copied under the key with "_damaged" appended and the read part replaces it. A value that cannot be read as its record at all
/// is copied the same way before the fallback is used, and its own key is cleared (null, as the game stores for "no record"), so
/// the next launch does not copy it again. A key already holding an earlier copy is left alone: the new copy takes "_damaged2",
/// "_damaged3" and so on. Whatever was read is then mended (<see cref="SavedFields"/>): a value out of its range takes its default.
/// </summary>
internal static class SavedRecords
{
    public const string DamagedSuffix = "_damaged";

    public static T Load<T>(IStorageUtility storage, string key, string? fileName, T fallback, IEngineLog log)
    {
        var value = Read<T>(storage, key, fileName, log);
        if (value == null) return fallback;
        new SavedFields(key, log).Mend(value);
        return value;
    }

    /// <summary>Moves the value to the first free damaged key of <paramref name="key"/> and returns that key.</summary>
    public static string KeepAside<T>(IStorageUtility storage, string key, string? fileName, T value)
    {
        var aside = CopyAside(storage, key, fileName, value, out bool stored);
        // A copy that failed to be stored leaves the original where it is, to be tried again on the next launch.
        if (stored) Save<object?>(storage, key, fileName, null);
        return aside;
    }

    private static T? Read<T>(IStorageUtility storage, string key, string? fileName, IEngineLog log)
    {
        var value = fileName == null ? storage.Load<T>(key) : storage.Load<T>(key, fileName);
        if (value != null) return value;
        var raw = Raw(storage, key, fileName);
        if (!IsPresent(raw)) return default;
        var leftOut = new List<string>();
        if (RecordSalvage.TryRead<T>(raw, leftOut, out var salvaged))
        {
            var copy = CopyAside(storage, key, fileName, raw, out bool stored);
            if (stored) Save(storage, key, fileName, salvaged);
            log.Error("The saved \"" + key + "\" has values that could not be read (" + string.Join(", ", leftOut) + "); they take their defaults"
                      + (stored ? " and the record as it was is kept as \"" + copy + "\"." : "."));
            return salvaged;
        }
        var aside = KeepAside(storage, key, fileName, raw);
        log.Error("The saved \"" + key + "\" could not be read; it is kept as \"" + aside + "\" and defaults are used.");
        return default;
    }

    private static string CopyAside<T>(IStorageUtility storage, string key, string? fileName, T value, out bool stored)
    {
        var aside = key + DamagedSuffix;
        for (var n = 2; IsPresent(Raw(storage, aside, fileName)); n++) aside = key + DamagedSuffix + n.ToString(CultureInfo.InvariantCulture);
        Save(storage, aside, fileName, value);
        stored = IsPresent(Raw(storage, aside, fileName));
        return aside;
    }

    private static void Save<T>(IStorageUtility storage, string key, string? fileName, T value)
    {
        if (fileName == null) storage.Save(key, value);
        else storage.Save(key, fileName, value);
    }

    private static JsonElement Raw(IStorageUtility storage, string key, string? fileName) =>
        fileName == null ? storage.Load(key, default(JsonElement)) : storage.Load(key, fileName, default(JsonElement));

    private static bool IsPresent(JsonElement raw) => raw.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);
}
