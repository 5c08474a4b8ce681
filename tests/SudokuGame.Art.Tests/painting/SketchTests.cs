/*
 * Checks what Sketch and Shape leave on a real bitmap by reading single pixels. Each test passes
 * its drawing to Paint, which prepares a transparent square canvas, runs the drawing and returns
 * the bitmap for the test to dispose. Coordinates in the drawings are in units, while those read
 * back are in pixels; the two differ only where a test asks for more than one pixel per unit.
 */
using System.Numerics;
using SkiaSharp;
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Art.Tests.Painting;

public sealed class SketchTests
{
    private static SKBitmap Paint(int size, Action<Sketch> paint, float pixelsPerUnit = 1)
    {
        // The cast drops any fraction, so size times pixelsPerUnit should be whole: 100 units at 2
        // give 200 pixels.
        int pixels = (int)(size * pixelsPerUnit);
        var bitmap = new SKBitmap(new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(pixelsPerUnit);
        // The sketch is given its size in units, since the canvas scale already turns units into
        // pixels.
        paint(new Sketch(canvas, size, size, PictureFonts.None));
        return bitmap;
    }

    private static byte Alpha(SKBitmap bitmap, int x, int y) => bitmap.GetPixel(x, y).Alpha;

    [Fact]
    public void Fill_Circle_OpaqueInsideClearOutsideSoftOnTheEdge()
    {
        using var bitmap = Paint(100, s => s.Disc(50, 50, 30.25f, Color.FromHex("#FF0000")), pixelsPerUnit: 2);

        Assert.Equal((200, 200), (bitmap.Width, bitmap.Height));
        Assert.Equal(new SKColor(255, 0, 0, 255), bitmap.GetPixel(100, 100));
        Assert.Equal(0, Alpha(bitmap, 10, 10));
        // The disc's right edge is at (50 + 30.25) * 2 = 160.5, halfway across pixel 160, so its
        // alpha should be about half. The wide range leaves room for differences in edge
        // smoothing.
        Assert.InRange(Alpha(bitmap, 160, 100), 50, 205);
    }

    [Fact]
    public void Fill_OverHalfTransparent_BlendsSourceOver()
    {
        using var bitmap = Paint(10, s => s.Box(0, 0, 10, 10, 0, Color.FromHex("#0000FF")).Box(0, 0, 10, 10, 0, Color.FromHex("#FF0000").WithAlpha(0.5f)));

        var mixed = bitmap.GetPixel(5, 5);
        Assert.Equal(255, mixed.Alpha);
        // Half of 255 is 127.5, so red and blue meet near 127 or 128, and the opaque blue below
        // keeps the alpha at 255.
        Assert.InRange(mixed.Red, 126, 129);
        Assert.InRange(mixed.Blue, 126, 129);
    }

    [Fact]
    public void Cut_LeavesAHole()
    {
        using var bitmap = Paint(40, s => s.Box(0, 0, 40, 40, 0, Color.White).Cut(Shape.Circle(20, 20, 8)));

        // Zero alpha shows that the cut erases what was painted and doesn't merely cover it.
        Assert.Equal(0, Alpha(bitmap, 20, 20));
        Assert.Equal(255, Alpha(bitmap, 2, 2));
    }

    [Fact]
    public void Fill_ConcavePolygon_LeavesTheNotchClear()
    {
        // A "U": the notch between the arms stays clear.
        using var bitmap = Paint(100, s => s.Shape(Color.White, 10, 10, 30, 10, 30, 70, 70, 70, 70, 10, 90, 10, 90, 90, 10, 90));

        // The three points are the left arm, the notch and the base. Filling the outline's convex
        // hull would cover the notch as well.
        Assert.Equal(255, Alpha(bitmap, 20, 50));
        Assert.Equal(0, Alpha(bitmap, 50, 40));
        Assert.Equal(255, Alpha(bitmap, 50, 80));
    }

    /// <summary>
    /// Each row holds a label for the failure message, a shape, a pixel and whether it is covered.
    /// For the grown square, the side moves from 30 to 20, so (25, 50) is inside; the corner
    /// becomes an arc of radius 10 around (30, 30), and (21, 21) lies about 12 away, so it stays
    /// clear. The bar turned by 90 degrees spans 10 to 90 across and 45 to 55 down, which covers
    /// (15, 50) and frees (50, 15).
    /// </summary>
    public static TheoryData<string, Func<Shape>, int, int, bool> Points() => new()
    {
        { "outline of a shrunk square", () => Shape.Box(10, 10, 80, 80).Minus(Shape.Box(10, 10, 80, 80).Grown(-10)), 15, 50, true },
        { "inside the shrunk square", () => Shape.Box(10, 10, 80, 80).Minus(Shape.Box(10, 10, 80, 80).Grown(-10)), 50, 50, false },
        { "a grown square reaches out", () => Shape.Box(30, 30, 40, 40).Grown(10), 25, 50, true },
        { "its corners round off", () => Shape.Box(30, 30, 40, 40).Grown(10), 21, 21, false },
        { "a turned bar", () => Shape.Box(45, 10, 10, 80).Turned(90, new Vector2(50, 50)), 15, 50, true },
        { "what the turn left", () => Shape.Box(45, 10, 10, 80).Turned(90, new Vector2(50, 50)), 50, 15, false },
        { "two discs joined", () => Shape.Circle(30, 50, 15).Plus(Shape.Circle(70, 50, 15)), 70, 50, true },
        { "where two discs overlap", () => Shape.Circle(40, 50, 15).Within(Shape.Circle(60, 50, 15)), 50, 50, true },
        { "outside the overlap", () => Shape.Circle(40, 50, 15).Within(Shape.Circle(60, 50, 15)), 30, 50, false },
        { "a ring's band", () => Shape.Ring(50, 50, 30, 6), 80, 50, true },
        { "a ring's middle", () => Shape.Ring(50, 50, 30, 6), 50, 50, false },
        { "a capsule's round end", () => Shape.Capsule(20, 50, 80, 50, 20), 14, 50, true },
        { "an arc's quarter", () => Shape.Arc(50, 50, 30, 8, 0, 90), 50, 80, true },
        { "beyond the arc's end", () => Shape.Arc(50, 50, 30, 8, 0, 90), 50, 20, false },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void Fill_Shape_CoversWhatItShould(string what, Func<Shape> shape, int x, int y, bool covered)
    {
        using var bitmap = Paint(100, s => s.Fill(shape(), Color.White));

        // Only full or zero alpha passes, so a new point must keep clear of the shape's softened
        // edge.
        Assert.True(covered ? Alpha(bitmap, x, y) == 255 : Alpha(bitmap, x, y) == 0, what);
    }
}
