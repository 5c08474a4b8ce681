using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Framework;

/// <summary>The engine log the framework's pieces write their misses to; the entry object sets it at start.</summary>
public static class EngineLog
{
    private static IEngineLog _current = new ConsoleLog();

    public static IEngineLog Current
    {
        get => Volatile.Read(ref _current);
        set => Volatile.Write(ref _current, value ?? NullLog.Instance);
    }
}
