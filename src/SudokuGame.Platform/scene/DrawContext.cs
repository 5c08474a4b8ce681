using System.Numerics;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Scene;

/// <summary>What a graphic needs to draw itself: the renderer, the screen mapping and the opacity inherited from canvas groups.</summary>
public sealed class DrawContext
{
    internal DrawContext(ScreenSpace screen) => Screen = screen;

    /// <summary>The renderer of this frame.</summary>
    public IRenderer Renderer { get; internal set; } = null!;

    /// <summary>The canvas-to-window mapping.</summary>
    public ScreenSpace Screen { get; }

    /// <summary>The product of the canvas group alphas above the graphic being drawn.</summary>
    public float Alpha { get; internal set; } = 1f;

    /// <summary>A colour with the inherited opacity applied.</summary>
    public Color Fade(Color color) => color.MultiplyAlpha(Alpha);

    /// <summary>A local rectangle of a transform as an unrotated window rectangle around its mapped centre, with the rotation (degrees, clockwise on screen).</summary>
    public Rect ToScreen(RectTransform rect, Rect local, out float rotation)
    {
        var m = rect.LocalToWorld;
        var scale = rect.WorldScale;
        var center = Screen.WorldToScreen(Vector2.Transform(local.Center, m));
        float w = local.Width * scale.X * Screen.Scale, h = local.Height * scale.Y * Screen.Scale;
        rotation = -rect.WorldRotation;
        return new Rect(center.X - w / 2f, center.Y - h / 2f, w, h);
    }

    /// <summary>A local point of a transform as a window pixel position.</summary>
    public Vector2 ToScreen(RectTransform rect, Vector2 local) => Screen.WorldToScreen(rect.LocalToWorldPoint(local));

    /// <summary>A local length (along x) of a transform in window pixels.</summary>
    public float ToScreenLength(RectTransform rect, float local) => local * rect.WorldScale.X * Screen.Scale;
}
