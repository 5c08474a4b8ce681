/*
 * Draws one line of text centred on a point of a picture canvas, shrinking it to a maximum width.
 * Write makes three passes over the decoded code points: it sums advances in em units, rasterises
 * the distinct glyphs once per face, then stamps them from left to right. The rasters live only
 * for the one call, so nothing is cached between labels.
 */
using System.Numerics;
using SudokuGame.Platform.Raylib.Pictures;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Text;

/// <summary>Writes labels into pictures with the fallback chain's glyphs, rasterised at the picture's own resolution.</summary>
internal sealed class FontPictureText(FontChain? chain) : IPictureText
{
    // Where the baseline sits below the centre, as a fraction of the em, so that capitals and digits look centred.
    private const float BaselineDrop = 0.36f;

    public void Write(PictureCanvas canvas, string text, Vector2 center, float size, Color color, float maxWidth)
    {
        if (chain == null || text.Length == 0 || size <= 0) return;
        var codepoints = new List<int>();
        for (int i = 0; i < text.Length; i++) codepoints.Add(CodepointReader.Read(text, ref i));

        float widthEm = 0;
        foreach (int cp in codepoints)
        {
            // A code point no font has gives -1 and is clamped to face 0; grouping and drawing
            // below clamp the same way, or the lookup in rasters would fail.
            int face = Math.Max(0, chain.FaceFor(cp));
            var file = chain.Faces[face].File;
            widthEm += (float)file.AdvanceWidth(file.GlyphIndex(cp)) / file.UnitsPerEm;
        }
        // A width of 3 em at size 2 with a maxWidth of 4.5 exceeds it at 6, so the size becomes
        // 1.5.
        if (widthEm * size > maxWidth) size = maxWidth / widthEm;
        // The floor of 4 pixels wins over maxWidth, so a tiny label can come out wider than asked.
        int em = Math.Max(4, (int)MathF.Round(size * canvas.PixelsPerUnit));

        var rasters = new Dictionary<int, (FaceRaster Raster, Dictionary<int, int> Index)>();
        try
        {
            foreach (var group in codepoints.Distinct().GroupBy(cp => Math.Max(0, chain.FaceFor(cp))))
            {
                var cps = group.ToArray();
                var raster = FaceRaster.Rasterise(chain.Faces[group.Key].File, cps, em);
                rasters[group.Key] = (raster, cps.Select((cp, i) => (cp, i)).ToDictionary(p => p.cp, p => p.i));
            }
            // Half the width is taken at the rounded em, the size really drawn. The pen stays
            // fractional and only each stamp is rounded, so rounding errors do not add up along
            // the line.
            float pen = center.X * canvas.PixelsPerUnit - widthEm * em / 2;
            int baseline = (int)MathF.Round(center.Y * canvas.PixelsPerUnit + BaselineDrop * em);
            foreach (int cp in codepoints)
            {
                var (raster, index) = rasters[Math.Max(0, chain.FaceFor(cp))];
                int i = index[cp];
                var (width, height) = raster.BitmapSize(i);
                var (bearingX, bearingY) = raster.Bearing(i);
                if (width > 0) canvas.Stamp(raster.Coverage(i), width, height, (int)MathF.Round(pen) + bearingX, baseline + bearingY, color);
                pen += raster.AdvanceEm(i) * em;
            }
        }
        finally
        {
            foreach (var (raster, _) in rasters.Values) raster.Dispose();
        }
    }
}
