namespace SudokuGame.Platform.Storage;

/// <summary>Readies a folder for save files: creates it when missing and proves that a file can be written in it.</summary>
public static class SaveFolder
{
    /// <summary>The folder's full path once it can hold save files; throws <see cref="SaveFolderException"/> with the reason when it cannot.</summary>
    public static string Prepare(string folder)
    {
        string full;
        try
        {
            full = Path.GetFullPath(folder);
        }
        catch (ArgumentException)
        {
            throw new SaveFolderException(folder, "its name is not a path");
        }
        if (File.Exists(full)) throw new SaveFolderException(folder, "it is a file, not a folder");
        try
        {
            Directory.CreateDirectory(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SaveFolderException(folder, FileOnTheWay(full) is { } file
                ? "\"" + file + "\" is a file, not a folder"
                : e is PathTooLongException ? "its name is too long" : "it cannot be created" + Detail(e));
        }
        // A folder can exist and still refuse files (read-only, or a system folder); better to learn that now than at the first save.
        try
        {
            using var probe = new FileStream(Path.Combine(full, ".write-test-" + Guid.NewGuid().ToString("N")), FileMode.CreateNew,
                FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SaveFolderException(folder, "no file can be written in it" + Detail(e));
        }
        return full;
    }

    private static string? FileOnTheWay(string folder)
    {
        for (var parent = Path.GetDirectoryName(folder); parent != null; parent = Path.GetDirectoryName(parent))
        {
            if (File.Exists(parent)) return parent;
        }
        return null;
    }

    // The runtime's own texts repeat the path and call a refused folder "not found"; only the ones that add something are kept.
    private static string Detail(Exception e) => e switch
    {
        UnauthorizedAccessException => " (permission denied)",
        FileNotFoundException or DirectoryNotFoundException => "",
        _ => " (" + FirstClause(e.Message) + ")",
    };

    private static string FirstClause(string message)
    {
        int end = message.IndexOf(" : ", StringComparison.Ordinal);
        return (end > 0 ? message[..end] : message).TrimEnd('.');
    }
}
