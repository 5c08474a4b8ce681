using System.Numerics;
using Raylib_cs;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Raylib.Rendering;
using StraightColor = SudokuGame.Platform.Rendering.Color;

namespace SudokuGame.Platform.Raylib.Text;

/// <summary>
/// Draws and measures text with the fallback chain: one merged atlas per size for the current character set, glyphs
/// found through a dictionary and placed by the fonts' own advances, so measuring and drawing agree at every scale.
/// Without any font it draws with the built-in bitmap font.
/// </summary>
internal sealed class FontRenderer : IDisposable
{
    private const int Fallback = '?';
    private readonly FontChain? _chain;
    private readonly IEngineLog _log;
    private readonly GlyphSet _set = new();
    private readonly AtlasShelf<GlyphAtlas> _full;
    private readonly AtlasShelf<GlyphAtlas> _ascii;
    private readonly Dictionary<int, float> _advances = [];
    private readonly float _ascentEm;
    private readonly float _lineHeightEm;
    private long _frame;

    private static readonly int[] AsciiCodepoints = Enumerable.Range(0x20, 0x7F - 0x20).ToArray();

    public FontRenderer(FontChain? chain, IEngineLog log)
    {
        _chain = chain;
        _log = log;
        _full = new AtlasShelf<GlyphAtlas>(em => Build(_set.Codepoints, em));
        _ascii = new AtlasShelf<GlyphAtlas>(em => Build(AsciiCodepoints, em));
        if (chain == null)
        {
            _ascentEm = 0.8f;
            _lineHeightEm = 1.2f;
            return;
        }
        var primary = chain.Primary.File;
        _ascentEm = (float)primary.Ascender / primary.UnitsPerEm;
        _lineHeightEm = (float)(primary.Ascender - primary.Descender + primary.LineGap) / primary.UnitsPerEm;
    }

    /// <summary>True when text comes from system fonts, false when it falls back to the built-in font.</summary>
    public bool HasFonts => _chain != null;

    /// <summary>The code points the atlases are built for.</summary>
    public IReadOnlyList<int> Codepoints => _set.Codepoints;

    /// <summary>Atlases alive and their texture memory, for the benchmark and the log.</summary>
    public (int Atlases, long Bytes) AtlasUse => (_full.Count + _ascii.Count, _full.TextureBytes + _ascii.TextureBytes);

    /// <summary>Rebuilds the atlases for ASCII plus the characters of these texts (the current language's).</summary>
    public void UseTexts(IEnumerable<string> texts)
    {
        if (_set.Replace(texts)) DropAtlases();
    }

    /// <summary>
    /// True when text drawn in the last frame would come out differently in the next one with the same calls: characters it
    /// lacked join the atlases, or a size drawn from a close atlas gets its own once it has stayed.
    /// </summary>
    public bool Unsettled { get; private set; }

    /// <summary>Counts the times the atlases were dropped, after which the same text draws from new ones.</summary>
    public int Version { get; private set; }

    /// <summary>The atlas text was last drawn from, so shapes drawn next can share its texture; null before any text this frame.</summary>
    public GlyphAtlas? LastAtlas { get; private set; }

    /// <summary>Called once per frame before drawing: characters drawn last frame that the set lacked join it.</summary>
    public void BeginFrame()
    {
        _frame++;
        LastAtlas = null;
        Unsettled = false;
        if (_set.ApplyPending()) DropAtlases();
    }

    // The large-text ASCII atlases do not depend on the set and stay.
    private void DropAtlases()
    {
        Version++;
        LastAtlas = null;
        _full.Dispose();
    }

    public float LineHeight(float fontSize) => _lineHeightEm * fontSize;

