using SudokuGame.Platform.Storage;

namespace SudokuGame.Desktop.CommandLine;

/// <summary>
/// Picks the folder saves go to, before the window opens. A --save-dir that cannot hold saves is the player's mistake to mend, so
/// it is an error; when the user's own data folder cannot, the game still runs, saving for this session in a temporary folder.
/// </summary>
internal static class SaveFolderChoice
{
    /// <summary>The name of the game's folder inside the user's data folder, and the start of a session's temporary one.</summary>
    public const string AppFolderName = "SudokuGame";

    /// <summary>The ready folder, or the one-line error when none can be used; a fallback is told to <paramref name="warnings"/>.</summary>
    public static (string? Folder, string? Error) Choose(string? saveDir, string? defaultFolder, TextWriter warnings)
    {
        if (saveDir != null) return Prepare(saveDir);
        var (folder, problem) = defaultFolder != null ? Prepare(defaultFolder) : (null, "There is no user data folder to save in.");
        if (folder != null) return (folder, null);
        try
        {
            var session = SaveFolder.Prepare(Directory.CreateTempSubdirectory(AppFolderName + "-").FullName);
            warnings.WriteLine($"Warning: {problem} This session saves in \"{session}\", which the next start will not read; "
                               + "use --save-dir to choose a folder.");
            return (session, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, $"{problem} No temporary folder can be used either: {e.Message}");
        }
    }

    private static (string? Folder, string? Error) Prepare(string folder)
    {
        try
        {
            return (SaveFolder.Prepare(folder), null);
        }
        catch (SaveFolderException e)
        {
            return (null, e.Message);
        }
    }
}
