using Raylib_cs;

namespace SudokuGame.Platform.Raylib.Text;

/// <summary>
/// The glyph bitmaps of some code points of one font, rasterised so that the font's em is <c>emPixels</c> tall.
/// The rasteriser sizes a font by its ascent-to-descent height, so the pixel height asked for is scaled to match.
/// </summary>
internal sealed unsafe class FaceRaster : IDisposable
{
    private readonly TrueTypeFile _file;
    private readonly int[] _codepoints;
    private GlyphInfo* _glyphs;
    private readonly int _ascentPixels;

    private FaceRaster(TrueTypeFile file, int[] codepoints, GlyphInfo* glyphs, int ascentPixels)
    {
        _file = file;
        _codepoints = codepoints;
        _glyphs = glyphs;
        _ascentPixels = ascentPixels;
    }

    public int Count => _codepoints.Length;

    public static FaceRaster Rasterise(TrueTypeFile file, int[] codepoints, int emPixels)
    {
        int height = Math.Max(1, (int)MathF.Round(emPixels * (float)(file.Ascender - file.Descender) / file.UnitsPerEm));
        float scale = (float)height / (file.Ascender - file.Descender);
        GlyphInfo* glyphs;
        fixed (int* cps = codepoints)
            glyphs = Rl.LoadFontData(file.Data.Pointer, file.Data.Length, height, cps, codepoints.Length, FontType.Default);
        // The rasteriser adds the truncated ascent to every glyph's top; taking it off again puts the top relative to the baseline.
        return new FaceRaster(file, codepoints, glyphs, (int)(file.Ascender * scale));
    }

    public int Codepoint(int i) => _codepoints[i];

    /// <summary>The bitmap's size; zero for glyphs that draw nothing.</summary>
    public (int Width, int Height) BitmapSize(int i)
    {
        if (!HasBitmap(i)) return (0, 0);
        var image = _glyphs[i].Image;
        return (image.Width, image.Height);
    }

    private bool HasBitmap(int i)
    {
        if (_glyphs == null) return false;
        var image = _glyphs[i].Image;
        return image.Data != null && image.Width > 0 && image.Height > 0 && !IsSpace(_codepoints[i]);
    }

    private static bool IsSpace(int cp) => cp <= 0xFFFF && char.IsWhiteSpace((char)cp);

    /// <summary>Copies the glyph's coverage into both channels of a premultiplied grey and alpha atlas at (x, y).</summary>
    public void CopyBitmap(int i, byte* atlas, int atlasWidth, int x, int y)
    {
        if (!HasBitmap(i)) return;
        var image = _glyphs[i].Image;
        var source = (byte*)image.Data;
        for (int row = 0; row < image.Height; row++)
        {
            byte* to = atlas + ((y + row) * atlasWidth + x) * 2;
            byte* from = source + row * image.Width;
            for (int col = 0; col < image.Width; col++) to[col * 2] = to[col * 2 + 1] = from[col];
        }
    }

    /// <summary>The bitmap's top-left corner relative to the pen on the baseline, in pixels (y down).</summary>
    public (int X, int Y) Bearing(int i) => (_glyphs[i].OffsetX, _glyphs[i].OffsetY - _ascentPixels);

    /// <summary>The glyph's coverage, one byte a pixel, rows of <see cref="BitmapSize"/> width; empty for blank glyphs.</summary>
    public ReadOnlySpan<byte> Coverage(int i)
    {
        if (!HasBitmap(i)) return [];
        var image = _glyphs[i].Image;
        return new ReadOnlySpan<byte>(image.Data, image.Width * image.Height);
    }

    /// <summary>The advance of a glyph as a fraction of the em, from the font's own metrics.</summary>
    public float AdvanceEm(int i) => (float)_file.AdvanceWidth(_file.GlyphIndex(_codepoints[i])) / _file.UnitsPerEm;

    /// <summary>The atlas entry for a glyph placed at (x, y), with a one-pixel border around the bitmap.</summary>
    public AtlasGlyph Describe(int i, int x, int y)
    {
        if (!HasBitmap(i)) return new AtlasGlyph(default, 0, 0, AdvanceEm(i));
        var (width, height) = BitmapSize(i);
        var (bearingX, bearingY) = Bearing(i);
        return new AtlasGlyph(new Rectangle(x - 1, y - 1, width + 2, height + 2), bearingX - 1, bearingY - 1, AdvanceEm(i));
    }

    public void Dispose()
    {
        if (_glyphs == null) return;
        Rl.UnloadFontData(_glyphs, _codepoints.Length);
        _glyphs = null;
    }
}
