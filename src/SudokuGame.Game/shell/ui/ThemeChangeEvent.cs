/*
 * Carries a theme number to ThemeColorAdjust and ThemeImageAdjust, whose handlers pass it to
 * Apply.
 */
namespace SudokuGame.Game.Shell.Ui;

public sealed class ThemeChangeEvent(int themeType)
{
    public int ThemeType { get; } = themeType;
}
