namespace SudokuGame.Platform.Desktop;

/// <summary>A link opener that opens nothing and records every allowed link, applying the same policy as the real one.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly List<string> opened = [];
    private readonly List<string> refused = [];

    /// <summary>Links that would have been opened, oldest first.</summary>
    public IReadOnlyList<string> Opened => opened;

    /// <summary>Links refused by the policy.</summary>
    public IReadOnlyList<string> Refused => refused;

    public bool Open(string url)
    {
        if (!UrlPolicy.IsAllowed(url))
        {
            refused.Add(url);
            return false;
        }
        opened.Add(url);
        return true;
    }
}
