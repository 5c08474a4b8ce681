/*
 * Paints a country's flag from its three-letter code, on a canvas of 150 by 100 units. Designs
 * maps each known code to a drawing action, and Paint runs that action or falls back to Plain,
 * then lays a thin dark border over the result. Bands, NordicCross, UnionJackIn and Ensign hold
 * the layouts that several flags share. Later shapes cover earlier ones, so the order of calls
 * inside a design is part of the design.
 */
using System.Numerics;
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Art.Painters;

/// <summary>
/// "FlagAll/{ISO3}": national flags drawn in simplified form at 3:2; a code with no design gets a plain flag with the code
/// written on it, so every country the game meets shows something readable.
/// </summary>
internal sealed class FlagPainter : IPicturePainter
{
    /// <summary>
    /// The coordinates in the designs are plain numbers for this size, such as the middle at 75,
    /// 50. Changing these constants alone would leave emblems out of place.
    /// </summary>
    public const float FlagWidth = 150, FlagHeight = 100;
    private static readonly Color White = Color.White, Red = Color.FromHex("#D52B1E"), Blue = Color.FromHex("#0039A6"),
        Green = Color.FromHex("#009246"), Yellow = Color.FromHex("#FFCE00"), Black = Color.FromHex("#111111"), Navy = Color.FromHex("#012169");

