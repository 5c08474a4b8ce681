using System.Numerics;
using SudokuGame.Platform.Raylib.Pictures.Shapes;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Pictures.Painters;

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

    private static readonly Dictionary<string, Func<IPictureText, PictureCanvas>> Pictures = new(StringComparer.Ordinal)
    {
        ["Box"] = Box,
        ["Lid"] = Lid,
        ["Ribbon"] = Ribbon,
        ["Rays"] = Rays,
        ["Glow"] = Glow,
        ["Sparkle"] = Sparkle,
    };

    /// <summary>Every picture name this painter knows.</summary>
    public static IEnumerable<string> Names => Pictures.Keys;

    public string Folder => "Reward";

    public PictureCanvas? Paint(string name, IPictureText text) => Pictures.TryGetValue(name, out var paint) ? paint(text) : null;

    /// <summary>The box without its lid: a front face lit from the left, the ribbon down its middle, the lid's shadow on top.</summary>
    private static PictureCanvas Box(IPictureText text)
    {
        var s = new Sketch(new PictureCanvas(BoxWidth, BoxHeight), text);
        var face = new RoundedBox(12, 0, BoxWidth - 24, BoxHeight - 12, 26);
        s.Fill(new RoundedBox(20, 14, BoxWidth - 40, BoxHeight - 14, 26), Color.Black.WithAlpha(0.18f));
        s.Fill(face, new LinearGradient(new(12, 0), PaintColor.Shade(Crimson, 0.12f), new(BoxWidth - 12, BoxHeight), CrimsonDark));
        s.Fill(new RoundedBox(BoxWidth / 2, 0, BoxWidth / 2 - 12, BoxHeight - 12, 26).Within(face), Color.Black.WithAlpha(0.08f));
        s.Fill(new RoundedBox(BoxWidth / 2 - 34, 0, 68, BoxHeight - 12, 0).Within(face),
            new LinearGradient(new(BoxWidth / 2 - 34, 0), Gold, new(BoxWidth / 2 + 34, 0), GoldDark));
        s.Fill(new RoundedBox(12, 0, BoxWidth - 24, 30, 0).Within(face), Color.Black.WithAlpha(0.2f));
        s.Line(40, 60, 40, BoxHeight - 50, 10, Color.White.WithAlpha(0.28f));
        return s.Canvas;
    }

    /// <summary>The lid with the ribbon over it and a bow of two loops and two tails on top.</summary>
    private static PictureCanvas Lid(IPictureText text)
    {
        var s = new Sketch(new PictureCanvas(LidWidth, LidHeight), text);
        const float top = 110, height = 100;
        var lid = new RoundedBox(0, top, LidWidth, height, 24);
        var bow = new Vector2(LidWidth / 2, top + 4);
        s.Fill(Polygon.Of(bow.X - 10, bow.Y, bow.X - 70, bow.Y + 80, bow.X - 34, bow.Y + 70, bow.X - 20, bow.Y + 96), GoldDark);
        s.Fill(Polygon.Of(bow.X + 10, bow.Y, bow.X + 70, bow.Y + 80, bow.X + 34, bow.Y + 70, bow.X + 20, bow.Y + 96), GoldDark);
        s.Fill(lid, new LinearGradient(new(0, top), PaintColor.Shade(Crimson, 0.25f), new(LidWidth, top + height), Crimson));
        s.Fill(new RoundedBox(0, top + height - 26, LidWidth, 26, 0).Within(lid), Color.Black.WithAlpha(0.14f));
        s.Fill(new RoundedBox(LidWidth / 2 - 38, top, 76, height, 0).Within(lid),
            new LinearGradient(new(LidWidth / 2 - 38, 0), PaintColor.Shade(Gold, 0.2f), new(LidWidth / 2 + 38, 0), GoldDark));
        s.Line(30, top + 22, LidWidth * 0.38f, top + 22, 9, Color.White.WithAlpha(0.35f));
        Loop(s, bow, -1);
        Loop(s, bow, 1);
        s.Fill(new RoundedBox(bow.X - 26, bow.Y - 30, 52, 48, 16), new LinearGradient(new(bow.X, bow.Y - 30), PaintColor.Shade(Gold, 0.3f), new(bow.X, bow.Y + 18), GoldDark));
        return s.Canvas;
    }

    /// <summary>One loop of the bow, to the left (-1) or the right (+1) of the knot.</summary>
    private static void Loop(Sketch s, Vector2 knot, int side)
    {
        var centre = knot + new Vector2(side * 62, -44);
        IShape loop = new Circle(centre, 50).Plus(Polygon.Of(knot.X, knot.Y - 22, centre.X, centre.Y - 42, centre.X, centre.Y + 42, knot.X, knot.Y + 10));
        loop = loop.Turned(side * -12, knot);
        s.Fill(loop, new LinearGradient(centre + new Vector2(0, -50), PaintColor.Shade(Gold, 0.25f), centre + new Vector2(0, 50), GoldDark));
        s.Cut(new Circle(centre + new Vector2(side * 6, 4), 22).Turned(side * -12, knot));
    }

    /// <summary>A swallow-tailed banner: a broad band in front of two darker folded ends.</summary>
    private static PictureCanvas Ribbon(IPictureText text)
    {
        var s = new Sketch(new PictureCanvas(RibbonWidth, RibbonHeight), text);
        const float w = RibbonWidth, band = 120, tail = 120;
        s.Shape(CrimsonDark, 0, 60, tail + 30, 60, tail + 30, 60 + band, 0, 60 + band, 34, 60 + band / 2);
        s.Shape(CrimsonDark, w, 60, w - tail - 30, 60, w - tail - 30, 60 + band, w, 60 + band, w - 34, 60 + band / 2);
        s.Shape(PaintColor.Shade(CrimsonDark, -0.35f), tail, 60 + band, tail + 30, 30 + band, tail + 30, 60 + band);
        s.Shape(PaintColor.Shade(CrimsonDark, -0.35f), w - tail, 60 + band, w - tail - 30, 30 + band, w - tail - 30, 60 + band);
        var front = new RoundedBox(tail, 30, w - 2 * tail, band, 14);
        s.Fill(front, new LinearGradient(new(0, 30), PaintColor.Shade(Crimson, 0.15f), new(0, 30 + band), CrimsonDark));
        s.Fill(new RoundedBox(tail, 30, w - 2 * tail, 16, 0).Within(front), Color.White.WithAlpha(0.18f));
        return s.Canvas;
    }

    /// <summary>Sixteen beams from the middle, fading out towards the edge.</summary>
    private static PictureCanvas Rays(IPictureText text)
    {
        var s = new Sketch(new PictureCanvas(RaysSize, RaysSize), text);
        var centre = s.Center;
        var paint = new RadialGradient(centre, RaysSize / 2, Color.White, Color.White.WithAlpha(0f));
        for (int i = 0; i < 16; i++)
        {
            float from = i * 22.5f;
            s.Fill(Sketch.Wedge(centre, RaysSize / 2, from, from + 9f), paint);
        }
        return s.Canvas;
    }

    /// <summary>A soft round light.</summary>
    private static PictureCanvas Glow(IPictureText text)
    {
        var s = new Sketch(new PictureCanvas(GlowSize, GlowSize), text);
        s.Fill(new Circle(s.Center, GlowSize / 2), new RadialGradient(s.Center, GlowSize / 2, Color.White, Color.White.WithAlpha(0f)));
        return s.Canvas;
    }

    /// <summary>A four-pointed twinkle.</summary>
    private static PictureCanvas Sparkle(IPictureText text)
    {
        var s = new Sketch(new PictureCanvas(SparkleSize, SparkleSize), text);
        s.Fill(Polygon.Star(s.Center, 62, 12, 4), Color.White);
        s.Disc(s.Center.X, s.Center.Y, 16, Color.White);
        return s.Canvas;
    }
}
