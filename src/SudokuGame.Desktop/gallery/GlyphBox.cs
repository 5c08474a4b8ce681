/*
 * Works on pixel indexes that count row by row, so index = y * width + x, and both methods need
 * the width of the picture the indexes came from.
 */
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Desktop.Gallery;

/// <summary>The smallest rectangle of whole pixels around a set of pixels of a shot.</summary>
internal static class GlyphBox
{
    /// <summary>
    /// Null for an empty set, since x1 then keeps its start value of -1. The +1 counts both edge
    /// pixels: at width 100, pixels 203 and 405 are (3, 2) and (5, 4) and give a 3 by 3 box at (3,
    /// 2).
    /// </summary>
    public static Rect? Around(IEnumerable<int> pixels, int width)
    {
        int x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
        foreach (int pixel in pixels)
        {
            int x = pixel % width, y = pixel / width;
            x0 = Math.Min(x0, x);
            y0 = Math.Min(y0, y);
            x1 = Math.Max(x1, x);
            y1 = Math.Max(y1, y);
        }
        return x1 < 0 ? null : new Rect(x0, y0, x1 - x0 + 1, y1 - y0 + 1);
    }

    public static bool Contains(Rect box, int pixel, int width)
    {
        int x = pixel % width, y = pixel / width;
        return x >= box.X && x < box.XMax && y >= box.Y && y < box.YMax;
    }
}
