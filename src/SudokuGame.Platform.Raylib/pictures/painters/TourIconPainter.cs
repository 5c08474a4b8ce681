/*
 * Paints a globe medallion in layers, later calls covering earlier ones: a light disc whose outer
 * 12 units stay visible as a rim, translucent grid lines, then the initials. An empty name gives
 * null.
 */
using SudokuGame.Platform.Raylib.Pictures.Shapes;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Pictures.Painters;

/// <summary>"TourIcon/{country}": a globe medallion in the country's colour with its initials.</summary>
internal sealed class TourIconPainter : IPicturePainter
{
    public string Folder => "TourIcon";

    public PictureCanvas? Paint(string name, IPictureText text)
    {
        if (name.Length == 0) return null;
        var hue = Hsv.HueOf(NameHash.Of(name));
        var s = new Sketch(new PictureCanvas(200, 200), text);
        s.Disc(100, 100, 96, Hsv.ToColor(hue, 0.5f, 0.9f)).Disc(100, 100, 84, Hsv.ToColor(hue, 0.6f, 0.75f));
        var line = Color.White.WithAlpha(0.35f);
        s.Ring(100, 100, 60, 4, line).Line(40, 100, 160, 100, 4, line).Line(100, 40, 100, 160, 4, line);
        // With corner radius 30 on a width of 60 the box has half-round ends, which reach the
        // ring's radius of 60 only at top and bottom, so a thin sliver is drawn at each.
        s.Fill(new Ring(100, 100, 60, 4).Within(new RoundedBox(70, 40, 60, 120, 30)), line);
        s.Text(Initials.Of(name), 100, 100, 64, Color.White, 150);
        return s.Canvas;
    }
}
