using System.Globalization;
using System.Text.Json;
using SudokuGame.Game.Framework;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Gameplay.Models;

/// <summary>
/// Reads a saved record so that a damaged one is never lost: a value that is present but cannot be read as its record is copied,
/// as it stands, under the key with "_damaged" appended before the fallback is used, so the next save cannot destroy it. A key
/// already holding an earlier copy is left alone: the new copy takes "_damaged2", "_damaged3" and so on. Once the copy is stored,
/// the record's own key is cleared (null, as the game stores for "no record"), so the next launch does not copy it again.
/// </summary>
internal static class SavedRecords
{
    public const string DamagedSuffix = "_damaged";

    public static T Load<T>(IStorageUtility storage, string key, string? fileName, T fallback, IEngineLog log)
    {
        var value = fileName == null ? storage.Load<T>(key) : storage.Load<T>(key, fileName);
        if (value != null) return value;
        var raw = Raw(storage, key, fileName);
        if (IsPresent(raw))
        {
            var aside = KeepAside(storage, key, fileName, raw);
            log.Error("The saved \"" + key + "\" could not be read; it is kept as \"" + aside + "\" and defaults are used.");
        }
        return fallback;
    }

    /// <summary>Moves the value to the first free damaged key of <paramref name="key"/> and returns that key.</summary>
    public static string KeepAside<T>(IStorageUtility storage, string key, string? fileName, T value)
    {
        var aside = key + DamagedSuffix;
        for (var n = 2; IsPresent(Raw(storage, aside, fileName)); n++) aside = key + DamagedSuffix + n.ToString(CultureInfo.InvariantCulture);
        Save(storage, aside, fileName, value);
        // A copy that failed to be stored leaves the original where it is, to be tried again on the next launch.
        if (IsPresent(Raw(storage, aside, fileName))) Save<object?>(storage, key, fileName, null);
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
