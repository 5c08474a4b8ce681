using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Game.Screen;

/// <summary>
/// The per-theme colour arrays of the board pieces, built once and shared by every cell, key and heart (entry n - 1 for theme n).
/// </summary>
public static class CellPalette
{
    public static readonly Color[] CellSameUnit = ThemePalette.Colors(t => t.CellSameUnit);
    public static readonly Color[] CellNormal = ThemePalette.Colors(t => t.CellNormal);
    public static readonly Color[] CellWrong = ThemePalette.Colors(t => t.CellWrong);
    public static readonly Color[] CellSelected = ThemePalette.Colors(t => t.CellSelected);
    public static readonly Color[] CellComplete = ThemePalette.Colors(t => t.CellComplete);
    public static readonly Color[] CellSameNumber = ThemePalette.Colors(t => t.CellSameNumber);
    public static readonly Color[] NumberFill = ThemePalette.Colors(t => t.NumberFill);
    public static readonly Color[] NumberNormal = ThemePalette.Colors(t => t.NumberNormal);
    public static readonly Color[] NumberWrong = ThemePalette.Colors(t => t.NumberWrong);
    public static readonly Color[] PadBlue = ThemePalette.Colors(t => t.PadBlue);
    public static readonly Color[] PadGray = ThemePalette.Colors(t => t.PadGray);
    public static readonly Color[] PadBlack = ThemePalette.Colors(t => t.PadBlack);
    public static readonly Color[] Heart = ThemePalette.Colors(t => t.Heart);

    /// <summary>Entry n - 1 of the array for theme n.</summary>
    public static Color Pick(Color[] colors, int themeType) => colors[themeType - 1];
}
