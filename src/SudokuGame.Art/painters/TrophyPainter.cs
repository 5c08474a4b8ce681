/*
 * Paints the monthly cups of a yearly trophy atlas, reading the year from the atlas name and the
 * month from the sprite name. SizeOf returns null unless both are valid; Paint relies on that
 * check having been made, since it takes the year without testing it.
 */
using System.Numerics;
using System.Globalization;
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Art.Painters;

/// <summary>
/// "Atlas/Trophy/Trophy{year}": twelve month cups "Trophy1" to "Trophy12" for any year from 2022; the month sets the
/// colour, the year the shape of the bowl.
/// </summary>
internal sealed class TrophyPainter : IAtlasPainter
{
    public const int FirstYear = 2022;
    /// <summary>
    /// The order matters: Paint takes a name's index plus one as its month.
    /// </summary>
    private static readonly string[] Names = Enumerable.Range(1, 12).Select(m => "Trophy" + m.ToString(CultureInfo.InvariantCulture)).ToArray();

    public string Folder => "Trophy";

    public IReadOnlyList<string>? SpriteNames(string atlas) => YearOf(atlas) is null ? null : Names;

    /// <summary>
    /// The match is exact, so "Trophy01" is refused.
    /// </summary>
    public Vector2? SizeOf(string atlas, string sprite) => YearOf(atlas) is null || Array.IndexOf(Names, sprite) < 0 ? null : new Vector2(200, 240);

    public void Paint(string atlas, string sprite, Sketch s)
    {
        int year = YearOf(atlas)!.Value;
        int month = Array.IndexOf(Names, sprite) + 1;
        // Hues step by 30 degrees, from 10 for month 1 to 340 for month 12.
        var metal = Palette.Hsv(month * 30 - 20, 0.55f, 0.92f);
        var dark = Palette.Shade(metal, -0.35f);
        // The flare repeats every three years: 0 for 2022, 8 for 2023, 16 for 2024 and 0 again for
        // 2025. It widens the rim on both sides.
        float flare = (year - FirstYear) % 3 * 8;
        var bowl = Shape.Polygon(40 - flare, 30, 160 + flare, 30, 150, 90, 124, 128, 76, 128, 50, 90);
        s.Ring(40, 70, 24, 9, dark).Ring(160, 70, 24, 9, dark);
        s.Fill(bowl, Gradient.Linear(new(40, 30), Palette.Shade(metal, 0.4f), new(160, 128), metal));
        s.Box(36 - flare, 24, 128 + 2 * flare, 14, 7, Palette.Shade(metal, 0.2f));
        s.Box(90, 126, 20, 40, 4, dark).Box(62, 164, 76, 18, 6, metal).Box(48, 180, 104, 40, 8, dark);
        s.Star(100, 72, 22, 9, Color.White.WithAlpha(0.85f));
        s.Text(month.ToString(CultureInfo.InvariantCulture), 100, 200, 26, Color.White, 90);
    }

    /// <summary>
    /// The 6 is the length of "Trophy" and must change with it; "Trophy2021" gives null for being
    /// too early.
    /// </summary>
    private static int? YearOf(string atlas) =>
        atlas.StartsWith("Trophy", StringComparison.Ordinal) &&
        int.TryParse(atlas.AsSpan(6), NumberStyles.None, CultureInfo.InvariantCulture, out int year) && year >= FirstYear ? year : null;
}
