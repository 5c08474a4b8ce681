/*
 * Paints a shield-shaped level badge whose colour and number both come from the digits at the end
 * of the picture name. SizeOf and Paint share one parser, so a name that gets a size is a name
 * that Paint can draw.
 */
using System.Numerics;
using System.Globalization;
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Art.Painters;

/// <summary>"BadgeLevel/BadgeLevel_{000}": a shield with the battle level on it, its metal climbing with the level.</summary>
internal sealed class LevelBadgePainter : IPicturePainter
{
    private const string Prefix = "BadgeLevel_";
    private static readonly Color[] Metals =
        [Color.FromHex("#B87333"), Color.FromHex("#A8B4C0"), Color.FromHex("#E6B422"), Color.FromHex("#4FC3F7"), Color.FromHex("#AB47BC"), Color.FromHex("#EF5350")];

    public string Folder => "BadgeLevel";

    public Vector2? SizeOf(string name) => Level(name) is null ? null : new Vector2(160);

    /// <summary>
    /// NumberStyles.None admits digits only, so a sign, a space, an empty tail or a number too big
    /// for int gives null; "BadgeLevel_007" gives 7.
    /// </summary>
    private static int? Level(string name) =>
        name.StartsWith(Prefix, StringComparison.Ordinal) &&
        int.TryParse(name.AsSpan(Prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int level) ? level : null;

    public void Paint(string name, Sketch s)
    {
        int level = Level(name)!.Value;
        // Integer division gives each metal ten levels: 9 picks index 0, 37 picks index 3, and
        // from 50 up the Min holds the last one.
        var metal = Metals[Math.Min(Metals.Length - 1, level / 10)];
        var shield = Shape.Polygon(80, 8, 148, 30, 140, 100, 80, 152, 20, 100, 12, 30);
        s.Fill(shield, Gradient.Linear(new(80, 8), Palette.Shade(metal, 0.35f), new(80, 152), Palette.Shade(metal, -0.25f)));
        s.Fill(shield.Minus(shield.Grown(-10)), Palette.Shade(metal, -0.35f));
        s.Star(80, 38, 14, 6, Color.White.WithAlpha(0.9f));
        s.Text(level.ToString(CultureInfo.InvariantCulture), 80, 92, 52, Color.White, 110);
    }
}
