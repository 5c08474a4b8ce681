/*
 * Adds the shapes of four landmarks to the LandmarkPen passed in, using a 200-unit square with y
 * pointing down and the ground at 190. The order of calls gives the depth: what is added later
 * stands in front. No method keeps state or relies on another.
 */
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Rendering;
using static SudokuGame.Art.Painters.Landmarks.LandmarkColors;

namespace SudokuGame.Art.Painters.Landmarks;

/// <summary>The tour's landmarks in Egypt and Australia.</summary>
internal static class NileAndPacificLandmarks
{
    public static void PyramidsOfGiza(LandmarkPen p)
    {
        // The pyramids go from back to front, the largest last. The shaded face shares its
        // pyramid's peak and right foot, so both polygons must be edited together.
        p.Poly(Sand, 118, 190, 152, 128, 186, 190).Poly(SandShade, 152, 128, 186, 190, 160, 190);
        p.Poly(Sand, 84, 190, 118, 118, 152, 190).Poly(SandShade, 118, 118, 152, 190, 126, 190);
        p.Poly(Sand, 10, 190, 74, 62, 138, 190).Poly(SandShade, 74, 62, 138, 190, 88, 190);
    }

    public static void LuxorTemple(LandmarkPen p)
    {
        p.Poly(Stone, 18, 190, 28, 92, 88, 92, 96, 190).Poly(Stone, 104, 190, 112, 92, 172, 92, 182, 190).Box(84, 124, 32, 66, StoneShade);
        p.Row(40, 110, 36, 4, 0, 1, StoneShade).Row(124, 110, 36, 4, 0, 1, StoneShade).Row(42, 124, 4, 10, 12, 3, StoneShade).Row(126, 124, 4, 10, 12, 3, StoneShade);
        // The obelisk stands before the left pylon, so it follows the pylon's slits and hides most
        // of the two behind it.
        p.Fill(Shape.Polygon(52, 190, 58, 44, 64, 32, 70, 44, 76, 190), Color.FromHex("#E3A37A")).Row(61, 70, 6, 3, 0, 1, Window).Row(61, 90, 6, 3, 0, 1, Window);
        p.Box(90, 142, 20, 48, Window);
    }

    public static void SydneyOperaHouse(LandmarkPen p)
    {
        var shell = White;
        var rib = Color.FromHex("#C9CFD6");
        p.Box(6, 176, 188, 14, Water, 4).Box(14, 156, 172, 22, Color.FromHex("#D7B98E"));
        // The shells share the angles 200 and 272 and differ only in centre and size. They are
        // added from right to left, so a shell overlaps its right-hand neighbour.
        p.Fill(Shape.Wedge(new(150, 158), 46, 200, 272), shell).Fill(Shape.Wedge(new(120, 158), 64, 200, 272), shell);
        p.Fill(Shape.Wedge(new(84, 158), 84, 200, 272), shell).Fill(Shape.Wedge(new(40, 158), 40, 200, 272), shell);
        // The ribs start at the centres of three shells; move a shell and its rib must move too.
        p.Line(84, 158, 30, 132, 2.5f, rib).Line(120, 158, 82, 136, 2.5f, rib).Line(150, 158, 122, 144, 2.5f, rib);
    }

    public static void FlindersStreetStation(LandmarkPen p)
    {
        var ochre = Color.FromHex("#E5A74A");
        // The box ends at y 92, the circle's centre, so only the upper half remains as a dome.
        p.Box(12, 110, 176, 80, ochre).Box(68, 88, 64, 24, ochre).Fill(Shape.Circle(100, 92, 30).Within(Shape.Box(60, 50, 80, 42)), Copper);
        p.Box(150, 56, 26, 56, ochre).Poly(Copper, 146, 58, 163, 30, 180, 58).Line(100, 62, 100, 48, 3, Copper);
        p.Arches(20, 124, 14, 30, 20, 3, Window).Arches(126, 124, 14, 30, 20, 3, Window).Fill(LandmarkPen.Arch(84, 132, 32, 58), Window);
        // A corner radius of half the side turns these boxes into round clock faces.
        p.Row(76, 116, 10, 10, 17, 3, White, 5).Row(156, 66, 14, 14, 0, 1, White, 7);
    }
}
