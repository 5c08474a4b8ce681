using System.Numerics;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Ui;

/// <summary>Something drawn over the node's rectangle. Its colour is multiplied by <see cref="Tint"/> (the controls' press and disabled look) and by the canvas groups' alpha.</summary>
public abstract class Graphic : Component
{
    /// <summary>The base colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A multiplier set by controls (pressed, disabled); white leaves the colour as it is.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether touches can land on this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The colour alpha as a fraction (what fades change).</summary>
    public float Alpha
    {
        get => Color.Alpha;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The colour actually drawn, before canvas-group alpha.</summary>
    public Color EffectiveColor => Tint == Color.White ? Color : Color.Multiply(Tint);

    /// <summary>True when a touch at the world point lands on this graphic's shape.</summary>
    public virtual bool ContainsWorldPoint(Vector2 worldPoint) => Rect.ContainsWorldPoint(worldPoint);

    /// <summary>Issues the draw calls; must only read state.</summary>
    protected internal abstract void Draw(DrawContext context);
}
