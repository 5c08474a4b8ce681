using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Platform.Storage;

/// <summary>
/// The save store over one document per save file. A file is read once, on its first use, and kept in memory; every write
/// builds the whole new document and hands it to <see cref="Persist"/>. When that writes in place, the in-memory copy changes only
/// once it has succeeded; when it queues the document for the background, the in-memory copy changes at once and the outcome
/// comes later. A value equal to the stored one is not written again. A file that cannot be read, or whose text is not a save
/// document, is set aside by <see cref="SetAside"/> and the file starts empty. A write that fails is logged as an error and
/// remembered until the same key is written again.
/// </summary>
public abstract class SaveStoreBase(IEngineLog log) : ISaveStore
{
    private readonly Dictionary<string, Dictionary<string, string>> _files = new(StringComparer.Ordinal);
    private readonly HashSet<string> _unwritable = new(StringComparer.Ordinal);
    private readonly HashSet<(string Stem, string Key)> _failedWrites = [];

    /// <summary>The engine log that hears of damaged files and failed writes.</summary>
    protected IEngineLog Log { get; } = log;

    /// <summary>The stored text of a file, or null when there is none; throws <see cref="IOException"/> when it cannot be read.</summary>
    protected abstract string? LoadText(string stem);

    /// <summary>
    /// Makes the text the file's content, atomically and durably, leaving the old content on failure: either at once, throwing on
    /// failure, or later, on another thread, calling <paramref name="finished"/> with null or the failure.
    /// </summary>
    protected abstract void Persist(string stem, string text, Action<Exception?> finished);

    /// <summary>Keeps an unreadable file's content aside so nothing is lost; false when that failed (the file is then never overwritten).</summary>
    protected abstract bool SetAside(string stem);

    public bool HasFailedWrites
    {
        get
        {
            lock (_failedWrites) return _failedWrites.Count > 0;
        }
    }

    /// <summary>Nothing to wait for in a store that writes in place.</summary>
    public virtual void Flush()
    {
    }

    public bool KeyExists(string key, string? fileName = null) => Entries(fileName).ContainsKey(key);

    public T? Read<T>(string key, string? fileName = null)
    {
        if (!Entries(fileName).TryGetValue(key, out var raw))
            throw new KeyNotFoundException("No saved value \"" + key + "\" in " + Describe(fileName));
        try
        {
            return JsonSerializer.Deserialize<T>(raw, SaveJson.Options);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            throw new SaveDataException("The saved value \"" + key + "\" in " + Describe(fileName) + " cannot be read as " + typeof(T).Name, e);
        }
    }

    public bool TryRead<T>(string key, string? fileName, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (!KeyExists(key, fileName)) return false;
        try
        {
            var read = Read<T>(key, fileName);
            if (read is null) return false;
            value = read;
            return true;
        }
        catch (SaveDataException)
        {
            return false;
        }
    }

    public void Write<T>(string key, string? fileName, T value)
    {
        ArgumentNullException.ThrowIfNull(key);
        var raw = JsonSerializer.Serialize(value, SaveJson.Options);
        // The game saves every record at each save point and each flush of play; one stored as it stands (on disk or on its way
        // there) costs no write.
        if (Entries(fileName).TryGetValue(key, out var stored) && stored == raw && !HasFailed(fileName, key)) return;
        Replace(fileName, key, entries => entries[key] = raw);
    }

    public bool Delete(string key, string? fileName = null)
    {
        if (!KeyExists(key, fileName)) return false;
        Replace(fileName, key, entries => entries.Remove(key));
        return true;
    }

    private void Replace(string? fileName, string key, Action<Dictionary<string, string>> change)
    {
        string stem = SaveFileName.ToStem(fileName);
        var current = Entries(fileName);
        var next = new Dictionary<string, string>(current, StringComparer.Ordinal);
        change(next);
        try
        {
            if (_unwritable.Contains(stem))
                throw new IOException("Save file \"" + stem + "\" is damaged and could not be set aside, so it is not overwritten.");
            Persist(stem, SaveDocument.Write(next), failure => Finished(fileName, key, failure));
        }
        catch (Exception e)
        {
            Finished(fileName, key, e);
            throw;
        }
        _files[stem] = next;
        Finished(fileName, key, null);
    }

    private bool HasFailed(string? fileName, string key)
    {
        lock (_failedWrites) return _failedWrites.Contains((SaveFileName.ToStem(fileName), key));
    }

    private void Finished(string? fileName, string key, Exception? failure)
    {
        var write = (SaveFileName.ToStem(fileName), key);
        lock (_failedWrites)
        {
            if (failure == null)
            {
                _failedWrites.Remove(write);
                return;
            }
            _failedWrites.Add(write);
        }
        Log.Error("Could not save \"" + key + "\" in " + Describe(fileName) + ": " + failure.Message);
    }

    private Dictionary<string, string> Entries(string? fileName)
    {
        string stem = SaveFileName.ToStem(fileName);
        if (_files.TryGetValue(stem, out var entries)) return entries;
        entries = LoadEntries(stem);
        _files[stem] = entries;
        return entries;
    }

    private Dictionary<string, string> LoadEntries(string stem)
    {
        string? error;
        try
        {
            var text = LoadText(stem);
            if (text == null) return new Dictionary<string, string>(StringComparer.Ordinal);
            if (SaveDocument.TryParse(text, out var entries, out error)) return entries;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
        }
        bool kept = SetAside(stem);
        if (!kept) _unwritable.Add(stem);
        Log.Error("Save file \"" + stem + "\" is unreadable (" + error + "); "
                  + (kept ? "it was set aside and defaults are used." : "it could not be set aside and will not be overwritten."));
        return new Dictionary<string, string>(StringComparer.Ordinal);
    }

    private static string Describe(string? fileName) => fileName == null ? "the default save file" : "save file \"" + fileName + "\"";
}
