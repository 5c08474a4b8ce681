using System.Numerics;
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Art.Painters;

/// <summary>"TourIcon/{country}": a globe medallion in the country's colour with its initials.</summary>
internal sealed class TourIconPainter : IPicturePainter
{
    public string Folder => "TourIcon";

    public Vector2? SizeOf(string name) => name.Length == 0 ? null : new Vector2(200);

    public void Paint(string name, Sketch s)
    {
        var hue = Palette.HueOf(name);
        s.Disc(100, 100, 96, Palette.Hsv(hue, 0.5f, 0.9f)).Disc(100, 100, 84, Palette.Hsv(hue, 0.6f, 0.75f));
        var line = Color.White.WithAlpha(0.35f);
        s.Ring(100, 100, 60, 4, line).Line(40, 100, 160, 100, 4, line).Line(100, 40, 100, 160, 4, line);
        s.Fill(Shape.Ring(100, 100, 60, 4).Within(Shape.Box(70, 40, 60, 120, 30)), line);
        s.Text(Initials.Of(name), 100, 100, 64, Color.White, 150);
    }
}
