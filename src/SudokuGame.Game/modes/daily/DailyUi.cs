using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>
/// The building blocks of the daily challenge, trophy and quiz screens on top of the panel kit: painted icons, boxes of a fixed
/// colour, cards with a soft shadow, pictures cut to a frame and the gold of trophies and crowns.
/// </summary>
public static class DailyUi
{
    public static readonly Color Gold = Color.FromHex("#F5B73B");
    public static readonly Color GoldDeep = Color.FromHex("#A86A00");

    // The text on the white tiles, which keep their white in every theme.
    public static readonly Color Ink = Color.FromHex("#1D2939");
    public static readonly Color Shadow = Color.FromHex("#0F182626");
    public static readonly Color Veil = Color.FromHex("#FFFFFF33");

    /// <summary>The desktop's painted icon "Sprite/Icon/{name}", white so that an image's colour tints it.</summary>
    public static SpriteHandle Icon(string name) => GameArchitecture.Services.Resources.LoadSprite("Icon/" + name);

    /// <summary>An icon that takes no touches, tinted by a theme colour.</summary>
    public static Image IconImage(Node parent, string name, string icon, float size, Vector2 offset, Func<ThemeColorSet, Color> color) =>
        UiKit.Themed(UiKit.Picture(parent, name, Icon(icon), new Vector2(size, size), offset), color);

    /// <summary>An icon of one fixed colour that takes no touches.</summary>
    public static Image IconImage(Node parent, string name, string icon, float size, Vector2 offset, Color color)
    {
        var image = UiKit.Picture(parent, name, Icon(icon), new Vector2(size, size), offset);
        image.Color = color;
        return image;
    }

    /// <summary>A text whose colour the code sets, left alone by the theme.</summary>
    public static Text Caption(Node parent, string name, Vector2 size, Vector2 offset, float fontSize, Color color)
    {
        var text = UiKit.Place(parent.AddChild(name), size, offset).AddComponent<Text>();
        text.FontSize = fontSize;
        text.ShrinkToFit = true;
        text.Color = color;
        return text;
    }

    /// <summary>A ring (or a part of one) of a fixed thickness, filled clockwise from the top.</summary>
    public static Image Ring(Node parent, string name, float diameter, float thickness)
    {
        var ring = UiKit.Place(parent.AddChild(name), new Vector2(diameter, diameter), Vector2.Zero).AddComponent<Image>();
        ring.FillMethod = ImageFillMethod.Radial360;
        ring.RingThickness = thickness;
        ring.RaycastTarget = false;
        return ring;
    }

    /// <summary>A rounded surface card over a soft shadow; its children go on the returned node, above the surface.</summary>
    public static Node Card(Node parent, string name, Vector2 size, Vector2 offset, float radius = UiKit.CardRadius)
    {
        var card = UiKit.Place(parent.AddChild(name), size, offset);
        UiKit.Solid(card, "Shadow", size, new Vector2(0f, -10f), Shadow, radius).RaycastTarget = false;
        UiKit.Box(card, "Surface", size, Vector2.Zero, t => t.Surface, radius);
        return card;
    }

    /// <summary>
    /// A frame that shows the middle of a square picture: the picture is sized to cover the frame and cut to it. Returns the picture.
    /// </summary>
    public static Image CoverPicture(Node parent, string name, Vector2 frame, Vector2 offset)
    {
        var holder = UiKit.Place(parent.AddChild(name + "Frame"), frame, offset);
        holder.AddComponent<Mask>();
        float side = MathF.Max(frame.X, frame.Y);
        return UiKit.Picture(holder, name, default, new Vector2(side, side), Vector2.Zero);
    }

    /// <summary>A round button holding a white icon on a disc of a theme colour, with the click sound.</summary>
    public static Button DiscButton(Node parent, string name, float size, Vector2 offset, string icon, Func<ThemeColorSet, Color> disc,
        Func<ThemeColorSet, Color> glyph)
    {
        var image = UiKit.Box(parent, name, new Vector2(size, size), offset, disc, size / 2f);
        var button = image.Node.AddComponent<Button>();
        image.Node.AddComponent<ButtonSound>();
        IconImage(image.Node, "Icon", icon, size * 0.5f, Vector2.Zero, glyph);
        return button;
    }
}
