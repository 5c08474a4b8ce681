namespace SudokuGame.Platform.Resources;

/// <summary>A painted picture's pixels, held until disposed: premultiplied RGBA, 8 bits a channel, rows top to bottom.</summary>
public interface IPaintedPicture : IDisposable
{
    /// <summary>The natural width in canvas units.</summary>
    float Width { get; }

    /// <summary>The natural height in canvas units.</summary>
    float Height { get; }

    /// <summary>The width in pixels, the natural width times the pixels per unit it was painted at.</summary>
    int PixelWidth { get; }

    /// <summary>The height in pixels.</summary>
    int PixelHeight { get; }

    /// <summary>Four bytes a pixel, <see cref="PixelWidth"/> pixels a row.</summary>
    ReadOnlySpan<byte> Pixels { get; }
}
