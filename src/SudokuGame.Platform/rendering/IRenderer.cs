using System.Numerics;

namespace SudokuGame.Platform.Rendering;

/// <summary>
/// The drawing backend. Every call arrives in window pixels: origin at the window's top left, x to the right, y down.
/// The platform converts canvas units to pixels before calling (one place: <see cref="ScreenSpace"/>), so a backend only draws.
/// Angles are degrees, clockwise on screen; 0 points to the right (+x). Rotations turn about the rectangle's centre.
/// Calls are made in back-to-front order between the host's frame start and end; the renderer keeps no layout state of its own.
/// </summary>
public interface IRenderer : ITextMeasurer
{
    /// <summary>A filled rectangle; <paramref name="rect"/> is the unrotated rectangle.</summary>
    void FillRect(Rect rect, Color color, float rotation = 0f);

    /// <summary>A filled rectangle with rounded corners of the given radius in pixels (never rotated).</summary>
    void FillRoundedRect(Rect rect, float radius, Color color);

    /// <summary>A rectangle outline drawn inside the rectangle; radius 0 gives square corners.</summary>
    void DrawRectOutline(Rect rect, float thickness, float radius, Color color);

    /// <summary>A filled disc.</summary>
    void FillCircle(Vector2 center, float radius, Color color);

    /// <summary>
    /// A filled ring sector from <paramref name="startAngle"/> to <paramref name="endAngle"/> (end greater than start, clockwise on screen).
    /// An inner radius of 0 gives a pie slice. Radial fills are drawn with it.
    /// </summary>
    void FillRingSector(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color);

    /// <summary>A straight line of the given thickness.</summary>
    void DrawLine(Vector2 from, Vector2 to, float thickness, Color color);

    /// <summary>
    /// A picture stretched over <paramref name="dest"/> (unrotated), tinted by multiplication.
    /// <paramref name="source"/> picks the part of the picture in normalised coordinates (0..1, origin top left); the whole picture is (0, 0, 1, 1).
    /// </summary>
    void DrawSprite(SpriteHandle sprite, Rect source, Rect dest, Color tint, float rotation = 0f);

    /// <summary>One line of text whose top-left corner is at <paramref name="topLeft"/>, at a font size in pixels.</summary>
    void DrawText(FontHandle font, string text, Vector2 topLeft, float fontSize, Color color);

    /// <summary>Restricts drawing to a rectangle until the matching <see cref="PopClip"/>. The rectangle is already intersected with the enclosing clip.</summary>
    void PushClip(Rect rect);

    /// <summary>Restores the clip that was in force before the matching <see cref="PushClip"/>.</summary>
    void PopClip();
}
