using System.Numerics;
using SkiaSharp;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Art.Painting;

/// <summary>
/// Writes labels into pictures with the game's font files, first one first: each character comes from the first font that has
/// it. The files are opened on the first label, and Skia maps them rather than reading them whole.
/// </summary>
public sealed class PictureFonts(IReadOnlyList<string> files)
{
    // Where the baseline sits below the centre, as a fraction of the em, so that capitals and digits look centred.
    private const float BaselineDrop = 0.36f;
    private readonly Lock _opening = new();
    private SKTypeface[]? _faces;

    /// <summary>No fonts: labels are left out.</summary>
    public static PictureFonts None { get; } = new([]);

    /// <summary>Centres one line on <paramref name="center"/> (design units) at an em size, shrunk to fit <paramref name="maxWidth"/>.</summary>
    internal void Write(SKCanvas canvas, string text, Vector2 center, float size, Color color, float maxWidth)
    {
        var faces = Faces();
        if (faces.Length == 0 || text.Length == 0 || size <= 0) return;
        var runs = Runs(text, faces);
        using var font = new SKFont { Size = size, Subpixel = true, Edging = SKFontEdging.Antialias };
        float width = 0;
        foreach (var (face, run) in runs)
        {
            font.Typeface = face;
            width += font.MeasureText(run);
        }
        if (width > maxWidth)
        {
            font.Size = size * maxWidth / width;
            width = maxWidth;
        }
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        float pen = center.X - width / 2, baseline = center.Y + BaselineDrop * font.Size;
        foreach (var (face, run) in runs)
        {
            font.Typeface = face;
            canvas.DrawText(run, pen, baseline, font, paint);
            pen += font.MeasureText(run);
        }
    }

    private SKTypeface[] Faces()
    {
        lock (_opening)
            return _faces ??= [.. files.Select(f => SKTypeface.FromFile(f)).Where(f => f != null)];
    }

    /// <summary>The text cut where the font that has the next character changes.</summary>
    private static List<(SKTypeface Face, string Run)> Runs(string text, SKTypeface[] faces)
    {
        var runs = new List<(SKTypeface, string)>();
        int start = 0;
        SKTypeface? current = null;
        for (int i = 0; i < text.Length; i++)
        {
            bool pair = char.IsSurrogatePair(text, i);
            int codepoint = pair ? char.ConvertToUtf32(text[i], text[i + 1]) : text[i];
            var face = Array.Find(faces, f => f.ContainsGlyph(codepoint)) ?? faces[0];
            if (current != null && face != current)
            {
                runs.Add((current, text[start..i]));
                start = i;
            }
            current = face;
            if (pair) i++;
        }
        runs.Add((current!, text[start..]));
        return runs;
    }
}
