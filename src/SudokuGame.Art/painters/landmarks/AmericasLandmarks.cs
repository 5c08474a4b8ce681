/*
 * Builds ten pictures from flat shapes, one method to a picture, on the 200-unit square of the
 * LandmarkPen passed in; y grows downwards and the ground lies at 190. A call only adds layers to
 * the pen, and nothing is painted until the pen's PaintOn or PaintInWindow runs. Layers are filled
 * in the order they were added, so a shape covers those before it and the sequence of calls is
 * part of the drawing. The methods share colours but no changing state, and TourLandmarks runs
 * them through delegates.
 */
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Rendering;
using static SudokuGame.Art.Painters.Landmarks.LandmarkColors;

namespace SudokuGame.Art.Painters.Landmarks;

/// <summary>The tour's landmarks in Brazil, Mexico, the United States and Canada.</summary>
internal static class AmericasLandmarks
{
    /// <summary>
    /// Used by both the statue's hill and the Sugarloaf domes, so a change here shows in two
    /// pictures.
    /// </summary>
    private static readonly Color Mountain = Color.FromHex("#6D9A6A");
    private static readonly Color Liberty = Color.FromHex("#6FBFA7");
    private static readonly Color LibertyShade = Color.FromHex("#4E9C86");
    private static readonly Color BridgeRed = Color.FromHex("#D9472B");

    public static void ChristTheRedeemer(LandmarkPen p)
    {
        p.Poly(Mountain, 8, 190, 66, 144, 100, 132, 134, 144, 192, 190);
        p.Poly(Marble, 88, 134, 94, 64, 106, 64, 112, 134).Box(50, 62, 100, 11, Marble, 5).Disc(100, 52, 9, Marble).Box(92, 126, 16, 10, MarbleShade);
    }

    public static void SugarloafMountain(LandmarkPen p)
    {
        // The polygon's top edge runs from 118 to 174 at y 92, exactly the circle's width at its
        // centre (146 ± 28), so dome and slope join without a step. The smaller hill below repeats
        // this with 56 ± 24.
        p.Box(6, 166, 188, 24, Water, 6).Fill(Shape.Circle(146, 92, 28).Plus(Shape.Polygon(112, 178, 118, 92, 174, 92, 188, 178)), Mountain);
        // The cable joins the two summits, y 116 (140 - 24) and y 64 (92 - 28). At x 103 it passes
        // near y 89, where the car's hanger ends; move a hill and the cable and car must follow.
        p.Fill(Shape.Circle(56, 140, 24).Plus(Shape.Polygon(22, 178, 32, 140, 80, 140, 92, 178)), Mountain).Line(60, 116, 144, 64, 2, Window).Box(96, 93, 14, 11, Red, 2).Line(103, 93, 103, 89, 2, Window);
    }

    public static void SalvadorHouses(LandmarkPen p)
    {
        (float X, float Top, Color Wall)[] houses =
        [
            (12, 120, Color.FromHex("#F2C14E")), (48, 108, Color.FromHex("#E76F51")), (84, 96, Color.FromHex("#5B8DEF")),
            (120, 108, Color.FromHex("#63B995")), (156, 120, Color.FromHex("#F28AB2")),
        ];
        foreach (var (x, top, wall) in houses)
        {
            // The height is 190 - top, so a house of any height stands on the ground: top 96 gives
            // a wall 94 high. Roofs reach 2 units past both walls, and with houses 36 apart
            // neighbouring roofs overlap by 2.
            p.Box(x, top, 34, 190 - top, wall).Box(x - 2, top - 6, 38, 8, Brick, 2);
            p.Row(x + 6, top + 12, 8, 12, 14, 2, White, 1).Box(x + 12, 166, 10, 24, Window);
        }
        // The gable spans 82 to 120, the roof of the middle house (x 84), and is added after the
        // loop to lie over that roof.
        p.Poly(Brick, 82, 92, 101, 72, 120, 92).Line(101, 72, 101, 58, 3, Window).Line(95, 63, 107, 63, 3, Window);
    }

    public static void AngelOfIndependence(LandmarkPen p)
    {
        p.Box(64, 156, 72, 34, Stone).Box(56, 180, 88, 10, StoneShade).Box(91, 56, 18, 102, Marble).Box(84, 50, 32, 8, Gold);
        p.Poly(Gold, 93, 50, 100, 24, 107, 50).Poly(Gold, 100, 32, 78, 14, 92, 40).Poly(Gold, 100, 32, 122, 14, 108, 40);
        // With a count of 1, Row adds a single box and its step has no effect.
        p.Disc(100, 20, 5, Gold).Line(104, 28, 114, 8, 3, Gold).Fill(Shape.Ring(114, 8, 4, 2), Gold).Row(86, 166, 28, 14, 0, 1, StoneShade);
    }

    public static void MonteAlban(LandmarkPen p)
    {
        // Terraces step in by 20 on both sides (18, 38, 58), and an upper one reaches 2 units into
        // the one below so that no gap shows between them.
        p.Box(6, 182, 188, 8, Grass).Box(18, 156, 164, 28, Stone).Box(38, 128, 124, 30, Stone).Box(58, 100, 84, 30, Stone);
        p.Box(84, 100, 32, 84, Color.FromHex("#F0DFB4")).Stack(84, 108, 32, 3, 8, 10, StoneShade);
        p.Box(74, 76, 52, 26, Sand).Poly(SandShade, 70, 78, 100, 62, 130, 78).Box(92, 84, 16, 18, Window);
    }

