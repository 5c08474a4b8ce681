/*
 * Checks that each theme from 1 to 4 stays readable and that themes are looked up by number as
 * expected. One list of ink and ground pairs is built per theme, each with the least contrast
 * ratio it must reach, and a failure message names the theme, both colours and the ratio found.
 */
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Game.Tests.Shell.Ui;

public class ThemePaletteTests
{
    public static TheoryData<int> ThemeNumbers => [1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(ThemeNumbers))]
    public void EveryTheme_KeepsItsTextsReadable(int theme)
    {
        var t = ThemePalette.Of(theme);
        (Color Ink, Color Ground, double Least)[] pairs =
        [
            (t.TextPrimary, t.Background, 7), (t.TextPrimary, t.Surface, 7), (t.TextSecondary, t.Surface, 4.5),
            (t.OnAccent, t.Accent, 4.5), (t.AccentText, t.Surface, 4.5), (t.AccentText, t.SurfaceAlt, 4), (t.NumberNormal, t.CellNormal, 7), (t.NumberFill, t.CellNormal, 4.5),
            (t.NumberNormal, t.CellSelected, 4.5), (t.NumberFill, t.CellSameNumber, 3), (t.NumberWrong, t.CellNormal, 3),
            (t.NoteNormal, t.CellNormal, 4.5), (t.PadBlue, t.Background, 3),
        ];
        foreach (var (ink, ground, least) in pairs)
            Assert.True(ink.ContrastWith(ground) >= least, $"theme {theme}: {ink.ToHex()} on {ground.ToHex()} is {ink.ContrastWith(ground):0.0}:1");
    }

    [Fact]
    public void Colors_OneEntryPerThemeInThemeOrder_AndOutOfRangeNumbersGetTheDefault()
    {
        Assert.Equal(ThemePalette.Themes.Select(t => t.Accent), ThemePalette.Colors(t => t.Accent));
        Assert.Same(ThemePalette.Sky, ThemePalette.Of(ThemePalette.DefaultTheme));
        // 5 is one past the last number in ThemeNumbers, so Of must answer with the default
        // theme's own instance and not throw.
        Assert.Same(ThemePalette.Sky, ThemePalette.Of(5));
        Assert.Same(ThemePalette.Paper, ThemePalette.Of(1));
    }
}
