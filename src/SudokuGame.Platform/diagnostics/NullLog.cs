namespace SudokuGame.Platform.Diagnostics;

/// <summary>A log that writes nothing.</summary>
public sealed class NullLog : IEngineLog
{
    public static readonly NullLog Instance = new();

    public void Write(LogLevel level, string message)
    {
    }
}
