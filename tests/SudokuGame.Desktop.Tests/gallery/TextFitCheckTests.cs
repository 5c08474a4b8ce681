/*
 * Puts one text on a white shot with a chosen line box, glyph block, clip and layout facts, and
 * checks whether TextFitCheck reports it as outside its box, as cut, or not at all. The cases come
 * from a table whose first column only labels a failure and whose last is the expected kind, null
 * for no finding.
 */
using SudokuGame.Desktop.Gallery;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Desktop.Tests.Gallery;

public sealed class TextFitCheckTests
{
    private static readonly Color Ink = Color.FromHex("#1D2939");
    private static readonly Rect Line = new(20, 20, 60, 20);

    /// <summary>
    /// Line runs from x = 20 to 80. Glyphs from 22 to 72 fit, while those from 22 to 90 pass its
    /// right edge. A clip ending at 60 cuts the line, but the same clip is accepted inside a scroll
    /// view. Null glyphs fill the whole line box, and a null clip means the whole shot, 120 wide,
    /// which the box from 90 to 150 overruns.
    /// </summary>
    public static TheoryData<string, Rect, Rect?, Rect?, bool, bool, string?, string?> Cases => new()
    {
        { "glyphs inside the box", Line, new Rect(22, 24, 50, 12), null, false, false, null, null },
        { "glyphs past the box's right", Line, new Rect(22, 24, 68, 12), null, false, false, null, ShotFinding.OutsideBox },
        { "a clip cuts the line", Line, null, new Rect(0, 0, 60, 80), false, false, null, ShotFinding.Cut },
        { "a scroll view's edge cuts the line", Line, null, new Rect(0, 0, 60, 80), true, false, null, null },
        { "the window's edge cuts the line", new Rect(90, 20, 60, 20), new Rect(90, 24, 30, 12), null, false, false, null, ShotFinding.Cut },
        { "lines left out", Line, null, null, false, true, null, ShotFinding.Cut },
        { "a word split", Line, null, null, false, false, "Bestenlisten", ShotFinding.Cut },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Check_TextAndItsBox_FindsWhatLeavesIt(string what, Rect line, Rect? glyphs, Rect? clip, bool inScrollView, bool linesDropped,
        string? brokenWord, string? kind)
    {
        var facts = new TextFacts(line, inScrollView, linesDropped, brokenWord);
        var findings = new ShotBuilder().Fill(ShotBuilder.Whole(), Color.White).Text("Leaderboard", line, Ink, facts, clip, glyphs: glyphs is { } g ? [g] : [])
            .Findings(new TextFitCheck());

        // Single throws on a second finding, so one fault must be reported once and under one
        // kind.
        Assert.True(kind == null ? findings.Count == 0 : findings.Single().Kind == kind, $"{what}: {string.Join("; ", findings)}");
    }

    [Fact]
    public void Check_TextBehindAShade_IsLeftToItsOwnScreen()
    {
        // The glyphs reach x = 102, well past the box's edge at 80, so without the shade this text
        // would be reported.
        var findings = new ShotBuilder().Text("Behind", Line, Ink, glyphs: new Rect(22, 24, 80, 12))
            .Fill(ShotBuilder.Whole(), Color.Black.WithAlpha(0.5f), "Shade").Findings(new TextFitCheck());

        Assert.Empty(findings);
    }
}
