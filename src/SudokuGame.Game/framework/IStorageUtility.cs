using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Framework;

/// <summary>
/// Typed values by key, in the default save file or in a named one ("sudoku", "battle", "daily_challenge", "activity"); each file is
/// its own key space. Nothing raises: a missing key or any failure gives the fallback (the default given, else null or 0).
/// </summary>
public interface IStorageUtility : IUtility
{
    void Save<T>(string key, T value);

    void Save<T>(string key, string fileName, T value);

    T? Load<T>(string key);

    T Load<T>(string key, T defaultValue);

    T? Load<T>(string key, string fileName);

    T Load<T>(string key, string fileName, T defaultValue);

    /// <summary>True while some saved value is not on disk because its last write failed.</summary>
    bool HasFailedWrites { get; }
}
