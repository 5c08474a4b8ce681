using System.Runtime.InteropServices;
using Raylib_cs;

namespace SudokuGame.Platform.Raylib.Text;

/// <summary>
/// The glyphs of a set of code points rasterised from the fallback chain at one em size and merged into one
/// bilinear-filtered texture; glyphs are found through a dictionary.
/// </summary>
internal sealed unsafe class GlyphAtlas : ISizedAtlas
{
    private const int Gap = 2;
    private readonly Dictionary<int, AtlasGlyph> _glyphs;
    private Texture2D _texture;

    // A solid block packed with the glyphs, so shapes can be drawn from the atlas texture too and text and shapes batch together.
    private const int WhiteBlock = 4;

    private GlyphAtlas(int emPixels, Texture2D texture, Dictionary<int, AtlasGlyph> glyphs, Rectangle white)
    {
        EmPixels = emPixels;
        _texture = texture;
        _glyphs = glyphs;
        WhiteRect = white;
    }

    /// <summary>A part of the texture that is opaque white everywhere, for drawing shapes from this texture.</summary>
    public Rectangle WhiteRect { get; }

    /// <summary>The em size in pixels the glyphs were rasterised at.</summary>
    public int EmPixels { get; }

    public Texture2D Texture => _texture;

    public int GlyphCount => _glyphs.Count;

    /// <summary>The texture's size in bytes (two channels per pixel).</summary>
    public long TextureBytes => (long)_texture.Width * _texture.Height * 2;

    public bool TryGet(int codepoint, out AtlasGlyph glyph) => _glyphs.TryGetValue(codepoint, out glyph);

    /// <summary>
    /// Rasterises every code point the chain has at <paramref name="emPixels"/>; code points no font has are left out
    /// and reported in <paramref name="missing"/>. Null when the glyphs do not fit one texture.
    /// </summary>
    public static GlyphAtlas? Build(FontChain chain, IReadOnlyList<int> codepoints, int emPixels, ICollection<int> missing)
    {
        var perFace = new List<int>[chain.Faces.Count];
        for (int i = 0; i < perFace.Length; i++) perFace[i] = [];
        foreach (int cp in codepoints)
        {
            int face = chain.FaceFor(cp);
            if (face < 0) missing.Add(cp);
            else perFace[face].Add(cp);
        }

        var rasters = new List<FaceRaster>();
        try
        {
            for (int i = 0; i < perFace.Length; i++)
                if (perFace[i].Count > 0) rasters.Add(FaceRaster.Rasterise(chain.Faces[i].File, perFace[i].ToArray(), emPixels));
            return Pack(rasters, emPixels);
        }
        finally
        {
            foreach (var raster in rasters) raster.Dispose();
        }
    }

    private static GlyphAtlas? Pack(List<FaceRaster> rasters, int emPixels)
    {
        int total = 0;
        foreach (var r in rasters) total += r.Count;
        var sizes = new (int Width, int Height)[total + 1];
        var places = new (int X, int Y)[total + 1];
        sizes[total] = (WhiteBlock, WhiteBlock);
        int k = 0;
        foreach (var r in rasters)
            for (int i = 0; i < r.Count; i++) sizes[k++] = r.BitmapSize(i);
        if (!ShelfPacker.TryPack(sizes, Gap, places, out int packedWidth, out int packedHeight)) return null;
        int width = Rendering.ShaderKinds.TextureSide(packedWidth), height = Rendering.ShaderKinds.TextureSide(packedHeight);

        int bytes = width * height * 2;
        var pixels = (byte*)NativeMemory.AllocZeroed((nuint)bytes);
        try
        {
            // Premultiplied white: the grey and the alpha are both the coverage, as the renderer blends premultiplied colour.
            var glyphs = new Dictionary<int, AtlasGlyph>(total);
            k = 0;
            foreach (var r in rasters)
            {
                for (int i = 0; i < r.Count; i++, k++)
                {
                    r.CopyBitmap(i, pixels, width, places[k].X, places[k].Y);
                    glyphs[r.Codepoint(i)] = r.Describe(i, places[k].X, places[k].Y);
                }
            }
            var (wx, wy) = places[total];
            for (int row = 0; row < WhiteBlock; row++)
                for (int col = 0; col < WhiteBlock; col++)
                {
                    pixels[((wy + row) * width + wx + col) * 2] = 255;
                    pixels[((wy + row) * width + wx + col) * 2 + 1] = 255;
                }
            var white = new Rectangle(wx + 1, wy + 1, WhiteBlock - 2, WhiteBlock - 2);
            var image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
            var texture = Rl.LoadTextureFromImage(image);
            Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
            return new GlyphAtlas(emPixels, texture, glyphs, white);
        }
        finally
        {
            NativeMemory.Free(pixels);
        }
    }

    public bool IsDisposed => _texture.Id == 0;

    public void Dispose()
    {
        if (_texture.Id == 0) return;
        // Quads already batched from this texture must reach the screen before it goes.
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        Rl.UnloadTexture(_texture);
        _texture = default;
    }
}
