/*
 * Composes the European pictures as layered flat shapes on a LandmarkPen, in units of a 200-unit
 * square whose ground line is y 190. Plain calls add boxes, discs and lines, while openings, domes
 * and broken outlines come from joining, subtracting or intersecting shapes before they are
 * filled. Order matters within a method, since a later layer covers an earlier one and often hides
 * a rough joint on purpose. The methods return nothing and do not depend on each other;
 * TourLandmarks picks one and hands it an empty pen.
 */
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Rendering;
using static SudokuGame.Art.Painters.Landmarks.LandmarkColors;

namespace SudokuGame.Art.Painters.Landmarks;

/// <summary>The tour's landmarks in France, Italy, Spain, the United Kingdom, Germany and Greece.</summary>
internal static class EuropeLandmarks
{
    /// <summary>
    /// The tower and its darker braces are the only users of this pair.
    /// </summary>
    private static readonly Color Iron = Color.FromHex("#B07D56");
    private static readonly Color IronShade = Color.FromHex("#7A5236");

    public static void EiffelTower(LandmarkPen p)
    {
        // Subtracting a circle centred 6 units below the ground opens the arch between the feet:
        // its crown is at y 156 and at ground level it is about 79 wide.
        p.Fill(Shape.Polygon(28, 190, 72, 122, 88, 62, 96, 22, 104, 22, 112, 62, 128, 122, 172, 190).Minus(Shape.Circle(100, 196, 40)), Iron);
        p.Path(3, IronShade, 80, 116, 106, 66).Path(3, IronShade, 120, 116, 94, 66).Path(3, IronShade, 92, 58, 104, 30).Path(3, IronShade, 108, 58, 96, 30);
        // The platforms are added after the braces so that they cover the braces' lower ends.
        p.Box(62, 116, 76, 9, IronShade, 2).Box(82, 56, 36, 7, IronShade, 2).Line(100, 22, 100, 6, 3, IronShade);
    }

    public static void FourviereBasilica(LandmarkPen p)
    {
        p.Fill(Shape.Circle(100, 300, 135), Grass);
        // The gable's base at y 94 reaches 2 units into the wall, which starts at 92, so the joint
        // leaves no gap.
        p.Box(50, 92, 100, 80, Marble).Poly(Marble, 50, 94, 100, 62, 150, 94);
        p.Box(32, 70, 26, 102, Marble).Box(142, 70, 26, 102, Marble).Row(30, 62, 7, 10, 10, 3, Marble).Row(140, 62, 7, 10, 10, 3, Marble);
        p.Disc(100, 110, 12, MarbleShade).Disc(100, 110, 6, Glass).Fill(LandmarkPen.Arch(88, 132, 24, 40), Window);
        p.Arches(39, 90, 12, 24, 0, 1, Window).Arches(149, 90, 12, 24, 0, 1, Window).Line(100, 62, 100, 44, 4, Gold).Disc(100, 40, 6, Gold);
    }

    public static void ArcDeTriomphe(LandmarkPen p)
    {
        // The central arch is a real hole that shows the background, unlike the side doors below,
        // which are dark shapes laid on the stone.
        p.Fill(Shape.Box(38, 58, 124, 132).Minus(LandmarkPen.Arch(78, 108, 44, 82)), Stone);
        p.Box(32, 40, 136, 24, StoneShade, 2).Box(32, 90, 136, 7, StoneShade).Box(50, 110, 18, 34, StoneShade, 3).Box(132, 110, 18, 34, StoneShade, 3);
        // The box takes off everything from y 188 down, so these doors end 2 units above the
        // ground.
        p.Fill(LandmarkPen.Arch(48, 150, 18, 40).Minus(Shape.Box(0, 188, 200, 12)), Window).Fill(LandmarkPen.Arch(134, 150, 18, 40).Minus(Shape.Box(0, 188, 200, 12)), Window);
    }

