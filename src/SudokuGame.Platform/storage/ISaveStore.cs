using System.Diagnostics.CodeAnalysis;

namespace SudokuGame.Platform.Storage;

/// <summary>
/// The key-value save store: typed values by key, in the default save file (file name null) or in a named one. Each file is its
/// own key space. A write stores a snapshot of the value at once; a read builds a new object every time. A write that fails throws,
/// is logged and leaves the old value readable; a value that cannot be read as the asked type throws for that key only.
/// </summary>
public interface ISaveStore
{
    /// <summary>True when the key holds a value in the file.</summary>
    bool KeyExists(string key, string? fileName = null);

    /// <summary>Reads the key as <typeparamref name="T"/>; throws <see cref="KeyNotFoundException"/> when missing and <see cref="SaveDataException"/> when it cannot be read as that type.</summary>
    T? Read<T>(string key, string? fileName = null);

    /// <summary>Reads the key as <typeparamref name="T"/>; false when it is missing or cannot be read as that type.</summary>
    bool TryRead<T>(string key, string? fileName, [MaybeNullWhen(false)] out T value);

    /// <summary>
    /// Stores the value under the key. A store that writes in place makes it durable before returning and throws when that fails,
    /// keeping the old value; one that writes in the background returns at once, reads give the new value, and the file gets it
    /// in the order of writes (see <see cref="Flush"/>), a failure being logged and leaving the file's old content.
    /// </summary>
    void Write<T>(string key, string? fileName, T value);

    /// <summary>Returns once every write made so far is on disk or has failed; a store that writes in place returns at once.</summary>
    void Flush();

    /// <summary>
    /// True while the newest value of some key is not on disk because its write failed (the player's latest progress would be lost
    /// on quitting); writing or deleting that key successfully clears it. A write in the background counts once it has been tried
    /// (after <see cref="Flush"/> at the latest).
    /// </summary>
    bool HasFailedWrites { get; }

    /// <summary>Removes the key; false when it was not there.</summary>
    bool Delete(string key, string? fileName = null);
}
