/*
 * Draws texts, fills and pictures in order and checks how TextOverlapCheck judges what lies on top
 * of what. A later call over part of a text makes it Covered, while an earlier text still visible
 * behind a later one makes that later one ShowsThrough. Order in each chain therefore matters, and
 * each starts from the opaque white of Screen.
 */
using SudokuGame.Desktop.Gallery;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Desktop.Tests.Gallery;

public sealed class TextOverlapCheckTests
{
    private static readonly Color Ink = Color.FromHex("#1D2939");
    private static readonly Rect Line = new(20, 20, 60, 20);
    /// <summary>
    /// Starts at x = 50, the middle of Line's span from 20 to 80, so it hides 30 of 60 columns: the
    /// 50% in the expected message.
    /// </summary>
    private static readonly Rect RightHalf = new(50, 10, 60, 40);

    private static ShotBuilder Screen() => new ShotBuilder().Fill(ShotBuilder.Whole(), Color.White, "Background");

    [Fact]
    public void Check_ACardOverHalfTheGlyphs_IsNamed()
    {
        var finding = Screen().Text("Mistakes: 0/3", Line, Ink).Fill(RightHalf, Color.FromHex("#2F6BD0"), "Tip")
            .Findings(new TextOverlapCheck()).Single();

        Assert.Equal((ShotFinding.Covered, "is 50% hidden by Tip"), (finding.Kind, finding.Detail));
    }

    [Fact]
    public void Check_ATextHiddenWhole_IsNoLongerSeen()
    {
        // The fill spans 10 to 90 by 10 to 50 and so swallows the whole line. A label replaced
        // like this, as in a switch, is not a fault, unlike one hidden in part.
        var findings = Screen().Text("OFF", Line, Ink).Fill(new Rect(10, 10, 80, 40), Color.FromHex("#2F6BD0"), "Switch/On")
            .Findings(new TextOverlapCheck());

        Assert.Empty(findings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Check_APictureOverTheLine_CountsOnlyWhatItPaints(bool paintsOverGlyphs)
    {
        // The picture's area overlaps the text in both cases; only its painted part moves. The
        // strip from x = 100 to 110 lies past the line's end at 80, so judging by area alone would
        // report it wrongly.
        var painted = paintsOverGlyphs ? RightHalf : new Rect(100, 10, 10, 40);
        var findings = Screen().Text("5", Line, Ink).Sprite(RightHalf, painted, Color.FromHex("#334155"), "Hand")
            .Findings(new TextOverlapCheck());

        Assert.Equal(paintsOverGlyphs, findings.Any(f => f.Kind == ShotFinding.Covered));
    }

    /// <summary>
    /// A shade of 0.6 leaves 40% of the earlier text's contrast, which is still visible; an opaque
    /// one leaves nothing.
    /// </summary>
    [Theory]
    [InlineData(0.6f, true)]
    [InlineData(1f, false)]
    public void Check_TextOverAnEarlierText_FindsItShowingThroughWhatLiesBetween(float between, bool found)
    {
        // The later text's glyphs are two thin bands, at y 20 to 23 and 41 to 44. Undo at y 24 to
        // 40 falls in the gap between them, so it is not painted over and can show through.
        var findings = Screen().Text("Undo", new Rect(20, 24, 40, 16), Ink, owner: "Props/Undo")
            .Fill(ShotBuilder.Whole(), Color.FromHex("#0F1826").WithAlpha(between), "Shade")
            .Text("Incorrect numbers", new Rect(10, 20, 100, 24), Color.White, owner: "HintView/Text",
                glyphs: [new Rect(10, 20, 100, 3), new Rect(10, 41, 100, 3)])
            .Findings(new TextOverlapCheck());

        Assert.Equal(found, findings.Any(f => f is { Kind: ShotFinding.ShowsThrough, Owner: "HintView/Text" } && f.Detail.Contains("\"Undo\" of Props/Undo")));
    }

    [Fact]
    public void Check_TextOverAFaintTextBehindAShade_FindsItShowingThrough()
    {
        // The shade's alpha of EB is 235 of 255, so only about 8% of the white on blue remains.
        // Even that must be found, which guards against a threshold set too high.
        var findings = Screen().Fill(new Rect(10, 15, 100, 30), Color.FromHex("#2F6BD0"), "Result/Next")
            .Text("Next level", new Rect(20, 22, 80, 16), Color.White, owner: "Result/Next/Text")
            .Fill(ShotBuilder.Whole(), Color.FromHex("#0B1222EB"), "Reward/Shade")
            .Text("Claim", new Rect(30, 20, 60, 20), Color.White, owner: "Reward/Claim/Text",
                glyphs: [new Rect(30, 20, 60, 3), new Rect(30, 37, 60, 3)])
            .Findings(new TextOverlapCheck());

        Assert.Contains(findings, f => f is { Kind: ShotFinding.ShowsThrough, Owner: "Reward/Claim/Text" } && f.Detail.Contains("\"Next level\""));
    }
}
