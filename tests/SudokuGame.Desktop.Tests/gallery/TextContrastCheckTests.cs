/*
 * Draws one text on a plain fill with ShotBuilder and runs TextContrastCheck over the shot. A
 * contrast below 3:1 must give one finding with the measured ratio, and text under a later shade
 * must give none.
 */
using SudokuGame.Desktop.Gallery;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Desktop.Tests.Gallery;

public sealed class TextContrastCheckTests
{
    private static readonly Rect Line = new(20, 20, 60, 20);

    /// <summary>
    /// The last case is about transparency: this blue on white reaches about 5:1 when opaque, but
    /// at half alpha it blends to about 2.1:1 and must be found.
    /// </summary>
    [Theory]
    [InlineData("#1D2939", "#FFFFFF", false)]
    [InlineData("#FFFFFF", "#2F6BD0", false)]
    [InlineData("#777777", "#888888", true)]
    [InlineData("#FFFFFF", "#F08A3C", true)]
    [InlineData("#2F6BD080", "#FFFFFF", true)]
    public void Check_TextOnAFill_FindsLessThanThreeToOne(string text, string under, bool found)
    {
        var findings = new ShotBuilder().Fill(ShotBuilder.Whole(), Color.FromHex(under)).Text("Play", Line, Color.FromHex(text))
            .Findings(new TextContrastCheck());

        Assert.Equal(found, findings.Count == 1);
    }

    [Fact]
    public void Check_FaintTextUnderAPopupsShade_IsNotJudged()
    {
        // Unshaded, this grey on white has only about 1.4:1 and would be reported, so the empty
        // result is due to the shade drawn after it.
        var findings = new ShotBuilder().Fill(ShotBuilder.Whole(), Color.White).Text("Behind", Line, Color.FromHex("#DDDDDD"))
            .Fill(ShotBuilder.Whole(), Color.Black.WithAlpha(0.45f), "Shade").Findings(new TextContrastCheck());

        Assert.Empty(findings);
    }

    [Fact]
    public void Check_ReportsTheRatioMeasured()
    {
        var finding = new ShotBuilder().Fill(ShotBuilder.Whole(), Color.White).Text("Next", Line, Color.FromHex("#AAAAAA"))
            .Findings(new TextContrastCheck()).Single();

        // The grey has a relative luminance of about 0.40, so the ratio is (1 + 0.05) / (0.40 +
        // 0.05), or roughly 2.3.
        Assert.Equal(("Label", "Next", "stands out 2.3:1 from what lies under it"), (finding.Owner, finding.Text, finding.Detail));
    }
}
