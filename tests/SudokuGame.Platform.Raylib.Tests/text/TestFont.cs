/*
 * Builds small font files in memory so that tests control exactly which characters map to which
 * glyphs. Build makes the four tables and passes them to Assemble, which writes the table
 * directory and appends the data. The character map comes from Format4 or Format12, and both hand
 * their subtable to Wrap for the cmap header. Numbers are big-endian throughout, as TrueType
 * requires, and fields that are not written stay zero.
 */
using System.Buffers.Binary;

namespace SudokuGame.Platform.Raylib.Tests.Text;

/// <summary>Writes minimal TrueType files (cmap, head, hhea, hmtx) for the font readers.</summary>
internal static class TestFont
{
    /// <summary>A run of code points mapped to consecutive glyphs, or to the listed glyphs when <c>Glyphs</c> is set.</summary>
    public readonly record struct Run(int First, int Last, int FirstGlyph, int[]? Glyphs = null);

    /// <summary>
    /// Pass fullRange for code points above 0xFFFF, since the other map stores them in 16 bits.
    /// </summary>
    public static byte[] Build(Run[] runs, bool fullRange = false, int unitsPerEm = 1000, short ascender = 800, short descender = -200,
        short lineGap = 90, ushort[]? advances = null)
    {
        advances ??= [500, 600, 700];
        // Ordinal sorting puts the tags in ascending order, as the table directory expects.
        var tables = new SortedDictionary<string, byte[]>(StringComparer.Ordinal)
        {
            ["cmap"] = fullRange ? Format12(runs) : Format4(runs),
            ["head"] = Head(unitsPerEm),
            ["hhea"] = Hhea(ascender, descender, lineGap, advances.Length),
            ["hmtx"] = Hmtx(advances),
        };
        return Assemble(0x00010000, tables);
    }

    public static byte[] Assemble(uint version, IDictionary<string, byte[]> tables)
    {
        int offset = 12 + 16 * tables.Count;
        // The list starts with room for the directory, 76 bytes for four tables, so file.Count is
        // already the offset of the next table from the start of the file.
        var file = new List<byte>(new byte[offset]);
        var header = new byte[offset];
        BinaryPrimitives.WriteUInt32BigEndian(header, version);
        BinaryPrimitives.WriteUInt16BigEndian(header.AsSpan(4), (ushort)tables.Count);
        int i = 0;
        foreach (var (tag, data) in tables)
        {
            var record = header.AsSpan(12 + 16 * i++);
            // Tags must have at least four characters, or the index throws.
            for (int k = 0; k < 4; k++) record[k] = (byte)tag[k];
            BinaryPrimitives.WriteUInt32BigEndian(record[8..], (uint)file.Count);
            // The length recorded is that of the data alone, without the zeros added after it to
            // reach a multiple of four.
            BinaryPrimitives.WriteUInt32BigEndian(record[12..], (uint)data.Length);
            file.AddRange(data);
            while (file.Count % 4 != 0) file.Add(0);
        }
        var bytes = file.ToArray();
        header.CopyTo(bytes, 0);
        return bytes;
    }

    private static byte[] Head(int unitsPerEm)
    {
        var head = new byte[54];
        BinaryPrimitives.WriteUInt16BigEndian(head.AsSpan(18), (ushort)unitsPerEm);
        return head;
    }

