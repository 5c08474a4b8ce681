/*
 * Turns the platform's draw calls into raylib calls, made at once and in the order they arrive.
 * Shape methods first call PrepareShapes, which points raylib's shape texture at the atlas that
 * text last used, so text and shapes can share a batch; sprites and text bring textures of their
 * own. BeginFrame has to run before a frame's first call, because it updates the fonts and forgets
 * the last frame's shape texture. Push and pop calls share a stack of clips whose top is the
 * active scissor.
 */
using System.Numerics;
using SudokuGame.Platform.Raylib.Text;
using SudokuGame.Platform.Rendering;
using RlRectangle = Raylib_cs.Rectangle;

namespace SudokuGame.Platform.Raylib.Rendering;

/// <summary>
/// Draws the platform's calls with raylib in window pixels, as the frame renderer replays them. Curves get a segment count
/// from their radius so large discs stay round; text goes through the font renderer; clips become nested scissor rectangles.
/// </summary>
internal sealed class RaylibRenderer(FontRenderer fonts, SpriteTextures sprites) : IRenderer
{
    /// <summary>
    /// Raylib holds a single scissor, so the outer rectangles wait here to be set again when an
    /// inner clip is popped.
    /// </summary>
    private readonly Stack<Rect> _clips = new();
    /// <summary>
    /// The atlas whose white block raylib now fills shapes from; null stands for raylib's own
    /// default texture.
    /// </summary>
    private GlyphAtlas? _shapesAtlas;

    public FontRenderer Fonts => fonts;

    /// <summary>Starts a frame: glyphs drawn last frame that the atlases lacked are added.</summary>
    public void BeginFrame()
    {
        fonts.BeginFrame();
        UseDefaultShapesTexture();
    }

    // Every texture change splits raylib's batch, so shapes borrow the white block of the atlas text was just drawn from.
    private void PrepareShapes()
    {
        var atlas = fonts.LastAtlas;
        // A disposed atlas has lost its texture, so shapes go back to the default even when there
        // is no newer atlas to take over.
        if (_shapesAtlas is { IsDisposed: true }) UseDefaultShapesTexture();
        if (atlas == null || ReferenceEquals(atlas, _shapesAtlas)) return;
        Rl.SetShapesTexture(atlas.Texture, atlas.WhiteRect);
        _shapesAtlas = atlas;
    }

    private void UseDefaultShapesTexture()
    {
        // An empty texture and rectangle make raylib return to its built-in white texture.
        Rl.SetShapesTexture(default, default);
        _shapesAtlas = null;
    }

    /// <summary>
    /// The font handle plays no part here, in LineHeight or in DrawText: all three go to the one
    /// font renderer.
    /// </summary>
    public float MeasureWidth(FontHandle font, ReadOnlySpan<char> text, float fontSize) => fonts.MeasureWidth(text, fontSize);

    public float LineHeight(FontHandle font, float fontSize) => fonts.LineHeight(fontSize);

    public void FillRect(Rect rect, Color color, float rotation = 0f)
    {
        PrepareShapes();
        // The rotated call places the origin, not the corner, at the rectangle's position, so it
        // takes the centre as position and half the size as origin.
        if (rotation == 0f) Rl.DrawRectangleRec(ToRaylib(rect), color.ToRaylib());
        else Rl.DrawRectanglePro(Centred(rect), new Vector2(rect.Width / 2, rect.Height / 2), rotation, color.ToRaylib());
    }

    public void FillRoundedRect(Rect rect, float radius, Color color)
    {
        PrepareShapes();
        float shorter = MathF.Min(rect.Width, rect.Height);
        if (radius <= 0f || shorter <= 0f)
        {
            FillRect(rect, color);
            return;
        }
        // Raylib wants roundness as a share of half the shorter side, and segments per corner:
        // radius 10 on 100 by 40 gives 20 / 40 = 0.5 and 24 / 4 = 6 segments. A radius past half
        // the shorter side is capped at 1.
        Rl.DrawRectangleRounded(ToRaylib(rect), MathF.Min(1f, 2f * radius / shorter), Segments(radius) / 4, color.ToRaylib());
    }

