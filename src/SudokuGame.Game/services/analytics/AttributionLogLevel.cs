/*
 * Grades the logging requested in AttributionConfig; LogManager.InitAttribution passes Info.
 */
namespace SudokuGame.Game.Services.Analytics;

public enum AttributionLogLevel
{
    Verbose,
    Info,
    Warn,
    Error,
    Suppress,
}
