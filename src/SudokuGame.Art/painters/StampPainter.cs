using System.Numerics;
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Art.Painters;

/// <summary>"Stamp/{name}": a perforated postage stamp with a scene and the name under it.</summary>
internal sealed class StampPainter : IPicturePainter
{
    public const float StampWidth = 380, StampHeight = 507;

    public string Folder => "Stamp";

    public Vector2? SizeOf(string name) => name.Length == 0 ? null : new Vector2(StampWidth, StampHeight);

    public void Paint(string name, Sketch s)
    {
        const float Hole = 11, Pitch = 31.6f, Margin = 6;
        s.Box(Margin - 2, Margin - 2, StampWidth - 2 * Margin + 4, StampHeight - 2 * Margin + 4, 0, Color.Black.WithAlpha(0.12f));
        s.Box(Margin, Margin, StampWidth - 2 * Margin, StampHeight - 2 * Margin, 0, Color.FromHex("#FFFDF6"));
        for (float x = Margin; x <= StampWidth - Margin; x += Pitch)
            s.Cut(Shape.Circle(x, Margin, Hole)).Cut(Shape.Circle(x, StampHeight - Margin, Hole));
        for (float y = Margin; y <= StampHeight - Margin; y += Pitch)
            s.Cut(Shape.Circle(Margin, y, Hole)).Cut(Shape.Circle(StampWidth - Margin, y, Hole));
        Landscape.Paint(s, 40, 40, StampWidth - 80, StampHeight - 150, Palette.NameHash(name));
        s.Text(name, StampWidth / 2, StampHeight - 70, 40, Color.FromHex("#5D4037"), StampWidth - 80);
    }
}