    private static byte[] Hhea(short ascender, short descender, short lineGap, int metrics)
    {
        var hhea = new byte[36];
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(4), ascender);
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(6), descender);
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(8), lineGap);
        // The metrics count tells a reader how many entries hmtx holds, so it must match the
        // advances.
        BinaryPrimitives.WriteUInt16BigEndian(hhea.AsSpan(34), (ushort)metrics);
        return hhea;
    }

    private static byte[] Hmtx(ushort[] advances)
    {
        // An entry is a two-byte advance and a two-byte left side bearing, which stays zero.
        var hmtx = new byte[advances.Length * 4];
        for (int i = 0; i < advances.Length; i++) BinaryPrimitives.WriteUInt16BigEndian(hmtx.AsSpan(i * 4), advances[i]);
        return hmtx;
    }

    private static byte[] Format4(Run[] runs)
    {
        // Segments must come in ascending order of their last code point.
        var segments = runs.OrderBy(r => r.Last).Append(new Run(0xFFFF, 0xFFFF, 0)).ToArray();
        int n = segments.Length;
        var glyphArrays = new List<ushort>();
        var body = new byte[16 + n * 8];
        var s = body.AsSpan();
        BinaryPrimitives.WriteUInt16BigEndian(s, 4);
        BinaryPrimitives.WriteUInt16BigEndian(s[6..], (ushort)(n * 2));
        // The extra two bytes after the end codes are the padding the format requires. With two
        // segments the arrays start at 14, 20, 24 and 28.
        int ends = 14, starts = ends + n * 2 + 2, deltas = starts + n * 2, ranges = deltas + n * 2;
        for (int i = 0; i < n; i++)
        {
            var run = segments[i];
            BinaryPrimitives.WriteUInt16BigEndian(s[(ends + i * 2)..], (ushort)run.Last);
            BinaryPrimitives.WriteUInt16BigEndian(s[(starts + i * 2)..], (ushort)run.First);
            if (run.Glyphs == null)
            {
                // The delta is added to the code point modulo 65536: a run from 0x20 to glyph 1
                // stores -31, so 0x41 gives glyph 34. The closing 0xFFFF segment stores 1, which
                // wraps to glyph 0.
                BinaryPrimitives.WriteInt16BigEndian(s[(deltas + i * 2)..], run.Last == 0xFFFF ? (short)1 : (short)(run.FirstGlyph - run.First));
                continue;
            }
            // Glyphs listed in the array that follows the range offsets.
            int arrayAt = ranges + n * 2 + glyphArrays.Count * 2;
            // The offset counts from its own position in the table. With two segments, the first
            // one's entry is at 28 and the glyph array at 32, so it stores 4; the delta stays zero
            // and the listed glyphs are used as they are.
            BinaryPrimitives.WriteUInt16BigEndian(s[(ranges + i * 2)..], (ushort)(arrayAt - (ranges + i * 2)));
            glyphArrays.AddRange(run.Glyphs.Select(g => (ushort)g));
        }
        var table = body.Take(ranges + n * 2).ToList();
        foreach (ushort g in glyphArrays) table.AddRange([(byte)(g >> 8), (byte)g]);
        return Wrap(table.ToArray(), platform: 3, encoding: 1);
    }

    private static byte[] Format12(Run[] runs)
    {
        // Groups must ascend by code point. Only FirstGlyph is used here, so a run's Glyphs list
        // has no effect.
        runs = runs.OrderBy(r => r.First).ToArray();
        var body = new byte[16 + runs.Length * 12];
        var s = body.AsSpan();
        BinaryPrimitives.WriteUInt16BigEndian(s, 12);
        BinaryPrimitives.WriteUInt32BigEndian(s[12..], (uint)runs.Length);
        for (int i = 0; i < runs.Length; i++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(s[(16 + i * 12)..], (uint)runs[i].First);
            BinaryPrimitives.WriteUInt32BigEndian(s[(20 + i * 12)..], (uint)runs[i].Last);
            BinaryPrimitives.WriteUInt32BigEndian(s[(24 + i * 12)..], (uint)runs[i].FirstGlyph);
        }
        return Wrap(body, platform: 3, encoding: 10);
    }

    private static byte[] Wrap(byte[] subtable, int platform, int encoding)
    {
        var cmap = new byte[12 + subtable.Length];
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(4), (ushort)platform);
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(6), (ushort)encoding);
        // The single subtable follows directly after the 4-byte header and one 8-byte record,
        // hence offset 12.
        BinaryPrimitives.WriteUInt32BigEndian(cmap.AsSpan(8), 12);
        subtable.CopyTo(cmap, 12);
        return cmap;
    }
}
