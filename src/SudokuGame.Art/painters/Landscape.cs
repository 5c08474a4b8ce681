using System.Numerics;
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Art.Painters;

/// <summary>A scene of sky, sun, hills and trees inside a frame, its time of day and shapes chosen by a seed.</summary>
internal static class Landscape
{
    private static readonly (Color Top, Color Bottom, Color Sun)[] Skies =
    [
        (Color.FromHex("#4A90E2"), Color.FromHex("#BDE3FF"), Color.FromHex("#FFF3B0")),
        (Color.FromHex("#FF7E5F"), Color.FromHex("#FEB47B"), Color.FromHex("#FFF1C1")),
        (Color.FromHex("#1D2B64"), Color.FromHex("#5C6BC0"), Color.FromHex("#F5F5F5")),
        (Color.FromHex("#56CCF2"), Color.FromHex("#E0F7FA"), Color.FromHex("#FFFFFF")),
    ];

    public static void Paint(Sketch s, float x, float y, float w, float h, uint seed)
    {
        var frame = Shape.Box(x, y, w, h);
        var random = PaintSky(s, frame, new Vector2(x, y), new Vector2(w, h), seed);

        float hue = 80 + random.Next(80);
        for (int layer = 0; layer < 3; layer++)
        {
            float baseY = y + h * (0.45f + layer * 0.14f);
            var ridge = Ridge(random, x, baseY, w, h * (0.22f - layer * 0.04f), y + h);
            var color = layer == 0 ? Palette.Hsv(230, 0.25f, 0.75f) : Palette.Hsv(hue, 0.45f + layer * 0.1f, 0.8f - layer * 0.15f);
            s.Fill(ridge.Within(frame), color);
        }
        int trees = 3 + random.Next(4);
        for (int i = 0; i < trees; i++)
        {
            float tx = x + w * (0.08f + 0.84f * random.NextSingle());
            float ty = y + h * (0.8f + 0.12f * random.NextSingle());
            float size = h * (0.08f + 0.05f * random.NextSingle());
            s.Fill(Shape.Box(tx - size * 0.08f, ty, size * 0.16f, size * 0.5f).Within(frame), Color.FromHex("#6D4C41"));
            s.Fill(Shape.Polygon(tx, ty - size * 1.4f, tx + size * 0.55f, ty + size * 0.1f, tx - size * 0.55f, ty + size * 0.1f).Within(frame),
                Palette.Hsv(hue + 20, 0.6f, 0.45f));
        }
    }

    /// <summary>
    /// The sky of the seed's time of day with its sun, in a frame, the sun kept to a side when something tall stands in the
    /// middle; gives the seed's dice as the sky left them, for what stands under it.
    /// </summary>
    public static Random PaintSky(Sketch s, Shape frame, Vector2 at, Vector2 size, uint seed, bool sunAside = false)
    {
        var random = new Random((int)seed);
        var (top, bottom, sunColor) = Skies[seed % Skies.Length];
        s.Fill(frame, Gradient.Linear(at, top, at + new Vector2(0, size.Y), bottom));
        float across = random.NextSingle();
        if (sunAside) across = (seed & 4) == 0 ? 0f : 1f;
        var sun = new Vector2(at.X + size.X * (0.2f + 0.6f * across), at.Y + size.Y * (0.15f + 0.15f * random.NextSingle()));
        s.Fill(Shape.Circle(sun, size.X * 0.09f).Within(frame), sunColor);
        return random;
    }

    private static Shape Ridge(Random random, float x, float baseY, float w, float amplitude, float bottom)
    {
        const int Steps = 8;
        var points = new List<Vector2> { new(x - 1, bottom + 1) };
        for (int i = 0; i <= Steps; i++)
            points.Add(new Vector2(x + w * i / Steps, baseY - amplitude * (0.3f + 0.7f * random.NextSingle())));
        points.Add(new Vector2(x + w + 1, bottom + 1));
        return Shape.Polygon(points.ToArray());
    }
}