    public static void Colosseum(LandmarkPen p)
    {
        var wall = Shape.Polygon(16, 190, 16, 56, 118, 56, 138, 76, 160, 76, 184, 104, 184, 190);
        // A copy of the outline pulled in by 6 units, used to clip the arches so that a margin of
        // wall stays around them.
        var inside = wall.Grown(-6);
        p.Fill(wall, Stone);
        // Lays a full grid of three tiers by seven arches and lets the clip shape it. In the top
        // tier the last arch would span x 162 to 176 from y 66, above the broken rim there, so it
        // is cut away without a special case.
        for (int tier = 0; tier < 3; tier++)
            for (int i = 0; i < 7; i++) p.Fill(LandmarkPen.Arch(24 + i * 23, 66 + tier * 40, 14, 28).Within(inside), StoneShade);
        p.Box(16, 98, 168, 5, StoneShade).Box(16, 138, 168, 5, StoneShade).Fill(Shape.Box(16, 176, 168, 14), StoneShade);
    }

    public static void FlorenceDuomo(LandmarkPen p)
    {
        p.Box(20, 72, 28, 118, Marble).Poly(Terracotta, 18, 74, 34, 56, 50, 74).Row(27, 84, 14, 20, 0, 1, Copper).Row(27, 120, 14, 20, 0, 1, Copper);
        p.Box(48, 128, 140, 62, Marble).Row(58, 140, 14, 38, 24, 6, Copper, 3);
        // The box keeps the circle only from its top at y 60 down to y 102, just past the drum's
        // upper edge at 100, so the dome sits on the drum with no gap.
        p.Box(64, 100, 104, 30, Marble).Fill(Shape.Circle(116, 110, 50).Within(Shape.Box(60, 50, 112, 52)), Terracotta);
        p.Line(116, 62, 116, 100, 4, White).Path(4, White, 102, 66, 92, 100).Path(4, White, 130, 66, 140, 100);
        p.Box(108, 44, 16, 16, Marble).Poly(Marble, 106, 46, 116, 30, 126, 46).Disc(116, 28, 4, Gold);
    }

    public static void VeniceGondola(LandmarkPen p)
    {
        // Red bands 10 high at a step of 22 leave 12 units of white pole between them.
        p.Box(6, 160, 188, 30, Water, 6).Box(34, 56, 10, 112, White).Stack(34, 64, 10, 10, 22, 5, Red);
        p.Poly(Window, 14, 126, 32, 150, 62, 158, 150, 158, 172, 150, 190, 118, 182, 116, 166, 140, 146, 148, 64, 148, 40, 142);
        p.Line(130, 118, 168, 176, 4, Wood);
        p.Box(112, 100, 16, 40, White, 3).Row(112, 106, 16, 5, 10, 4, Red).Box(112, 138, 16, 12, Window);
        p.Disc(120, 92, 8, Color.FromHex("#F2C9A0")).Box(108, 82, 24, 5, Sand, 2).Box(113, 74, 14, 9, Sand, 3);
    }

    public static void PonteVecchio(LandmarkPen p)
    {
        p.Box(6, 168, 188, 22, Water, 6);
        // The water is added first and shows through the three arches. Their circles differ in
        // size but crest at the same height: 186 - 26 and 190 - 30 are both 160.
        p.Fill(Shape.Box(12, 124, 176, 56).Minus(Shape.Circle(48, 186, 26)).Minus(Shape.Circle(100, 190, 30)).Minus(Shape.Circle(152, 186, 26)), Stone);
        // The houses touch side by side (16, 56, 102, 142, ending at 184) and reach down to y 126,
        // 2 units into the bridge. Resizing one means shifting its neighbours, its roof and its
        // windows.
        p.Box(16, 84, 40, 42, Color.FromHex("#E8A33D")).Box(56, 72, 46, 54, Terracotta).Box(102, 88, 40, 38, Color.FromHex("#F0C75E")).Box(142, 78, 42, 48, Terracotta);
        p.Box(13, 78, 46, 8, Brick, 2).Box(53, 66, 52, 8, Brick, 2).Box(99, 82, 46, 8, Brick, 2).Box(139, 72, 48, 8, Brick, 2);
        p.Row(24, 96, 8, 12, 14, 2, Window).Row(66, 86, 8, 12, 14, 2, Window).Row(110, 100, 8, 12, 14, 2, Window).Row(152, 92, 8, 12, 14, 2, Window);
    }

