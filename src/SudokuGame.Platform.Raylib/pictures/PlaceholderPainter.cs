using SudokuGame.Platform.Raylib.Pictures.Shapes;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Pictures;

/// <summary>The picture shown for a path nothing paints: a magenta and grey checkerboard with a question mark, hard to miss.</summary>
internal static class PlaceholderPainter
{
    public const float Size = 128;

    public static PictureCanvas Paint(IPictureText text)
    {
        var s = new Sketch(new PictureCanvas(Size, Size), text);
        const int Cells = 4;
        const float Cell = Size / Cells;
        for (int row = 0; row < Cells; row++)
            for (int col = 0; col < Cells; col++)
                s.Fill(new RoundedBox(col * Cell, row * Cell, Cell, Cell), (row + col) % 2 == 0 ? Color.FromHex("#FF00FF") : Color.FromHex("#5A5A5A"));
        s.Disc(64, 64, 34, Color.White).Text("?", 64, 64, 52, Color.FromHex("#FF00FF"));
        return s.Canvas;
    }
}
