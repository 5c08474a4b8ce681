/*
 * Composes the Asian pictures from the simple shapes of LandmarkPen, some placed by hand and some
 * by loops that work out tiers, storeys or towers. Coordinates are units of a 200-unit square with
 * its origin at the top left, and the buildings stand on y 190. Later shapes hide earlier ones, so
 * walls come before the doors and windows set on them. The pen draws the dark outline beneath the
 * fills, which is why no method here draws one. The methods are independent of one another and
 * leave their result only in the pen.
 */
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Rendering;
using static SudokuGame.Art.Painters.Landmarks.LandmarkColors;

namespace SudokuGame.Art.Painters.Landmarks;

/// <summary>The tour's landmarks in India, China and Japan.</summary>
internal static class AsiaLandmarks
{
    /// <summary>
    /// The four colours here serve one picture each, so changing one leaves the other landmarks as
    /// they are.
    /// </summary>
    private static readonly Color RedSandstone = Color.FromHex("#C1442E");
    private static readonly Color Pink = Color.FromHex("#E8847C");
    private static readonly Color Vermilion = Color.FromHex("#E5532D");
    private static readonly Color Roof = Color.FromHex("#3E3A45");

    public static void RedFort(LandmarkPen p)
    {
        // Battlements are spaced by (wall width - box width) / (count - 1): (180 - 8) / 13 is
        // about 13.2, so the last ends at 189.6, almost on the wall's right edge at 190.
        p.Box(10, 120, 180, 70, RedSandstone).Row(10, 112, 8, 9, 13.2f, 14, RedSandstone);
        // The gatehouse and side towers follow the battlements in order to cover those that fall
        // behind them.
        p.Box(72, 82, 56, 108, RedSandstone).Box(14, 96, 24, 94, RedSandstone).Box(162, 96, 24, 94, RedSandstone);
        p.Box(78, 70, 18, 14, Marble).Box(104, 70, 18, 14, Marble).Disc(87, 68, 10, Marble).Disc(113, 68, 10, Marble);
        p.Disc(26, 94, 12, Marble).Disc(174, 94, 12, Marble).Fill(LandmarkPen.Arch(88, 128, 24, 62), Color.FromHex("#5A1E14"));
        p.Row(80, 96, 8, 16, 32, 2, Color.FromHex("#5A1E14"), 3).Disc(87, 57, 2.5f, Gold).Disc(113, 57, 2.5f, Gold);
    }

    public static void HawaMahal(LandmarkPen p)
    {
        (float X, float Y, float W, float H)[] tiers = [(18, 142, 164, 48), (32, 108, 136, 34), (48, 78, 104, 30), (66, 52, 68, 26), (82, 32, 36, 20)];
        // Tiers run from the ground up and are centred on x 100. A tier's y + h equals the y of
        // the one below (108 + 34 = 142), so changing a height means moving the tiers above it.
        foreach (var (x, y, w, h) in tiers)
        {
            p.Box(x, y, w, h, Pink).Box(x - 3, y, w + 6, 4, Color.FromHex("#C9645C"));
            // The cast drops the fraction, so only whole 16-unit bays are counted: width 164 gives
            // 158 / 16 = 9.875, hence 9, and width 36 gives 1.
            int count = (int)((w - 6) / 16);
            // Half the leftover width centres the bays, and the extra 4 is half the 8-unit gap
            // between arches. For the lowest tier that is 18 + 10 + 4 = 32, which leaves 14 units
            // free at both ends.
            float start = x + (w - count * 16) / 2 + 4;
            p.Arches(start, y + 8, 8, h - 14, 16, count, Color.FromHex("#F8D9CF"));
        }
        p.Disc(100, 30, 7, Pink).Disc(100, 22, 3, Gold);
    }

