/*
 * Paints a coin on a 100 by 100 canvas, or returns null for an empty name. The dark disc goes
 * first and sits 4 units lower than the gold face, so it shows as a lower edge.
 */
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Pictures.Painters;

/// <summary>"TourTokenIcon/{country}": a gold coin stamped with the country's initial.</summary>
internal sealed class TourTokenPainter : IPicturePainter
{
    public string Folder => "TourTokenIcon";

    public PictureCanvas? Paint(string name, IPictureText text)
    {
        if (name.Length == 0) return null;
        var gold = Color.FromHex("#F2B418");
        var s = new Sketch(new PictureCanvas(100, 100), text);
        s.Disc(50, 52, 46, PaintColor.Shade(gold, -0.35f));
        // The gradient is centred up and left of the face's centre, which puts the highlight off
        // centre.
        s.Fill(new Shapes.Circle(50, 48, 46), new RadialGradient(new(38, 34), 60, PaintColor.Shade(gold, 0.45f), gold));
        s.Ring(50, 48, 36, 3, PaintColor.Shade(gold, -0.25f));
        s.Text(Initials.Of(name)[..1], 50, 48, 44, PaintColor.Shade(gold, -0.45f), 60);
        return s.Canvas;
    }
}
