using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes;

/// <summary>
/// The pieces the activity screens share on top of <see cref="UiKit"/>: the header bar with its back button, fixed-colour boxes
/// and texts, painted icons, cards with a soft shadow, the slowly turning glow behind a reward and the float of a marker, the
/// game's clock and the countdown to an activity's end. Sizes are canvas units.
/// </summary>
public static class ActivityKit
{
    public const float ScreenTop = 960f;
    public const float ScreenBottom = -960f;
    public const float HeaderHeight = 200f;
    public const float HeaderY = ScreenTop - HeaderHeight / 2f;
    private const float ShadowDrop = 10f;

    /// <summary>
    /// The bar over an activity screen's content: its surface, the back button on the left and a title (plain text without a
    /// key); returns the bar so that a screen can add its own button on the right.
    /// </summary>
    public static Node Header(Node root, string? titleKey, Action back, out Text title)
    {
        var bar = UiKit.Box(root, "Header", new Vector2(1080f, HeaderHeight), new Vector2(0f, HeaderY), t => t.Surface);
        var line = UiKit.Box(bar.Node, "Divider", new Vector2(1080f, 3f), new Vector2(0f, -HeaderHeight / 2f), t => t.Divider);
        line.RaycastTarget = false;
        UiKit.IconButton(bar.Node, "Back", 140f, new Vector2(-450f, 0f), Icon("Back"), t => t.TextPrimary).OnClick.AddListener(back);
        title = UiKit.Label(bar.Node, "Title", new Vector2(640f, 110f), Vector2.Zero, UiKit.TitleSize, t => t.TextPrimary, titleKey);
        return bar.Node;
    }

    /// <summary>A round icon button on the header's right.</summary>
    public static Button HeaderButton(Node header, string name, string icon) =>
        UiKit.IconButton(header, name, 140f, new Vector2(450f, 0f), Icon(icon), t => t.Accent);

    /// <summary>The sprite "Sprite/" + path.</summary>
    public static SpriteHandle Sprite(string path) => GameArchitecture.Services.Resources.LoadSprite(path);

    /// <summary>The time left until the end, never below zero: whole days and the hours part.</summary>
    public static (int Days, int Hours) TimeLeft(DateTime now, DateTime end)
    {
        var left = end > now ? end - now : TimeSpan.Zero;
        return ((int)left.TotalDays, left.Hours);
    }

    /// <summary>The desktop's painted interface icon "Sprite/Icon/{name}", white so that an image's colour tints it.</summary>
    public static SpriteHandle Icon(string name) => GameArchitecture.Services.Resources.LoadSprite("Icon/" + name);

    /// <summary>An icon image in a fixed colour that takes no touches.</summary>
    public static Image IconImage(Node parent, string name, string icon, float size, Vector2 offset, Color color)
    {
        var image = RecordKit.Picture(parent, name, new Vector2(size, size), offset);
        image.Sprite = Icon(icon);
        image.Color = color;
        return image;
    }

    /// <summary>A rounded box of one fixed colour that takes no touches (its colour may be set by the code, never by the theme).</summary>
    public static Image Solid(Node parent, string name, Vector2 size, Vector2 offset, Color color, float radius = 0f)
    {
        var image = RecordKit.Picture(parent, name, size, offset);
        image.Color = color;
        image.CornerRadius = radius;
        return image;
    }

    /// <summary>A card of the theme's surface over a soft shadow; its children go on the returned node.</summary>
    public static Node Card(Node parent, string name, Vector2 size, Vector2 offset, float radius = UiKit.CardRadius)
    {
        var card = UiKit.Place(parent.AddChild(name), size, offset);
        Solid(card, "Shadow", size, new Vector2(0f, -ShadowDrop), Color.Black.WithAlpha(0.08f), radius);
        UiKit.Box(card, "Surface", size, Vector2.Zero, t => t.Surface, radius).RaycastTarget = false;
        return card;
    }

    /// <summary>
    /// Soft light rays behind a reward, turning once in 12 s while the glow is on screen. Returns the glow's node.
    /// </summary>
    public static Node Glow(Node parent, float diameter, Vector2 offset, Color color)
    {
        var glow = UiKit.Place(parent.AddChild("Glow"), new Vector2(diameter, diameter), offset);
        Solid(glow, "Halo", new Vector2(diameter * 0.62f, diameter * 0.62f), Vector2.Zero, color.WithAlpha(0.35f), diameter * 0.31f);
        const int Rays = 12;
        for (var i = 0; i < Rays; i++)
        {
            // Square ends: only plain boxes turn.
            var ray = Solid(glow, "Ray" + i, new Vector2(diameter * 0.07f, diameter), Vector2.Zero, color.WithAlpha(0.14f));
            ray.Rect.Rotation = i * 180f / Rays;
        }
        glow.AddComponent<Spin>();
        return glow;
    }

    /// <summary>A gentle, endless float of the node up and down about where it stands, while it is on screen.</summary>
    public static void Hover(Node node, float height, float seconds) =>
        node.AddComponent(new Float { Rest = node.Rect.AnchoredPosition, Height = height, Period = seconds });

    /// <summary>Turns its node round and round while it is on screen.</summary>
    private sealed class Spin : Component
    {
        private const float DegreesPerSecond = 30f;

        protected override void Update(float deltaTime) => Rect.Rotation = (Rect.Rotation - DegreesPerSecond * deltaTime) % 360f;
    }

    /// <summary>Moves its node up and down on a sine about its resting place while it is on screen.</summary>
    private sealed class Float : Component
    {
        private float _time;

        public Vector2 Rest { get; init; }
        public float Height { get; init; }
        public float Period { get; init; }

        protected override void Update(float deltaTime)
        {
            _time = (_time + deltaTime) % Period;
            Rect.AnchoredPosition = Rest + new Vector2(0f, Height * 0.5f * (1f - MathF.Cos(_time / Period * 2f * MathF.PI)));
        }
    }
}
