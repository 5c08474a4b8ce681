using System.Numerics;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Ui;

/// <summary>
/// Scrolls a content node (a child of the viewport) by dragging and by the mouse wheel, with inertia after a drag, kept inside the
/// viewport: content smaller than the viewport sits at the top left. Normalized positions run 0..1: horizontally 0 at the left,
/// vertically 1 at the top. Every change of position, by the player or by code, is reported through <see cref="OnValueChanged"/>.
/// Other components on the same node also receive the drag notifications (a pager, for example).
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Node? _viewport;

    /// <summary>The node that moves; it must be a child of the viewport.</summary>
    public Node? Content { get; set; }

    /// <summary>The visible window; this node unless set.</summary>
    public Node Viewport
    {
        get => _viewport ?? Node;
        set => _viewport = value;
    }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    /// <summary>Keeps moving after a drag, slowing down.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of the speed kept after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Local units scrolled per wheel step.</summary>
    public float WheelStep { get; set; } = 120f;

    /// <summary>The gliding speed in local units per second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>True while the player drags the content.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>Told the normalized position whenever the content moved.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>Both normalized positions.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    /// <summary>0 with the content at its left edge, 1 at its right edge.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>1 with the content at its top edge, 0 at its bottom edge.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>Stops the glide.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEvent e)
    {
        IsDragging = true;
        Velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEvent e)
    {
        if (Content?.Parent == null) return;
        var delta = ToContentParent(e.Delta);
        if (!Horizontal) delta.X = 0f;
        if (!Vertical) delta.Y = 0f;
        Move(delta);
        float dt = Host?.DeltaTime ?? 0f;
        if (dt > 0f) Velocity = Vector2.Lerp(Velocity, delta / dt, MathF.Min(1f, dt * 10f));
    }

    public void OnEndDrag(PointerEvent e) => IsDragging = false;

    public void OnScroll(float delta)
    {
        Velocity = Vector2.Zero;
        Move(Vertical ? new Vector2(0f, -delta * WheelStep) : new Vector2(delta * WheelStep, 0f));
    }

    protected internal override void Update(float deltaTime)
    {
        if (Content == null) return;
        if (IsDragging || !Inertia || Velocity == Vector2.Zero || deltaTime <= 0f)
        {
            Move(Vector2.Zero);
            return;
        }
        var v = Velocity * MathF.Pow(DecelerationRate, deltaTime);
        if (v.Length() < 1f) v = Vector2.Zero;
        Velocity = v;
        var before = Content.Rect.AnchoredPosition;
        Move(v * deltaTime);
        var moved = Content.Rect.AnchoredPosition - before;
        // Hitting an edge ends the glide on that axis.
        if (MathF.Abs(moved.X) < MathF.Abs(v.X * deltaTime) - 0.001f) v.X = 0f;
        if (MathF.Abs(moved.Y) < MathF.Abs(v.Y * deltaTime) - 0.001f) v.Y = 0f;
        Velocity = v;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Velocity = Vector2.Zero;
    }

    private Vector2 ToContentParent(Vector2 worldDelta)
    {
        var scale = Content!.Parent!.Rect.WorldScale;
        return new Vector2(scale.X > 0f ? worldDelta.X / scale.X : 0f, scale.Y > 0f ? worldDelta.Y / scale.Y : 0f);
    }

    private void Move(Vector2 delta)
    {
        if (Content == null) return;
        var rect = Content.Rect;
        var before = rect.AnchoredPosition;
        rect.AnchoredPosition = before + delta;
        rect.AnchoredPosition += ClampOffset();
        if (rect.AnchoredPosition != before) OnValueChanged.Invoke(NormalizedPosition);
    }

    private Vector2 ClampOffset()
    {
        var view = Viewport.Rect.LocalRect;
        var content = ContentBounds();
        return new Vector2(AxisOffset(view.X, view.XMax, content.X, content.XMax, pinToMax: false),
            AxisOffset(view.Y, view.YMax, content.Y, content.YMax, pinToMax: true));
    }

    private static float AxisOffset(float viewMin, float viewMax, float contentMin, float contentMax, bool pinToMax)
    {
        if (contentMax - contentMin <= viewMax - viewMin) return pinToMax ? viewMax - contentMax : viewMin - contentMin;
        if (contentMin > viewMin) return viewMin - contentMin;
        if (contentMax < viewMax) return viewMax - contentMax;
        return 0f;
    }

    private Rendering.Rect ContentBounds()
    {
        var content = Content!.Rect;
        var local = content.LocalRect;
        var view = Viewport.Rect;
        var a = view.WorldToLocal(content.LocalToWorldPoint(local.Min));
        var b = view.WorldToLocal(content.LocalToWorldPoint(local.Max));
        return Rendering.Rect.FromCorners(a, b);
    }

    private float GetNormalized(int axis)
    {
        if (Content == null) return 0f;
        var view = Viewport.Rect.LocalRect;
        var content = ContentBounds();
        float range = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        if (range <= 0.001f) return axis == 0 ? 0f : 1f;
        float value = axis == 0 ? (view.X - content.X) / range : (view.Y - content.Y) / range;
        return Math.Clamp(value, 0f, 1f);
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content == null) return;
        var view = Viewport.Rect.LocalRect;
        var content = ContentBounds();
        float range = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        if (range <= 0f) return;
        float targetMin = (axis == 0 ? view.X : view.Y) - Math.Clamp(value, 0f, 1f) * range;
        float offset = targetMin - (axis == 0 ? content.X : content.Y);
        Move(axis == 0 ? new Vector2(offset, 0f) : new Vector2(0f, offset));
    }
}
