using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Ui;

/// <summary>
/// A coloured rectangle or picture over the node's rectangle: solid or rounded, optionally outlined only, optionally filled to a
/// fraction (a bar, or a pie or ring for radial fills, drawn as shapes in the image's colour). A fully transparent image draws nothing
/// but still takes touches, which makes it a touch area.
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    /// <summary>The picture, or none for a plain coloured shape.</summary>
    public SpriteHandle Sprite { get; set; }

    /// <summary>Corner radius in local units (0 for square corners; half the shorter side for a disc or capsule).</summary>
    public float CornerRadius { get; set; }

    /// <summary>When above 0, only an outline of this thickness (local units) is drawn.</summary>
    public float OutlineThickness { get; set; }

    /// <summary>The fill kind; <see cref="ImageFillMethod.None"/> draws the whole image.</summary>
    public ImageFillMethod FillMethod { get; set; }

    /// <summary>The shown fraction, 0..1.</summary>
    public float FillAmount { get => _fillAmount; set => _fillAmount = Math.Clamp(value, 0f, 1f); }

    /// <summary>Bars grow from the right or the top; radial fills run counter-clockwise.</summary>
    public bool FillReversed { get; set; }

    /// <summary>For radial fills: the ring thickness in local units, 0 for a pie.</summary>
    public float RingThickness { get; set; }

    /// <summary>
    /// For a plain colour over the whole canvas (a screen's background, a dialog's dim): each edge that reaches the canvas's edge
    /// goes on to the window's, so the colour covers the bars the window leaves around the canvas too (a page sliding in covers
    /// them only on the side it has reached).
    /// </summary>
    public bool FillsWindow { get; set; }

    /// <summary>Sizes the rectangle to the picture's natural size.</summary>
    public void SetNativeSize()
    {
        if (Sprite.IsValid) Rect.SetSize(new System.Numerics.Vector2(Sprite.Width, Sprite.Height));
    }

    protected internal override void Draw(DrawContext context)
    {
        var color = context.Fade(EffectiveColor);
        if (color.A == 0) return;
        var r = context.Renderer;
        var local = Rect.LocalRect;
        switch (FillMethod)
        {
            case ImageFillMethod.Radial360:
                DrawRadial(context, local, color);
                return;
            case ImageFillMethod.Horizontal:
            case ImageFillMethod.Vertical:
                if (_fillAmount <= 0f) return;
                DrawBar(context, local, color);
                return;
        }
        var dest = context.ToScreen(Rect, local, out float rotation);
        if (FillsWindow && !Sprite.IsValid)
        {
            r.FillRect(ToWindowEdges(dest, context.Screen), color);
            return;
        }
        if (Sprite.IsValid)
        {
            r.DrawSprite(Sprite, new Rect(0, 0, 1, 1), dest, color, rotation);
            return;
        }
        float radius = context.ToScreenLength(Rect, CornerRadius);
        if (OutlineThickness > 0f) r.DrawRectOutline(dest, context.ToScreenLength(Rect, OutlineThickness), radius, color);
        else if (radius > 0f) r.FillRoundedRect(dest, radius, color);
        else r.FillRect(dest, color, rotation);
    }

    private static Rect ToWindowEdges(Rect dest, ScreenSpace screen)
    {
        const float Slack = 0.5f;
        var canvas = screen.CanvasPixels;
        float left = dest.X <= canvas.X + Slack ? MathF.Min(dest.X, 0f) : dest.X;
        float top = dest.Y <= canvas.Y + Slack ? MathF.Min(dest.Y, 0f) : dest.Y;
        float right = dest.XMax >= canvas.XMax - Slack ? MathF.Max(dest.XMax, screen.WindowWidth) : dest.XMax;
        float bottom = dest.YMax >= canvas.YMax - Slack ? MathF.Max(dest.YMax, screen.WindowHeight) : dest.YMax;
        return new Rect(left, top, right - left, bottom - top);
    }

    private void DrawBar(DrawContext context, Rect local, Color color)
    {
        Rect part, source;
        if (FillMethod == ImageFillMethod.Horizontal)
        {
            float w = local.Width * _fillAmount;
            part = new Rect(FillReversed ? local.XMax - w : local.X, local.Y, w, local.Height);
            source = new Rect(FillReversed ? 1f - _fillAmount : 0f, 0f, _fillAmount, 1f);
        }
        else
        {
            float h = local.Height * _fillAmount;
            part = new Rect(local.X, FillReversed ? local.YMax - h : local.Y, local.Width, h);
            // Sprite coordinates have their origin at the top.
            source = new Rect(0f, FillReversed ? 0f : 1f - _fillAmount, 1f, _fillAmount);
        }
        var dest = context.ToScreen(Rect, part, out float rotation);
        if (Sprite.IsValid) context.Renderer.DrawSprite(Sprite, source, dest, color, rotation);
        else if (CornerRadius > 0f) context.Renderer.FillRoundedRect(dest, context.ToScreenLength(Rect, CornerRadius), color);
        else context.Renderer.FillRect(dest, color, rotation);
    }

    private void DrawRadial(DrawContext context, Rect local, Color color)
    {
        if (_fillAmount <= 0f) return;
        var center = context.ToScreen(Rect, local.Center);
        float outer = context.ToScreenLength(Rect, MathF.Min(local.Width, local.Height) / 2f);
        float inner = RingThickness > 0f ? MathF.Max(0f, outer - context.ToScreenLength(Rect, RingThickness)) : 0f;
        // Screen angles run clockwise from +x, so the top is -90 degrees.
        float top = -90f - Rect.WorldRotation;
        float sweep = 360f * _fillAmount;
        float start = FillReversed ? top - sweep : top;
        context.Renderer.FillRingSector(center, inner, outer, start, start + sweep, color);
    }
}
