using System.Numerics;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Ui;

/// <summary>
/// Lines children up along one axis with a spacing. Along the line a child keeps its preferred length, or with
/// <see cref="ExpandChildren"/> all share the room equally; across the line it keeps its length, or with
/// <see cref="StretchAcross"/> takes the whole room.
/// </summary>
public abstract class LinearLayoutGroup(int axis) : LayoutGroup
{
    /// <summary>The gap between two children.</summary>
    public float Spacing { get; set; }

    /// <summary>Children share the room along the line equally.</summary>
    public bool ExpandChildren { get; set; }

    /// <summary>Children fill the room across the line.</summary>
    public bool StretchAcross { get; set; }

    public override float PreferredSize(int sizeAxis)
    {
        float along = 0f, across = 0f;
        int count = 0;
        for (int i = 0; i < Node.ChildCount; i++)
        {
            var child = Node.GetChild(i);
            if (!LayoutSizes.TakesPart(child)) continue;
            along += LayoutSizes.Preferred(child, axis);
            across = MathF.Max(across, LayoutSizes.Preferred(child, 1 - axis));
            count++;
        }
        if (count > 1) along += Spacing * (count - 1);
        bool isAlong = sizeAxis == axis;
        float content = isAlong ? along : across;
        return content + (sizeAxis == 0 ? Padding.Left + Padding.Right : Padding.Top + Padding.Bottom);
    }

    public override void Arrange()
    {
        var inner = InnerSize();
        float room = axis == 0 ? inner.X : inner.Y;
        float acrossRoom = axis == 0 ? inner.Y : inner.X;
        int count = 0;
        float total = 0f;
        for (int i = 0; i < Node.ChildCount; i++)
        {
            var child = Node.GetChild(i);
            if (!LayoutSizes.TakesPart(child)) continue;
            total += LayoutSizes.Preferred(child, axis);
            count++;
        }
        if (count == 0) return;
        float shared = (room - Spacing * (count - 1)) / count;
        if (ExpandChildren) total = room;
        else total += Spacing * (count - 1);
        float position = AlignOffset(axis, total);
        for (int i = 0; i < Node.ChildCount; i++)
        {
            var child = Node.GetChild(i);
            if (!LayoutSizes.TakesPart(child)) continue;
            float along = ExpandChildren ? shared : LayoutSizes.Preferred(child, axis);
            float across = StretchAcross ? acrossRoom : (axis == 0 ? child.Rect.Size.Y : child.Rect.Size.X);
            float acrossOffset = StretchAcross ? 0f : AlignOffset(1 - axis, across);
            if (axis == 0) Place(child, position, acrossOffset, new Vector2(along, across), Padding);
            else Place(child, acrossOffset, position, new Vector2(across, along), Padding);
            position += along + Spacing;
        }
    }
}
