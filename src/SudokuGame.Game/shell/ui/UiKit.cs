using SudokuGame.Game.Framework;
using System.Numerics;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>
/// Building blocks for panel templates, in the look every screen shares: full-screen panels over a dimmed backdrop, rounded cards,
/// pill buttons with a click sound, texts bound to localisation keys, colours that follow the theme, and the gentle "Enter" and
/// "Exit" of popups. Sizes are canvas units of the 1080x1920 reference.
/// </summary>
public static class UiKit
{
    public const float CardRadius = 48f;
    public const float TitleSize = 64f;
    public const float BodySize = 44f;
    public const float ButtonTextSize = 48f;
    public static readonly Vector2 ButtonSize = new(600f, 140f);

    /// <summary>Makes the template's root a full-screen panel on its sorting order, and returns the panel component added to it.</summary>
    public static T Panel<T>(Node root) where T : BasePanel, new()
    {
        root.Rect.Stretch();
        root.AddComponent<Canvas>().Order = PanelSortingOrder.Of(root.Name);
        return root.AddComponent<T>();
    }

    /// <summary>A full-screen shade in the theme's dim colour; it takes the touches meant for what lies below.</summary>
    public static Image Backdrop(Node parent) => Fill(parent, "Backdrop", t => t.Dim);

    /// <summary>A full-screen picture in a theme colour, reaching over the window's bars too.</summary>
    public static Image Fill(Node parent, string name, Func<ThemeColorSet, Color> color)
    {
        var node = parent.AddChild(name);
        node.Rect.Stretch();
        return Themed(node.AddComponent(new Image { FillsWindow = true }), color);
    }

    /// <summary>A rounded box of a theme colour, centred on the parent's centre plus the offset.</summary>
    public static Image Box(Node parent, string name, Vector2 size, Vector2 offset, Func<ThemeColorSet, Color> color, float radius = 0f)
    {
        var node = Place(parent.AddChild(name), size, offset);
        var image = node.AddComponent<Image>();
        image.CornerRadius = radius;
        return Themed(image, color);
    }

    /// <summary>A card: a rounded surface with the popup's enter and exit animation on it.</summary>
    public static Image Card(Node parent, Vector2 size, Vector2 offset = default) => Box(parent, "Card", size, offset, t => t.Surface, CardRadius);

    /// <summary>A text in a theme colour, bound to a localisation key when one is given.</summary>
    public static Text Label(Node parent, string name, Vector2 size, Vector2 offset, float fontSize, Func<ThemeColorSet, Color> color,
        string? key = null, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var node = Place(parent.AddChild(name), size, offset);
        var text = node.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Alignment = alignment;
        text.ShrinkToFit = true;
        Themed(text, color);
        if (key != null) text.Localize(key);
        return text;
    }

    /// <summary>A text in a fixed colour (one the code may change), bound to a localisation key when one is given.</summary>
    public static Text Label(Node parent, string name, Vector2 size, Vector2 offset, float fontSize, Color color, string? key = null,
        TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var text = Place(parent.AddChild(name), size, offset).AddComponent<Text>();
        text.FontSize = fontSize;
        text.Alignment = alignment;
        text.ShrinkToFit = true;
        text.Color = color;
        if (key != null) text.Localize(key);
        return text;
    }

    /// <summary>A rounded box of one fixed colour, left alone by the theme.</summary>
    public static Image Solid(Node parent, string name, Vector2 size, Vector2 offset, Color color, float radius = 0f)
    {
        var image = Place(parent.AddChild(name), size, offset).AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        return image;
    }

