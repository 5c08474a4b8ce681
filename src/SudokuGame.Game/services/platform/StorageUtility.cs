using SudokuGame.Game.Framework;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Services.Platform;

/// <summary>
/// The one door to the save store: an existence test before every read, and every store error handed to <see cref="Logger.E"/> and
/// turned into the fallback (loads) or into nothing (saves; the key keeps its older value). Nothing is cached here.
/// </summary>
public sealed class StorageUtility(ISaveStore store) : IStorageUtility
{
    private static ISaveStore _processStore = new MemorySaveStore();

    /// <summary>Over the process's store (see <see cref="UseProcessStore"/>), as the architecture registers it.</summary>
    public StorageUtility() : this(Volatile.Read(ref _processStore))
    {
    }

    /// <summary>
    /// The store that parameterless instances use. The entry object sets the save folder's file store at start, before the first use
    /// of the architecture; until then it is a store in memory, so a test never writes to a player's saves.
    /// </summary>
    public static void UseProcessStore(ISaveStore saveStore) => Volatile.Write(ref _processStore, saveStore);

    public void Save<T>(string key, T value) => Write(key, null, value);

    public void Save<T>(string key, string fileName, T value) => Write(key, fileName, value);

    public T? Load<T>(string key) => Read(key, null, default(T));

    public T Load<T>(string key, T defaultValue) => Read(key, null, defaultValue);

    public T? Load<T>(string key, string fileName) => Read(key, fileName, default(T));

    public T Load<T>(string key, string fileName, T defaultValue) => Read(key, fileName, defaultValue);

    public bool HasFailedWrites => store.HasFailedWrites;

    private void Write<T>(string key, string? fileName, T value)
    {
        try
        {
            store.Write(key, fileName, value);
        }
        catch (Exception e)
        {
            Logger.E(e);
        }
    }

    private T Read<T>(string key, string? fileName, T fallback)
    {
        try
        {
            return store.KeyExists(key, fileName) ? store.Read<T>(key, fileName)! : fallback;
        }
        catch (Exception e)
        {
            Logger.E(e);
            return fallback;
        }
    }
}