    public static void GatewayOfIndia(LandmarkPen p)
    {
        // The arch is cut out of the wall, not painted on it, so whatever lies behind the landmark
        // shows through the opening.
        p.Fill(Shape.Box(28, 72, 144, 118).Minus(LandmarkPen.Arch(78, 104, 44, 86)), Sand);
        p.Box(24, 66, 152, 10, SandShade).Box(24, 184, 152, 6, SandShade).Fill(LandmarkPen.Arch(40, 120, 18, 40), SandShade).Fill(LandmarkPen.Arch(142, 120, 18, 40), SandShade);
        foreach (float x in (float[])[30, 66, 120, 152])
            p.Box(x, 44, 18, 24, Sand).Disc(x + 9, 44, 9, Sand).Disc(x + 9, 34, 2.5f, SandShade);
        // A step of 118 puts the second slit at 156 to 162, the mirror image of 38 to 44 about x
        // 100.
        p.Row(38, 84, 6, 12, 118, 2, Window, 2);
    }

    public static void TempleOfHeaven(LandmarkPen p)
    {
        var blue = Color.FromHex("#2E6FB8");
        p.Box(26, 172, 148, 18, Marble).Box(42, 156, 116, 16, MarbleShade).Box(60, 134, 80, 24, Red).Row(66, 140, 6, 16, 14, 5, Gold);
        // Walls and roofs alternate from the bottom up: a roof hides the top of the wall beneath
        // it, and the next wall hides the middle of that roof's top edge.
        p.Poly(blue, 28, 138, 56, 116, 144, 116, 172, 138).Box(66, 98, 68, 20, Red);
        p.Poly(blue, 42, 102, 68, 80, 132, 80, 158, 102).Box(76, 64, 48, 18, Red);
        p.Poly(blue, 56, 68, 82, 46, 118, 46, 144, 68).Poly(Gold, 94, 48, 100, 22, 106, 48).Disc(100, 22, 5, Gold);
    }

    public static void WildGoosePagoda(LandmarkPen p)
    {
        var brick = Color.FromHex("#C9A27A");
        var ledge = Color.FromHex("#9C7A55");
        // y is the top of what has been built so far; it climbs from the ground as storeys are
        // added.
        float y = 190;
        for (int i = 0; i < 7; i++)
        {
            // Storeys shrink as they rise: 104 wide and 22 high at the bottom, 38 wide and 16 high
            // at the top.
            float w = 104 - i * 11, h = 22 - i;
            y -= h;
            p.Box(100 - w / 2, y, w, h, brick).Box(100 - w / 2 - 6, y - 4, w + 12, 5, ledge).Fill(LandmarkPen.Arch(96, y + 5, 8, h - 7), Window);
            // Leaves room for the ledge, which starts 4 units above the storey and overlaps it by
            // 1, so the next storey stands on the ledge's top.
            y -= 4;
        }
        // After seven storeys y is 190 - 133 - 28 = 29, so the spire's tip lands at 7, still
        // inside the square.
        p.Poly(ledge, 88, y, 100, y - 22, 112, y).Disc(100, y - 22, 3, Gold);
    }

    public static void GreatWall(LandmarkPen p)
    {
        p.Poly(Grass, 4, 190, 4, 150, 40, 120, 80, 126, 120, 110, 160, 70, 196, 90, 196, 190);
        p.Path(18, Stone, 8, 150, 56, 112, 104, 134, 164, 80, 194, 96);
        // The same bends as the wall, 7 units higher; inside a stroke 18 wide this forms a darker
        // strip along the upper edge. Change both paths together.
        p.Path(4, StoneShade, 8, 143, 56, 105, 104, 127, 164, 73, 194, 89);
        // The watchtowers stand on two bends of the wall path, whose coordinates are repeated
        // here.
        foreach (var (x, y) in ((float X, float Y)[])[(56, 112), (164, 80)])
            p.Box(x - 13, y - 32, 26, 32, Stone).Row(x - 13, y - 38, 6, 7, 10, 3, Stone).Fill(LandmarkPen.Arch(x - 4, y - 24, 8, 14), Window);
    }