    public static void RoyalPalace(LandmarkPen p)
    {
        p.Box(14, 96, 172, 94, Marble).Box(72, 74, 56, 24, Marble).Poly(Marble, 72, 76, 100, 58, 128, 76);
        p.Box(10, 92, 180, 7, MarbleShade).Box(10, 132, 180, 5, MarbleShade).Box(14, 86, 30, 8, MarbleShade).Box(156, 86, 30, 8, MarbleShade);
        // The lower floor is split into two groups of four to leave space for the door. The second
        // starts at 22 + 6 × 17 = 124, so its windows stand under the last four of the upper row.
        p.Row(22, 104, 8, 18, 17, 10, Window, 2).Row(22, 144, 8, 18, 17, 4, Window, 2).Row(124, 144, 8, 18, 17, 4, Window, 2);
        p.Fill(LandmarkPen.Arch(88, 146, 24, 44), Window).Disc(100, 84, 6, Gold);
    }

    public static void SagradaFamilia(LandmarkPen p)
    {
        (float X, float Top)[] spires = [(38, 78), (62, 52), (84, 36), (116, 36), (138, 52), (162, 78)];
        p.Poly(Stone, 88, 190, 94, 40, 100, 8, 106, 40, 112, 190);
        // A spire is a five-cornered needle: narrow at the top, 16 wide at 24 units below the tip
        // and 22 wide at the ground.
        foreach (var (x, top) in spires) p.Poly(Stone, x - 11, 190, x - 8, top + 24, x, top, x + 8, top + 24, x + 11, 190);
        p.Box(24, 142, 152, 48, Stone).Fill(LandmarkPen.Arch(86, 150, 28, 40), Window);
        // A second pass over the spires adds their tips and slits as layers above the stone; the
        // facade in between has already covered the spires' feet.
        foreach (var (x, top) in spires) p.Disc(x, top, 4, Red).Row(x - 2, top + 30, 4, 7, 0, 1, Window).Row(x - 2, top + 48, 4, 7, 0, 1, Window);
        p.Disc(100, 8, 4, Gold);
    }

    public static void BigBen(LandmarkPen p)
    {
        var clockTower = Color.FromHex("#D9B36C");
        p.Box(82, 100, 36, 90, clockTower).Box(76, 58, 48, 44, clockTower, 2).Box(84, 38, 32, 22, clockTower).Poly(Slate, 80, 40, 100, 4, 120, 40);
        // Both hands start at the centre of the face, (100, 80), so they must move with the disc
        // and its ring.
        p.Disc(100, 80, 16, White).Fill(Shape.Ring(100, 80, 16, 3), Window).Line(100, 80, 100, 70, 2.5f, Window).Line(100, 80, 108, 82, 2.5f, Window);
        p.Box(90, 110, 4, 74, StoneShade).Box(106, 110, 4, 74, StoneShade).Row(88, 44, 5, 12, 9, 3, Window).Box(72, 184, 56, 6, StoneShade);
    }

    public static void TowerBridge(LandmarkPen p)
    {
        var steel = Color.FromHex("#7FB3E0");
        // The upper walkway runs from 64 to 136, 4 units into both towers, which are added later
        // and hide its ends.
        p.Box(6, 164, 188, 26, Water, 6).Box(6, 134, 188, 10, steel).Box(64, 76, 72, 10, steel);
        p.Path(4, steel, 10, 134, 40, 92).Path(4, steel, 190, 134, 160, 92);
        foreach (float x in (float[])[38, 132])
        {
            // x is a tower's left edge; the roof peaks over the middle, x + 15, and overhangs by 3
            // on both sides.
            p.Box(x, 70, 30, 104, Marble).Poly(Slate, x - 3, 72, x + 15, 36, x + 33, 72);
            p.Fill(LandmarkPen.Arch(x + 9, 92, 12, 24), Window).Fill(LandmarkPen.Arch(x + 8, 146, 14, 28), Window);
        }
    }

