using Raylib_cs;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Capture;

/// <summary>Reads an area of what has been drawn this frame back from the window, like <see cref="ScreenCapture"/> does for files; a frame kept to draw later is drawn first.</summary>
internal sealed unsafe class FrameCapture(Action drawFrame) : IScreenCapture
{
    public RgbImage Capture(Rect area)
    {
        drawFrame();
        var frame = ScreenCapture.ReadFrame();
        try
        {
            // On a scaled display the back buffer is larger than the window; areas are in window pixels.
            int width = Rl.GetScreenWidth(), height = Rl.GetScreenHeight();
            if (frame.Width != width || frame.Height != height) Rl.ImageResize(ref frame, width, height);
            var pixels = PixelRect.OnScreen(area, width, height);
            var image = new RgbImage(pixels.Width, pixels.Height);
            if (image.Pixels.Length == 0) return image;
            Rl.ImageCrop(ref frame, new Rectangle(pixels.X, pixels.Y, pixels.Width, pixels.Height));
            Rl.ImageFormat(ref frame, PixelFormat.UncompressedR8G8B8);
            new ReadOnlySpan<byte>(frame.Data, image.Pixels.Length).CopyTo(image.Pixels);
            return image;
        }
        finally
        {
            Rl.UnloadImage(frame);
        }
    }
}
