using System.Numerics;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Scene;

/// <summary>
/// The placement of a node in its parent's rectangle, in canvas units with y up. Anchors are fractions of the parent's rectangle;
/// the anchored position is the pivot's offset from the anchor reference point; the size is the anchors' span plus the size delta.
/// Derived values (size, local and world matrices) are cached and recomputed only after a change to this node or an ancestor.
/// </summary>
public sealed class RectTransform
{
    private readonly Node _node;
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _scale = Vector2.One;
    private float _rotation;

    private bool _dirty = true;
    private Vector2 _cachedSize;
    private Vector2 _cachedLocalPosition;
    private Matrix3x2 _cachedWorld;
    private Matrix3x2 _cachedWorldInverse;
    private bool _collapsed;

    internal RectTransform(Node node) => this._node = node;

    /// <summary>The node this transform places.</summary>
    public Node Node => _node;

    /// <summary>Lower-left anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }

    /// <summary>Upper-right anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }

    /// <summary>The point of the own rectangle that the position refers to and that scale and rotation turn about, as a fraction of the size.</summary>
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }

    /// <summary>The pivot's offset from the anchor reference point, in the parent's units.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }

    /// <summary>Size added to the anchors' span (the whole size when both anchors coincide).</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    /// <summary>Local scale about the pivot.</summary>
    public Vector2 Scale { get => _scale; set => Set(ref _scale, value); }

    /// <summary>Local rotation about the pivot in degrees, counter-clockwise.</summary>
    public float Rotation { get => _rotation; set => Set(ref _rotation, value); }

    /// <summary>Sets both anchors at once.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>Fills the parent: anchors at its corners, no offsets.</summary>
    public void Stretch()
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The width and height of the own rectangle.</summary>
    public Vector2 Size
    {
        get
        {
            Refresh();
            return _cachedSize;
        }
    }

    /// <summary>Sets the size delta so that the own rectangle gets this size under the current anchors.</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - ParentSize() * (_anchorMax - _anchorMin);

    /// <summary>Sets one axis of the size (0 = width, 1 = height) under the current anchors.</summary>
    public void SetSize(int axis, float length)
    {
        var size = Size;
        if (axis == 0) size.X = length;
        else size.Y = length;
        SetSize(size);
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var max = OffsetMax;
            SizeDelta = max - value;
            AnchoredPosition = value + _sizeDelta * _pivot;
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var min = OffsetMin;
            SizeDelta = value - min;
            AnchoredPosition = min + _sizeDelta * _pivot;
        }
    }

    /// <summary>The own rectangle in local space (the pivot at the origin).</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The pivot's position in the parent's local space.</summary>
    public Vector2 LocalPosition
    {
        get
        {
            Refresh();
            return _cachedLocalPosition;
        }
        set => AnchoredPosition = _anchoredPosition + (value - LocalPosition);
    }

    /// <summary>The pivot's position in world space (canvas units, origin at the screen centre, y up).</summary>
    public Vector2 WorldPosition
    {
        get => Vector2.Transform(Vector2.Zero, LocalToWorld);
        set
        {
            var parent = _node.Parent;
            LocalPosition = parent == null ? value : parent.Rect.WorldToLocal(value);
        }
    }

    /// <summary>The world scale along the local axes (ignores skew).</summary>
    public Vector2 WorldScale
    {
        get
        {
            var m = LocalToWorld;
            return new Vector2(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));
        }
    }

    /// <summary>The rotation in world space in degrees, counter-clockwise.</summary>
    public float WorldRotation
    {
        get
        {
            var m = LocalToWorld;
            return MathF.Atan2(m.M12, m.M11) * (180f / MathF.PI);
        }
    }

    /// <summary>Maps local points to world space.</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            Refresh();
            return _cachedWorld;
        }
    }

    /// <summary>Maps a local point to world space.</summary>
    public Vector2 LocalToWorldPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>Maps a world point to local space.</summary>
    public Vector2 WorldToLocal(Vector2 world)
    {
        Refresh();
        return Vector2.Transform(world, _cachedWorldInverse);
    }

    /// <summary>The world position of the own rectangle's centre.</summary>
    public Vector2 WorldCenter => LocalToWorldPoint(LocalRect.Center);

    /// <summary>True when the world point lies inside the own rectangle; a rectangle scaled to nothing holds no point.</summary>
    public bool ContainsWorldPoint(Vector2 world)
    {
        var local = WorldToLocal(world);
        return !_collapsed && LocalRect.Contains(local);
    }

    /// <summary>The axis-aligned bounds of the own rectangle in world space.</summary>
    public Rect WorldBounds
    {
        get
        {
            var r = LocalRect;
            var m = LocalToWorld;
            var a = Vector2.Transform(r.Min, m);
            var b = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
            var c = Vector2.Transform(r.Max, m);
            var d = Vector2.Transform(new Vector2(r.X, r.YMax), m);
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    /// <summary>Marks this transform and everything below it as needing recomputation.</summary>
    internal void MarkDirty()
    {
        // A dirty node's descendants are always dirty too, so the walk can stop at the first dirty one.
        if (_dirty) return;
        _dirty = true;
        for (int i = 0; i < _node.ChildCount; i++) _node.GetChild(i).Rect.MarkDirty();
    }

    private void Set<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        MarkDirty();
    }

    private Vector2 ParentSize() => _node.Parent?.Rect.Size ?? Vector2.Zero;

    private void Refresh()
    {
        if (!_dirty) return;
        var parent = _node.Parent;
        Vector2 parentSize = Vector2.Zero, parentMin = Vector2.Zero;
        Matrix3x2 parentWorld = Matrix3x2.Identity;
        if (parent != null)
        {
            var pr = parent.Rect.LocalRect;
            parentSize = pr.Size;
            parentMin = pr.Min;
            parentWorld = parent.Rect.LocalToWorld;
        }
        _cachedSize = parentSize * (_anchorMax - _anchorMin) + _sizeDelta;
        var reference = parentMin + parentSize * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
        _cachedLocalPosition = reference + _anchoredPosition;
        var local = Matrix3x2.CreateScale(_scale)
                    * Matrix3x2.CreateRotation(_rotation * (MathF.PI / 180f))
                    * Matrix3x2.CreateTranslation(_cachedLocalPosition);
        _cachedWorld = local * parentWorld;
        _collapsed = !Matrix3x2.Invert(_cachedWorld, out _cachedWorldInverse);
        if (_collapsed) _cachedWorldInverse = default;
        _dirty = false;
    }
}
