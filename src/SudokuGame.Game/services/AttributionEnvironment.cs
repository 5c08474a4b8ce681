/*
 * Selects sandbox or production for attribution, with Sandbox as the default.
 */
namespace SudokuGame.Game.Services;

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}
