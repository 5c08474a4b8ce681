using System.Numerics;
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Art.Painters;

/// <summary>"Atlas/TourDecos/{country}": four map decorations ("1" to "4"): a tree, a house, a tower and a balloon in the country's colour.</summary>
internal sealed class TourDecoPainter : IAtlasPainter
{
    private static readonly string[] Names = ["1", "2", "3", "4"];

    public string Folder => "TourDecos";

    public IReadOnlyList<string>? SpriteNames(string atlas) => atlas.Length == 0 ? null : Names;

    public Vector2? SizeOf(string atlas, string sprite) => atlas.Length == 0 || Array.IndexOf(Names, sprite) < 0 ? null : new Vector2(200);

    public void Paint(string atlas, string sprite, Sketch s)
    {
        int index = Array.IndexOf(Names, sprite);
        var color = Palette.Hsv(Palette.HueOf(atlas), 0.55f, 0.85f);
        s.Fill(Shape.Box(30, 178, 140, 16, 8), Color.Black.WithAlpha(0.12f));
        switch (index)
        {
            case 0:
                s.Box(92, 120, 16, 64, 4, Color.FromHex("#795548"));
                s.Disc(100, 90, 50, Color.FromHex("#43A047")).Disc(76, 110, 30, Color.FromHex("#388E3C")).Disc(126, 108, 32, Color.FromHex("#4CAF50"));
                break;
            case 1:
                s.Box(45, 95, 110, 88, 6, Color.FromHex("#FFF3E0")).Shape(color, 30, 100, 100, 36, 170, 100);
                s.Box(88, 130, 26, 53, 4, Palette.Shade(color, -0.3f)).Box(56, 112, 22, 22, 3, Color.FromHex("#81D4FA")).Box(124, 112, 22, 22, 3, Color.FromHex("#81D4FA"));
                break;
            case 2:
                s.Shape(Palette.Shade(color, -0.2f), 100, 12, 130, 184, 70, 184).Box(80, 70, 40, 8, 3, Color.White).Box(76, 120, 48, 8, 3, Color.White);
                break;
            default:
                s.Line(82, 120, 92, 150, 3, Color.FromHex("#5D4037")).Line(118, 120, 108, 150, 3, Color.FromHex("#5D4037"));
                s.Fill(Shape.Circle(100, 78, 52), Gradient.Linear(new(48, 40), Palette.Shade(color, 0.4f), new(152, 130), color));
                s.Box(88, 148, 24, 22, 4, Color.FromHex("#8D6E63"));
                break;
        }
    }
}
