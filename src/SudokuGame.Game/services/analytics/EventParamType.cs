/*
 * Tells readers which value slot of a parameter counts; LocalAnalyticsBackend writes None as JSON
 * null.
 */
namespace SudokuGame.Game.Services.Analytics;

public enum EventParamType
{
    None = 0,
    Int = 1,
    String = 2,
    Double = 3,
}
