/*
 * Paints a score medal from back to front on a 200 by 200 canvas: a hexagon with a gradient, a
 * darker rim, two pale arcs and a white star. The hue comes from a hash of the name, and an empty
 * name gives null.
 */
using SudokuGame.Platform.Raylib.Pictures.Shapes;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Pictures.Painters;

/// <summary>"ScoreBadge/{title}": a hexagonal medal for a score title, coloured by the title.</summary>
internal sealed class ScoreBadgePainter : IPicturePainter
{
    public string Folder => "ScoreBadge";

    public PictureCanvas? Paint(string name, IPictureText text)
    {
        if (name.Length == 0) return null;
        var color = Hsv.ToColor(Hsv.HueOf(NameHash.Of(name)), 0.55f, 0.85f);
        var s = new Sketch(new PictureCanvas(200, 200), text);
        var hexagon = Polygon.Regular(new(100, 100), 92, 6);
        s.Fill(hexagon, new LinearGradient(new(100, 8), PaintColor.Shade(color, 0.35f), new(100, 192), PaintColor.Shade(color, -0.25f)));
        // Cutting out the hexagon shrunk by 12 leaves a band 12 units wide just inside its edge.
        s.Fill(hexagon.Minus(hexagon.Grown(-12)), PaintColor.Shade(color, -0.3f));
        s.Arc(100, 104, 58, 7, 100, 260, Color.White.WithAlpha(0.6f)).Arc(100, 104, 58, 7, -80, 80, Color.White.WithAlpha(0.6f));
        s.Star(100, 100, 40, 17, Color.White);
        return s.Canvas;
    }
}
