using System.Numerics;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>
/// The pieces the gift popups share: a deep night-blue shade over the game, white titles, the gifts with their tokens, the light
/// that bursts behind an opened box, the green advert button and the quiet claim button. The shade is the same in every theme: a
/// gift is a moment of its own.
/// </summary>
public static class RewardKit
{
    public static readonly Color Shade = Color.FromHex("#0B1222EB");
    public static readonly Color AdvertGreen = Color.FromHex("#1E9A55");
    public static readonly Color Light = Color.FromHex("#FFE7A3");
    public static readonly Vector2 AdvertButtonSize = new(620f, 150f);

    private const float LightTurnSeconds = 14f;

    /// <summary>
    /// The gift popup's stage: the full-screen shade (it takes the touches meant for what lies below) fading in and out, and over it
    /// the content, which pops in; returns the content.
    /// </summary>
    public static Node Stage(BasePanel panel, Node root)
    {
        var shade = root.AddChild("Backdrop");
        shade.Rect.Stretch();
        shade.AddComponent<Image>().Color = Shade;
        var content = root.AddChild("Content");
        content.Rect.Stretch();
        panel.PanelAnimators = [UiKit.Fade(shade), UiKit.PopIn(content)];
        return content;
    }

    /// <summary>A white line of text, bound to a key when one is given.</summary>
    public static Text Title(Node parent, string name, Vector2 size, Vector2 offset, float fontSize, string? key = null)
    {
        var text = UiKit.Place(parent.AddChild(name), size, offset).AddComponent<Text>();
        text.FontSize = fontSize;
        text.Color = Color.White;
        text.ShrinkToFit = true;
        text.Wrap = true;
        if (key != null) text.Localize(key);
        return text;
    }

    /// <summary>The crimson banner with a white title on it; the title stays readable on the shade when the banner is hidden.</summary>
    public static (Node Ribbon, Text Title) Banner(Node parent, string? key, Vector2 offset)
    {
        var ribbon = UiKit.Place(parent.AddChild("Ribbon"), new Vector2(820f, 190f), offset).AddComponent<Image>();
        ribbon.Sprite = GameArchitecture.Services.Resources.LoadSprite("Reward/Ribbon");
        ribbon.RaycastTarget = false;
        return (ribbon.Node, Title(parent, "Title", new Vector2(560f, 112f), offset + new Vector2(0f, 5f), 58f, key));
    }

    /// <summary>A gift as it comes out of a box: a fade group holding the token ("Icon") and the reward's name under it.</summary>
    public static Node Gift(Node parent, RewardKind kind, float tokenSize, Vector2 offset)
    {
        var node = UiKit.Place(parent.AddChild(kind.ToString()), new Vector2(tokenSize + 60f, tokenSize + 70f), offset);
        node.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        RewardIcon.Build(node, kind, tokenSize, new Vector2(0f, 35f));
        // The name sits on a dark pill: the light behind an opened box is nearly as bright as white.
        var pill = UiKit.Place(node.AddChild("NamePlate"), new Vector2(tokenSize + 60f, 60f), new Vector2(0f, -tokenSize / 2f)).AddComponent<Image>();
        pill.Color = Shade.WithAlpha(0.6f);
        pill.CornerRadius = 30f;
        pill.RaycastTarget = false;
        Title(node, "Name", new Vector2(tokenSize + 40f, 56f), new Vector2(0f, -tokenSize / 2f), 40f, RewardIcon.NameKey(kind));
        return node;
    }

    /// <summary>Shows a gift from transparent to opaque, its token back in place.</summary>
    public static void RevealGift(Node gift, float seconds)
    {
        gift.SetActive(true);
        gift.Find(RewardIcon.NodeName)?.SetActive(true);
        var group = gift.GetOrAddComponent<CanvasGroup>();
        group.Alpha = 0f;
        gift.Host?.Tweens.Fade(group, 1f, seconds);
    }

    /// <summary>The warm light behind an opened box: slowly turning rays, a soft glow and four twinkles; hidden until lit.</summary>
    public static Node Burst(Node parent, float size, Vector2 offset)
    {
        var node = UiKit.Place(parent.AddChild("Light"), new Vector2(size, size), offset);
        node.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        Picture(node, "Rays", "Reward/Rays", new Vector2(size, size), Vector2.Zero, Light.WithAlpha(0.55f));
        Picture(node, "Glow", "Reward/Glow", new Vector2(size * 0.6f, size * 0.6f), Vector2.Zero, Light.WithAlpha(0.8f));
        var sparkles = new[] { new Vector2(-0.3f, 0.26f), new Vector2(0.34f, 0.18f), new Vector2(-0.22f, -0.3f), new Vector2(0.28f, -0.24f) };
        for (var i = 0; i < sparkles.Length; i++)
            Picture(node, "Sparkle" + i, "Reward/Sparkle", new Vector2(size * 0.09f, size * 0.09f), sparkles[i] * size, Color.White);
        node.SetActive(false);
        return node;
    }

