using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Platform.Resources;

/// <summary>
/// Reads text resources from a folder (the game's data folder). A path names a file under it; when that file does not exist,
/// the same path with ".json" is tried, so tables are asked for as "Table/UI". Unsafe paths read as missing, and so does a file
/// that cannot be read, with an error in the log: the caller's fallback for a missing resource then takes over.
/// </summary>
public sealed class FolderTextSource(string folder, IEngineLog? log = null) : ITextSource
{
    private readonly IEngineLog _log = log ?? NullLog.Instance;

    /// <summary>The folder the paths are relative to.</summary>
    public string Folder { get; } = Path.GetFullPath(folder);

    /// <summary>The data folder beside the running program ("data" under its base directory).</summary>
    public static FolderTextSource BesideProgram() => BesideProgram(NullLog.Instance);

    /// <summary>The data folder beside the running program, telling the log of files it cannot read.</summary>
    public static FolderTextSource BesideProgram(IEngineLog log) => new(Path.Combine(AppContext.BaseDirectory, "data"), log);

    public string? ReadText(string path)
    {
        if (!ResourcePath.IsSafe(path)) return null;
        var full = Path.Combine(Folder, path.Replace('/', Path.DirectorySeparatorChar));
        var file = File.Exists(full) ? full : File.Exists(full + ".json") ? full + ".json" : null;
        if (file == null) return null;
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error("The resource \"" + path + "\" cannot be read (" + e.Message + "); it is skipped.");
            return null;
        }
    }
}
