using System.Numerics;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Ui;

/// <summary>
/// Places the node's active children (in sibling order) inside its rectangle minus the padding. Children get top-left anchors
/// and positions; the block of children is aligned by <see cref="ChildAlignment"/>. Runs in the host's layout step.
/// </summary>
public abstract class LayoutGroup : Component
{
    /// <summary>Space kept free inside the rectangle.</summary>
    public Padding Padding { get; set; }

    /// <summary>Where the children sit when they need less room than there is.</summary>
    public TextAlignment ChildAlignment { get; set; } = TextAlignment.UpperLeft;

    /// <summary>The size the children need, padding included, along an axis (0 width, 1 height).</summary>
    public abstract float PreferredSize(int axis);

    /// <summary>Places the children now.</summary>
    public abstract void Arrange();

    /// <summary>The room inside the padding.</summary>
    protected Vector2 InnerSize()
    {
        var size = Rect.Size;
        return new Vector2(size.X - Padding.Left - Padding.Right, size.Y - Padding.Top - Padding.Bottom);
    }

    /// <summary>The offset that aligns a block of the given size inside the inner room, along an axis, from the top-left.</summary>
    protected float AlignOffset(int axis, float blockLength)
    {
        float free = (axis == 0 ? InnerSize().X : InnerSize().Y) - blockLength;
        int column = (int)ChildAlignment % 3, row = (int)ChildAlignment / 3;
        int step = axis == 0 ? column : row;
        return step switch { 0 => 0f, 1 => free / 2f, _ => free };
    }

    /// <summary>Places a child with its top-left corner at (x, y) measured from the inner top-left (y downwards), at a size.</summary>
    protected static void Place(Node child, float x, float y, Vector2 size, Padding padding)
    {
        var rect = child.Rect;
        rect.SetAnchors(new Vector2(0f, 1f), new Vector2(0f, 1f));
        rect.SizeDelta = size;
        var pivot = rect.Pivot;
        rect.AnchoredPosition = new Vector2(padding.Left + x + pivot.X * size.X, -(padding.Top + y + (1f - pivot.Y) * size.Y));
    }
}
