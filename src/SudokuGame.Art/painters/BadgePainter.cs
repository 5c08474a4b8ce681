using System.Numerics;
using SudokuGame.Art.Painters.Landmarks;
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Art.Painters;

/// <summary>"Badge/{name}": a rosette with ribbon tails in a colour of the name, round the first landmark of a tour country or a star, and the name on a banner.</summary>
internal sealed class BadgePainter : IPicturePainter
{
    public const float BadgeWidth = 448, BadgeHeight = 376;

    public string Folder => "Badge";

    public Vector2? SizeOf(string name) => name.Length == 0 ? null : new Vector2(BadgeWidth, BadgeHeight);

    public void Paint(string name, Sketch s)
    {
        var color = Palette.Hsv(Palette.HueOf(name), 0.6f, 0.85f);
        s.Shape(Palette.Shade(color, -0.3f), 170, 200, 210, 200, 180, 350, 155, 320, 130, 340);
        s.Shape(Palette.Shade(color, -0.3f), 238, 200, 278, 200, 318, 340, 293, 320, 268, 350);
        s.Fill(Shape.Star(new(224, 150), 130, 112, 24), Palette.Shade(color, 0.25f));
        s.Fill(Shape.Circle(224, 150, 100), Gradient.Radial(new(200, 120), 130, Palette.Shade(color, 0.3f), color));
        if (TourLandmarks.CountIn(name) > 0) TourLandmarks.InCountry(name, 0).PaintInWindow(s, new Vector2(224, 150), 84);
        else s.Star(224, 150, 56, 24, Color.White);
        s.Ring(224, 150, 86, 5, Color.White.WithAlpha(0.7f));
        s.Box(64, 262, 320, 64, 16, Palette.Shade(color, -0.15f));
        s.Text(name, 224, 294, 34, Color.White, 290);
    }
}
