/*
 * Chooses the environment an AttributionConfig carries; LogManager.InitAttribution passes
 * Production.
 */
namespace SudokuGame.Game.Services.Analytics;

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}
