/*
 * Carries a theme type as a plain integer, read-only after construction.
 */
namespace SudokuGame.Game.Gameplay;

public sealed class ThemeChangeEvent(int themeType)
{
    public int ThemeType { get; } = themeType;
}
