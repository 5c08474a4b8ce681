using System.Numerics;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>
/// Plain controls for the developer screens: a dark full-screen sheet above every panel holding a scrolling column of rows, and
/// buttons, number fields, drop-downs and texts that line up in those rows. They do not follow the theme or the language.
/// </summary>
public static class DevKit
{
    public const float RowHeight = 96f;
    public const float FontSize = 34f;

    /// <summary>Developer screens draw above every panel and below the logo.</summary>
    public const int SortingOrder = 500;

    private static readonly Color SheetColor = Color.FromHex("#101826F5");
    private static readonly Color Control = Color.FromHex("#334155");
    private static readonly Color Field = Color.FromHex("#1E293B");
    private static readonly Color Ink = Color.FromHex("#F1F5F9");
    private static readonly Color Faint = Color.FromHex("#94A3B8");

    /// <summary>The sheet on the node (stretched over the screen) and the column inside it that the rows go into.</summary>
    public static Node Sheet(Node node)
    {
        node.Rect.Stretch();
        node.AddComponent(new Canvas { Layer = SortingLayer.Popup, Order = SortingOrder });
        node.AddComponent<Image>().Color = SheetColor;
        var view = node.AddChild("View");
        view.Rect.Stretch();
        view.Rect.OffsetMin = new Vector2(30f, 30f);
        view.Rect.OffsetMax = new Vector2(-30f, -30f);
        return UiKit.VerticalScroll(view, "Column", new VerticalLayoutGroup { Spacing = 14f, StretchAcross = true });
    }

    /// <summary>A row of controls laid out from the left.</summary>
    public static Node Row(Node column, string name, float height = RowHeight)
    {
        var row = column.AddChild(name);
        row.Rect.SizeDelta = new Vector2(0f, height);
        row.AddComponent(new HorizontalLayoutGroup { Spacing = 14f, ChildAlignment = TextAlignment.MiddleLeft });
        return row;
    }

    public static Button Button(Node row, string name, string caption, float width, Action click)
    {
        var node = Sized(row, name, width, RowHeight);
        var image = node.AddComponent<Image>();
        image.Color = Control;
        image.CornerRadius = 16f;
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddListener(click);
        Caption(node, caption, Ink, TextAlignment.MiddleCenter);
        return button;
    }

    /// <summary>A field whose edit ends with Enter or a press elsewhere; digits only unless <paramref name="decimals"/>.</summary>
    public static InputField Input(Node row, string name, string placeholder, float width, Action<string> endEdit, bool decimals = false)
    {
        var node = Sized(row, name, width, RowHeight);
        var image = node.AddComponent<Image>();
        image.Color = Field;
        image.CornerRadius = 16f;
        var field = node.AddComponent(new InputField
        {
            ContentType = decimals ? InputContentType.Standard : InputContentType.IntegerNumber,
            TextComponent = Caption(node, "", Ink, TextAlignment.MiddleLeft),
            Placeholder = Caption(node, placeholder, Faint, TextAlignment.MiddleLeft),
            CharacterLimit = 8,
        });
        field.TargetGraphic = image;
        field.OnEndEdit.AddListener(endEdit);
        return field;
    }

    public static Dropdown Dropdown(Node row, string name, float width, IEnumerable<string> options, Action<int> changed)
    {
        var node = Sized(row, name, width, RowHeight);
        var image = node.AddComponent<Image>();
        image.Color = Field;
        image.CornerRadius = 16f;
        var dropdown = node.AddComponent(new Dropdown { CaptionText = Caption(node, "", Ink, TextAlignment.MiddleLeft), ItemFontSize = FontSize });
        dropdown.TargetGraphic = image;
        dropdown.Options.AddRange(options);
        dropdown.RefreshShownValue();
        dropdown.OnValueChanged.AddListener(changed);
        return dropdown;
    }

    /// <summary>A text of the given height that wraps across the column's width (or the given width).</summary>
    public static Text Text(Node parent, string name, float height, float width = 0f, bool faint = false)
    {
        var node = Sized(parent, name, width, height);
        var text = node.AddComponent<Text>();
        text.FontSize = FontSize;
        text.Color = faint ? Faint : Ink;
        text.Alignment = TextAlignment.UpperLeft;
        text.Wrap = true;
        return text;
    }

    private static Node Sized(Node parent, string name, float width, float height)
    {
        var node = parent.AddChild(name);
        node.Rect.SizeDelta = new Vector2(width, height);
        return node;
    }

    private static Text Caption(Node node, string content, Color color, TextAlignment alignment)
    {
        var child = node.AddChild("Text");
        child.Rect.Stretch();
        child.Rect.OffsetMin = new Vector2(18f, 6f);
        child.Rect.OffsetMax = new Vector2(-18f, -6f);
        var text = child.AddComponent<Text>();
        text.FontSize = FontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.ShrinkToFit = true;
        text.Content = content;
        return text;
    }
}
