/*
 * Draws a badge back to front, each fill covering the earlier ones, so the order of calls is the
 * layering. Only the hue comes from the name's hash, so a name keeps its colour between runs.
 */
using SudokuGame.Platform.Raylib.Pictures.Shapes;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Pictures.Painters;

/// <summary>"Badge/{name}": a rosette with ribbon tails and a star, in a colour of the name, and the name on a banner.</summary>
internal sealed class BadgePainter : IPicturePainter
{
    public const float BadgeWidth = 448, BadgeHeight = 376;

    public string Folder => "Badge";

    public PictureCanvas? Paint(string name, IPictureText text)
    {
        if (name.Length == 0) return null;
        var color = Hsv.ToColor(Hsv.HueOf(NameHash.Of(name)), 0.6f, 0.85f);
        var s = new Sketch(new PictureCanvas(BadgeWidth, BadgeHeight), text);
        s.Shape(PaintColor.Shade(color, -0.3f), 170, 200, 210, 200, 180, 350, 155, 320, 130, 340);
        s.Shape(PaintColor.Shade(color, -0.3f), 238, 200, 278, 200, 318, 340, 293, 320, 268, 350);
        s.Fill(Polygon.Star(new(224, 150), 130, 112, 24), PaintColor.Shade(color, 0.25f));
        // The gradient's centre sits up and left of the disc's, which puts the highlight there.
        s.Fill(new Circle(224, 150, 100), new RadialGradient(new(200, 120), 130, PaintColor.Shade(color, 0.3f), color));
        s.Ring(224, 150, 86, 5, Color.White.WithAlpha(0.7f));
        s.Star(224, 150, 56, 24, Color.White);
        s.Box(64, 262, 320, 64, 16, PaintColor.Shade(color, -0.15f));
        // The banner spans x 64 to 384; a limit of 290 leaves 15 units free on each side.
        s.Text(name, 224, 294, 34, Color.White, 290);
        return s.Canvas;
    }
}
