/*
 * Paints a coin as a dark disc with a lighter one set 4 higher, so the dark one shows below as the
 * coin's thickness, then adds a ring and a letter.
 */
using System.Numerics;
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Art.Painters;

/// <summary>"TourTokenIcon/{country}": a gold coin stamped with the country's initial.</summary>
internal sealed class TourTokenPainter : IPicturePainter
{
    public string Folder => "TourTokenIcon";

    public Vector2? SizeOf(string name) => name.Length == 0 ? null : new Vector2(100);

    public void Paint(string name, Sketch s)
    {
        var gold = Color.FromHex("#F2B418");
        s.Disc(50, 52, 46, Palette.Shade(gold, -0.35f));
        s.Fill(Shape.Circle(50, 48, 46), Gradient.Radial(new(38, 34), 60, Palette.Shade(gold, 0.45f), gold));
        s.Ring(50, 48, 36, 3, Palette.Shade(gold, -0.25f));
        // Initials.Of returns at least one character, "?" for a name of separators only, so the
        // slice has something to take.
        s.Text(Initials.Of(name)[..1], 50, 48, 44, Palette.Shade(gold, -0.45f), 60);
    }
}
