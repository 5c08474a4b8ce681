using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>
/// The battle screens' building blocks on top of the panel kit: cards with a soft drop shadow, chunky game buttons with a darker
/// base, round avatars in a ring, progress bars, tinted icons and fixed-colour pictures.
/// </summary>
public static class BattleUi
{
    private const float ShadowDrop = 10f;
    private const float ButtonDepth = 12f;

    /// <summary>A card: a rounded surface over a soft shadow. Its children go on the returned node, above the surface.</summary>
    public static Node Card(Node parent, string name, Vector2 size, Vector2 offset, float radius = UiKit.CardRadius)
    {
        var card = UiKit.Place(parent.AddChild(name), size, offset);
        UiKit.Solid(card, "Shadow", size, new Vector2(0f, -ShadowDrop), BattleColors.Shadow, radius).RaycastTarget = false;
        UiKit.Box(card, "Surface", size, Vector2.Zero, t => t.Surface, radius);
        return card;
    }

    /// <summary>
    /// A pill button that stands on a darker base and sinks onto it while pressed; the face holds the caption. The button's node
    /// takes the touches.
    /// </summary>
    public static Button ChunkyButton(Node parent, string name, Vector2 size, Vector2 offset, Color face, Color depth)
    {
        var node = UiKit.Place(parent.AddChild(name), size + new Vector2(0f, ButtonDepth), offset);
        var hit = node.AddComponent<Image>();
        hit.Color = Color.Clear;
        var button = node.AddComponent<Button>();
        node.AddComponent<ButtonSound>();
        var radius = size.Y / 2f;
        UiKit.Solid(node, "Base", size, new Vector2(0f, -ButtonDepth / 2f), depth, radius).RaycastTarget = false;
        var faceImage = UiKit.Solid(node, "Face", size, new Vector2(0f, ButtonDepth / 2f), face, radius);
        faceImage.RaycastTarget = false;
        node.AddComponent(new PressSink { Face = faceImage.Rect, Depth = ButtonDepth });
        button.TargetGraphic = faceImage;
        return button;
    }

    /// <summary>The face of a <see cref="ChunkyButton"/>, where its caption goes.</summary>
    public static Node Face(Button button) => button.Node.Find("Face")!;

    /// <summary>A round avatar inside a ring of the theme's surface; returns the avatar's image.</summary>
    public static Image Avatar(Node parent, string name, float diameter, Vector2 offset, Color ring)
    {
        var frame = UiKit.Solid(parent, name + "Ring", new Vector2(diameter, diameter), offset, ring, diameter / 2f);
        frame.RaycastTarget = false;
        var inner = diameter - diameter * 0.08f;
        var avatar = UiKit.Place(frame.Node.AddChild(name), new Vector2(inner, inner), Vector2.Zero).AddComponent<Image>();
        avatar.RaycastTarget = false;
        return avatar;
    }

    /// <summary>A rounded progress bar over a track; returns the fill, whose fill amount is the progress.</summary>
    public static Image Bar(Node parent, string name, Vector2 size, Vector2 offset, Color fill)
    {
        var track = UiKit.Box(parent, name + "Track", size, offset, t => t.SurfaceAlt, size.Y / 2f);
        track.RaycastTarget = false;
        var bar = UiKit.Place(track.Node.AddChild(name), size, Vector2.Zero).AddComponent<Image>();
        bar.Color = fill;
        bar.CornerRadius = size.Y / 2f;
        bar.FillMethod = ImageFillMethod.Horizontal;
        bar.FillAmount = 0f;
        bar.RaycastTarget = false;
        return bar;
    }

    /// <summary>An icon of the interface set ("Icon/{name}") in a fixed colour.</summary>
    public static Image Icon(Node parent, string name, string icon, float size, Vector2 offset, Color color)
    {
        var image = UiKit.Picture(parent, name, GameArchitecture.Services.Resources.LoadSprite("Icon/" + icon), new Vector2(size, size), offset);
        image.Color = color;
        return image;
    }

    /// <summary>An icon that follows the theme.</summary>
    public static Image Icon(Node parent, string name, string icon, float size, Vector2 offset, Func<ThemeColorSet, Color> color) =>
        UiKit.Themed(Icon(parent, name, icon, size, offset, Color.White), color);
}
