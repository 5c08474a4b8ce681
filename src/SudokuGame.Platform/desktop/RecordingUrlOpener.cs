namespace SudokuGame.Platform.Desktop;

/// <summary>A link opener that opens nothing and records every allowed link, applying the same policy as the real one.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly List<string> _opened = [];
    private readonly List<string> _refused = [];

    /// <summary>Links that would have been opened, oldest first.</summary>
    public IReadOnlyList<string> Opened => _opened;

    /// <summary>Links refused by the policy.</summary>
    public IReadOnlyList<string> Refused => _refused;

    public event Action<string>? NotOpened;

    /// <summary>Reports an opened link as one whose opener gave up after all, as the system's opener does a frame or so later.</summary>
    public void FailLater(string url) => NotOpened?.Invoke(url);

    public bool Open(string url)
    {
        if (!UrlPolicy.IsAllowed(url))
        {
            _refused.Add(url);
            return false;
        }
        _opened.Add(url);
        return true;
    }
}
