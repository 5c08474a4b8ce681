/*
 * Builds small fonts in memory with TestFont, wraps the bytes in FontBytes and checks what
 * TrueTypeFile.TryRead makes of them. Readable fonts are queried for metrics, glyph numbers and
 * advance widths. Unreadable ones must give null together with a reason in the out parameter, and
 * must not throw.
 */
using SudokuGame.Platform.Raylib.Text;

namespace SudokuGame.Platform.Raylib.Tests.Text;

public sealed class TrueTypeFileTests
{
    [Fact]
    public void TryRead_Metrics_ComeFromHeadAndHhea()
    {
        var file = TrueTypeFile.TryRead(FontBytes.Of(TestFont.Build([new('A', 'C', 1)], unitsPerEm: 2048, ascender: 1900, descender: -500, lineGap: 60)), out _)!;

        Assert.Equal((2048, 1900, -500, 60), (file.UnitsPerEm, file.Ascender, file.Descender, file.LineGap));
    }

    [Theory]
    [InlineData('A', 1)]
    [InlineData('C', 3)]
    [InlineData('D', 0)]
    [InlineData('0', 7)]
    [InlineData('2', 4)]
    [InlineData('3', 0)]
    [InlineData(0x4E2D, 0)]
    public void GlyphIndex_SegmentTable_FollowsDeltasAndGlyphArrays(int codepoint, int glyph)
    {
        // The digit segment takes its glyphs from the array, so '0' gives 7 and '2' gives 4. The
        // letter segment counts up from its first glyph, so 'C' is 1 + 2 = 3. Glyph 0 means not
        // covered.
        var file = TrueTypeFile.TryRead(FontBytes.Of(TestFont.Build([new('0', '2', 0, [7, 0, 4]), new('A', 'C', 1)])), out _)!;

        Assert.Equal(glyph, file.GlyphIndex(codepoint));
        Assert.Equal(glyph != 0, file.Covers(codepoint));
    }

    [Theory]
    [InlineData('A', 1)]
    [InlineData(0xAC01, 11)]
    [InlineData(0x20001, 21)]
    [InlineData(0x1F600, 0)]
    public void GlyphIndex_GroupTable_ReachesBeyondTheBasicPlane(int codepoint, int glyph)
    {
        // A group maps by offset from its start: 0xAC01 is one past 0xAC00, so 10 + 1 = 11.
        var file = TrueTypeFile.TryRead(FontBytes.Of(TestFont.Build([new('A', 'Z', 1), new(0xAC00, 0xD7A3, 10), new(0x20000, 0x2A6DF, 20)], fullRange: true)), out _)!;

        Assert.Equal(glyph, file.GlyphIndex(codepoint));
    }

    [Fact]
    public void AdvanceWidth_PastTheLongMetrics_RepeatsTheLast()
    {
        // Two widths are stored, so glyph 25 falls back to the last one, 610.
        var file = TrueTypeFile.TryRead(FontBytes.Of(TestFont.Build([new('A', 'Z', 1)], advances: [500, 610])), out _)!;

        Assert.Equal([500, 610, 610], new[] { file.AdvanceWidth(0), file.AdvanceWidth(1), file.AdvanceWidth(25) });
    }

    [Fact]
    public void TryRead_Collection_IsRefusedWithTheReason()
    {
        var bytes = TestFont.Build([new('A', 'Z', 1)]);
        // The tag "ttcf" in the first four bytes marks a collection.
        bytes[0] = (byte)'t';
        bytes[1] = (byte)'t';
        bytes[2] = (byte)'c';
        bytes[3] = (byte)'f';

        Assert.Null(TrueTypeFile.TryRead(FontBytes.Of(bytes), out string? error));
        Assert.Equal("font collections are not supported", error);
    }

    [Fact]
    public void TryRead_CutShort_IsRefusedNotThrown()
    {
        var bytes = TestFont.Build([new('A', 'Z', 1)]);

        // Forty bytes hold the 12-byte header and one 16-byte table record, then end inside the
        // second.
        Assert.Null(TrueTypeFile.TryRead(FontBytes.Of(bytes[..40]), out string? error));
        Assert.NotNull(error);
    }

    [Fact]
    public void TryRead_WithoutCharacterMap_IsRefused()
    {
        var bytes = TestFont.Assemble(0x00010000, new Dictionary<string, byte[]> { ["head"] = new byte[54], ["hhea"] = new byte[36], ["hmtx"] = new byte[4] });

        Assert.Null(TrueTypeFile.TryRead(FontBytes.Of(bytes), out string? error));
        Assert.Contains("missing", error);
    }
}
