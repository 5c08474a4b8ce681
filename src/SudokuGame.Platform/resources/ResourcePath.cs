namespace SudokuGame.Platform.Resources;

/// <summary>Checks resource paths: relative, '/'-separated, no empty, "." or ".." segments, no drive or backslash.</summary>
public static class ResourcePath
{
    /// <summary>True when the path can only name something inside the resource folder.</summary>
    public static bool IsSafe(string path)
    {
        if (string.IsNullOrEmpty(path) || path[0] == '/' || path.Contains('\\') || path.Contains(':') || path.Contains('\0')) return false;
        foreach (var segment in path.Split('/'))
        {
            if (segment.Length == 0 || segment == "." || segment == "..") return false;
        }
        return true;
    }
}
