/*
 * Paints a round country icon, with either the first landmark in a window or a globe with
 * initials, both over the same coloured disc. The hue is computed once from the name and passed
 * on, so the two variants are coloured alike.
 */
using System.Numerics;
using SudokuGame.Art.Painters.Landmarks;
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Art.Painters;

/// <summary>
/// "TourIcon/{country}": a medallion in the country's colour showing its first landmark against the sky; a country without
/// landmarks shows a globe with its initials.
/// </summary>
internal sealed class TourIconPainter : IPicturePainter
{
    private const float Inner = 82;

    public string Folder => "TourIcon";

    public Vector2? SizeOf(string name) => name.Length == 0 ? null : new Vector2(200);

    public void Paint(string name, Sketch s)
    {
        var hue = Palette.HueOf(name);
        // With a radius of 96 against the window's 82, this disc stays visible as a rim 14 wide.
        s.Disc(100, 100, 96, Palette.Hsv(hue, 0.5f, 0.9f));
        if (TourLandmarks.CountIn(name) == 0)
        {
            PaintGlobe(name, hue, s);
            return;
        }
        TourLandmarks.InCountry(name, 0).PaintInWindow(s, new Vector2(100, 100), Inner);
        // Drawn after the landmark so that the ring covers the window's edge.
        s.Ring(100, 100, Inner, 5, Palette.Hsv(hue, 0.6f, 0.7f));
    }

    private static void PaintGlobe(string name, float hue, Sketch s)
    {
        s.Disc(100, 100, 84, Palette.Hsv(hue, 0.6f, 0.75f));
        var line = Color.White.WithAlpha(0.35f);
        s.Ring(100, 100, 60, 4, line).Line(40, 100, 160, 100, 4, line).Line(100, 40, 100, 160, 4, line);
        s.Fill(Shape.Ring(100, 100, 60, 4).Within(Shape.Box(70, 40, 60, 120, 30)), line);
        // Two words give two capitals; a single word such as "France" gives "Fr".
        s.Text(Initials.Of(name), 100, 100, 64, Color.White, 150);
    }
}
