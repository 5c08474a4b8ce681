namespace SudokuGame.Platform.Diagnostics;

/// <summary>Writes warnings and errors (and optionally info lines) to standard error.</summary>
public sealed class ConsoleLog(bool includeInfo = false) : IEngineLog
{
    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Info && !includeInfo) return;
        Console.Error.WriteLine($"[{level}] {message}");
    }
}
