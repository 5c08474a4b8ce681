namespace SudokuGame.Platform.Rendering;

/// <summary>A picture of 24-bit RGB pixels: rows from the top, three bytes (red, green, blue) a pixel.</summary>
public sealed class RgbImage
{
    /// <summary>A black image of the size.</summary>
    public RgbImage(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        Width = width;
        Height = height;
        Pixels = new byte[checked(width * height * 3)];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Width × height × 3 bytes.</summary>
    public byte[] Pixels { get; }
}
