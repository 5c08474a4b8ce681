using System.Globalization;
using System.Numerics;
using SudokuGame.Art.Painters.Landmarks;
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Art.Painters;

/// <summary>
/// "Atlas/TourDecos/{country}": the map's decorations, "1" to n: the country's landmarks in route order, each on a patch of
/// ground; a country without landmarks gets a tree, a house and a balloon in its colour instead. The map takes two sprites an
/// element round the atlas, so an even number of landmarks is followed by the same in reverse, or each would keep to one side.
/// </summary>
internal sealed class TourDecoPainter : IAtlasPainter
{
    private const int PlainCount = 3;
    private static readonly Vector2 DecoSize = new(200);

    private readonly Dictionary<int, string[]> _names = [];

    public string Folder => "TourDecos";

    public IReadOnlyList<string>? SpriteNames(string atlas) => atlas.Length == 0 ? null : NamesUpTo(CountOf(atlas));

    public Vector2? SizeOf(string atlas, string sprite) => atlas.Length == 0 || NumberOf(atlas, sprite) < 0 ? null : DecoSize;

    public void Paint(string atlas, string sprite, Sketch s)
    {
        int index = NumberOf(atlas, sprite);
        s.Fill(Shape.Box(26, 180, 148, 16, 8), Color.Black.WithAlpha(0.14f));
        int landmarks = TourLandmarks.CountIn(atlas);
        if (landmarks == 0) PaintPlain(index, Palette.Hsv(Palette.HueOf(atlas), 0.55f, 0.85f), s);
        else TourLandmarks.InCountry(atlas, index < landmarks ? index : 2 * landmarks - 1 - index).PaintOn(s, Vector2.Zero, 1f);
    }

    private static int CountOf(string atlas) => TourLandmarks.CountIn(atlas) switch
    {
        0 => PlainCount,
        var odd when odd % 2 == 1 => odd,
        var even => 2 * even,
    };

    /// <summary>The sprite's place in the atlas from 0, or -1 when the atlas has no sprite of that name.</summary>
    private static int NumberOf(string atlas, string sprite) =>
        int.TryParse(sprite, NumberStyles.None, CultureInfo.InvariantCulture, out int number) && number >= 1 && number <= CountOf(atlas)
        && sprite == number.ToString(CultureInfo.InvariantCulture) ? number - 1 : -1;

    private string[] NamesUpTo(int count)
    {
        lock (_names)
        {
            if (!_names.TryGetValue(count, out var names))
                _names[count] = names = Enumerable.Range(1, count).Select(n => n.ToString(CultureInfo.InvariantCulture)).ToArray();
            return names;
        }
    }

    private static void PaintPlain(int index, Color color, Sketch s)
    {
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
            default:
                s.Line(82, 120, 92, 150, 3, Color.FromHex("#5D4037")).Line(118, 120, 108, 150, 3, Color.FromHex("#5D4037"));
                s.Fill(Shape.Circle(100, 78, 52), Gradient.Linear(new(48, 40), Palette.Shade(color, 0.4f), new(152, 130), color));
                s.Box(88, 148, 24, 22, 4, Color.FromHex("#8D6E63"));
                break;
        }
    }
}
