/*
 * Draws the interface's symbols from a table of small drawing actions, one for each name. SizeOf
 * tells whether a name is in the table, and Paint runs its action on a sketch of 128 by 128 units.
 * Most actions are a single chain of calls, while Pencil, Heart and Gear build the shapes that are
 * longer or used twice. Details are mostly cut out of white areas, so the background shows through
 * them whatever colour the icon is tinted.
 */
using System.Numerics;
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Art.Painters;

/// <summary>
/// "Icon/{Name}": the interface's symbols, white on clear in a 128-unit square so that an image's colour tints them.
/// The names are listed in <see cref="Names"/>.
/// </summary>
internal sealed class IconPainter : IPicturePainter
{
    /// <summary>
    /// The coordinates in the table are written for this square, so a new value here would resize
    /// the canvas but not the drawings.
    /// </summary>
    public const float Size = 128;
    private static readonly Color W = Color.White;
    /// <summary>
    /// For secondary parts, namely the base line of Statistics and the ribbons of Medal, which stay
    /// fainter than the rest after tinting.
    /// </summary>
    private static readonly Color Half = Color.White.WithAlpha(0.5f);

    /// <summary>
    /// Calls in a chain run from left to right, and Cut erases only what is already painted,
    /// whereas Minus takes a piece out of one shape before it is filled. Language relies on that
    /// order: it fills the rear bubble, cuts a box 6 units larger on each side than the front
    /// bubble, then fills the front one, which leaves a clear gap between them. Video, Mail and
    /// Language also paint translucent black over the white, which gives a darker mark and not a
    /// hole.
    /// </summary>
    private static readonly Dictionary<string, Action<Sketch>> Icons = new(StringComparer.Ordinal)
    {
        ["Undo"] = s => s.Arc(68, 68, 36, 12, -90, 150, W).Shape(W, 12, 32, 52, 8, 52, 56),
        ["Erase"] = s => s.Fill(Shape.Box(30, 34, 56, 72, 10).Turned(45, new(64, 64)), W)
            .Cut(Shape.Box(30, 62, 56, 5).Turned(45, new(64, 64))).Box(20, 108, 88, 8, 4, W),
        ["Notes"] = Pencil,
        ["AutoNotes"] = s =>
        {
            // Shares the drawing of Notes, so a change to Pencil alters both icons.
            Pencil(s);
            // Stars with four points, one large and one small, read as sparkles in the two corners
            // beside the pencil.
            s.Star(100, 26, 18, 6, W, 4).Star(24, 96, 10, 3.5f, W, 4);
        },
        ["Hint"] = s => s.Disc(64, 52, 36, W).Shape(W, 42, 70, 86, 70, 78, 96, 50, 96).Box(48, 100, 32, 8, 4, W).Box(52, 112, 24, 8, 4, W)
            .Cut(Shape.Ring(64, 52, 22, 6).Within(Shape.Wedge(new(64, 52), 30, 200, 260))),
        ["Heart"] = s => s.Fill(Heart(), W),
        ["HeartEmpty"] = s => s.Fill(Heart(), W).Cut(Heart(0.7f)),
        ["Star"] = s => s.Star(64, 68, 60, 26, W),
        ["StarEmpty"] = s => s.Fill(Shape.Star(new(64, 68), 60, 26).Minus(Shape.Star(new(64, 68), 60, 26).Grown(-9)), W),
        ["Gift"] = s => s.Box(18, 56, 92, 60, 8, W).Box(12, 40, 104, 22, 6, W).Cut(Shape.Box(12, 62, 104, 4))
            .Cut(Shape.Box(54, 40, 4, 76)).Cut(Shape.Box(70, 40, 4, 76)).Ring(48, 30, 14, 8, W).Ring(80, 30, 14, 8, W),
        ["Chest"] = s => s.Box(14, 56, 100, 58, 8, W).Fill(Shape.Circle(64, 64, 50).Within(Shape.Box(14, 14, 100, 44)), W)
            .Cut(Shape.Box(14, 56, 100, 5)).Cut(Shape.Box(55, 52, 18, 24, 6)),
        ["Lock"] = s => s.Ring(64, 50, 26, 12, W).Box(24, 52, 80, 64, 12, W).Cut(Shape.Circle(64, 80, 9)).Cut(Shape.Box(60, 80, 8, 18, 3)),
        ["Settings"] = Gear,
        ["Back"] = s => s.Line(98, 64, 34, 64, 14, W).Stroke(14, W, 62, 30, 30, 64, 62, 98),
        ["Close"] = s => s.Line(30, 30, 98, 98, 14, W).Line(98, 30, 30, 98, 14, W),
        ["Pause"] = s => s.Box(32, 24, 22, 80, 6, W).Box(74, 24, 22, 80, 6, W),
        ["Play"] = s => s.Fill(Shape.Polygon(38, 20, 108, 64, 38, 108).Grown(4), W),
        ["Theme"] = s => s.Fill(Shape.Circle(64, 64, 54).Minus(Shape.Circle(86, 88, 14)), W)
            .Cut(Shape.Circle(40, 50, 10)).Cut(Shape.Circle(64, 34, 10)).Cut(Shape.Circle(90, 48, 10)).Cut(Shape.Circle(38, 80, 10)),
        ["Calendar"] = s => s.Box(14, 24, 100, 90, 12, W).Cut(Shape.Box(14, 46, 100, 5)).Box(34, 12, 12, 26, 6, W).Box(82, 12, 12, 26, 6, W)
            .Cut(Shape.Box(32, 64, 16, 14, 3)).Cut(Shape.Box(56, 64, 16, 14, 3)).Cut(Shape.Box(80, 64, 16, 14, 3)).Cut(Shape.Box(32, 88, 16, 14, 3)),
        ["Trophy"] = s => s.Ring(30, 46, 16, 8, W).Ring(98, 46, 16, 8, W).Shape(W, 28, 18, 100, 18, 92, 64, 72, 80, 56, 80, 36, 64)
            .Box(56, 78, 16, 20, 3, W).Box(36, 98, 56, 16, 5, W),
        ["Video"] = s => s.Box(8, 24, 112, 80, 18, W).Fill(Shape.Polygon(50, 44, 84, 64, 50, 84), Color.Black.WithAlpha(0.55f)),
        ["Dot"] = s => s.Disc(64, 64, 40, W),
        ["Check"] = s => s.Stroke(16, W, 24, 66, 52, 94, 106, 36),
        ["Share"] = s => s.Line(38, 64, 88, 36, 8, W).Line(38, 64, 88, 94, 8, W).Disc(38, 64, 18, W).Disc(90, 34, 18, W).Disc(90, 94, 18, W),
        ["Leaderboard"] = s => s.Box(46, 40, 36, 76, 6, W).Box(8, 64, 36, 52, 6, W).Box(84, 78, 36, 38, 6, W).Star(64, 20, 14, 6, W),
        ["Statistics"] = s => s.Box(16, 70, 22, 44, 5, W).Box(46, 40, 22, 74, 5, W).Box(76, 56, 22, 58, 5, W).Box(8, 112, 112, 6, 3, Half),
        ["Ticket"] = s => s.Fill(Shape.Box(8, 30, 112, 68, 10).Minus(Shape.Circle(8, 64, 14)).Minus(Shape.Circle(120, 64, 14)), W)
            .Cut(Shape.Capsule(84, 38, 84, 50, 4)).Cut(Shape.Capsule(84, 58, 84, 70, 4)).Cut(Shape.Capsule(84, 78, 84, 90, 4)),
        ["Coin"] = s => s.Disc(64, 64, 54, W).Cut(Shape.Ring(64, 64, 42, 6)).Cut(Shape.Star(new(64, 66), 22, 9)),
        ["Crown"] = s => s.Shape(W, 14, 40, 40, 70, 64, 26, 88, 70, 114, 40, 104, 100, 24, 100).Box(24, 104, 80, 12, 4, W)
            .Disc(14, 38, 8, W).Disc(64, 24, 8, W).Disc(114, 38, 8, W),
        ["Clock"] = s => s.Ring(64, 64, 48, 12, W).Line(64, 64, 64, 36, 10, W).Line(64, 64, 86, 76, 10, W),
        ["Timer"] = s => s.Ring(64, 72, 42, 12, W).Box(52, 8, 24, 12, 4, W).Box(58, 16, 12, 16, 2, W).Line(64, 72, 82, 54, 10, W),
        ["Home"] = s => s.Shape(W, 64, 12, 120, 62, 8, 62).Box(24, 56, 80, 60, 6, W).Cut(Shape.Box(52, 80, 24, 40, 4)),
        ["Question"] = s => s.Arc(64, 44, 26, 14, 180, 400, W).Line(72, 68, 64, 78, 14, W).Line(64, 78, 64, 86, 14, W).Disc(64, 108, 9, W),
        ["Info"] = s => s.Ring(64, 64, 50, 10, W).Disc(64, 38, 8, W).Box(57, 54, 14, 44, 6, W),
        ["Globe"] = s => s.Ring(64, 64, 50, 10, W).Line(14, 64, 114, 64, 8, W).Line(64, 14, 64, 114, 8, W)
            .Fill(Shape.Box(34, 14, 60, 100, 30).Minus(Shape.Box(42, 14, 44, 100, 22)), W),
        ["ThumbUp"] = s => s.Box(12, 56, 24, 60, 6, W).Box(42, 52, 72, 64, 14, W).Shape(W, 42, 60, 62, 14, 78, 18, 74, 56),
        ["Hand"] = s => s.Box(52, 10, 22, 70, 11, W).Box(30, 60, 72, 58, 24, W).Box(76, 44, 18, 40, 9, W).Box(96, 52, 16, 36, 8, W).Box(32, 46, 18, 40, 9, W),
        ["Plus"] = s => s.Box(54, 16, 20, 96, 8, W).Box(16, 54, 96, 20, 8, W),
        ["Sound"] = s => s.Box(14, 46, 26, 36, 4, W).Shape(W, 36, 46, 70, 18, 70, 110, 36, 82).Arc(70, 64, 26, 8, -50, 50, W).Arc(70, 64, 44, 8, -50, 50, W),
        ["SoundOff"] = s => s.Box(14, 46, 26, 36, 4, W).Shape(W, 36, 46, 70, 18, 70, 110, 36, 82).Line(84, 48, 114, 80, 10, W).Line(114, 48, 84, 80, 10, W),
        ["Vibration"] = s => s.Box(40, 14, 48, 100, 10, W).Cut(Shape.Box(48, 24, 32, 72, 4)).Stroke(6, W, 24, 40, 14, 52, 24, 64, 14, 76, 24, 88).Stroke(6, W, 104, 40, 114, 52, 104, 64, 114, 76, 104, 88),
        ["Bell"] = s => s.Fill(Shape.Circle(64, 60, 38).Plus(Shape.Box(26, 60, 76, 36)), W).Box(14, 92, 100, 12, 6, W).Disc(64, 112, 12, W).Disc(64, 18, 8, W),
        ["Language"] = s => s.Box(50, 52, 70, 62, 10, W).Cut(Shape.Box(2, 8, 82, 74, 14)).Box(8, 14, 70, 62, 10, W)
            .Shape(W, 24, 74, 44, 74, 20, 96).Text("A", 43, 45, 44, Color.Black.WithAlpha(0.6f)).Text("文", 92, 90, 34, Color.Black.WithAlpha(0.6f)),
        ["Mail"] = s => s.Box(8, 26, 112, 76, 10, W).Stroke(8, Color.Black.WithAlpha(0.35f), 14, 34, 64, 72, 114, 34),
        ["Puzzle"] = s => s.Fill(Shape.Box(20, 34, 74, 74, 8).Plus(Shape.Circle(57, 28, 16)).Plus(Shape.Circle(100, 71, 16)).Minus(Shape.Circle(20, 71, 14)), W),
        ["Battle"] = s => s.Line(22, 22, 96, 96, 12, W).Line(106, 22, 32, 96, 12, W).Line(84, 108, 108, 84, 12, W).Line(20, 84, 44, 108, 12, W),
        ["Medal"] = s => s.Shape(Half, 34, 8, 58, 8, 74, 56, 50, 56).Shape(Half, 94, 8, 70, 8, 54, 56, 78, 56).Disc(64, 84, 38, W).Cut(Shape.Star(new(64, 86), 22, 9)),
        ["Fire"] = s => s.Fill(Shape.Circle(64, 84, 36).Plus(Shape.Polygon(30, 80, 64, 8, 98, 80)), W).Cut(Shape.Circle(64, 96, 16).Plus(Shape.Polygon(48, 94, 64, 56, 80, 94))),
        ["Rate"] = s => s.Star(64, 68, 60, 26, W).Cut(Shape.Star(new(64, 68), 24, 10)),
        ["NewGame"] = s => s.Ring(64, 64, 48, 12, W).Box(56, 36, 16, 56, 6, W).Box(36, 56, 56, 16, 6, W),
        ["Menu"] = s => s.Box(16, 26, 96, 14, 7, W).Box(16, 57, 96, 14, 7, W).Box(16, 88, 96, 14, 7, W),
        ["Arrow"] = s => s.Line(30, 64, 94, 64, 14, W).Stroke(14, W, 66, 30, 100, 64, 66, 98),
        ["Refresh"] = s => s.Arc(64, 64, 40, 12, -60, 230, W).Shape(W, 86, 8, 110, 40, 74, 46),
        ["Plane"] = s => s.Box(12, 56, 108, 16, 8, W).Shape(W, 52, 60, 70, 10, 86, 10, 82, 60).Shape(W, 52, 68, 82, 68, 86, 118, 70, 118)
            .Shape(W, 14, 60, 8, 36, 20, 36, 34, 60).Shape(W, 14, 68, 34, 68, 20, 92, 8, 92),
        ["Pin"] = s => s.Fill(Shape.Circle(64, 50, 40).Plus(Shape.Polygon(29, 70, 99, 70, 64, 122)), W).Cut(Shape.Circle(64, 50, 16)),
    };

