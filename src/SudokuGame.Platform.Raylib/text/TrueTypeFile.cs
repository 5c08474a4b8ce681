using System.Buffers.Binary;

namespace SudokuGame.Platform.Raylib.Text;

/// <summary>
/// What layout needs of one TrueType or OpenType font file: its em square, line metrics, character map and advance widths.
/// The rasteriser gets the same bytes, so measuring and drawing agree.
/// </summary>
internal sealed class TrueTypeFile
{
    private readonly FontBytes _data;
    private readonly CharacterMap _map;
    private readonly int _metricsOffset;
    private readonly int _longMetricCount;

    private TrueTypeFile(FontBytes data, CharacterMap map, int unitsPerEm, int ascender, int descender, int lineGap,
        int metricsOffset, int longMetricCount)
    {
        _data = data;
        _map = map;
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        LineGap = lineGap;
        _metricsOffset = metricsOffset;
        _longMetricCount = longMetricCount;
    }

    /// <summary>The whole file, as the rasteriser needs it.</summary>
    public FontBytes Data => _data;

    public int UnitsPerEm { get; }

    /// <summary>Height above the baseline in font units (positive).</summary>
    public int Ascender { get; }

    /// <summary>Depth below the baseline in font units (negative).</summary>
    public int Descender { get; }

    public int LineGap { get; }

    /// <summary>Reads the tables; null with a reason when the bytes are not a font this reader understands (collections included).</summary>
    public static TrueTypeFile? TryRead(FontBytes data, out string? error)
    {
        error = null;
        try
        {
            return Read(data, out error);
        }
        catch (ArgumentOutOfRangeException)
        {
            error = "the font tables are cut short";
            return null;
        }
    }

    private static TrueTypeFile? Read(FontBytes data, out string? error)
    {
        error = null;
        var span = data.Span;
        uint version = BinaryPrimitives.ReadUInt32BigEndian(span);
        if (version != 0x00010000 && version != 0x4F54544F /* OTTO */ && version != 0x74727565 /* true */)
        {
            error = version == 0x74746366 /* ttcf */ ? "font collections are not supported" : "not a TrueType or OpenType font";
            return null;
        }
        int cmap = -1, head = -1, hhea = -1, hmtx = -1;
        int tables = BinaryPrimitives.ReadUInt16BigEndian(span[4..]);
        for (int i = 0; i < tables; i++)
        {
            int record = 12 + i * 16;
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(span[(record + 8)..]);
            switch (BinaryPrimitives.ReadUInt32BigEndian(span[record..]))
            {
                case 0x636D6170: cmap = offset; break; // cmap
                case 0x68656164: head = offset; break; // head
                case 0x68686561: hhea = offset; break; // hhea
                case 0x686D7478: hmtx = offset; break; // hmtx
            }
        }
        if (cmap < 0 || head < 0 || hhea < 0 || hmtx < 0)
        {
            error = "a required table (cmap, head, hhea or hmtx) is missing";
            return null;
        }
        var map = CharacterMap.Read(data, cmap);
        if (map == null)
        {
            error = "no Unicode character map";
            return null;
        }
        int unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(span[(head + 18)..]);
        if (unitsPerEm == 0)
        {
            error = "the em square is empty";
            return null;
        }
        return new TrueTypeFile(data, map, unitsPerEm,
            ascender: BinaryPrimitives.ReadInt16BigEndian(span[(hhea + 4)..]),
            descender: BinaryPrimitives.ReadInt16BigEndian(span[(hhea + 6)..]),
            lineGap: BinaryPrimitives.ReadInt16BigEndian(span[(hhea + 8)..]),
            metricsOffset: hmtx,
            longMetricCount: BinaryPrimitives.ReadUInt16BigEndian(span[(hhea + 34)..]));
    }

    /// <summary>The glyph of a code point, 0 when the font lacks it.</summary>
    public int GlyphIndex(int codepoint) => _map.GlyphIndex(codepoint);

    /// <summary>True when the font draws this code point.</summary>
    public bool Covers(int codepoint) => GlyphIndex(codepoint) != 0;

    /// <summary>The advance width of a glyph in font units; glyphs past the long metrics share the last one's advance.</summary>
    public int AdvanceWidth(int glyph)
    {
        if (_longMetricCount == 0) return 0;
        int index = Math.Min(glyph, _longMetricCount - 1);
        int at = _metricsOffset + index * 4;
        return at + 2 > _data.Length ? 0 : BinaryPrimitives.ReadUInt16BigEndian(_data.Span[at..]);
    }
}
