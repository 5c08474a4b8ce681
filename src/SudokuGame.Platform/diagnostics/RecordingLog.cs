namespace SudokuGame.Platform.Diagnostics;

/// <summary>Keeps every line in order so tests can assert on them; lines may come from other threads (the save writer's).</summary>
public sealed class RecordingLog : IEngineLog
{
    private readonly List<(LogLevel Level, string Message)> _lines = [];

    /// <summary>The lines written so far, oldest first.</summary>
    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        get
        {
            lock (_lines) return [.. _lines];
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (_lines) _lines.Add((level, message));
    }

    /// <summary>True when some line of the level contains the text.</summary>
    public bool Contains(LogLevel level, string text)
    {
        lock (_lines) return _lines.Exists(l => l.Level == level && l.Message.Contains(text, StringComparison.Ordinal));
    }
}
