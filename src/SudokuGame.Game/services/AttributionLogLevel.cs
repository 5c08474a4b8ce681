/*
 * Ranks attribution log levels from Verbose, the default, up to Suppress.
 */
namespace SudokuGame.Game.Services;

public enum AttributionLogLevel
{
    Verbose,
    Info,
    Warn,
    Error,
    Suppress,
}
