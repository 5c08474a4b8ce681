/*
 * Paints a hexagonal medal whose hue is derived from the title alone, so a title gets the same
 * colour on each painting; the title itself is not written on it.
 */
using System.Numerics;
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Art.Painters;

/// <summary>"ScoreBadge/{title}": a hexagonal medal for a score title, coloured by the title.</summary>
internal sealed class ScoreBadgePainter : IPicturePainter
{
    public string Folder => "ScoreBadge";

    public Vector2? SizeOf(string name) => name.Length == 0 ? null : new Vector2(200);

    public void Paint(string name, Sketch s)
    {
        var color = Palette.Hsv(Palette.HueOf(name), 0.55f, 0.85f);
        var hexagon = Shape.Regular(new(100, 100), 92, 6);
        s.Fill(hexagon, Gradient.Linear(new(100, 8), Palette.Shade(color, 0.35f), new(100, 192), Palette.Shade(color, -0.25f)));
        s.Fill(hexagon.Minus(hexagon.Grown(-12)), Palette.Shade(color, -0.3f));
        // Each arc spans 160 degrees, 100 to 260 and -80 to 80, which leaves 20-degree gaps
        // between them at 80 to 100 and 260 to 280.
        s.Arc(100, 104, 58, 7, 100, 260, Color.White.WithAlpha(0.6f)).Arc(100, 104, 58, 7, -80, 80, Color.White.WithAlpha(0.6f));
        s.Star(100, 100, 40, 17, Color.White);
    }
}
