/*
 * Works out from recorded draw calls where they painted, without looking at pixels. Covers tests
 * one point against a call's exact shape, while Bounds gives the upright rectangle around it.
 * LastScreenCover walks the calls from the last to the first and uses Bounds to find one that
 * fills the canvas. The methods keep no state, and a call's clip limits every answer.
 */
using System.Numerics;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Desktop.Gallery;

/// <summary>Whether a recorded call painted a point: its shape (a rectangle, disc, ring sector, line or outline) inside its clip.</summary>
internal static class CallArea
{
    /// <summary>
    /// The part of the canvas area a fill must cover to count as a screen; on 1080 x 1920 that is
    /// 1,866,240 of 2,073,600 square units.
    /// </summary>
    private const float ScreenShare = 0.9f;

    public static bool Covers(in ShotCall call, Vector2 point)
    {
        if (!call.Clip.Contains(point)) return false;
        var c = call.Call;
        switch (c.Kind)
        {
            case DrawKind.Circle:
                return Vector2.Distance(point, c.A) <= c.Radius;
            case DrawKind.RingSector:
                // The point must lie between the inner and outer radius before its angle matters.
                float distance = Vector2.Distance(point, c.A);
                if (distance < c.Inner || distance > c.Radius) return false;
                float angle = MathF.Atan2(point.Y - c.A.Y, point.X - c.A.X) * 180f / MathF.PI;
                return WithinSweep(angle, c.Start, c.End);
            case DrawKind.Line:
                // For a line, Inner is the thickness, half of it on each side.
                return DistanceToSegment(point, c.A, c.B) <= c.Inner / 2f;
            case DrawKind.RectOutline:
                // The band lies inside the rectangle. Once it is so thick that no hole is left, as
                // with 20 on a width of 40, the whole rectangle counts.
                var inner = new Rect(c.Rect.X + c.Inner, c.Rect.Y + c.Inner, c.Rect.Width - 2 * c.Inner, c.Rect.Height - 2 * c.Inner);
                return c.Rect.Contains(point) && !(inner.Width > 0 && inner.Height > 0 && inner.Contains(point));
            case DrawKind.PushClip or DrawKind.PopClip:
                return false;
            default:
                // Turning the point back lets an upright rectangle test serve a rotated shape.
                return c.Rect.Contains(Unrotate(point, c.Rect.Center, c.Rotation));
        }
    }

    /// <summary>The last call that hides the screen, or -1: everything drawn before it lies behind another screen.</summary>
    public static int LastScreenCover(IReadOnlyList<ShotCall> calls, Rect canvas)
    {
        for (int i = calls.Count - 1; i >= 0; i--)
            if (HidesTheScreen(calls[i], canvas)) return i;
        return -1;
    }

    /// <summary>The rectangle a call can paint in at most, within its clip.</summary>
    public static Rect Bounds(in ShotCall call)
    {
        var c = call.Call;
        var rect = c.Rotation == 0f ? c.Rect : Rotated(c.Rect, c.Rotation);
        if (c.Kind == DrawKind.Line)
            rect = new Rect(rect.X - c.Inner / 2f, rect.Y - c.Inner / 2f, rect.Width + c.Inner, rect.Height + c.Inner);
        return rect.Intersect(call.Clip);
    }

    /// <summary>True for a graphic's opaque fill of nearly the whole canvas: a screen in front of everything drawn before it.</summary>
    private static bool HidesTheScreen(in ShotCall call, Rect canvas)
    {
        if (call.Call.Kind is not (DrawKind.FillRect or DrawKind.FillRoundedRect or DrawKind.Sprite) || call.Owner < 0) return false;
        if (call.Call.Color.Alpha < 0.95f) return false;
        // Cut to the canvas first, so that parts hanging off it do not add to the share.
        var area = Bounds(call).Intersect(canvas);
        return area.Width * area.Height >= ScreenShare * canvas.Width * canvas.Height;
    }

    /// <summary>
    /// Measures how far the angle lies past the start, going round through 360. The remainder keeps
    /// its sign in C#, hence the added 360. From 300 to 400, an angle of 20 gives 20 - 300 + 360 =
    /// 80, within the sweep of 100.
    /// </summary>
    private static bool WithinSweep(float angle, float start, float end)
    {
        if (end - start >= 360f) return true;
        float from = ((start % 360f) + 360f) % 360f;
        float at = ((angle % 360f) + 360f) % 360f;
        float offset = ((at - from) % 360f + 360f) % 360f;
        return offset <= end - start;
    }

    /// <summary>
    /// Clamping keeps the nearest point between the ends; a line of no length is measured as a
    /// point, which avoids dividing by zero.
    /// </summary>
    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float length = ab.LengthSquared();
        float t = length == 0f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / length, 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    private static Vector2 Unrotate(Vector2 point, Vector2 center, float degrees)
    {
        if (degrees == 0f) return point;
        float radians = -degrees * MathF.PI / 180f;
        var d = point - center;
        return center + new Vector2(d.X * MathF.Cos(radians) - d.Y * MathF.Sin(radians), d.X * MathF.Sin(radians) + d.Y * MathF.Cos(radians));
    }

    /// <summary>
    /// The upright box around the turned rectangle, on the same centre: 200 x 100 turned by 90
    /// degrees becomes 100 x 200.
    /// </summary>
    private static Rect Rotated(Rect rect, float degrees)
    {
        float radians = degrees * MathF.PI / 180f;
        float cos = MathF.Abs(MathF.Cos(radians)), sin = MathF.Abs(MathF.Sin(radians));
        float w = rect.Width * cos + rect.Height * sin, h = rect.Width * sin + rect.Height * cos;
        var center = rect.Center;
        return new Rect(center.X - w / 2f, center.Y - h / 2f, w, h);
    }
}