    /// <summary>
    /// Keys are upper case and compared ordinally, so callers must convert a code before looking it
    /// up. Each value is an action, so a design runs, and parses its own hex colours, only when its
    /// flag is painted. Repeating a colour in Bands makes a wider stripe: four bands with the
    /// middle two alike give 1:2:1, and six with the middle two alike give 1:1:2:1:1.
    /// </summary>
    private static readonly Dictionary<string, Action<Sketch>> Designs = new(StringComparer.Ordinal)
    {
        ["DEU"] = s => Bands(s, false, Black, Red, Yellow),
        ["FRA"] = s => Bands(s, true, Color.FromHex("#0055A4"), White, Color.FromHex("#EF4135")),
        ["ITA"] = s => Bands(s, true, Green, White, Color.FromHex("#CE2B37")),
        ["IRL"] = s => Bands(s, true, Color.FromHex("#169B62"), White, Color.FromHex("#FF883E")),
        ["BEL"] = s => Bands(s, true, Black, Color.FromHex("#FAE042"), Color.FromHex("#ED2939")),
        ["NLD"] = s => Bands(s, false, Color.FromHex("#AE1C28"), White, Color.FromHex("#21468B")),
        ["RUS"] = s => Bands(s, false, White, Blue, Red),
        ["AUT"] = s => Bands(s, false, Red, White, Red),
        ["HUN"] = s => Bands(s, false, Color.FromHex("#CD2A3E"), White, Color.FromHex("#436F4D")),
        ["BGR"] = s => Bands(s, false, White, Color.FromHex("#00966E"), Color.FromHex("#D62612")),
        ["ROU"] = s => Bands(s, true, Color.FromHex("#002B7F"), Color.FromHex("#FCD116"), Color.FromHex("#CE1126")),
        ["NGA"] = s => Bands(s, true, Color.FromHex("#008751"), White, Color.FromHex("#008751")),
        ["PER"] = s => Bands(s, true, Red, White, Red),
        ["POL"] = s => Bands(s, false, White, Color.FromHex("#DC143C")),
        ["IDN"] = s => Bands(s, false, Color.FromHex("#CE1126"), White),
        ["UKR"] = s => Bands(s, false, Color.FromHex("#0057B7"), Color.FromHex("#FFD700")),
        ["EST"] = s => Bands(s, false, Color.FromHex("#0072CE"), Black, White),
        ["LTU"] = s => Bands(s, false, Color.FromHex("#FDB913"), Color.FromHex("#006A44"), Color.FromHex("#C1272D")),
        ["THA"] = s => Bands(s, false, Color.FromHex("#A51931"), White, Color.FromHex("#2D2A4A"), Color.FromHex("#2D2A4A"), White, Color.FromHex("#A51931")),
        ["ESP"] = s => Bands(s, false, Color.FromHex("#AA151B"), Color.FromHex("#F1BF00"), Color.FromHex("#F1BF00"), Color.FromHex("#AA151B")),
        ["COL"] = s => Bands(s, false, Color.FromHex("#FCD116"), Color.FromHex("#FCD116"), Color.FromHex("#003893"), Color.FromHex("#CE1126")),
        ["ARG"] = s =>
        {
            Bands(s, false, Color.FromHex("#74ACDF"), White, Color.FromHex("#74ACDF"));
            // A radius of 9 spans y 41 to 59, inside the middle band, which runs from about 33 to
            // 67.
            s.Disc(75, 50, 9, Color.FromHex("#F6B40E"));
        },
        ["MEX"] = s =>
        {
            Bands(s, true, Color.FromHex("#006847"), White, Color.FromHex("#CE1126"));
            s.Disc(75, 50, 11, Color.FromHex("#8C5A2B"));
        },
        ["EGY"] = s =>
        {
            Bands(s, false, Color.FromHex("#CE1126"), White, Black);
            s.Disc(75, 50, 8, Color.FromHex("#C09300"));
        },
        ["IND"] = s =>
        {
            Bands(s, false, Color.FromHex("#FF9933"), White, Color.FromHex("#138808"));
            // The ring and its hub fit in the white band: 50 plus or minus 11 stays between 33.3
            // and 66.7.
            s.Ring(75, 50, 11, 2.5f, Color.FromHex("#000080")).Disc(75, 50, 2.5f, Color.FromHex("#000080"));
        },
        ["PRT"] = s =>
        {
            s.Box(0, 0, 60, FlagHeight, 0, Color.FromHex("#006600")).Box(60, 0, 90, FlagHeight, 0, Color.FromHex("#FF0000"));
            // Centred on the seam at x 60 between the two fields, and stacked from the largest to
            // the smallest so that each layer leaves a rim of the one below.
            s.Disc(60, 50, 17, Color.FromHex("#FFCC00")).Disc(60, 50, 11, Color.FromHex("#FF0000")).Box(55, 42, 10, 14, 3, White);
        },
        ["JPN"] = s => s.Box(0, 0, FlagWidth, FlagHeight, 0, White).Disc(75, 50, 30, Color.FromHex("#BC002D")),
        ["KOR"] = s =>
        {
            s.Box(0, 0, FlagWidth, FlagHeight, 0, White);
            // The disc starts as two halves that meet at y 50: this box keeps y 15 to 50, the next
            // one y 50 to 85.
            s.Fill(Shape.Circle(75, 50, 25).Within(Shape.Box(40, 15, 70, 35)), Color.FromHex("#CD2E3A"));
            s.Fill(Shape.Circle(75, 50, 25).Within(Shape.Box(40, 50, 70, 35)), Color.FromHex("#0047A0"));
            // Two discs of half the radius, side by side on the seam, turn the straight border
            // into an S-curve. They must come after the halves, which would otherwise cover them.
            s.Disc(62.5f, 50, 12.5f, Color.FromHex("#CD2E3A")).Disc(87.5f, 50, 12.5f, Color.FromHex("#0047A0"));
            // Each corner gets three solid bars 7 units apart, turned together about the corner's
            // own centre so that they stay parallel. The turn is the same for diagonally opposite
            // corners.
            foreach (var (x, y, turn) in new[] { (32f, 22f, -33f), (118f, 78f, -33f), (118f, 22f, 33f), (32f, 78f, 33f) })
                for (int bar = -1; bar <= 1; bar++)
                    s.Fill(Shape.Box(x - 12, y - 2 + bar * 7, 24, 4).Turned(turn, new Vector2(x, y)), Black);
        },
        ["CHN"] = s =>
        {
            s.Box(0, 0, FlagWidth, FlagHeight, 0, Color.FromHex("#EE1C25"));
            s.Star(25, 25, 15, 6, Color.FromHex("#FFFF00"));
            foreach (var (x, y) in new[] { (50f, 10f), (60f, 20f), (60f, 33f), (50f, 42f) }) s.Star(x, y, 5, 2, Color.FromHex("#FFFF00"));
        },
        ["VNM"] = s => s.Box(0, 0, FlagWidth, FlagHeight, 0, Color.FromHex("#DA251D")).Star(75, 52, 30, 12, Color.FromHex("#FFFF00")),
        ["TUR"] = s =>
        {
            s.Box(0, 0, FlagWidth, FlagHeight, 0, Color.FromHex("#E30A17"));
            // A crescent is one circle minus another shifted towards the opening. Here the outer
            // circle spans x 33 to 83 and the cut x 45 to 85, so the left side is 12 units thick
            // and the right side is open.
            s.Fill(Shape.Circle(58, 50, 25).Minus(Shape.Circle(65, 50, 20)), White).Star(88, 50, 11, 4.5f, White);
        },
        ["SGP"] = s =>
        {
            Bands(s, false, Color.FromHex("#EF3340"), White);
            // The same construction in the upper band: the outer edge is at x 16 and the cut
            // begins at x 23, which leaves 7 units at the thickest.
            s.Fill(Shape.Circle(30, 25, 14).Minus(Shape.Circle(36, 25, 13)), White);
        },
        ["PAK"] = s =>
        {
            s.Box(0, 0, 38, FlagHeight, 0, White).Box(38, 0, 112, FlagHeight, 0, Color.FromHex("#01411C"));
            // The cut is shifted right and up, so the crescent opens to the upper right, where the
            // star sits.
            s.Fill(Shape.Circle(92, 50, 26).Minus(Shape.Circle(100, 44, 22)), White).Star(106, 38, 9, 3.5f, White);
        },
        ["BRA"] = s =>
        {
            s.Box(0, 0, FlagWidth, FlagHeight, 0, Color.FromHex("#009C3B"));
            s.Shape(Color.FromHex("#FFDF00"), 75, 10, 140, 50, 75, 90, 10, 50).Disc(75, 50, 20, Color.FromHex("#002776"));
        },
        ["CHE"] = s => s.Box(0, 0, FlagWidth, FlagHeight, 0, Red).Box(67, 22, 16, 56, 0, White).Box(47, 42, 56, 16, 0, White),
        ["CAN"] = s =>
        {
            // Red, white and red in the proportion 1:2:1, that is 37.5, 75 and 37.5 units.
            s.Box(0, 0, FlagWidth, FlagHeight, 0, White).Box(0, 0, 37.5f, FlagHeight, 0, Red).Box(112.5f, 0, 37.5f, FlagHeight, 0, Red);
            // A seven-pointed star stands in for the leaf, and the narrow box overlaps its lower
            // part to form the stem.
            s.Fill(Shape.Star(new Vector2(75, 48), 28, 13, 7), Red).Box(73, 60, 4, 22, 1, Red);
        },
        ["USA"] = s =>
        {
            // Thirteen stripes of about 7.7 units, with red on even indexes so that the first and
            // the last are both red. The extra half unit overlaps the next stripe and hides the
            // seam.
            for (int i = 0; i < 13; i++) s.Box(0, i * FlagHeight / 13, FlagWidth, FlagHeight / 13 + 0.5f, 0, i % 2 == 0 ? Color.FromHex("#B22234") : White);
            // The height of 54 covers the first seven stripes, which end at about 53.8.
            s.Box(0, 0, 60, 54, 0, Color.FromHex("#3C3B6E"));
            // Five rows of six stars, a simplified count. Their centres run from x 6 to 54 and y 7
            // to 47, within the blue field.
            for (int row = 0; row < 5; row++)
                for (int col = 0; col < 6; col++) s.Star(6 + col * 9.6f, 7 + row * 10, 3, 1.3f, White);
        },
        ["GBR"] = UnionJack,
        ["AUS"] = s => Ensign(s, 4),
        ["NZL"] = s => Ensign(s, 4),
        ["SWE"] = s => NordicCross(s, Color.FromHex("#006AA7"), Color.FromHex("#FECC00"), null),
        ["FIN"] = s => NordicCross(s, White, Color.FromHex("#003580"), null),
        ["NOR"] = s => NordicCross(s, Color.FromHex("#BA0C2F"), White, Color.FromHex("#00205B")),
        ["DNK"] = s => NordicCross(s, Color.FromHex("#C8102E"), White, null),
        ["ISL"] = s => NordicCross(s, Color.FromHex("#02529C"), White, Color.FromHex("#DC1E35")),
        ["GRC"] = s =>
        {
            for (int i = 0; i < 9; i++) s.Box(0, i * FlagHeight / 9, FlagWidth, FlagHeight / 9 + 0.5f, 0, i % 2 == 0 ? Color.FromHex("#0D5EAF") : White);
            // Five of the nine stripes end at 55.6, so the square closes on a stripe edge. The
            // arms of the cross are 11 units, about one stripe, and centred in the square.
            s.Box(0, 0, 55.5f, 55.5f, 0, Color.FromHex("#0D5EAF")).Box(22, 0, 11, 55.5f, 0, White).Box(0, 22, 55.5f, 11, 0, White);
        },
        ["CZE"] = s =>
        {
            Bands(s, false, White, Color.FromHex("#D7141A"));
            // Drawn over both bands, with its tip at the middle of the flag.
            s.Shape(Color.FromHex("#11457E"), 0, 0, 75, 50, 0, 100);
        },
        ["PHL"] = s =>
        {
            Bands(s, false, Color.FromHex("#0038A8"), Color.FromHex("#CE1126"));
            // The tip at 86 makes the triangle nearly equilateral: with a side of 100 its height
            // would be 86.6.
            s.Shape(White, 0, 0, 86, 50, 0, 100).Disc(28, 50, 9, Color.FromHex("#FCD116"));
        },
        ["CHL"] = s =>
        {
            Bands(s, false, White, Color.FromHex("#D52B1E"));
            s.Box(0, 0, 50, 50, 0, Color.FromHex("#0039A6")).Star(25, 26, 12, 5, White);
        },
        ["SAU"] = s => s.Box(0, 0, FlagWidth, FlagHeight, 0, Color.FromHex("#006C35")).Box(35, 62, 80, 5, 2, White).Box(40, 30, 70, 18, 4, White.WithAlpha(0.8f)),
        ["ZAF"] = s =>
        {
            Bands(s, false, Color.FromHex("#E03C31"), Color.FromHex("#001489"));
            // Three triangles from back to front with tips at x 80, 62 and 42, so that each leaves
            // a border of the one before it.
            s.Shape(White, 0, 0, 80, 50, 0, 100).Shape(Color.FromHex("#007749"), 0, 12, 62, 50, 0, 88).Shape(Black, 0, 22, 42, 50, 0, 78);
            s.Box(62, 38, 88, 24, 0, White).Box(62, 42, 88, 16, 0, Color.FromHex("#007749"));
        },
        ["TWN"] = s =>
        {
            s.Box(0, 0, FlagWidth, FlagHeight, 0, Color.FromHex("#FE0000")).Box(0, 0, 75, 50, 0, Color.FromHex("#000095"));
            // Twelve rays with an inner radius of 9, around a disc of 8 that fills the middle.
            s.Star(37.5f, 25, 16, 9, White, 12).Disc(37.5f, 25, 8, White);
        },
        ["MYS"] = s =>
        {
            for (int i = 0; i < 14; i++) s.Box(0, i * FlagHeight / 14, FlagWidth, FlagHeight / 14 + 0.5f, 0, i % 2 == 0 ? Color.FromHex("#CC0001") : White);
            // The height of 57 covers eight of the fourteen stripes, which end at about 57.1.
            s.Box(0, 0, 75, 57, 0, Color.FromHex("#010066"));
            s.Fill(Shape.Circle(30, 28, 18).Minus(Shape.Circle(36, 28, 15)), Color.FromHex("#FFCC00")).Star(56, 28, 12, 5, Color.FromHex("#FFCC00"), 14);
        },
    };

