namespace SudokuGame.Platform.Desktop;

/// <summary>A clipboard that keeps every text it was given.</summary>
public sealed class RecordingClipboard : IClipboard
{
    private readonly List<string> texts = [];

    /// <summary>Every text set, oldest first.</summary>
    public IReadOnlyList<string> Texts => texts;

    /// <summary>The last text set, or null.</summary>
    public string? Current => texts.Count == 0 ? null : texts[^1];

    public void SetText(string text) => texts.Add(text);
}