    public static void EdinburghCastle(LandmarkPen p)
    {
        p.Poly(Color.FromHex("#8D8079"), 8, 190, 30, 140, 62, 124, 140, 120, 176, 144, 192, 190);
        // The step is (104 - 9) / 6, about 15.8, which brings the last battlement to the wall's
        // right edge at 150. The smaller tower works out the same way: (26 - 7) / 2 = 9.5.
        p.Box(46, 88, 104, 38, Color.FromHex("#B8AFA2")).Row(46, 80, 9, 9, 15.8f, 7, Color.FromHex("#B8AFA2"));
        p.Box(116, 58, 26, 34, Color.FromHex("#B8AFA2")).Row(116, 51, 7, 8, 9.5f, 3, Color.FromHex("#B8AFA2"));
        p.Row(58, 98, 6, 14, 18, 4, Window, 2).Row(126, 66, 6, 12, 0, 1, Window, 2).Line(129, 51, 129, 30, 2.5f, Window).Poly(Water, 130, 30, 150, 35, 130, 41);
    }

    public static void BrandenburgGate(LandmarkPen p)
    {
        // The lintel starts at y 74 and ends at 98, covering the top 2 units of the columns so
        // that they meet it cleanly.
        p.Box(16, 174, 168, 16, StoneShade).Row(26, 96, 11, 78, 28.4f, 6, Stone).Box(16, 74, 168, 24, Stone);
        p.Box(16, 92, 168, 5, StoneShade).Box(62, 58, 76, 18, Stone).Poly(Copper, 84, 58, 88, 40, 96, 34, 104, 40, 112, 40, 116, 58);
        p.Line(100, 34, 100, 22, 3, Copper).Disc(100, 20, 4, Copper);
    }

    public static void Frauenkirche(LandmarkPen p)
    {
        p.Box(26, 112, 148, 78, Brick).Poly(Color.FromHex("#8E3B2A"), 26, 114, 100, 84, 174, 114);
        foreach (float x in (float[])[62, 138])
        {
            // Here x is the tower's middle. Joining a disc to a pointed polygon gives the onion
            // dome; the point's base, 28 wide at y 46, lies inside the disc, so its corners do not
            // show.
            p.Box(x - 20, 62, 40, 128, Brick).Fill(Shape.Circle(x, 56, 21).Plus(Shape.Polygon(x - 14, 46, x, 16, x + 14, 46)), Copper);
            p.Row(x - 4, 80, 8, 22, 0, 1, Window, 3).Row(x - 4, 122, 8, 22, 0, 1, Window, 3).Line(x, 16, x, 8, 2.5f, Gold);
        }
        p.Fill(LandmarkPen.Arch(88, 150, 24, 40), Window);
    }

    public static void Parthenon(LandmarkPen p)
    {
        p.Box(16, 160, 168, 12, MarbleShade).Box(8, 172, 184, 18, Marble).Row(22, 96, 11, 64, 21.6f, 8, Marble);
        // The smaller, darker triangle inside the gable leaves a light frame around it.
        p.Box(14, 80, 172, 18, MarbleShade).Poly(Marble, 14, 82, 100, 48, 186, 82).Poly(MarbleShade, 40, 78, 100, 58, 160, 78);
    }

    public static void WhiteTower(LandmarkPen p)
    {
        // The darker strip on the right covers the wall's last 26 units and suggests a round
        // tower; the upper stage repeats it with 14.
        p.Box(56, 58, 88, 132, Marble).Box(118, 58, 26, 132, MarbleShade).Row(56, 48, 9, 12, 15.8f, 6, Marble);
        p.Box(76, 26, 48, 26, Marble).Row(76, 18, 8, 10, 13.3f, 4, Marble).Box(110, 26, 14, 26, MarbleShade);
        p.Row(72, 80, 8, 14, 22, 3, Window, 2).Row(72, 120, 8, 14, 22, 3, Window, 2).Fill(LandmarkPen.Arch(90, 154, 20, 36), Window);
    }
}