    /// <summary>Every icon name this painter knows.</summary>
    public static IEnumerable<string> Names => Icons.Keys;

    public string Folder => "Icon";

    /// <summary>
    /// Names match exactly, including case. The answer comes from the same table that Paint uses,
    /// so a new entry needs no second registration.
    /// </summary>
    public Vector2? SizeOf(string name) => Icons.ContainsKey(name) ? new Vector2(Size) : null;

    /// <summary>
    /// An unknown name throws KeyNotFoundException, so callers must ask SizeOf first, as
    /// ArtPictures does.
    /// </summary>
    public void Paint(string name, Sketch s) => Icons[name](s);

    /// <summary>
    /// Lays the pencil out upright, which keeps the numbers simple, and turns each part by 45
    /// degrees about the centre of the icon. Every part needs the same pivot and angle, or the
    /// pieces would drift apart.
    /// </summary>
    private static void Pencil(Sketch s)
    {
        var pivot = new Vector2(64, 64);
        s.Fill(Shape.Box(50, 8, 28, 86, 4).Turned(45, pivot), W);
        // The tip starts at y 96, two units below the end of the shaft at 94.
        s.Fill(Shape.Polygon(50, 96, 78, 96, 64, 122).Turned(45, pivot), W);
        // Cuts come after both fills. The first makes a band near the blunt end, and the second
        // clears y 92 to 96, which widens the gap between shaft and tip to four units.
        s.Cut(Shape.Box(50, 24, 28, 5).Turned(45, pivot)).Cut(Shape.Box(50, 92, 28, 4).Turned(45, pivot));
    }

