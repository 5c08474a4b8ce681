using System.Text.Json;
using SudokuGame.Game.Framework;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Gameplay;

/// <summary>
/// Reads a saved record so that a damaged one is never lost: a value that is present but cannot be read as its record is copied,
/// as it stands, under the key with "_damaged" appended before the fallback is used, so the next save cannot destroy it.
/// </summary>
internal static class SavedRecords
{
    public const string DamagedSuffix = "_damaged";

    public static T Load<T>(IStorageUtility storage, string key, string? fileName, T fallback, IEngineLog log)
    {
        var value = fileName == null ? storage.Load<T>(key) : storage.Load<T>(key, fileName);
        if (value != null) return value;
        var raw = fileName == null ? storage.Load(key, default(JsonElement)) : storage.Load(key, fileName, default(JsonElement));
        if (raw.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null))
        {
            if (fileName == null) storage.Save(key + DamagedSuffix, raw);
            else storage.Save(key + DamagedSuffix, fileName, raw);
            log.Error("The saved \"" + key + "\" could not be read; it is kept as \"" + key + DamagedSuffix + "\" and defaults are used.");
        }
        return fallback;
    }
}
