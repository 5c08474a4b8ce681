using System.Numerics;
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Art.Painters;

/// <summary>
/// "Reward/{Name}": the pieces of the gift popups. "Box" and "Lid" are a crimson gift box with a gold ribbon and bow, painted
/// apart so the lid can fly off; "Ribbon" is the title banner; "Rays", "Glow" and "Sparkle" are white light, tinted where used.
/// </summary>
internal sealed class RewardPainter : IPicturePainter
{
    public const float BoxWidth = 380, BoxHeight = 270;
    public const float LidWidth = 420, LidHeight = 220;
    public const float RibbonWidth = 820, RibbonHeight = 190;
    public const float RaysSize = 640, GlowSize = 320, SparkleSize = 128;

    private static readonly Color Crimson = Color.FromHex("#F0446C");
    private static readonly Color CrimsonDark = Color.FromHex("#B8204B");
    private static readonly Color Gold = Color.FromHex("#FFD45C");
    private static readonly Color GoldDark = Color.FromHex("#E59A14");

    private static readonly Dictionary<string, (Vector2 Size, Action<Sketch> Paint)> Pictures = new(StringComparer.Ordinal)
    {
        ["Box"] = (new(BoxWidth, BoxHeight), Box),
        ["Lid"] = (new(LidWidth, LidHeight), Lid),
        ["Ribbon"] = (new(RibbonWidth, RibbonHeight), Ribbon),
        ["Rays"] = (new(RaysSize), Rays),
        ["Glow"] = (new(GlowSize), Glow),
        ["Sparkle"] = (new(SparkleSize), Sparkle),
    };

    /// <summary>Every picture name this painter knows.</summary>
    public static IEnumerable<string> Names => Pictures.Keys;

    public string Folder => "Reward";

    public Vector2? SizeOf(string name) => Pictures.TryGetValue(name, out var picture) ? picture.Size : null;

    public void Paint(string name, Sketch s) => Pictures[name].Paint(s);

    /// <summary>The box without its lid: a front face lit from the left, the ribbon down its middle, the lid's shadow on top.</summary>
    private static void Box(Sketch s)
    {
        var face = Shape.Box(12, 0, BoxWidth - 24, BoxHeight - 12, 26);
        s.Shadow(Shape.Box(22, 16, BoxWidth - 44, BoxHeight - 24, 26), Color.Black.WithAlpha(0.22f), 10);
        s.Fill(face, Gradient.Linear(new(12, 0), Palette.Shade(Crimson, 0.12f), new(BoxWidth - 12, BoxHeight), CrimsonDark));
        s.Fill(Shape.Box(BoxWidth / 2, 0, BoxWidth / 2 - 12, BoxHeight - 12, 26).Within(face), Color.Black.WithAlpha(0.08f));
        s.Fill(Shape.Box(BoxWidth / 2 - 34, 0, 68, BoxHeight - 12, 0).Within(face),
            Gradient.Linear(new(BoxWidth / 2 - 34, 0), Gold, new(BoxWidth / 2 + 34, 0), GoldDark));
        s.Fill(Shape.Box(12, 0, BoxWidth - 24, 30, 0).Within(face), Color.Black.WithAlpha(0.2f));
        s.Line(40, 60, 40, BoxHeight - 50, 10, Color.White.WithAlpha(0.28f));
    }

