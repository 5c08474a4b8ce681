/*
 * Drives toggles, scroll areas, an input field and a dropdown through simulated clicks, drags,
 * wheel turns and keys on a headless host. Each test builds its own nodes, acts as a user would,
 * steps frames where the control needs time, and then checks both the state and the events raised.
 * ScrollScene supplies the shared set-up for the scroll tests.
 */
using System.Numerics;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Platform.Tests.Ui;

public class ControlTests
{
    [Fact]
    public void ToggleGroup_KeepsOneOn_AndShowsMarks()
    {
        var host = new HeadlessHost();
        var group = host.Root.AddComponent<ToggleGroup>();
        var toggles = new List<Toggle>();
        var changes = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            var node = TestNodes.ImageNode(host.Root, "tab" + i, new Vector2(200, 100), new Vector2(i * 300 - 300, 0));
            var toggle = node.AddComponent<Toggle>();
            toggle.OnMark = node.AddChild("On");
            toggle.Group = group;
            // The callbacks need a copy, as a for loop has one variable that all of them would
            // share, with the value 3 at the end.
            int index = i;
            toggle.OnValueChanged.AddListener(on => changes.Add(index + (on ? "+" : "-")));
            toggles.Add(toggle);
        }
        toggles[0].IsOn = true;
        changes.Clear();

        host.Click(toggles[2].Node);
        host.Click(toggles[2].Node);

