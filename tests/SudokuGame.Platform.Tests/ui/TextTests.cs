/*
 * Checks text wrapping, colour tags, alignment and shrinking through the draw commands and
 * measurements of a headless host. Label builds one text node, a test may then change the
 * component, and Render yields the commands, of which those of kind Text carry the string, colour,
 * font size and position. The fixed character width makes every expected break and offset a matter
 * of counting characters.
 */
using System.Numerics;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Platform.Tests.Ui;

public class TextTests
{
    // The headless measurer makes every character half the font size wide (20 units at size 40) and lines 48 units apart.
    private static (HeadlessHost Host, Text Text) Label(string content, float width, float height = 500f)
    {
        var host = new HeadlessHost();
        var node = host.Root.AddChild("label");
        node.Rect.SizeDelta = new Vector2(width, height);
        var text = node.AddComponent(new Text { Content = content, FontSize = 40, Alignment = TextAlignment.UpperLeft });
        return (host, text);
    }

    [Theory]
    [InlineData("one two three", 200f, new[] { "one two", "three" })]
    [InlineData("one two three", 1000f, new[] { "one two three" })]
    [InlineData("abcdefghijkl", 100f, new[] { "abcde", "fghij", "kl" })]
    [InlineData("first\nsecond line", 1000f, new[] { "first", "second line" })]
    [InlineData("数独是一种逻辑游戏", 80f, new[] { "数独是一", "种逻辑游", "戏" })]
    [InlineData("数独是一、种逻辑", 80f, new[] { "数独是", "一、种逻", "辑" })]
    [InlineData("ジグソーの絵", 60f, new[] { "ジグ", "ソーの", "絵" })]
    [InlineData("あいうえっと", 80f, new[] { "あいう", "えっと" })]
    public void Wrap_BreaksAtSpacesOrBetweenCharacters(string content, float width, string[] lines)
    {
        // A width of 200 holds 10 characters, so "one two" (7) fits and "one two three" (13) does
        // not; a word too long for a line is cut at the width. At 80 wide, four characters fit,
        // but a mark such as "、" or a small "っ" may not start a line, so the character before it
        // moves down too.
        var (host, _) = Label(content, width);

        Assert.Equal(lines, host.Render().Where(c => c.Kind == DrawKind.Text).Select(c => c.Text));
    }

    [Fact]
    public void ColorTags_SplitRunsWithTheirColours_AtTheRightOffsets()
    {
        // Even with its tags shown as plain text the string has 62 characters, 1240 units, so a
        // width of 2000 keeps it on one line in both modes.
        var (host, text) = Label("Cell <color=#FF0000>R1C2</color> is <color=#00ff0080>5</color>", 2000f);
        text.Color = Color.White;

        var runs = host.Render().Where(c => c.Kind == DrawKind.Text).ToList();

        Assert.Equal(["Cell ", "R1C2", " is ", "5"], runs.Select(r => r.Text));
        Assert.Equal([Color.White, new Color(255, 0, 0), Color.White, new Color(0, 255, 0, 128)], runs.Select(r => r.Color));
        // Tags take no width: the second run starts after the five characters of "Cell ", 100
        // units on.
        Assert.Equal(runs[0].A.X + 5 * 20, runs[1].A.X);
        Assert.Equal(runs[0].A.Y, runs[3].A.Y);
        text.RichText = false;
        Assert.Single(host.Render(), c => c.Kind == DrawKind.Text);
    }

    [Theory]
    [InlineData(TextAlignment.UpperLeft, 440f, 710f)]
    [InlineData(TextAlignment.MiddleCenter, 500f, 936f)]
    [InlineData(TextAlignment.LowerRight, 560f, 1162f)]
    public void Alignment_PlacesTheLineInsideTheRectangle(TextAlignment alignment, float x, float y)
    {
        // The line is 80 by 48 in a rectangle of 200 by 500, which leaves 120 across and 452 down;
        // centring adds half of each (60 and 226) to the upper-left position, and lower right adds
        // all of it.
        var (host, text) = Label("abcd", 200f);
        text.Alignment = alignment;

        var line = host.Render().Single(c => c.Kind == DrawKind.Text);

        Assert.Equal(new Vector2(x, y), line.A);
        Assert.Equal(40f, line.FontSize);
    }

    [Fact]
    public void ShrinkToFit_AndTruncate_KeepTextInsideItsRectangle()
    {
        // Ten characters fit across, so the text wraps into two lines, 96 units high against a
        // height of 60; truncation therefore keeps just one line.
        var (host, text) = Label("aaaa bbbb cccc dddd", 200f, 60f);
        text.Overflow = TextOverflow.Truncate;
        Assert.Equal(1, host.Render().Count(c => c.Kind == DrawKind.Text));

        text.ShrinkToFit = true;
        text.MinFontSize = 10f;
        host.Render();
        Assert.True(text.RenderedFontSize < 40f);
        Assert.True(text.PreferredHeight <= 60f);
        // The preferred width stays that of all 19 characters on one line at the full size of 40,
        // even after shrinking.
        Assert.Equal(19 * 20f, text.PreferredWidth);
    }
}
