/*
 * Forwards each shorthand to the log's single Write method with a fixed level, so any filtering
 * stays with the IEngineLog implementation.
 */
namespace SudokuGame.Platform.Diagnostics;

/// <summary>Shorthands for the three levels.</summary>
public static class EngineLogExtensions
{
    public static void Info(this IEngineLog log, string message) => log.Write(LogLevel.Info, message);
    public static void Warning(this IEngineLog log, string message) => log.Write(LogLevel.Warning, message);
    public static void Error(this IEngineLog log, string message) => log.Write(LogLevel.Error, message);
}
