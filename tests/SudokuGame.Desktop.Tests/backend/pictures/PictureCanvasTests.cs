/*
 * Paints shapes on a PictureCanvas and reads single pixels back, to pin down soft edges, blending,
 * erasing, concave outlines and the exported bytes. Shapes are placed in canvas units while
 * ColorAt and AlphaAt take pixels, so the two differ wherever the scale is not 1.
 */
using SudokuGame.Platform.Raylib.Pictures;
using SudokuGame.Platform.Raylib.Pictures.Shapes;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Desktop.Tests.Backend.Pictures;

public sealed class PictureCanvasTests
{
    [Fact]
    public void Fill_Circle_OpaqueInsideClearOutsideSoftOnTheEdge()
    {
        var canvas = new PictureCanvas(100, 100, 2);

        canvas.Fill(new Circle(50, 50, 30), Color.FromHex("#FF0000"));

        Assert.Equal((200, 200), (canvas.PixelWidth, canvas.PixelHeight));
        Assert.Equal(Color.FromHex("#FF0000"), canvas.ColorAt(100, 100));
        Assert.Equal(0f, canvas.AlphaAt(10, 10));
        // At scale 2 the circle's centre is pixel (100, 100) and its radius 60 pixels. The middle
        // of this pixel lies about 59.9 away, so the rim crosses it and covers it only in part.
        float edge = canvas.AlphaAt(151, 130);
        Assert.InRange(edge, 0.2f, 0.8f);
    }

    [Fact]
    public void Fill_OverHalfTransparent_BlendsSourceOver()
    {
        var canvas = new PictureCanvas(10, 10, 1);
        canvas.Fill(new RoundedBox(0, 0, 10, 10), Color.FromHex("#0000FF"));

        canvas.Fill(new RoundedBox(0, 0, 10, 10), Color.FromHex("#FF0000").WithAlpha(0.5f));

        var mixed = canvas.ColorAt(5, 5);
        // Half alpha is stored as 128 of 255, so red comes to 128 and the blue beneath keeps 127,
        // while the result stays opaque.
        Assert.Equal((128, 0, 127, 255), (mixed.R, mixed.G, mixed.B, mixed.A));
    }

    [Fact]
    public void Erase_CutsAHole()
    {
        var canvas = new PictureCanvas(40, 40, 1);
        canvas.Fill(new RoundedBox(0, 0, 40, 40), Color.White);

        canvas.Erase(new Circle(20, 20, 8));

        Assert.Equal(0f, canvas.AlphaAt(20, 20));
        Assert.Equal(1f, canvas.AlphaAt(2, 2));
    }

    [Fact]
    public void Fill_ConcavePolygon_LeavesTheNotchClear()
    {
        var canvas = new PictureCanvas(100, 100, 1);

        // A "U": the notch between the arms stays clear.
        canvas.Fill(Polygon.Of(10, 10, 30, 10, 30, 70, 70, 70, 70, 10, 90, 10, 90, 90, 10, 90), Color.White);

        Assert.Equal(1f, canvas.AlphaAt(20, 50));
        // This point lies between the arms, where a fill of the outline's convex hull would
        // wrongly paint; the next one lies in the bar that joins them.
        Assert.Equal(0f, canvas.AlphaAt(50, 40));
        Assert.Equal(1f, canvas.AlphaAt(50, 80));
    }

    [Fact]
    public void ToRgba_ClearPixelsTakeTheNeighboursColour()
    {
        var canvas = new PictureCanvas(20, 20, 1);
        canvas.Fill(new RoundedBox(0, 0, 10, 20), Color.FromHex("#3366CC"));

        var bytes = canvas.ToRgba();

        // The box ends at x = 10, so column 11 is the second clear column: the colour must spread
        // further than the nearest pixel while alpha stays 0. Without it, smooth scaling could mix
        // a foreign colour into the edge.
        int next = (5 * 20 + 11) * 4;
        Assert.Equal(new byte[] { 0x33, 0x66, 0xCC, 0 }, bytes[next..(next + 4)]);
        int inside = (5 * 20 + 4) * 4;
        Assert.Equal(new byte[] { 0x33, 0x66, 0xCC, 255 }, bytes[inside..(inside + 4)]);
    }
}