    /// <summary>The country codes drawn as their flags; any other code gets the plain flag.</summary>
    public static IReadOnlyCollection<string> DesignedCodes => Designs.Keys;

    public string Folder => "FlagAll";

    /// <summary>
    /// Accepts any name but the empty one, so a code without a design still counts as a picture and
    /// reaches Plain.
    /// </summary>
    public Vector2? SizeOf(string name) => name.Length == 0 ? null : new Vector2(FlagWidth, FlagHeight);

    public void Paint(string name, Sketch s)
    {
        if (Designs.TryGetValue(name.ToUpperInvariant(), out var design)) design(s);
        else Plain(s, name);
        // A hairline keeps white flags visible on white panels.
        s.Fill(Shape.Box(0, 0, FlagWidth, FlagHeight).Minus(Shape.Box(1, 1, FlagWidth - 2, FlagHeight - 2)), Black.WithAlpha(0.25f));
    }

    /// <summary>
    /// Draws equal stripes, left to right when vertical and top to bottom otherwise. At least one
    /// colour is expected.
    /// </summary>
    private static void Bands(Sketch s, bool vertical, params Color[] colors)
    {
        // Three colours give 50 units each when vertical and 33.3 when horizontal. Each stripe is
        // drawn half a unit longer, and the next one covers the excess, so no gap shows where an
        // edge falls between pixels.
        float step = (vertical ? FlagWidth : FlagHeight) / colors.Length;
        for (int i = 0; i < colors.Length; i++)
        {
            if (vertical) s.Box(i * step, 0, step + 0.5f, FlagHeight, 0, colors[i]);
            else s.Box(0, i * step, FlagWidth, step + 0.5f, 0, colors[i]);
        }
    }

