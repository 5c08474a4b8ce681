namespace SudokuGame.Platform.Desktop;

/// <summary>Which links the game may hand to the system: absolute https and mailto links only, without control characters.</summary>
public static class UrlPolicy
{
    /// <summary>True when the link may be opened.</summary>
    public static bool IsAllowed(string? url)
    {
        if (string.IsNullOrWhiteSpace(url)) return false;
        foreach (char c in url)
        {
            if (char.IsControl(c)) return false;
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return false;
        if (uri.Scheme == Uri.UriSchemeMailto) return true;
        return uri.Scheme == Uri.UriSchemeHttps && !string.IsNullOrEmpty(uri.Host);
    }
}
