using SudokuGame.Game.Hints;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Game.Tests.Hints;

public sealed class HintInkTests
{
    public static TheoryData<int, string> Highlights()
    {
        var data = new TheoryData<int, string>();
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
        var colour = (Color)typeof(ThemeColorSet).GetProperty(highlight)!.GetValue(palette)!;

        var ink = HintInk.On(colour);

        Assert.True(Contrast(ink, colour) >= 4f, $"{ink.ToHex()} on {colour.ToHex()} reads at {Contrast(ink, colour):0.0}:1");
    }

    [Theory]
    [InlineData("#FFFFFF", "#1D2939")]
    [InlineData("#FFD27F", "#1D2939")]
    [InlineData("#2E8B57", "#FFFFFF")]
    [InlineData("#000000", "#FFFFFF")]
    public void On_LightHighlightsGetDarkInk_DarkOnesWhite(string highlight, string ink) =>
        Assert.Equal(ink, HintInk.On(Color.FromHex(highlight)).ToHex());

    private static float Contrast(Color a, Color b)
    {
        float la = Luminance(a), lb = Luminance(b);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    private static float Luminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    private static float Linear(byte channel)
    {
        float c = channel / 255f;
        return c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
    }
}