    public static void TerracottaArmy(LandmarkPen p)
    {
        var clay = Color.FromHex("#C27A4E");
        var clayShade = Color.FromHex("#9C5A35");
        p.Box(80, 128, 17, 56, clay).Box(103, 128, 17, 56, clay).Box(74, 180, 24, 10, clayShade, 3).Box(102, 180, 24, 10, clayShade, 3);
        p.Box(60, 64, 14, 56, clay, 6).Box(126, 64, 14, 56, clay, 6).Poly(clay, 72, 60, 128, 60, 134, 136, 66, 136);
        p.Row(74, 78, 52, 4, 0, 1, clayShade).Row(72, 96, 56, 4, 0, 1, clayShade).Row(70, 114, 60, 4, 0, 1, clayShade);
        p.Disc(100, 42, 16, clay).Disc(110, 26, 7, clayShade).Box(90, 40, 6, 3, Window).Box(104, 40, 6, 3, Window);
    }

    public static void OrientalPearlTower(LandmarkPen p)
    {
        var pearl = Color.FromHex("#E0539B");
        var column = Color.FromHex("#AFBCC6");
        p.Line(58, 190, 88, 140, 9, column).Line(142, 190, 112, 140, 9, column).Box(95, 40, 10, 150, column);
        p.Disc(100, 140, 28, pearl).Disc(100, 72, 20, pearl).Disc(100, 38, 9, pearl).Line(100, 30, 100, 6, 3, column);
        // The white bands are as wide as the pearls they cross, 56 for radius 28 and 40 for radius
        // 20, and centred on them.
        p.Box(72, 138, 56, 4, White).Box(80, 70, 40, 4, White).Disc(92, 132, 5, White.WithAlpha(0.6f)).Disc(94, 66, 4, White.WithAlpha(0.6f));
    }

    public static void SensojiTemple(LandmarkPen p)
    {
        p.Box(30, 74, 140, 116, Red).Box(54, 94, 92, 96, Color.FromHex("#8E2419"));
        p.Poly(Roof, 12, 80, 30, 70, 38, 54, 162, 54, 170, 70, 188, 80, 150, 76, 50, 76);
        p.Box(74, 94, 52, 72, Color.FromHex("#E53935"), 20).Box(78, 94, 44, 8, Window).Box(78, 158, 44, 8, Window);
        p.Stack(76, 112, 48, 3, 12, 3, Color.FromHex("#B71C1C"));
    }

    public static void FushimiInari(LandmarkPen p)
    {
        p.Box(42, 60, 16, 130, Vermilion).Box(142, 60, 16, 130, Vermilion).Box(40, 180, 20, 10, Window).Box(140, 180, 20, 10, Window);
        p.Box(30, 78, 140, 14, Vermilion).Box(92, 58, 16, 22, Vermilion).Box(84, 62, 32, 12, Color.FromHex("#F4E9D8"));
        p.Poly(Window, 12, 40, 28, 60, 172, 60, 188, 40, 100, 50);
    }

    public static void OsakaCastle(LandmarkPen p)
    {
        var stone = Color.FromHex("#9E9E9E");
        // Storeys narrow by 20 (88, 68, 48) around x 100, and their eaves reach 12 units past the
        // walls on both sides.
        p.Poly(stone, 28, 190, 44, 140, 156, 140, 172, 190).Box(56, 114, 88, 28, White).Poly(Copper, 44, 118, 60, 104, 140, 104, 156, 118);
        p.Box(66, 84, 68, 22, White).Poly(Copper, 54, 88, 70, 74, 130, 74, 146, 88).Box(76, 56, 48, 20, White);
        p.Poly(Copper, 64, 60, 80, 44, 120, 44, 136, 60).Poly(Gold, 92, 46, 100, 34, 108, 46);
        p.Row(64, 122, 8, 10, 14, 6, Window, 1).Row(74, 90, 8, 10, 14, 4, Window, 1).Row(84, 62, 8, 8, 14, 3, Window, 1);
    }
}