        // The old toggle goes off before the new one comes on. The second click on the active
        // toggle changes nothing, because the group does not let its last toggle go off until
        // AllowSwitchOff is set.
        Assert.Equal(["0-", "2+"], changes);
        Assert.Same(toggles[2], group.ActiveToggle);
        Assert.True(toggles[2].Node.Find("On")!.ActiveSelf);
        Assert.False(toggles[0].Node.Find("On")!.ActiveSelf);
        group.AllowSwitchOff = true;
        host.Click(toggles[2].Node);
        Assert.Null(group.ActiveToggle);
    }

    /// <summary>
    /// The content is 1600 high in a viewport of 400, so it can travel 1200. Anchors and pivot sit
    /// at the top edge, so its y is 0 when scrolled to the top and 1200 at the bottom, while the
    /// normalized position runs the other way, from 1 to 0.
    /// </summary>
    private static (HeadlessHost Host, ScrollRect Scroll, Node Content, Button Item) ScrollScene()
    {
        var host = new HeadlessHost();
        var viewport = TestNodes.ImageNode(host.Root, "viewport", new Vector2(400, 400), Vector2.Zero);
        viewport.AddComponent<Mask>();
        var content = viewport.AddChild("content");
        content.Rect.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        content.Rect.Pivot = new Vector2(0.5f, 1f);
        content.Rect.SizeDelta = new Vector2(0, 1600);
        var item = TestNodes.ImageNode(content, "item", new Vector2(300, 100), new Vector2(0, -100)).AddComponent<Button>();
        var scroll = viewport.AddComponent(new ScrollRect { Content = content, Horizontal = false });
        host.Step();
        return (host, scroll, content, item);
    }

    [Fact]
    public void ScrollRect_DragMovesContent_ClampsAtEdges_AndCancelsTheClickUnderTheFinger()
    {
        var (host, scroll, content, item) = ScrollScene();
        int clicks = 0;
        item.OnClick.AddListener(() => clicks++);
        var positions = new List<float>();
        scroll.OnValueChanged.AddListener(p => positions.Add(p.Y));

        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
        host.Drag(new Vector2(0, 100), new Vector2(0, 400), moveFrames: 10);
        host.Host.Tweens.KillAll();

        Assert.Equal(0, clicks);
        // A drag of 300 upwards has to move the content about as far; the limit of 299 leaves room
        // for rounding.
        Assert.True(content.Rect.AnchoredPosition.Y >= 299f);
        Assert.True(positions.Count > 0);

        scroll.VerticalNormalizedPosition = 0f;
        Assert.Equal(1200f, content.Rect.AnchoredPosition.Y, 2);
        // The content is already at the bottom, so this pulls it 40 past the edge; within 30
        // frames it must be back there.
        host.Drag(new Vector2(0, -150), new Vector2(0, -110), moveFrames: 2);
        host.Step(30);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
        // The drag is far longer than the 1200 of travel, so the content must stop at the top
        // edge.
        host.Drag(new Vector2(0, 0), new Vector2(0, -5000), moveFrames: 2);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
        Assert.Equal(0f, content.Rect.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void ScrollRect_GlidesAfterAFlick_ThenStops()
    {
        var (host, scroll, content, _) = ScrollScene();

        host.Drag(new Vector2(0, -150), new Vector2(0, 50), moveFrames: 4);
        float released = content.Rect.AnchoredPosition.Y;
        host.Step(10);
        float glided = content.Rect.AnchoredPosition.Y;
        host.Step(600);

        // The content must go on by more than 50 after the finger is lifted. After 600 further
        // frames the velocity must be exactly zero, and the position not beyond the bottom at
        // 1200, with a little room for rounding.
        Assert.True(glided > released + 50f);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(content.Rect.AnchoredPosition.Y, glided, 1200.01f);
    }

    [Fact]
    public void ScrollRect_WheelScrollsWhenNothingZooms()
    {
        var (host, scroll, content, _) = ScrollScene();

        host.Zoom(-1f, Vector2.Zero);
        host.Step();

        // A turn of -1 moves the content up by one WheelStep, which shows what lies further down.
        Assert.Equal(scroll.WheelStep, content.Rect.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void InputField_TakesFocusOnPress_EditsAtTheCaret_FiltersAndLimits()
    {
        var host = new HeadlessHost();
        var node = TestNodes.ImageNode(host.Root, "field", new Vector2(400, 80), Vector2.Zero);
        var text = node.AddChild("Text").AddComponent(new Text());
        var field = node.AddComponent(new InputField { TextComponent = text, CharacterLimit = 4, ContentType = InputContentType.IntegerNumber });
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);

        host.Click(node);
        // The integer filter drops the letter and the limit of four characters cuts the rest,
        // which leaves -123; the minus sign counts towards the limit.
        host.Type("-1a2345");
        host.Step();
        host.PressKey(Key.Left);
        host.PressKey(Key.Backspace);
        host.Step();
        // This is read before Enter, while the field has focus, to show that the editing keys do
        // not also count as Back.
        bool backWhileEditing = host.Host.Input.BackPressed;
        // The bar is the caret. It is part of the displayed text while editing and never of Value,
        // and it is gone once the edit ends.
        Assert.Equal("-1|2", text.Content);
        host.PressKey(Key.Enter);
        host.Step();

        Assert.Equal("-12", field.Value);
        Assert.False(backWhileEditing);
        Assert.False(field.IsFocused);
        Assert.Equal(["-12"], ended);
        Assert.Equal("-12", text.Content);
    }

    [Fact]
    public void Dropdown_OpensAboveEverything_PicksAnOption_PressOutsideCloses()
    {
        var host = new HeadlessHost();
        var node = TestNodes.ImageNode(host.Root, "dropdown", new Vector2(400, 80), new Vector2(0, 400));
        var caption = node.AddChild("Label").AddComponent(new Text());
        var dropdown = node.AddComponent(new Dropdown { CaptionText = caption });
        dropdown.Options.AddRange(["Easy", "Medium", "Hard"]);
        // The options were added after the component was made, so the caption is brought up to
        // date by hand.
        dropdown.RefreshShownValue();
        var picked = new List<int>();
        dropdown.OnValueChanged.AddListener(picked.Add);
        // The cover spans y from -100 to 300, just under the dropdown, whose lower edge is at 360.
        // An item that opens over it can be clicked only if the list sorts above the Popup layer.
        var cover = TestNodes.ImageNode(host.Root, "cover", new Vector2(1080, 400), new Vector2(0, 100));
        cover.AddComponent(new Canvas { Layer = SortingLayer.Popup });

        host.Click(node);
        Assert.True(dropdown.IsExpanded);
        // Items are named by their index from zero, so Item 2 is "Hard" and the listener gets 2.
        host.Click(node.Find("Dropdown List/Items/Item 2")!);
        Assert.Equal([2], picked);
        Assert.Equal("Hard", caption.Content);
        Assert.False(dropdown.IsExpanded);

        host.Click(node);
        // The press lands away from the list and must close it without a pick, so the record still
        // holds the single 2.
        host.Tap(new Vector2(0, -800));
        Assert.False(dropdown.IsExpanded);
        Assert.Equal([2], picked);
    }
}
