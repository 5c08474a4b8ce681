using System.Numerics;

namespace SudokuGame.Platform.Rendering;

/// <summary>
/// The one place where canvas units become window pixels. The canvas is 1080x1920 units, y up, origin at its centre; it is scaled
/// uniformly to fit the window and centred, leaving bars on the sides or at the top and bottom (letterbox). Window pixels have their
/// origin at the top left with y down.
/// </summary>
public sealed class ScreenSpace
{
    /// <summary>Canvas width in units.</summary>
    public const float ReferenceWidth = 1080f;

    /// <summary>Canvas height in units.</summary>
    public const float ReferenceHeight = 1920f;

    private Rect? _safeArea;

    /// <summary>Starts with a window the size of the canvas (one pixel per unit).</summary>
    public ScreenSpace() => SetWindowSize((int)ReferenceWidth, (int)ReferenceHeight);

    /// <summary>The canvas size in units.</summary>
    public static Vector2 ReferenceSize => new(ReferenceWidth, ReferenceHeight);

    /// <summary>The window's width in pixels.</summary>
    public int WindowWidth { get; private set; }

    /// <summary>The window's height in pixels.</summary>
    public int WindowHeight { get; private set; }

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale { get; private set; }

    /// <summary>The canvas's place in the window, in pixels.</summary>
    public Rect CanvasPixels { get; private set; }

    /// <summary>
    /// The part of the canvas free of notches and bars, in canvas units with the origin at the centre (y up);
    /// the whole canvas unless set.
    /// </summary>
    public Rect SafeArea
    {
        get => _safeArea ?? new Rect(-ReferenceWidth / 2, -ReferenceHeight / 2, ReferenceWidth, ReferenceHeight);
        set => _safeArea = value;
    }

    /// <summary>Adapts the scale and placement to a window size (ignored when either side is not positive).</summary>
    public void SetWindowSize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width == WindowWidth && height == WindowHeight)) return;
        WindowWidth = width;
        WindowHeight = height;
        Scale = MathF.Min(width / ReferenceWidth, height / ReferenceHeight);
        float w = ReferenceWidth * Scale, h = ReferenceHeight * Scale;
        CanvasPixels = new Rect((width - w) / 2f, (height - h) / 2f, w, h);
    }

    /// <summary>A world point (canvas units) as a window pixel position.</summary>
    public Vector2 WorldToScreen(Vector2 world)
    {
        var c = CanvasPixels.Center;
        return new Vector2(c.X + world.X * Scale, c.Y - world.Y * Scale);
    }

    /// <summary>A window pixel position as a world point (canvas units).</summary>
    public Vector2 ScreenToWorld(Vector2 pixel)
    {
        var c = CanvasPixels.Center;
        return new Vector2((pixel.X - c.X) / Scale, (c.Y - pixel.Y) / Scale);
    }

    /// <summary>A world-space rectangle (y up) as a window rectangle (y down).</summary>
    public Rect WorldToScreen(Rect world)
    {
        var topLeft = WorldToScreen(new Vector2(world.X, world.YMax));
        return new Rect(topLeft.X, topLeft.Y, world.Width * Scale, world.Height * Scale);
    }

    /// <summary>A window rectangle as a world-space rectangle.</summary>
    public Rect ScreenToWorld(Rect pixels)
    {
        var bottomLeft = ScreenToWorld(new Vector2(pixels.X, pixels.YMax));
        return new Rect(bottomLeft.X, bottomLeft.Y, pixels.Width / Scale, pixels.Height / Scale);
    }
}