    private static void NordicCross(Sketch s, Color field, Color cross, Color? inner)
    {
        // The upright stands at x 40 to 62, left of the middle, and the crossbar at y 39 to 61.
        s.Box(0, 0, FlagWidth, FlagHeight, 0, field).Box(40, 0, 22, FlagHeight, 0, cross).Box(0, 39, FlagWidth, 22, 0, cross);
        // The inner cross is 10 units wide inside one of 22, which leaves 6 units of the outer
        // colour on each side. Null leaves a cross of one colour.
        if (inner is { } c) s.Box(46, 0, 10, FlagHeight, 0, c).Box(0, 45, FlagWidth, 10, 0, c);
    }

    private static void UnionJack(Sketch s) => UnionJackIn(s, FlagWidth, FlagHeight);

    /// <summary>
    /// Takes its size as arguments because Ensign draws it at half scale. White goes under red in
    /// both crosses, and the upright cross comes last to cover the diagonals. At 3:2 its white edge
    /// is even: 0.04 of 150 and 0.06 of 100 are both 6 units.
    /// </summary>
    private static void UnionJackIn(Sketch s, float w, float h)
    {
        var red = Color.FromHex("#C8102E");
        s.Box(0, 0, w, h, 0, Navy);
        s.Line(0, 0, w, h, h * 0.2f, White).Line(0, h, w, 0, h * 0.2f, White);
        s.Line(0, 0, w, h, h * 0.07f, red).Line(0, h, w, 0, h * 0.07f, red);
        s.Box(w * 0.42f, 0, w * 0.16f, h, 0, White).Box(0, h * 0.36f, w, h * 0.28f, 0, White);
        s.Box(w * 0.46f, 0, w * 0.08f, h, 0, red).Box(0, h * 0.42f, w, h * 0.16f, 0, red);
    }