    /// <summary>A heart filling the icon, or a smaller one about the same middle.</summary>
    private static Shape Heart(float scale = 1)
    {
        // Moves a point towards (64, 70) by the scale, so a smaller heart keeps the same middle.
        // At 0.7 the left lobe's centre goes from (42, 48) to (48.6, 54.6). HeartEmpty cuts that
        // smaller heart out of the full one, which leaves an outline.
        Vector2 At(float x, float y) => new Vector2(64, 70) + (new Vector2(x, y) - new Vector2(64, 70)) * scale;
        var left = At(42, 48);
        var right = At(86, 48);
        // Two round lobes joined to a triangle that points down. The radius has to be scaled here
        // because At moves only positions. At full size the lobes span x 12 to 72 and 56 to 116,
        // so they overlap in the middle and leave no slit.
        return Shape.Circle(left, 30 * scale).Plus(Shape.Circle(right, 30 * scale))
            .Plus(Shape.Polygon(At(14, 58), At(114, 58), At(64, 114)));
    }

    /// <summary>
    /// Joins the body and the teeth into one shape, takes the hole out of it, and fills the result
    /// once.
    /// </summary>
    private static void Gear(Sketch s)
    {
        Shape gear = Shape.Circle(64, 64, 40);
        // The tooth is described at the top and turned in steps of 45 degrees, so eight of them
        // close the circle. It runs from y 8 to 38 while the body's edge is at y 24, so 16 units
        // stick out and 14 overlap the body, which prevents a gap at the root.
        for (int i = 0; i < 8; i++) gear = gear.Plus(Shape.Box(54, 8, 20, 30, 4).Turned(i * 45, new Vector2(64, 64)));
        // The hole has a radius of 18, and the teeth end 26 units from the centre, so they do not
        // reach into it.
        s.Fill(gear.Minus(Shape.Circle(64, 64, 18)), W);
    }
}