    /// <summary>The lid with the ribbon over it and a bow of two loops and two tails on top.</summary>
    private static void Lid(Sketch s)
    {
        const float top = 110, height = 100;
        var lid = Shape.Box(0, top, LidWidth, height, 24);
        var bow = new Vector2(LidWidth / 2, top + 4);
        s.Fill(Shape.Polygon(bow.X - 10, bow.Y, bow.X - 70, bow.Y + 80, bow.X - 34, bow.Y + 70, bow.X - 20, bow.Y + 96), GoldDark);
        s.Fill(Shape.Polygon(bow.X + 10, bow.Y, bow.X + 70, bow.Y + 80, bow.X + 34, bow.Y + 70, bow.X + 20, bow.Y + 96), GoldDark);
        s.Fill(lid, Gradient.Linear(new(0, top), Palette.Shade(Crimson, 0.25f), new(LidWidth, top + height), Crimson));
        s.Fill(Shape.Box(0, top + height - 26, LidWidth, 26, 0).Within(lid), Color.Black.WithAlpha(0.14f));
        s.Fill(Shape.Box(LidWidth / 2 - 38, top, 76, height, 0).Within(lid),
            Gradient.Linear(new(LidWidth / 2 - 38, 0), Palette.Shade(Gold, 0.2f), new(LidWidth / 2 + 38, 0), GoldDark));
        s.Line(30, top + 22, LidWidth * 0.38f, top + 22, 9, Color.White.WithAlpha(0.35f));
        Loop(s, bow, -1);
        Loop(s, bow, 1);
        s.Fill(Shape.Box(bow.X - 26, bow.Y - 30, 52, 48, 16), Gradient.Linear(new(bow.X, bow.Y - 30), Palette.Shade(Gold, 0.3f), new(bow.X, bow.Y + 18), GoldDark));
    }

    /// <summary>One loop of the bow, to the left (-1) or the right (+1) of the knot.</summary>
    private static void Loop(Sketch s, Vector2 knot, int side)
    {
        var centre = knot + new Vector2(side * 62, -44);
        Shape loop = Shape.Circle(centre, 50).Plus(Shape.Polygon(knot.X, knot.Y - 22, centre.X, centre.Y - 42, centre.X, centre.Y + 42, knot.X, knot.Y + 10));
        loop = loop.Turned(side * -12, knot);
        s.Fill(loop, Gradient.Linear(centre + new Vector2(0, -50), Palette.Shade(Gold, 0.25f), centre + new Vector2(0, 50), GoldDark));
        s.Cut(Shape.Circle(centre + new Vector2(side * 6, 4), 22).Turned(side * -12, knot));
    }

    /// <summary>A swallow-tailed banner: a broad band in front of two darker folded ends.</summary>
    private static void Ribbon(Sketch s)
    {
        const float w = RibbonWidth, band = 120, tail = 120;
        s.Shape(CrimsonDark, 0, 60, tail + 30, 60, tail + 30, 60 + band, 0, 60 + band, 34, 60 + band / 2);
        s.Shape(CrimsonDark, w, 60, w - tail - 30, 60, w - tail - 30, 60 + band, w, 60 + band, w - 34, 60 + band / 2);
        s.Shape(Palette.Shade(CrimsonDark, -0.35f), tail, 60 + band, tail + 30, 30 + band, tail + 30, 60 + band);
        s.Shape(Palette.Shade(CrimsonDark, -0.35f), w - tail, 60 + band, w - tail - 30, 30 + band, w - tail - 30, 60 + band);
        var front = Shape.Box(tail, 30, w - 2 * tail, band, 14);
        s.Fill(front, Gradient.Linear(new(0, 30), Palette.Shade(Crimson, 0.15f), new(0, 30 + band), CrimsonDark));
        s.Fill(Shape.Box(tail, 30, w - 2 * tail, 16, 0).Within(front), Color.White.WithAlpha(0.18f));
    }

    /// <summary>Sixteen beams from the middle, fading out towards the edge.</summary>
    private static void Rays(Sketch s)
    {
        var centre = s.Center;
        var beams = Shape.Wedge(centre, RaysSize / 2, 0, 9f);
        for (int i = 1; i < 16; i++) beams = beams.Plus(Shape.Wedge(centre, RaysSize / 2, i * 22.5f, i * 22.5f + 9f));
        s.Fill(beams, Gradient.Radial(centre, RaysSize / 2, Color.White, Color.White.WithAlpha(0f)));
    }

    /// <summary>A soft round light.</summary>
    private static void Glow(Sketch s)
    {
        s.Fill(Shape.Circle(s.Center, GlowSize / 2), Gradient.Radial(s.Center, GlowSize / 2, Color.White, Color.White.WithAlpha(0f)));
    }

    /// <summary>A four-pointed twinkle.</summary>
    private static void Sparkle(Sketch s)
    {
        s.Fill(Shape.Star(s.Center, 62, 12, 4), Color.White);
        s.Disc(s.Center.X, s.Center.Y, 16, Color.White);
    }
}