    /// <summary>A picture in its own colours that takes no touches.</summary>
    public static Image Picture(Node parent, string name, SpriteHandle sprite, Vector2 size, Vector2 offset)
    {
        var image = Place(parent.AddChild(name), size, offset).AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A pill button with a localised caption and the click sound; the caller adds what a click does.</summary>
    public static Button PillButton(Node parent, string name, Vector2 size, Vector2 offset, string key, ButtonStyle style = ButtonStyle.Primary)
    {
        var image = Box(parent, name, size, offset, style switch
        {
            ButtonStyle.Primary => t => t.Accent,
            ButtonStyle.Secondary => t => t.SurfaceAlt,
            _ => t => t.Surface.WithAlpha(0f),
        }, size.Y / 2f);
        var button = image.Node.AddComponent<Button>();
        image.Node.AddComponent<ButtonSound>();
        Label(image.Node, "Text", size - new Vector2(48f, 24f), Vector2.Zero, ButtonTextSize,
            style == ButtonStyle.Primary ? t => t.OnAccent : style == ButtonStyle.Secondary ? t => t.TextPrimary : t => t.Accent, key);
        return button;
    }

    /// <summary>A round icon button (a white icon tinted by the theme) with the click sound.</summary>
    public static Button IconButton(Node parent, string name, float size, Vector2 offset, SpriteHandle icon, Func<ThemeColorSet, Color> color)
    {
        var node = Place(parent.AddChild(name), new Vector2(size, size), offset);
        var hit = node.AddComponent<Image>();
        hit.Color = Color.Clear;
        var button = node.AddComponent<Button>();
        node.AddComponent<ButtonSound>();
        var glyph = Place(node.AddChild("Icon"), new Vector2(size * 0.55f, size * 0.55f), Vector2.Zero).AddComponent<Image>();
        glyph.Sprite = icon;
        glyph.RaycastTarget = false;
        button.TargetGraphic = Themed(glyph, color);
        return button;
    }

    /// <summary>An interface symbol ("Icon/" + its name): a white picture tinted by a theme colour, taking no touches.</summary>
    public static Image Icon(Node parent, string name, string iconName, Vector2 size, Vector2 offset, Func<ThemeColorSet, Color> color)
    {
        var icon = Place(parent.AddChild(name), size, offset).AddComponent<Image>();
        icon.Sprite = GameArchitecture.Services.Resources.LoadSprite("Icon/" + iconName);
        icon.RaycastTarget = false;
        return Themed(icon, color);
    }

    /// <summary>A symbol in the accent colour on a rounded tile of the accent's tint.</summary>
    public static Image IconBadge(Node parent, string iconName, float size, Vector2 offset, float radius)
    {
        var badge = Box(parent, "Badge", new Vector2(size, size), offset, t => t.Accent.WithAlpha(0.14f), radius);
        badge.RaycastTarget = false;
        Icon(badge.Node, "Icon", iconName, new Vector2(size * 0.64f, size * 0.64f), Vector2.Zero, t => t.Accent);
        return badge;
    }

    /// <summary>Gives a node the popup's "Enter" (fade in while growing to full size) and "Exit"; the panel lists the animator.</summary>
    public static Animator PopIn(Node node)
    {
        var animator = node.AddComponent<Animator>();
        AnimatorPresets.AddEnterExit(animator);
        return animator;
    }

    /// <summary>Gives a node a fade-only "Enter" and "Exit" (a backdrop's).</summary>
    public static Animator Fade(Node node)
    {
        var animator = node.AddComponent<Animator>();
        AnimatorPresets.AddEnterExit(animator, scaleFrom: 1f);
        return animator;
    }

    /// <summary>Lets the graphic follow the theme with one colour per theme taken from the palette.</summary>
    public static T Themed<T>(T graphic, Func<ThemeColorSet, Color> color) where T : Graphic
    {
        graphic.Color = color(ThemePalette.Of(ThemePalette.DefaultTheme));
        // The colours go in before the adjuster is added: on a live node it applies the theme at once.
        graphic.Node.AddComponent(new ThemeColorAdjust { ThemeColors = ThemePalette.Colors(color) });
        return graphic;
    }

    /// <summary>Centres a node on its parent's centre plus an offset, at a fixed size.</summary>
    public static Node Place(Node node, Vector2 size, Vector2 offset)
    {
        node.Rect.SizeDelta = size;
        node.Rect.AnchoredPosition = offset;
        return node;
    }

    /// <summary>
    /// Makes the view a vertical scroll view over a new child of that name, whose content grows downward from the view's top edge as
    /// the layout group on it lines the children up; returns the content.
    /// </summary>
    public static Node VerticalScroll(Node view, string contentName, LayoutGroup layout)
    {
        view.AddComponent<EmptyRaycaster>();
        view.AddComponent<Mask>();
        var content = view.AddChild(contentName);
        content.Rect.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        content.Rect.Pivot = new Vector2(0.5f, 1f);
        content.Rect.SizeDelta = Vector2.Zero;
        content.AddComponent(layout);
        content.AddComponent(new ContentSizeFitter { Vertical = FitMode.PreferredSize });
        view.AddComponent(new ScrollRect { Content = content, Horizontal = false });
        return content;
    }
}
