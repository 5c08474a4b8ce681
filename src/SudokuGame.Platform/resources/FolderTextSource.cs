namespace SudokuGame.Platform.Resources;

/// <summary>
/// Reads text resources from a folder (the game's data folder). A path names a file under it; when that file does not exist,
/// the same path with ".json" is tried, so tables are asked for as "Table/UI". Unsafe paths read as missing.
/// </summary>
public sealed class FolderTextSource(string folder) : ITextSource
{
    /// <summary>The folder the paths are relative to.</summary>
    public string Folder { get; } = Path.GetFullPath(folder);

    /// <summary>The data folder beside the running program ("data" under its base directory).</summary>
    public static FolderTextSource BesideProgram() => new(Path.Combine(AppContext.BaseDirectory, "data"));

    public string? ReadText(string path)
    {
        if (!ResourcePath.IsSafe(path)) return null;
        var full = Path.Combine(Folder, path.Replace('/', Path.DirectorySeparatorChar));
        if (File.Exists(full)) return File.ReadAllText(full);
        if (File.Exists(full + ".json")) return File.ReadAllText(full + ".json");
        return null;
    }
}
