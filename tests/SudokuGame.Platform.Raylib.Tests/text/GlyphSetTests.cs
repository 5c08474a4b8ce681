/*
 * Tests the sorted set of characters an atlas must hold, which grows through Replace with whole
 * texts or through Request one character at a time.
 */
using SudokuGame.Platform.Raylib.Text;

namespace SudokuGame.Platform.Raylib.Tests.Text;

public sealed class GlyphSetTests
{
    [Fact]
    public void New_HoldsPrintableAscii()
    {
        var set = new GlyphSet();

        // 0x5F values from 0x20 end at 0x7E, the last printable ASCII character.
        Assert.Equal(Enumerable.Range(0x20, 0x5F), set.Codepoints);
    }

    [Fact]
    public void Replace_AddsTheTextsCharacters_SortedWithSurrogatePairsJoined()
    {
        var set = new GlyphSet();

        bool changed = set.Replace(["数独 ok", "스도쿠\n", "\U00020001"]);

        Assert.True(changed);
        Assert.Equal([0x6570, 0x72EC, 0xB3C4, 0xC2A4, 0xCFE0, 0x20001], set.Codepoints.Where(cp => cp > 0x7E));
        Assert.DoesNotContain('\n', set.Codepoints);
    }

    [Fact]
    public void Replace_SameCharacters_ChangesNothing()
    {
        var set = new GlyphSet();
        set.Replace(["数独"]);
        int version = set.Version;

        // The order of characters does not matter, and "abc" is already in the set as ASCII.
        Assert.False(set.Replace(["独数", "abc"]));
        Assert.Equal(version, set.Version);
    }

    [Fact]
    public void Request_QueuesUntilApplied_AndSkipsKnownAndMissing()
    {
        var set = new GlyphSet();
        set.MarkMissing([0x0416]);

        set.Request('A');
        set.Request('\t');
        set.Request(0x0416);
        // A known letter, a control character and one marked missing queue nothing.
        Assert.False(set.ApplyPending());

        set.Request(0x4E2D);
        // The repeated request is applied once, so the second ApplyPending finds nothing.
        set.Request(0x4E2D);
        Assert.DoesNotContain(0x4E2D, set.Codepoints);
        Assert.True(set.ApplyPending());
        Assert.Contains(0x4E2D, set.Codepoints);
        Assert.False(set.ApplyPending());
    }
}
