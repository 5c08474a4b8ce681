namespace SudokuGame.Platform.Diagnostics;

/// <summary>The engine's own log: misses of resources and templates, damaged save files and the like. Never sent anywhere.</summary>
public interface IEngineLog
{
    /// <summary>Writes one line.</summary>
    void Write(LogLevel level, string message);
}
