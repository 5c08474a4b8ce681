namespace SudokuGame.Platform.Storage;

/// <summary>
/// Replaces a file's content in one step: the bytes go to "&lt;path&gt;.tmp", are flushed to the disk and renamed over the file,
/// and then the folder is flushed so the rename itself lasts. The file is always either wholly old or wholly new.
/// </summary>
public static class AtomicFile
{
    /// <summary>What the temporary file's name adds to the file's.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>Makes the bytes the file's content; on failure throws, removes the temporary file and leaves the old content.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var temp = path + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        FolderFlush.Flush(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>Deletes a leftover temporary file; one that cannot be deleted is harmless, as the next write replaces it.</summary>
    internal static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
