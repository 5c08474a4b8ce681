using System.Runtime;

namespace SudokuGame.Desktop.App;

/// <summary>
/// What one start leaves for the next in the user's cache folder: the methods the runtime compiled, which it then compiles on
/// another core while the next start goes on, and the first pictures shown, which are painted ahead on a worker while the
/// logo is up. Nothing there is needed: a missing, unreadable or unwritable folder only makes the start slower.
/// </summary>
internal sealed class StartupCache(string folder)
{
    private const string JitProfile = "startup.jit";
    private const string PicturesFile = "pictures.txt";

    /// <summary>The cache folder of the program: <c>$XDG_CACHE_HOME/{name}</c> or <c>~/.cache/{name}</c>.</summary>
    public static StartupCache For(string name)
    {
        string? cache = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(cache)) cache = Path.Combine(home.Length > 0 ? home : Path.GetTempPath(), ".cache");
        return new StartupCache(Path.Combine(cache, name));
    }

    public string Folder => folder;

    /// <summary>Compiles in the background what the last start compiled, and records this start's for the next.</summary>
    public void StartCompilingAhead()
    {
        if (!TryCreate()) return;
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(JitProfile);
    }

    /// <summary>The pictures the last start showed first, in order; none when there was no last start.</summary>
    public IReadOnlyList<string> FirstPictures()
    {
        try
        {
            return File.ReadAllLines(Path.Combine(folder, PicturesFile)).Where(line => line.Length > 0).ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>Keeps the pictures this start showed first; written beside and renamed, so a start reading it never sees half a list.</summary>
    public void KeepFirstPictures(IReadOnlyList<string> paths)
    {
        if (paths.Count == 0 || !TryCreate()) return;
        string target = Path.Combine(folder, PicturesFile);
        string temporary = target + "." + Environment.ProcessId + ".tmp";
        try
        {
            File.WriteAllLines(temporary, paths);
            File.Move(temporary, target, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A list that could not be written is left for the next start to do without.
        }
    }

    private bool TryCreate()
    {
        try
        {
            Directory.CreateDirectory(folder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
