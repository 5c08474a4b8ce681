using System.Numerics;
using SudokuGame.Platform.Raylib.Pictures.Shapes;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Pictures;

/// <summary>
/// A picture being painted in memory. Painters work in design units (y down); the canvas holds <see cref="PixelsPerUnit"/>
/// pixels per unit, and every edge is antialiased from the shape's signed distance. Colour is kept premultiplied.
/// </summary>
internal sealed class PictureCanvas
{
    private readonly Vector4[] _pixels;

    /// <summary>
    /// A clear canvas. Pictures are painted at one pixel per canvas unit by default: drawn one to one in a full-size window,
    /// and smoothly smaller (through mipmaps) in the usual half-size one.
    /// </summary>
    public PictureCanvas(float width, float height, float pixelsPerUnit = 1f)
    {
        Width = width;
        Height = height;
        PixelsPerUnit = pixelsPerUnit;
        PixelWidth = Math.Max(1, (int)MathF.Round(width * pixelsPerUnit));
        PixelHeight = Math.Max(1, (int)MathF.Round(height * pixelsPerUnit));
        _pixels = new Vector4[PixelWidth * PixelHeight];
    }

    /// <summary>Width in design units (the picture's natural size on the canvas of the game).</summary>
    public float Width { get; }

    public float Height { get; }

    public float PixelsPerUnit { get; }

    public int PixelWidth { get; }

    public int PixelHeight { get; }

    public void Fill(IShape shape, Color color) => Fill(shape, new SolidPaint(color));

    /// <summary>Paints the shape over what is there (source over).</summary>
    public void Fill(IShape shape, IPaint paint) =>
        Cover(shape, (index, p, coverage) => Blend(index, paint.At(p), coverage));

    /// <summary>Clears what is under the shape, so the picture shows through there (holes, perforations, cut-out details).</summary>
    public void Erase(IShape shape) => Cover(shape, (index, _, coverage) => _pixels[index] *= 1 - coverage);

    private void Cover(IShape shape, Action<int, Vector2, float> apply)
    {
        var (min, max) = shape.Bounds;
        int x0 = Math.Max(0, (int)MathF.Floor(min.X * PixelsPerUnit) - 1);
        int y0 = Math.Max(0, (int)MathF.Floor(min.Y * PixelsPerUnit) - 1);
        int x1 = Math.Min(PixelWidth - 1, (int)MathF.Ceiling(max.X * PixelsPerUnit) + 1);
        int y1 = Math.Min(PixelHeight - 1, (int)MathF.Ceiling(max.Y * PixelsPerUnit) + 1);
        if (x1 < x0 || y1 < y0) return;
        // Rows are independent, so large shapes are covered on all cores.
        if ((long)(x1 - x0 + 1) * (y1 - y0 + 1) < ParallelPixels)
            for (int y = y0; y <= y1; y++) CoverRow(shape, apply, y, x0, x1);
        else
            Parallel.For(y0, y1 + 1, y => CoverRow(shape, apply, y, x0, x1));
    }

    private const int ParallelPixels = 16384;

    private void CoverRow(IShape shape, Action<int, Vector2, float> apply, int y, int x0, int x1)
    {
        for (int x = x0; x <= x1; x++)
        {
            var p = new Vector2(x + 0.5f, y + 0.5f) / PixelsPerUnit;
            float coverage = Math.Clamp(0.5f - shape.Distance(p) * PixelsPerUnit, 0, 1);
            if (coverage > 0) apply(y * PixelWidth + x, p, coverage);
        }
    }

    /// <summary>Paints a coverage mask (a glyph bitmap: one byte per pixel) in a colour with its top-left at a pixel.</summary>
    public void Stamp(ReadOnlySpan<byte> coverage, int maskWidth, int maskHeight, int pixelX, int pixelY, Color color)
    {
        var value = PaintColor.ToVector(color);
        for (int row = 0; row < maskHeight; row++)
        {
            int y = pixelY + row;
            if (y < 0 || y >= PixelHeight) continue;
            for (int col = 0; col < maskWidth; col++)
            {
                int x = pixelX + col;
                byte c = coverage[row * maskWidth + col];
                if (x >= 0 && x < PixelWidth && c > 0) Blend(y * PixelWidth + x, value, c / 255f);
            }
        }
    }

    private void Blend(int index, Vector4 straight, float coverage)
    {
        float a = straight.W * coverage;
        var source = new Vector4(straight.X * a, straight.Y * a, straight.Z * a, a);
        _pixels[index] = source + _pixels[index] * (1 - a);
    }

    /// <summary>Opacity at a pixel in 0..1.</summary>
    public float AlphaAt(int x, int y) => _pixels[y * PixelWidth + x].W;

    /// <summary>The straight-alpha colour at a pixel.</summary>
    public Color ColorAt(int x, int y)
    {
        var p = _pixels[y * PixelWidth + x];
        return p.W <= 0 ? Color.Clear : Color.FromFloats(p.X / p.W, p.Y / p.W, p.Z / p.W, p.W);
    }

    /// <summary>
    /// Straight-alpha RGBA bytes, rows top to bottom, as textures take them. Clear pixels take the colour of their painted
    /// neighbours, so filtering and mipmaps fade edges out instead of darkening them.
    /// </summary>
    public byte[] ToRgba()
    {
        var bytes = new byte[_pixels.Length * 4];
        var coloured = new bool[_pixels.Length];
        for (int i = 0; i < _pixels.Length; i++)
        {
            var p = _pixels[i];
            if (p.W <= 0) continue;
            bytes[i * 4] = ToByte(p.X / p.W);
            bytes[i * 4 + 1] = ToByte(p.Y / p.W);
            bytes[i * 4 + 2] = ToByte(p.Z / p.W);
            bytes[i * 4 + 3] = ToByte(p.W);
            coloured[i] = true;
        }
        for (int pass = 0; pass < BleedPasses; pass++)
            if (!Bleed(bytes, coloured)) break;
        return bytes;
    }

    private const int BleedPasses = 4;

    private bool Bleed(byte[] bytes, bool[] coloured)
    {
        var filled = new List<int>();
        for (int y = 0; y < PixelHeight; y++)
        {
            for (int x = 0; x < PixelWidth; x++)
            {
                int i = y * PixelWidth + x;
                if (coloured[i]) continue;
                int r = 0, g = 0, b = 0, n = 0;
                foreach (int j in (ReadOnlySpan<int>)[x > 0 ? i - 1 : -1, x < PixelWidth - 1 ? i + 1 : -1, y > 0 ? i - PixelWidth : -1, y < PixelHeight - 1 ? i + PixelWidth : -1])
                {
                    if (j < 0 || !coloured[j]) continue;
                    r += bytes[j * 4];
                    g += bytes[j * 4 + 1];
                    b += bytes[j * 4 + 2];
                    n++;
                }
                if (n == 0) continue;
                bytes[i * 4] = (byte)(r / n);
                bytes[i * 4 + 1] = (byte)(g / n);
                bytes[i * 4 + 2] = (byte)(b / n);
                filled.Add(i);
            }
        }
        foreach (int i in filled) coloured[i] = true;
        return filled.Count > 0;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255), 0, 255);
}