    public static void ChapultepecCastle(LandmarkPen p)
    {
        // Only the cap of a large circle is wanted: its top is at 260 - 120 = 140, and the box
        // cuts it off at the ground line, 190, instead of letting it run on to 380.
        p.Fill(Shape.Circle(100, 260, 120).Within(Shape.Box(0, 0, 200, 190)), Grass);
        // The step of 12.5 sets the last of the three small battlements at 145 to 152, flush with
        // the tower's right edge (120 + 32).
        p.Box(34, 104, 118, 44, Marble).Row(34, 98, 8, 8, 14, 9, Marble).Box(120, 70, 32, 36, Marble).Row(120, 64, 7, 8, 12.5f, 3, Marble);
        p.Row(44, 114, 8, 14, 16, 5, Window, 2).Row(44, 132, 8, 10, 16, 5, Window, 2).Row(132, 80, 8, 14, 0, 1, Window, 2);
        p.Line(136, 64, 136, 40, 2.5f, Window).Box(137, 40, 8, 12, Color.FromHex("#2E8B57")).Box(145, 40, 8, 12, White).Box(153, 40, 8, 12, Red);
    }

    public static void StatueOfLiberty(LandmarkPen p)
    {
        p.Box(62, 180, 76, 10, StoneShade).Box(70, 146, 60, 36, Stone).Row(78, 156, 8, 16, 16, 3, StoneShade);
        p.Poly(Liberty, 78, 148, 88, 80, 112, 80, 122, 148).Line(108, 84, 122, 34, 10, Liberty).Box(80, 96, 14, 24, LibertyShade, 2);
        // Subtracting the box removes the star below its centre at y 66, which leaves crown rays
        // only above the face.
        p.Disc(100, 70, 11, Liberty).Fill(Shape.Star(new(100, 66), 20, 9, 7).Minus(Shape.Box(0, 66, 200, 40)), Liberty);
        p.Box(116, 26, 14, 10, Gold, 2).Poly(Gold, 116, 26, 123, 6, 130, 26).Path(3, LibertyShade, 90, 100, 96, 146).Path(3, LibertyShade, 108, 100, 112, 146);
    }

    public static void GoldenGateBridge(LandmarkPen p)
    {
        p.Box(6, 160, 188, 30, Water, 6).Box(6, 130, 188, 9, BridgeRed);
        p.Path(4, BridgeRed, 6, 112, 50, 38, 72, 80, 100, 112, 128, 80, 150, 38, 194, 112);
        // Here x is the left edge of a tower: two legs 6 wide with a gap of 4, tied by crossbars
        // that stick out 2 units on either side.
        foreach (float x in (float[])[44, 144])
            p.Box(x, 36, 6, 130, BridgeRed).Box(x + 10, 36, 6, 130, BridgeRed).Row(x - 2, 56, 20, 6, 0, 1, BridgeRed).Row(x - 2, 96, 20, 6, 0, 1, BridgeRed);
        for (float x = 62; x < 140; x += 12) p.Line(x, 130, x, 96 + MathF.Abs(x - 100) * 0.4f, 1.8f, BridgeRed);
    }

    public static void ChateauFrontenac(LandmarkPen p)
    {
        p.Box(24, 108, 152, 82, Brick).Poly(Copper, 24, 110, 36, 92, 164, 92, 176, 110).Box(80, 58, 40, 132, Brick);
        p.Poly(Copper, 74, 62, 100, 14, 126, 62).Poly(Copper, 20, 112, 38, 72, 56, 112).Poly(Copper, 144, 112, 162, 72, 180, 112);
        p.Row(34, 120, 8, 12, 16, 3, Gold, 1).Row(136, 120, 8, 12, 16, 3, Gold, 1).Row(90, 74, 8, 12, 12, 2, Gold, 1).Row(90, 100, 8, 12, 12, 2, Gold, 1);
        p.Row(34, 148, 8, 12, 16, 3, Gold, 1).Row(136, 148, 8, 12, 16, 3, Gold, 1).Fill(LandmarkPen.Arch(88, 150, 24, 40), Window);
    }

    public static void TotemPole(LandmarkPen p)
    {
        var blue = Color.FromHex("#2E86AB");
        p.Box(84, 44, 32, 146, Wood).Poly(blue, 84, 52, 28, 36, 40, 62, 84, 70).Poly(blue, 116, 52, 172, 36, 160, 62, 116, 70);
        p.Box(80, 34, 40, 12, Red, 4).Disc(93, 60, 5, White).Disc(107, 60, 5, White).Poly(Gold, 94, 70, 106, 70, 100, 86);
        p.Box(84, 96, 32, 6, Red).Disc(93, 114, 6, White).Disc(107, 114, 6, White).Box(90, 128, 20, 6, Red, 3);
        p.Box(84, 144, 32, 6, blue).Disc(93, 162, 5, White).Disc(107, 162, 5, White).Box(92, 174, 16, 5, Red, 2);
        // Pupils come last and reuse the centres of the white discs above, so an eye that moves
        // needs both calls changed.
        p.Disc(93, 60, 2, Window).Disc(107, 60, 2, Window).Disc(93, 114, 2.5f, Window).Disc(107, 114, 2.5f, Window).Disc(93, 162, 2, Window).Disc(107, 162, 2, Window);
    }
}