    /// <summary>The advance width of one line of text.</summary>
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        if (_chain == null) return MeasureWithBuiltInFont(text, fontSize);
        float width = 0;
        for (int i = 0; i < text.Length; i++) width += AdvanceEm(CodepointReader.Read(text, ref i));
        return width * fontSize;
    }

    private float AdvanceEm(int codepoint)
    {
        if (_advances.TryGetValue(codepoint, out float advance)) return advance;
        int face = _chain!.FaceFor(codepoint);
        if (face < 0) face = _chain.FaceFor(Fallback);
        var file = _chain.Faces[Math.Max(face, 0)].File;
        int glyph = file.GlyphIndex(face < 0 ? Fallback : codepoint);
        advance = (float)file.AdvanceWidth(glyph) / file.UnitsPerEm;
        _advances[codepoint] = advance;
        return advance;
    }

    /// <summary>One line of text with the top of its line box at <paramref name="topLeft"/>.</summary>
    public void Draw(string text, Vector2 topLeft, float fontSize, StraightColor straight)
    {
        if (fontSize <= 0 || text.Length == 0) return;
        if (_chain == null)
        {
            DrawWithBuiltInFont(text, topLeft, fontSize, straight);
            return;
        }
        var color = straight.ToRaylib();
        int cap = AtlasSizes.Cap(_set.Codepoints.Length);
        var full = _full.For(fontSize, cap, _frame);
        Unsettled |= _full.Borrowed;
        var ascii = fontSize > cap ? _ascii.For(fontSize, AtlasSizes.SmallSetCap, _frame) : null;
        Unsettled |= ascii != null && _ascii.Borrowed;
        if (full == null) return;
        float baseline = MathF.Round(topLeft.Y + _ascentEm * fontSize);
        float pen = topLeft.X;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = CodepointReader.Read(text, ref i);
            if (cp < 0x20) continue;
            var atlas = ascii != null && cp < 0x80 ? ascii : full;
            if (!atlas.TryGet(cp, out var glyph))
            {
                Unsettled |= _set.Request(cp);
                if (!atlas.TryGet(Fallback, out glyph)) continue;
            }
            if (!glyph.IsBlank)
            {
                DrawGlyph(atlas, glyph, pen, baseline, fontSize, color);
                LastAtlas = atlas;
            }
            pen += glyph.AdvanceEm * fontSize;
        }
    }

    private static void DrawGlyph(GlyphAtlas atlas, AtlasGlyph glyph, float pen, float baseline, float fontSize, Color color)
    {
        float scale = fontSize / atlas.EmPixels;
        float x = pen + glyph.OffsetX * scale;
        // Drawn one to one, a glyph on whole pixels stays sharp.
        if (MathF.Abs(scale - 1f) < 0.01f) x = MathF.Round(x);
        var dest = new Rectangle(x, baseline + glyph.OffsetY * scale, glyph.Source.Width * scale, glyph.Source.Height * scale);
        Rl.DrawTexturePro(atlas.Texture, glyph.Source, dest, Vector2.Zero, 0f, color);
    }

    private GlyphAtlas? Build(int[] codepoints, int em)
    {
        var missing = new List<int>();
        // Below 8 px (text growing from nothing) the size is built as asked; only larger sizes shrink to fit a texture.
        for (int size = em; size >= Math.Min(em, 8); size = size * 3 / 4)
        {
            missing.Clear();
            var atlas = GlyphAtlas.Build(_chain!, codepoints, size, missing);
            if (atlas == null) continue;
            ReportMissing(missing);
            if (size != em) _log.Warning($"text: {codepoints.Length} glyphs do not fit one texture at {em} px; drawing them from {size} px");
            return atlas;
        }
        _log.Error($"text: no atlas could be built for {codepoints.Length} glyphs");
        return null;
    }

    private void ReportMissing(List<int> missing)
    {
        var fresh = missing.Where(cp => !_set.Missing.Contains(cp)).ToList();
        if (fresh.Count == 0) return;
        _set.MarkMissing(fresh);
        _log.Warning("text: no installed font has " + string.Join(' ', fresh.Take(20).Select(cp => $"U+{cp:X4}")) +
            (fresh.Count > 20 ? $" and {fresh.Count - 20} more" : "") + "; drawn as '?'");
    }

    private static float MeasureWithBuiltInFont(ReadOnlySpan<char> text, float fontSize) =>
        Rl.MeasureTextEx(Rl.GetFontDefault(), text.ToString(), fontSize, fontSize / 10f).X;

    // The built-in font's clear pixels are white with no alpha, which only straight-alpha blending leaves unseen.
    private static void DrawWithBuiltInFont(string text, Vector2 topLeft, float fontSize, StraightColor color)
    {
        Rl.BeginBlendMode(BlendMode.Alpha);
        Rl.DrawTextEx(Rl.GetFontDefault(), text, topLeft, fontSize, fontSize / 10f, new Color(color.R, color.G, color.B, color.A));
        Rl.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    public void Dispose()
    {
        DropAtlases();
        _ascii.Dispose();
    }
}
