using System.Numerics;
using SkiaSharp;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Art.Painting;

/// <summary>A picture being painted, in design units (y down), so that a painter reads as a list of shapes.</summary>
internal sealed class Sketch(SKCanvas canvas, float width, float height, PictureFonts fonts)
{
    public float Width => width;

    public float Height => height;

    public Vector2 Center => new(width / 2, height / 2);

    public Sketch Fill(Shape shape, Color color)
    {
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        canvas.DrawPath(shape.Path, paint);
        return this;
    }

    public Sketch Fill(Shape shape, SKShader shader)
    {
        using (shader)
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
            canvas.DrawPath(shape.Path, paint);
        return this;
    }

    /// <summary>A soft shadow of the shape: its outline blurred by <paramref name="softness"/> units.</summary>
    public Sketch Shadow(Shape shape, Color color, float softness)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness / 2);
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true, MaskFilter = blur };
        canvas.DrawPath(shape.Path, paint);
        return this;
    }

    /// <summary>A band of the given width along the shape's edge, half of it outside, rounded at the corners.</summary>
    public Sketch Edge(Shape shape, float width, Color color)
    {
        using var paint = new SKPaint
        {
            Color = color.ToSkia(), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(shape.Path, paint);
        return this;
    }

    /// <summary>Paints a design made at another size, moved to <paramref name="at"/> and scaled, kept inside <paramref name="clip"/> if given.</summary>
    public Sketch Placed(Vector2 at, float scale, Shape? clip, Action<Sketch> paint)
    {
        canvas.Save();
        if (clip != null) canvas.ClipPath(clip.Path, antialias: true);
        canvas.Translate(at.X, at.Y);
        canvas.Scale(scale);
        paint(this);
        canvas.Restore();
        return this;
    }

    /// <summary>Clears the shape out of what is painted, leaving a hole.</summary>
    public Sketch Cut(Shape shape)
    {
        using var paint = new SKPaint { Color = SKColors.Black, IsAntialias = true, BlendMode = SKBlendMode.DstOut };
        canvas.DrawPath(shape.Path, paint);
        return this;
    }

    public Sketch Disc(float x, float y, float radius, Color color) => Fill(Painting.Shape.Circle(x, y, radius), color);

    public Sketch Ring(float x, float y, float radius, float thickness, Color color) => Fill(Painting.Shape.Ring(x, y, radius, thickness), color);

    public Sketch Box(float x, float y, float w, float h, float radius, Color color) => Fill(Painting.Shape.Box(x, y, w, h, radius), color);

    public Sketch Line(float x0, float y0, float x1, float y1, float lineWidth, Color color) =>
        Fill(Painting.Shape.Capsule(x0, y0, x1, y1, lineWidth), color);

    public Sketch Shape(Color color, params float[] xy) => Fill(Painting.Shape.Polygon(xy), color);

    /// <summary>A polyline of round-capped strokes through alternating x and y values.</summary>
    public Sketch Stroke(float lineWidth, Color color, params float[] xy) => Fill(Painting.Shape.Polyline(lineWidth, xy), color);

    /// <summary>An arc of a circle's outline from one angle to another (degrees, 0 to the right, clockwise on screen).</summary>
    public Sketch Arc(float x, float y, float radius, float thickness, float fromDegrees, float toDegrees, Color color) =>
        Fill(Painting.Shape.Arc(x, y, radius, thickness, fromDegrees, toDegrees), color);

    public Sketch Star(float x, float y, float outer, float inner, Color color, int tips = 5) =>
        Fill(Painting.Shape.Star(new Vector2(x, y), outer, inner, tips), color);

    public Sketch Text(string value, float x, float y, float size, Color color, float maxWidth = float.MaxValue)
    {
        fonts.Write(canvas, value, new Vector2(x, y), size, color, maxWidth);
        return this;
    }
}
