/*
 * Checks how a rectangle placed by anchors, pivot, position and size delta turns into world
 * bounds, position, scale and rotation, and how points are hit-tested against it. Each test builds
 * a small node tree, sets the layout values, and compares the results read back with numbers
 * worked out by hand. The setters that go the other way, from a world position or a wanted size to
 * the anchored values, are checked as well.
 */
using System.Numerics;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Tests.Scene;

public class RectTransformTests
{
    // Parent: 1000 x 800 centred on the origin.
    public static TheoryData<string, Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Placements => new()
    {
        { "centred point anchor", new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(10, 20), new(100, 50), new Rect(-40, -5, 100, 50) },
        { "top-left anchor, top-left pivot", new(0, 1), new(0, 1), new(0, 1), new(30, -40), new(200, 100), new Rect(-470, 260, 200, 100) },
        { "full stretch with margins", new(0, 0), new(1, 1), new(0.5f, 0.5f), Vector2.Zero, new(-20, -40), new Rect(-490, -380, 980, 760) },
        { "horizontal stretch at the bottom", new(0, 0), new(1, 0), new(0.5f, 0), new(0, 10), new(0, 120), new Rect(-500, -390, 1000, 120) },
    };

    /// <summary>
    /// The parent spans -500 to 500 and -400 to 400. In the top-left row the anchor is (-500, 400),
    /// so position (30, -40) puts the pivot at (-470, 360); that pivot is the top-left corner,
    /// which makes the lowest y 360 - 100 = 260. Where the anchors differ, the size delta is added
    /// to the stretched span: 1000 - 20 = 980.
    /// </summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void WorldBounds_FollowAnchorsPivotPositionAndSizeDelta(
        string label, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 sizeDelta, Rect expected)
    {
        var parent = new Node("parent");
        parent.Rect.SizeDelta = new Vector2(1000, 800);
        var child = parent.AddChild("child");
        child.Rect.SetAnchors(anchorMin, anchorMax);
        child.Rect.Pivot = pivot;
        child.Rect.AnchoredPosition = position;
        child.Rect.SizeDelta = sizeDelta;

        Assert.True(expected == child.Rect.WorldBounds, label + ": " + child.Rect.WorldBounds);
    }

    [Fact]
    public void ScaleAndRotation_ComposeThroughParents()
    {
        var parent = new Node("parent");
        parent.Rect.SizeDelta = new Vector2(400, 400);
        parent.Rect.AnchoredPosition = new Vector2(100, 0);
        parent.Rect.Scale = new Vector2(2, 2);
        var child = parent.AddChild("child");
        child.Rect.AnchoredPosition = new Vector2(50, 0);
        child.Rect.Rotation = 90;

        // The parent's scale applies to the child's offset: 100 + 2 * 50 = 200.
        Assert.Equal(new Vector2(200, 0), child.Rect.WorldPosition);
        Assert.Equal(new Vector2(2, 2), child.Rect.WorldScale);
        Assert.Equal(90f, child.Rect.WorldRotation, 3);
        // The point (50, 0) is doubled to (100, 0), turned by 90 degrees to (0, 100), then moved
        // by (200, 0).
        var corner = child.Rect.LocalToWorldPoint(new Vector2(50, 0));
        Assert.Equal(200f, corner.X, 3);
        Assert.Equal(100f, corner.Y, 3);

        // The child was already read once, so this fails if its world values do not follow a later
        // change in the parent: 100 + 50 = 150.
        parent.Rect.Scale = Vector2.One;
        Assert.Equal(new Vector2(150, 0), child.Rect.WorldPosition);
    }

    [Fact]
    public void WorldPositionSetter_AndSizeHelpers_KeepAnchorsAndFitParent()
    {
        var parent = new Node("parent");
        parent.Rect.SizeDelta = new Vector2(600, 300);
        parent.Rect.AnchoredPosition = new Vector2(-100, 50);
        var child = parent.AddChild("child");
        child.Rect.Stretch();

        child.Rect.WorldPosition = new Vector2(0, 0);
        child.Rect.SetSize(new Vector2(200, 100));

        // World zero lies (100, -50) from the parent's centre at (-100, 50). The anchors stay
        // stretched, so the size delta is the wanted size less the parent's: 200 - 600 and 100 -
        // 300.
        Assert.Equal(new Vector2(100, -50), child.Rect.AnchoredPosition);
        Assert.Equal(new Vector2(-400, -200), child.Rect.SizeDelta);
        Assert.Equal(new Vector2(200, 100), child.Rect.Size);
        child.Rect.OffsetMin = new Vector2(10, 10);
        child.Rect.OffsetMax = new Vector2(-10, -10);
        Assert.Equal(new Vector2(580, 280), child.Rect.Size);
        // With a margin of 10 on both sides the half width is 290, so 289 from the centre is
        // inside and 291 is outside.
        Assert.True(child.Rect.ContainsWorldPoint(new Vector2(-100 - 289, 50)));
        Assert.False(child.Rect.ContainsWorldPoint(new Vector2(-100 - 291, 50)));
    }

    /// <summary>
    /// A zero scale cannot be inverted, so even the point at the rectangle's own position must be
    /// refused; restoring the scale shows that this point is otherwise inside.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    [InlineData(0f, 0f)]
    public void ContainsWorldPoint_ARectangleScaledToNothing_HoldsNoPoint(float scaleX, float scaleY)
    {
        var node = new Node("growing");
        node.Rect.SizeDelta = new Vector2(600, 150);
        node.Rect.AnchoredPosition = new Vector2(0, -470);
        node.Rect.Scale = new Vector2(scaleX, scaleY);

        Assert.False(node.Rect.ContainsWorldPoint(new Vector2(0, 18)));
        Assert.False(node.Rect.ContainsWorldPoint(new Vector2(0, -470)));
        node.Rect.Scale = Vector2.One;
        Assert.True(node.Rect.ContainsWorldPoint(new Vector2(0, -470)));
    }
}