    /// <summary>Lights the burst: it grows in while it fades in, then the rays turn and the twinkles pulse until it is put out.</summary>
    public static void Ignite(Node burst)
    {
        burst.SetActive(true);
        var tweens = burst.Host?.Tweens;
        if (tweens == null) return;
        var group = burst.GetOrAddComponent<CanvasGroup>();
        tweens.Kill(group);
        tweens.Kill(burst);
        group.Alpha = 0f;
        burst.Rect.Scale = new Vector2(0.6f, 0.6f);
        tweens.Fade(group, 1f, 0.3f);
        tweens.Scale(burst.Rect, 1f, 0.4f).SetEase(Ease.OutBack);
        var rays = burst.Find("Rays")!;
        tweens.Kill(rays);
        tweens.Rotate(rays.Rect, rays.Rect.Rotation - 360f, LightTurnSeconds).SetEase(Ease.Linear).SetLoops(-1);
        for (var i = 0; burst.Find("Sparkle" + i) is { } sparkle; i++)
        {
            tweens.Kill(sparkle);
            sparkle.Rect.Scale = new Vector2(0.4f, 0.4f);
            tweens.Scale(sparkle.Rect, 1.1f, 0.55f + 0.17f * i).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
    }

    /// <summary>Puts the burst out and stops its endless turning and twinkling.</summary>
    public static void Extinguish(Node burst)
    {
        var tweens = burst.Host?.Tweens;
        if (tweens != null)
        {
            tweens.Kill(burst.Find("Rays")!);
            for (var i = 0; burst.Find("Sparkle" + i) is { } sparkle; i++) tweens.Kill(sparkle);
        }
        burst.SetActive(false);
    }

    /// <summary>The green button that plays an advert for more: the video symbol and a caption.</summary>
    public static Button AdvertButton(Node parent, string name, Vector2 offset, string key)
    {
        var size = AdvertButtonSize;
        var image = UiKit.Place(parent.AddChild(name), size, offset).AddComponent<Image>();
        image.Color = AdvertGreen;
        image.CornerRadius = size.Y / 2f;
        var button = image.Node.AddComponent<Button>();
        image.Node.AddComponent<ButtonSound>();
        var symbol = UiKit.Place(image.Node.AddChild("Video"), new Vector2(76f, 76f), new Vector2(-size.X / 2f + 96f, 0f)).AddComponent<Image>();
        symbol.Sprite = GameArchitecture.Services.Resources.LoadSprite("Icon/Video");
        symbol.RaycastTarget = false;
        Title(image.Node, "Text", new Vector2(size.X - 200f, size.Y - 30f), new Vector2(40f, 0f), UiKit.ButtonTextSize, key).Wrap = false;
        return button;
    }

    /// <summary>The quiet way to take a gift once: a caption in soft white on a wide touch area.</summary>
    public static Button ClaimButton(Node parent, string name, Vector2 offset, string key)
    {
        var size = new Vector2(560f, 120f);
        // The shade lets the screen below show faintly; under the label it is solid, so no button of that screen reads through it.
        var hit = UiKit.Place(parent.AddChild(name), size, offset).AddComponent<Image>();
        hit.Color = Shade.WithAlpha(1f);
        hit.CornerRadius = size.Y / 2f;
        var button = hit.Node.AddComponent<Button>();
        hit.Node.AddComponent<ButtonSound>();
        var text = Title(hit.Node, "Text", size, Vector2.Zero, UiKit.ButtonTextSize, key);
        text.Color = Color.White.WithAlpha(0.85f);
        text.Wrap = false;
        button.TargetGraphic = text;
        return button;
    }

    /// <summary>Shows a button growing from nothing with a small overshoot.</summary>
    public static void PopIn(Node button, float seconds)
    {
        button.SetActive(true);
        button.Rect.Scale = Vector2.Zero;
        button.Host?.Tweens.Scale(button.Rect, 1f, seconds).SetEase(Ease.OutBack);
    }

    /// <summary>Shows the claim button with its caption fading in.</summary>
    public static void FadeInClaim(Button claim, float seconds)
    {
        claim.Node.SetActive(true);
        var text = claim.Node.Find("Text")!.GetComponent<Text>()!;
        text.Alpha = 0f;
        claim.Host?.Tweens.Fade(text, 0.85f, seconds);
    }

    /// <summary>An invisible full-screen cover that takes every touch while it shows.</summary>
    public static Node Blocker(Node parent)
    {
        var node = parent.AddChild("Blocker");
        node.Rect.Stretch();
        node.AddComponent<Image>().Color = Color.Clear;
        node.SetActive(false);
        return node;
    }

    private static void Picture(Node parent, string name, string sprite, Vector2 size, Vector2 offset, Color color)
    {
        var image = UiKit.Place(parent.AddChild(name), size, offset).AddComponent<Image>();
        image.Sprite = GameArchitecture.Services.Resources.LoadSprite(sprite);
        image.Color = color;
        image.RaycastTarget = false;
    }
}
