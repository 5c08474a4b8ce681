using System.Numerics;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>
/// The pieces the home screen, the pickers and the result popups are made of, on top of <see cref="UiKit"/>: painted icons, icon
/// pills, red dots, small stat blocks and the looping pulse and nudge of buttons that call for attention.
/// </summary>
public static class CardKit
{
    public const float RedDotSize = 34f;
    public const string PulseState = "Pulse";
    public const string ShowTrigger = "show";

    /// <summary>The desktop's painted icon "Sprite/Icon/{name}", white so that an image's colour tints it.</summary>
    public static SpriteHandle Icon(string name) => GameArchitecture.Services.Resources.LoadSprite("Icon/" + name);

    /// <summary>A round disc with an icon in its middle, neither taking touches; returns the icon (the disc is its parent).</summary>
    public static Image IconDisc(Node parent, string name, float diameter, Vector2 offset, Func<ThemeColorSet, Color> disc, string icon,
        float iconSize, Func<ThemeColorSet, Color> iconColor, string iconName = "Icon", Vector2 iconOffset = default)
    {
        var back = UiKit.Box(parent, name, new Vector2(diameter, diameter), offset, disc, diameter / 2f);
        back.RaycastTarget = false;
        return UiKit.Icon(back.Node, iconName, icon, new Vector2(iconSize, iconSize), iconOffset, iconColor);
    }

    /// <summary>A rounded box of one fixed colour (a card whose colour the code sets, which the theme must leave alone).</summary>
    public static Image FixedBox(Node parent, string name, Vector2 size, Vector2 offset, Color color, float radius)
    {
        var image = UiKit.Place(parent.AddChild(name), size, offset).AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        return image;
    }

    /// <summary>The small red dot that marks something new, at the offset from the parent's centre.</summary>
    public static Node RedDot(Node parent, Vector2 offset)
    {
        float ringSize = RedDotSize + 8f;
        var ring = UiKit.Box(parent, "RedDot", new Vector2(ringSize, ringSize), offset, t => t.Surface, ringSize / 2f);
        ring.RaycastTarget = false;
        UiKit.Box(ring.Node, "Dot", new Vector2(RedDotSize, RedDotSize), Vector2.Zero, t => t.Danger, RedDotSize / 2f).RaycastTarget = false;
        return ring.Node;
    }

    /// <summary>
    /// A pill button with an icon at its start and its localised caption: centred on a wide pill, centred in the room after the
    /// icon on a narrow one.
    /// </summary>
    public static Button IconPill(Node parent, string name, Vector2 size, Vector2 offset, string key, string icon, ButtonStyle style = ButtonStyle.Primary)
    {
        var button = UiKit.PillButton(parent, name, size, offset, key, style);
        float iconSize = MathF.Min(size.Y * 0.44f, 64f);
        float start = -size.X / 2f + size.Y / 2f + 6f;
        UiKit.Icon(button.Node, "Icon", icon, new Vector2(iconSize, iconSize), new Vector2(start, 0f), style == ButtonStyle.Primary ? t => t.OnAccent : t => t.Accent);
        var caption = button.Node.Find("Text")!;
        float left = start + iconSize / 2f + 14f;
        float right = size.X / 2f - size.Y / 2f + 10f;
        if (size.X >= 600f) right = -left;
        caption.Rect.SizeDelta = new Vector2(right - left, caption.Rect.SizeDelta.Y);
        caption.Rect.AnchoredPosition = new Vector2((left + right) / 2f, 0f);
        caption.GetComponent<Text>()!.Wrap = false;
        return button;
    }

    /// <summary>A caption over a value, centred on the offset: one of the figures of a result or pause card.</summary>
    public static Text Stat(Node parent, string name, float width, Vector2 offset, string captionKey)
    {
        var node = UiKit.Place(parent.AddChild(name), new Vector2(width, 150f), offset);
        UiKit.Label(node, "Caption", new Vector2(width, 50f), new Vector2(0f, 40f), 36f, t => t.TextSecondary, captionKey);
        return UiKit.Label(node, "Value", new Vector2(width, 80f), new Vector2(0f, -26f), 60f, t => t.TextPrimary);
    }

    /// <summary>A thin line in the theme's divider colour.</summary>
    public static Image Divider(Node parent, Vector2 size, Vector2 offset)
    {
        var line = UiKit.Box(parent, "Divider", size, offset, t => t.Divider, MathF.Min(size.X, size.Y) / 2f);
        line.RaycastTarget = false;
        return line;
    }

    /// <summary>A gentle endless beat (a little growth and back, once a second) for a button that waits to be pressed.</summary>
    public static Animator Pulse(Node node)
    {
        var animator = node.AddComponent<Animator>();
        animator.AddState(PulseState, 1.1f, t =>
        {
            float s = 1f + 0.045f * MathF.Sin(t * MathF.PI * 2f) * MathF.Sin(t * MathF.PI * 2f);
            node.Rect.Scale = new Vector2(s, s);
        }, loop: true);
        animator.Play(PulseState);
        return animator;
    }

    /// <summary>A short wiggle on the trigger "show", for a button that has something new.</summary>
    public static Animator Nudge(Node node)
    {
        var animator = node.AddComponent<Animator>();
        animator.AddState(ShowTrigger, 0.6f, t =>
        {
            float fade = 1f - t;
            node.Rect.Rotation = 12f * MathF.Sin(t * MathF.PI * 4f) * fade;
            float s = 1f + 0.15f * MathF.Sin(t * MathF.PI) * fade;
            node.Rect.Scale = new Vector2(s, s);
        });
        return animator;
    }
}
