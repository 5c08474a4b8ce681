/*
 * Checks that the ink chosen for a digit can be read on the highlight behind it. One theory
 * crosses all themes with five highlight colours and measures the contrast; the other pins the
 * exact ink for a few light and dark backgrounds.
 */
using SudokuGame.Game.Hints;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell.Ui;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Game.Tests.Hints;

public sealed class HintInkTests
{
    public static TheoryData<int, string> Highlights()
    {
        var data = new TheoryData<int, string>();
        // Themes are numbered from 1, so the last one is Count itself.
        for (int theme = 1; theme <= ThemePalette.Count; theme++)
            foreach (string name in (string[])["ImportantCell", "AddNotes", "RemovedNotes", "ImportantNotes", "TargetNotes"])
                data.Add(theme, name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Highlights))]
    public void On_EveryThemesHighlight_GivesInkWithAReadableContrast(int theme, string highlight)
    {
        var palette = ThemePalette.Of(theme);
        // Looks the colour up by property name, so renaming one of the listed properties compiles
        // but fails here with a null reference.
        var colour = (Color)typeof(ThemeColorSet).GetProperty(highlight)!.GetValue(palette)!;

        var ink = HintInk.On(colour);

        double contrast = ink.ContrastWith(colour);
        Assert.True(contrast >= 4, $"{ink.ToHex()} on {colour.ToHex()} reads at {contrast:0.0}:1");
    }

    /// <summary>
    /// Pale yellow still counts as light and gets the dark ink, while mid green already gets white,
    /// so these two rows hold the switch between them.
    /// </summary>
    [Theory]
    [InlineData("#FFFFFF", "#1D2939")]
    [InlineData("#FFD27F", "#1D2939")]
    [InlineData("#2E8B57", "#FFFFFF")]
    [InlineData("#000000", "#FFFFFF")]
    public void On_LightHighlightsGetDarkInk_DarkOnesWhite(string highlight, string ink) =>
        Assert.Equal(ink, HintInk.On(Color.FromHex(highlight)).ToHex());
}
