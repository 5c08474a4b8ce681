/*
 * Finds the glyph index for a code point by searching the font's bytes directly, without building
 * a table in memory. Read ranks the subtables once and keeps the offset and format of the best
 * one; GlyphIndex then runs a binary search suited to that format on each call. Both searches rely
 * on the font listing its ranges in ascending order, and both return 0 for a code point outside
 * them.
 */
using System.Buffers.Binary;

namespace SudokuGame.Platform.Raylib.Text;

/// <summary>
/// The code point to glyph table of a font file, read in place from its 'cmap' subtable
/// (segment format 4 for the basic plane, group format 12 for the full range).
/// </summary>
internal sealed class CharacterMap
{
    private readonly FontBytes _data;
    /// <summary>
    /// Where the chosen subtable starts, counted from the start of the font data and not from the
    /// 'cmap' table.
    /// </summary>
    private readonly int _offset;
    private readonly int _format;

    private CharacterMap(FontBytes data, int offset, int format)
    {
        _data = data;
        _offset = offset;
        _format = format;
    }

    /// <summary>Picks the best Unicode subtable of the 'cmap' table at <paramref name="tableOffset"/>; null when it has none we read.</summary>
    public static CharacterMap? Read(FontBytes data, int tableOffset)
    {
        var span = data.Span;
        int count = BinaryPrimitives.ReadUInt16BigEndian(span[(tableOffset + 2)..]);
        int best = -1, bestRank = 0;
        for (int i = 0; i < count; i++)
        {
            // Records follow a 4-byte header and take 8 bytes each: platform, encoding, then a
            // 32-bit offset relative to the table.
            int record = tableOffset + 4 + i * 8;
            int platform = BinaryPrimitives.ReadUInt16BigEndian(span[record..]);
            int encoding = BinaryPrimitives.ReadUInt16BigEndian(span[(record + 2)..]);
            int offset = tableOffset + (int)BinaryPrimitives.ReadUInt32BigEndian(span[(record + 4)..]);
            // Skips a subtable whose format field would lie past the end of the data.
            if (offset + 2 > data.Length) continue;
            int format = BinaryPrimitives.ReadUInt16BigEndian(span[offset..]);
            int rank = Rank(platform, encoding, format);
            // Rank 0 never passes, so unread formats leave best at -1; among equal ranks the first
            // record wins.
            if (rank > bestRank)
            {
                bestRank = rank;
                best = offset;
            }
        }
        return best < 0 ? null : new CharacterMap(data, best, BinaryPrimitives.ReadUInt16BigEndian(span[best..]));
    }

    // Full-range tables beat basic-plane ones; Windows Unicode beats the Unicode platform of the same range.
    private static int Rank(int platform, int encoding, int format) => (platform, encoding, format) switch
    {
        (3, 10, 12) => 4,
        (0, _, 12) => 3,
        (3, 1, 4) => 2,
        (0, _, 4) => 1,
        _ => 0,
    };

    /// <summary>The glyph index of a code point, 0 when the font has none.</summary>
    public int GlyphIndex(int codepoint) => _format == 12 ? LookUpGroups(codepoint) : LookUpSegments(codepoint);

    private int LookUpSegments(int codepoint)
    {
        // Format 4 stores 16-bit code points, so it has nothing above the basic plane.
        if (codepoint > 0xFFFF) return 0;
        var span = _data.Span;
        int segments = BinaryPrimitives.ReadUInt16BigEndian(span[(_offset + 6)..]) / 2;
        int ends = _offset + 14;
        // Four parallel arrays of 16-bit values follow one another; the extra 2 skips a padding
        // word after the end codes.
        int starts = ends + segments * 2 + 2;
        int deltas = starts + segments * 2;
        int rangeOffsets = deltas + segments * 2;
        int lo = 0, hi = segments - 1;
        // Finds the first segment whose end is not below the code point. If there is none, lo
        // stops at the last segment and the range check below rejects it.
        while (lo < hi)
        {
            int mid = (lo + hi) / 2;
            if (BinaryPrimitives.ReadUInt16BigEndian(span[(ends + mid * 2)..]) < codepoint) lo = mid + 1;
            else hi = mid;
        }
        int start = BinaryPrimitives.ReadUInt16BigEndian(span[(starts + lo * 2)..]);
        int end = BinaryPrimitives.ReadUInt16BigEndian(span[(ends + lo * 2)..]);
        if (codepoint < start || codepoint > end) return 0;
        int delta = BinaryPrimitives.ReadInt16BigEndian(span[(deltas + lo * 2)..]);
        int rangeOffsetAt = rangeOffsets + lo * 2;
        int rangeOffset = BinaryPrimitives.ReadUInt16BigEndian(span[rangeOffsetAt..]);
        // Without a range offset the glyph is the code point plus delta, modulo 65536: 65 with
        // delta -29 gives 36.
        if (rangeOffset == 0) return (codepoint + delta) & 0xFFFF;
        // The range offset counts from the position of its own entry, so that position is part of
        // the sum.
        int glyphAt = rangeOffsetAt + rangeOffset + (codepoint - start) * 2;
        if (glyphAt + 2 > _data.Length) return 0;
        int glyph = BinaryPrimitives.ReadUInt16BigEndian(span[glyphAt..]);
        // A stored 0 means no glyph and must stay 0, so delta is added only to other values.
        return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }

    /// <summary>
    /// Groups are 12 bytes: first code point, last code point and the glyph of the first. A group
    /// starting at 0x1F600 with glyph 500 maps 0x1F603 to 503.
    /// </summary>
    private int LookUpGroups(int codepoint)
    {
        var span = _data.Span;
        int groups = (int)BinaryPrimitives.ReadUInt32BigEndian(span[(_offset + 12)..]);
        int first = _offset + 16;
        int lo = 0, hi = groups - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            int at = first + mid * 12;
            uint start = BinaryPrimitives.ReadUInt32BigEndian(span[at..]);
            uint end = BinaryPrimitives.ReadUInt32BigEndian(span[(at + 4)..]);
            if ((uint)codepoint < start) hi = mid - 1;
            else if ((uint)codepoint > end) lo = mid + 1;
            else return (int)(BinaryPrimitives.ReadUInt32BigEndian(span[(at + 8)..]) + ((uint)codepoint - start));
        }
        // The code point fell in a gap between groups or outside them all.
        return 0;
    }
}
