namespace SudokuGame.Platform.Resources;

/// <summary>Text resources held in memory (tests and small fixtures); looked up by exact path, then by path + ".json".</summary>
public sealed class MemoryTextSource : ITextSource
{
    private readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal);

    /// <summary>Adds or replaces a text and returns this source.</summary>
    public MemoryTextSource Add(string path, string text)
    {
        _texts[path] = text;
        return this;
    }

    public string? ReadText(string path) =>
        _texts.TryGetValue(path, out var text) || _texts.TryGetValue(path + ".json", out text) ? text : null;
}
