/*
 * Paints a stamp in layers: shadow and paper, then the punched edge, then the scene, then the
 * name. The scene is either a known landmark standing on a strip of ground under a seeded sky, or
 * a whole seeded landscape. The seed comes from the name, so a place's sky does not change between
 * paintings.
 */
using System.Numerics;
using SudokuGame.Art.Painters.Landmarks;
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Art.Painters;

/// <summary>"Stamp/{name}": a perforated postage stamp with the place's landmark under its sky, or a countryside for a place without one, and the name under it.</summary>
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
        // Holes are centred on the paper's edge, so half of each bites into it, 11 deep at most
        // and well short of the scene at 40. The cuts must follow the paper and its shadow to go
        // through both.
        for (float x = Margin; x <= StampWidth - Margin; x += Pitch)
            s.Cut(Shape.Circle(x, Margin, Hole)).Cut(Shape.Circle(x, StampHeight - Margin, Hole));
        for (float y = Margin; y <= StampHeight - Margin; y += Pitch)
            s.Cut(Shape.Circle(Margin, y, Hole)).Cut(Shape.Circle(StampWidth - Margin, y, Hole));
        PaintScene(s, name, new Vector2(40, 40), new Vector2(StampWidth - 80, StampHeight - 150));
        s.Text(name, StampWidth / 2, StampHeight - 70, 40, Color.FromHex("#5D4037"), StampWidth - 80);
    }

    private static void PaintScene(Sketch s, string name, Vector2 at, Vector2 size)
    {
        uint seed = Palette.NameHash(name);
        if (TourLandmarks.OfPlace(name) is not { } landmark)
        {
            Landscape.Paint(s, at.X, at.Y, size.X, size.Y, seed);
            return;
        }
        var frame = Shape.Box(at.X, at.Y, size.X, size.Y);
        Landscape.PaintSky(s, frame, at, size, seed, sunAside: true);
        // The remainder keeps the hue between 90 and 129.
        s.Fill(Shape.Box(at.X, at.Y + size.Y - 40, size.X, 40), Palette.Hsv(90 + seed % 40, 0.4f, 0.75f));
        // A little sky on either side keeps the landmark clear of the perforation.
        float scale = 0.9f * size.X / LandmarkPen.Size;
        // The landmark's own y of 190 lands 14 above the scene's bottom, inside the 40-high ground
        // strip; changing the strip's height means checking this offset.
        landmark.PaintOn(s, new Vector2(at.X + (size.X - LandmarkPen.Size * scale) / 2, at.Y + size.Y - 14 - 190 * scale), scale, frame);
    }
}
