namespace SudokuGame.Platform.Desktop;

/// <summary>A clipboard that keeps every text it was given.</summary>
public sealed class RecordingClipboard : IClipboard
{
    private readonly List<string> _texts = [];

    /// <summary>Every text set, oldest first.</summary>
    public IReadOnlyList<string> Texts => _texts;

    /// <summary>The last text set, or null.</summary>
    public string? Current => _texts.Count == 0 ? null : _texts[^1];

    public void SetText(string text) => _texts.Add(text);
}
