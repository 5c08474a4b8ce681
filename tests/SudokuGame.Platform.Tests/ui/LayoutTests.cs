/*
 * Checks how the grid, horizontal and vertical layout groups and the content size fitter place and
 * size children, using a headless host. Each test builds a container under the host's root, fills
 * it with children of one fixed size, and must call UpdateLayout before it reads any rectangle.
 * The expected numbers follow from sizes, spacing and padding, in world coordinates whose y axis
 * points up.
 */
using System.Numerics;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Platform.Tests.Ui;

public class LayoutTests
{
    private static Node Container(HeadlessHost host, Vector2 size)
    {
        var node = host.Root.AddChild("container");
        node.Rect.SizeDelta = size;
        return node;
    }

    private static List<Node> Children(Node parent, int count, Vector2 size)
    {
        var list = new List<Node>();
        for (int i = 0; i < count; i++)
        {
            var child = parent.AddChild("c" + i);
            child.Rect.SizeDelta = size;
            list.Add(child);
        }
        return list;
    }

    [Fact]
    public void GridLayout_PlacesBoxesRowMajor_WithSpacingAndPadding()
    {
        var host = new HeadlessHost();
        // Three cells of 342 and two gaps of 7 make 1040, so the grid fills the container exactly
        // and neighbouring centres lie 342 + 7 = 349 apart.
        var grid = Container(host, new Vector2(1040, 1040));
        grid.AddComponent(new GridLayoutGroup
        {
            CellSize = new Vector2(342, 342), Spacing = new Vector2(7, 7), ColumnCount = 3, Padding = Padding.All(0),
            ChildAlignment = TextAlignment.MiddleCenter,
        });
        var boxes = Children(grid, 9, new Vector2(10, 10));
        // Eight active boxes still need three rows, so the first row keeps its height while the
        // boxes after this one move up a slot.
        boxes[4].SetActive(false);

        host.Host.UpdateLayout();

        Assert.Equal(new Vector2(-349, 349), boxes[0].Rect.WorldCenter);
        // The cell size replaces the 10 by 10 the box was created with.
        Assert.Equal(new Vector2(342, 342), boxes[0].Rect.Size);
        Assert.Equal(new Vector2(349, 0), boxes[2].Rect.WorldCenter - boxes[1].Rect.WorldCenter);
        // Box 3 starts the second row: two columns back and one row down from box 2.
        Assert.Equal(new Vector2(-349 * 2, -349), boxes[3].Rect.WorldCenter - boxes[2].Rect.WorldCenter);
        // Box 5 comes right after box 3 because the inactive box 4 takes no cell.
        Assert.Equal(boxes[3].Rect.WorldCenter + new Vector2(349, 0), boxes[5].Rect.WorldCenter);
    }

    [Fact]
    public void HorizontalLayout_LinesUpPreferredWidths_CentredAsAGroup_SkippingInactive()
    {
        var host = new HeadlessHost();
        var row = Container(host, new Vector2(1000, 200));
        row.AddComponent(new HorizontalLayoutGroup { Spacing = 10, ChildAlignment = TextAlignment.MiddleCenter, Padding = new Padding(20, 20, 0, 0) });
        var keys = Children(row, 4, new Vector2(100, 150));
        keys[1].SetActive(false);
        keys[3].AddComponent(new LayoutElement { PreferredWidth = 200 });

        host.Host.UpdateLayout();

        // 100 + 10 + 100 + 10 + 200 = 420 wide, centred in the 960 inside the padding.
        Assert.Equal(-210f + 50f, keys[0].Rect.WorldCenter.X, 3);
        // The inactive key takes neither width nor spacing: 100 + 10 + half of 100 puts this
        // centre 160 from the group's left edge.
        Assert.Equal(-210f + 160f, keys[2].Rect.WorldCenter.X, 3);
        Assert.Equal(new Vector2(200, 150), keys[3].Rect.Size);
        Assert.Equal(0f, keys[3].Rect.WorldCenter.Y, 3);
    }

    [Fact]
    public void VerticalLayoutWithSizeFitter_GrowsContentToItsChildrenAndTexts()
    {
        var host = new HeadlessHost();
        var content = Container(host, new Vector2(400, 10));
        content.Rect.Pivot = new Vector2(0.5f, 1f);
        content.AddComponent(new VerticalLayoutGroup { Spacing = 20, StretchAcross = true, Padding = new Padding(0, 0, 10, 10) });
        content.AddComponent(new ContentSizeFitter { Vertical = FitMode.PreferredSize });
        Children(content, 2, new Vector2(100, 100));
        var label = content.AddChild("label");
        // The 29 characters need 580 units at 20 each, so in a width of 400 they wrap after "that"
        // into two lines of 48, which gives the 96 expected below.
        label.AddComponent(new Text { Content = "a long line that wraps inside", FontSize = 40 });
        label.Rect.SizeDelta = new Vector2(400, 0);
        label.AddComponent(new ContentSizeFitter { Vertical = FitMode.PreferredSize });

        // The content's height depends on the label's, which the label's own fitter sets, so the
        // result is read after two passes.
        host.Host.UpdateLayout();
        host.Host.UpdateLayout();

        Assert.Equal(96f, label.Rect.Size.Y);
        Assert.Equal(10 + 100 + 20 + 100 + 20 + 96 + 10, content.Rect.Size.Y);
        // StretchAcross widens the child from 100 to the content's 400.
        Assert.Equal(400f, content.GetChild(0).Rect.Size.X);
    }
}