    private static void Ensign(Sketch s, int stars)
    {
        s.Box(0, 0, FlagWidth, FlagHeight, 0, Navy);
        UnionJackIn(s, 75, 50);
        // The diagonals are thick lines whose ends can spill past the 75 by 50 corner, so the rest
        // of the field is painted again. The stars must follow this step.
        s.Fill(Shape.Box(75, 0, 75, 50), Navy).Fill(Shape.Box(0, 50, 150, 50), Navy);
        s.Star(37, 75, 10, 4, White, 7);
        // Alternates between x 100 and 122 while moving down by 18: four stars land at (100, 22),
        // (122, 40), (100, 58) and (122, 76).
        for (int i = 0; i < stars; i++) s.Star(100 + (i % 2) * 22, 22 + i * 18, 6, 2.5f, White, 7);
    }

    private static void Plain(Sketch s, string code)
    {
        // The hue comes from the code itself, so a country keeps its colour from one painting to
        // the next.
        var field = Palette.Hsv(Palette.HueOf(code), 0.55f, 0.75f);
        s.Box(0, 0, FlagWidth, FlagHeight, 0, field).Box(0, 70, FlagWidth, 30, 0, Palette.Shade(field, -0.2f));
        s.Text(code.ToUpperInvariant(), 75, 42, 40, Color.White, 130);
    }
}