    public void DrawRectOutline(Rect rect, float thickness, float radius, Color color)
    {
        PrepareShapes();
        if (thickness <= 0f) return;
        if (radius <= 0f)
        {
            Rl.DrawRectangleLinesEx(ToRaylib(rect), thickness, color.ToRaylib());
            return;
        }
        // Raylib strokes rounded outlines outward from the rectangle, so stroke an inset one to stay inside.
        var inner = new Rect(rect.X + thickness, rect.Y + thickness, rect.Width - 2 * thickness, rect.Height - 2 * thickness);
        // The stroke adds its thickness back to the radius: 8 with a thickness of 2 is stroked
        // from 6 outward and ends at 8.
        float innerRadius = MathF.Max(0f, radius - thickness);
        float shorter = MathF.Min(inner.Width, inner.Height);
        // The stroke leaves no interior, as with thickness 20 on a height of 40, so the whole
        // shape is filled.
        if (shorter <= 0f)
        {
            FillRoundedRect(rect, radius, color);
            return;
        }
        Rl.DrawRectangleRoundedLinesEx(ToRaylib(inner), MathF.Min(1f, 2f * innerRadius / shorter), Segments(radius) / 4, thickness, color.ToRaylib());
    }

    public void FillCircle(Vector2 center, float radius, Color color)
    {
        PrepareShapes();
        Rl.DrawCircleSector(center, radius, 0f, 360f, Segments(radius), color.ToRaylib());
    }

    public void FillRingSector(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color)
    {
        PrepareShapes();
        if (endAngle <= startAngle || outerRadius <= 0f) return;
        // The arc gets its share of a full circle's segments: 90 degrees at radius 50 takes 100 /
        // 4 = 25. Short arcs keep at least two.
        int segments = Math.Max(2, (int)(Segments(outerRadius) * (endAngle - startAngle) / 360f));
        if (innerRadius <= 0f) Rl.DrawCircleSector(center, outerRadius, startAngle, endAngle, segments, color.ToRaylib());
        else Rl.DrawRing(center, innerRadius, outerRadius, startAngle, endAngle, segments, color.ToRaylib());
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color)
    {
        PrepareShapes();
        Rl.DrawLineEx(from, to, thickness, color.ToRaylib());
    }

    public void DrawSprite(SpriteHandle sprite, Rect source, Rect dest, Color tint, float rotation = 0f)
    {
        // Has must come before For, which indexes its list unchecked, and an empty source would
        // divide by zero below.
        if (!sprites.Has(sprite) || source.Width <= 0 || source.Height <= 0) return;
        // The source is in fractions of the picture, so this is the size the whole picture would
        // cover: half of it drawn 50 pixels wide counts as 100. That size picks the texture level.
        var picture = sprites.For(sprite, MathF.Abs(dest.Width / source.Width), MathF.Abs(dest.Height / source.Height));
        // Scaled by the picture's size, not the texture's, which can have a padding column or row.
        var from = new RlRectangle(source.X * picture.Width, source.Y * picture.Height, source.Width * picture.Width, source.Height * picture.Height);
        if (rotation == 0f) Rl.DrawTexturePro(picture.Texture, from, ToRaylib(dest), Vector2.Zero, 0f, tint.ToRaylib());
        else Rl.DrawTexturePro(picture.Texture, from, Centred(dest), new Vector2(dest.Width / 2, dest.Height / 2), rotation, tint.ToRaylib());
    }

    public void DrawText(FontHandle font, string text, Vector2 topLeft, float fontSize, Color color) =>
        fonts.Draw(text, topLeft, fontSize, color);

    public void PushClip(Rect rect)
    {
        _clips.Push(rect);
        Scissor(rect);
    }

    public void PopClip()
    {
        // A pop without a matching push is ignored.
        if (_clips.Count == 0) return;
        _clips.Pop();
        if (_clips.Count > 0) Scissor(_clips.Peek());
        else Rl.EndScissorMode();
    }

    private static void Scissor(Rect rect)
    {
        // Edges round outward so partly covered pixels stay visible: 10.4 to 20.2 becomes 10 to
        // 21, a width of 11. A negative size becomes zero.
        int x0 = (int)MathF.Floor(rect.X), y0 = (int)MathF.Floor(rect.Y);
        int x1 = (int)MathF.Ceiling(rect.XMax), y1 = (int)MathF.Ceiling(rect.YMax);
        Rl.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>Segments for a full circle: enough that no facet is longer than about three pixels.</summary>
    private static int Segments(float radius) => Math.Clamp((int)(radius * 2f), 24, 256);

    private static RlRectangle ToRaylib(Rect r) => new(r.X, r.Y, r.Width, r.Height);

    private static RlRectangle Centred(Rect r) => new(r.X + r.Width / 2, r.Y + r.Height / 2, r.Width, r.Height);
}
