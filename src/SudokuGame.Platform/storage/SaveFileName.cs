namespace SudokuGame.Platform.Storage;

/// <summary>
/// Save file names: a bare name of 1 to 64 letters, digits, '_' or '-', not starting with '_' (reserved for the default file).
/// Anything else (a path, "..", an extension) is refused, so a name can never reach outside the save folder.
/// </summary>
public static class SaveFileName
{
    /// <summary>The stem of the default save file.</summary>
    public const string DefaultStem = "_default";

    /// <summary>The file stem for a save file name (null for the default file); throws <see cref="ArgumentException"/> for an invalid name.</summary>
    public static string ToStem(string? fileName)
    {
        if (fileName == null) return DefaultStem;
        if (!IsValid(fileName)) throw new ArgumentException("Invalid save file name: \"" + fileName + "\"", nameof(fileName));
        return fileName;
    }

    /// <summary>True for a name that <see cref="ToStem"/> accepts.</summary>
    public static bool IsValid(string fileName)
    {
        if (fileName.Length is 0 or > 64 || fileName[0] == '_') return false;
        foreach (char c in fileName)
        {
            if (!(char.IsAsciiLetterOrDigit(c) || c == '_' || c == '-')) return false;
        }
        return true;
    }
}
