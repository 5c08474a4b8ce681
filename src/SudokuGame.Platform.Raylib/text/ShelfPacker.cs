namespace SudokuGame.Platform.Raylib.Text;

/// <summary>
/// Places rectangles on horizontal shelves, tallest first, leaving a gap around each so bilinear filtering never
/// reads a neighbour. The width is a power of two near the square root of the total area; the height is what is used.
/// </summary>
internal static class ShelfPacker
{
    public const int MaxSide = 4096;

    /// <summary>Top-left corners for each size in order, or false when they do not fit into <see cref="MaxSide"/> squared.</summary>
    public static bool TryPack(ReadOnlySpan<(int Width, int Height)> sizes, int gap,
        Span<(int X, int Y)> positions, out int atlasWidth, out int atlasHeight)
    {
        long area = 0;
        int widest = 1;
        for (int i = 0; i < sizes.Length; i++)
        {
            area += (long)(sizes[i].Width + gap) * (sizes[i].Height + gap);
            widest = Math.Max(widest, sizes[i].Width + 2 * gap);
        }
        atlasWidth = 64;
        while (atlasWidth < MaxSide && ((long)atlasWidth * atlasWidth < area * 5 / 4 || atlasWidth < widest)) atlasWidth *= 2;
        atlasHeight = 0;
        if (widest > atlasWidth) return false;

        var order = new int[sizes.Length];
        for (int i = 0; i < order.Length; i++) order[i] = i;
        var heights = new int[sizes.Length];
        for (int i = 0; i < heights.Length; i++) heights[i] = -sizes[i].Height;
        Array.Sort(heights, order);

        int x = gap, y = gap, shelf = 0;
        foreach (int i in order)
        {
            var (w, h) = sizes[i];
            if (x + w + gap > atlasWidth)
            {
                y += shelf + gap;
                x = gap;
                shelf = 0;
            }
            positions[i] = (x, y);
            x += w + gap;
            shelf = Math.Max(shelf, h);
        }
        atlasHeight = (y + shelf + gap + 3) & ~3;
        return atlasHeight <= MaxSide;
    }
}
