using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Settings;

/// <summary>
/// Builds a vertical list of grouped rows, the way a phone's settings read: a small section title, then a rounded card holding
/// rows of an icon, a label (with an optional second line) and a switch at the end, or blocks of the caller's own. Rows are
/// stacked from the top of the parent, which is anchored at its top; <see cref="Height"/> is what the list has used so far.
/// </summary>
public sealed class MenuList(Node parent, float width)
{
    public const float RowHeight = 112f;
    private const float SectionGap = 26f;
    private const float TitleHeight = 64f;
    private const float IconSize = 72f;

    private Node? _card;
    private float _cardTop;
    private int _rowsInCard;

    public float Height { get; private set; }

    /// <summary>A section title over a new card.</summary>
    public void Section(string name, string titleKey)
    {
        EndSection();
        Height += SectionGap;
        var title = UiKit.Label(parent, name + "Title", new Vector2(width - 48f, TitleHeight), Vector2.Zero, 38f, t => t.TextSecondary, titleKey,
            TextAlignment.MiddleLeft);
        AtTop(title.Node, Height);
        Height += TitleHeight;
        var surface = UiKit.Box(parent, name, new Vector2(width, 0f), Vector2.Zero, t => t.Surface, 36f);
        _card = surface.Node;
        _cardTop = Height;
        _rowsInCard = 0;
        AtTop(_card, Height);
    }

    /// <summary>A free block of that height in the current card (theme swatches, for example).</summary>
    public Node Block(string name, float height)
    {
        var node = AtTop(Card.AddChild(name), CardHeight());
        node.Rect.SizeDelta = new Vector2(width, height);
        Grow(height);
        return node;
    }

    /// <summary>A block of that height outside any card, after the last section.</summary>
    public Node Free(string name, float height)
    {
        EndSection();
        var node = AtTop(parent.AddChild(name), Height);
        node.Rect.SizeDelta = new Vector2(width, height);
        Height += height;
        return node;
    }

    /// <summary>A tappable row: the icon, the label and, when given, a second line under it; the caller adds its end.</summary>
    public Button Row(string name, string iconName, string labelKey, string? detailKey = null)
    {
        if (_rowsInCard > 0) Divider();
        var row = AtTop(Card.AddChild(name), CardHeight());
        row.Rect.SizeDelta = new Vector2(width, RowHeight);
        row.AddComponent<Image>().Color = Color.Clear;
        var button = row.AddComponent<Button>();
        row.AddComponent<ButtonSound>();
        UiKit.IconBadge(row, iconName, IconSize, new Vector2(-width / 2 + 40f + IconSize / 2, 0f), 22f);
        var textLeft = -width / 2 + 40f + IconSize + 32f;
        var textWidth = width - (textLeft + width / 2) - 200f;
        // A label over its detail; both lines keep room for the taller glyphs of the fonts Japanese and Korean fall back to.
        var labelY = detailKey == null ? 0f : 22f;
        var label = UiKit.Label(row, "Label", new Vector2(textWidth, 64f), new Vector2(textLeft + textWidth / 2, labelY), UiKit.BodySize,
            t => t.TextPrimary, labelKey, TextAlignment.MiddleLeft);
        label.MinFontSize = 28f;
        if (detailKey != null)
        {
            UiKit.Label(row, "Detail", new Vector2(textWidth, 44f), new Vector2(textLeft + textWidth / 2, -31f), 29f,
                t => t.TextSecondary, detailKey, TextAlignment.MiddleLeft).MinFontSize = 22f;
        }
        _rowsInCard++;
        Grow(RowHeight);
        return button;
    }

    /// <summary>A switch at the row's end: the children "On" (an accent track, knob right) and "Off" (a grey track, knob left).</summary>
    public Node Switch(Button row, string name)
    {
        var node = UiKit.Place(row.Node.AddChild(name), new Vector2(124f, 72f), new Vector2(width / 2 - 40f - 62f, 0f));
        SwitchFace(node, "On", t => t.Accent, 26f);
        SwitchFace(node, "Off", t => t.Divider, -26f);
        return node;
    }

    /// <summary>Closes the last card; call once after the last row.</summary>
    public void EndSection()
    {
        if (_card == null) return;
        _card = null;
        Height += 12f;
    }

    private Node Card => _card ?? throw new InvalidOperationException("A row needs a section first.");

    private float CardHeight() => Height - _cardTop;

    private void Grow(float by)
    {
        Height += by;
        Card.Rect.SizeDelta = new Vector2(width, CardHeight());
    }

    // From under the label to short of the card's right edge.
    private void Divider()
    {
        var start = 40f + IconSize + 32f;
        var line = UiKit.Box(Card, "Divider", new Vector2(width - start - 40f, 2f), Vector2.Zero, t => t.Divider);
        line.RaycastTarget = false;
        AtTop(line.Node, CardHeight()).Rect.AnchoredPosition = new Vector2((start - 40f) / 2f, -CardHeight());
    }

    private static void SwitchFace(Node parent, string name, Func<ThemeColorSet, Color> track, float knobX)
    {
        var face = parent.AddChild(name);
        face.Rect.Stretch();
        var pill = face.AddComponent<Image>();
        pill.CornerRadius = 36f;
        pill.RaycastTarget = false;
        UiKit.Themed(pill, track);
        var knob = UiKit.Place(face.AddChild("Knob"), new Vector2(58f, 58f), new Vector2(knobX, 0f)).AddComponent<Image>();
        knob.CornerRadius = 29f;
        knob.RaycastTarget = false;
        knob.Color = Color.White;
    }

    /// <summary>Hangs a node from the parent's top edge, centred across, that far down.</summary>
    private static Node AtTop(Node node, float down)
    {
        node.Rect.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        node.Rect.Pivot = new Vector2(0.5f, 1f);
        node.Rect.AnchoredPosition = new Vector2(0f, -down);
        return node;
    }
}
