using Raylib_cs;

namespace SudokuGame.Desktop.Tests;

/// <summary>The pixels of a saved screenshot, read with raylib's image loader (no window needed).</summary>
internal sealed unsafe class Screenshot
{
    private Screenshot(int width, int height, Color[] pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }
    public Color[] Pixels { get; }

    public static Screenshot Load(string path)
    {
        Assert.True(File.Exists(path), "no screenshot at " + path);
        var image = Raylib.LoadImage(path);
        try
        {
            Assert.True(image.Width > 0 && image.Height > 0, "the screenshot could not be read: " + path);
            var colors = Raylib.LoadImageColors(image);
            var pixels = new Span<Color>(colors, image.Width * image.Height).ToArray();
            Raylib.UnloadImageColors(colors);
            return new Screenshot(image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>The share of pixels in the most common colour: 1 for a blank picture.</summary>
    public double CommonestColorShare() =>
        Pixels.GroupBy(Pack).Max(g => g.Count()) / (double)Pixels.Length;

    public int DistinctColors() => Pixels.Select(Pack).Distinct().Count();

    /// <summary>How many pixels differ from another screenshot of the same size.</summary>
    public int PixelsDifferentFrom(Screenshot other)
    {
        Assert.Equal((Width, Height), (other.Width, other.Height));
        int count = 0;
        for (int i = 0; i < Pixels.Length; i++)
            if (Pack(Pixels[i]) != Pack(other.Pixels[i])) count++;
        return count;
    }

    private static uint Pack(Color c) => (uint)(c.R << 24 | c.G << 16 | c.B << 8 | c.A);
}
