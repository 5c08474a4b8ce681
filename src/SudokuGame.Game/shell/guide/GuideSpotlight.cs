using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Guide;

/// <summary>
/// What the player sees of the tutorial's mask: the screen dimmed around the current hole, with a soft ring round the hole. It
/// draws only; the mask's own graphic takes the touches. Until the first hole nothing is dimmed.
/// </summary>
public sealed class GuideSpotlight : Component
{
    private const float Margin = 10f;
    private const float FadeSeconds = 0.25f;

    public CanvasGroup Group { get; set; } = null!;
    public Image Top { get; set; } = null!;
    public Image Bottom { get; set; } = null!;
    public Image Left { get; set; } = null!;
    public Image Right { get; set; } = null!;
    public Image Ring { get; set; } = null!;

    /// <summary>Dims everything but the area (a little larger than it), fading in when nothing was dimmed.</summary>
    public void Frame(RectTransform area)
    {
        var bounds = area.WorldBounds;
        var min = Node.Rect.WorldToLocal(bounds.Min) - new Vector2(Margin, Margin);
        var max = Node.Rect.WorldToLocal(bounds.Max) + new Vector2(Margin, Margin);
        var size = Node.Rect.Size;
        float left = -size.X / 2, right = size.X / 2, bottom = -size.Y / 2, top = size.Y / 2;
        Place(Top, new Vector2(left, max.Y), new Vector2(right, top));
        Place(Bottom, new Vector2(left, bottom), new Vector2(right, min.Y));
        Place(Left, new Vector2(left, min.Y), new Vector2(min.X, max.Y));
        Place(Right, new Vector2(max.X, min.Y), new Vector2(right, max.Y));
        Place(Ring, min - new Vector2(4f, 4f), max + new Vector2(4f, 4f));
        if (Group.Alpha < 1f && Host is { } host && !host.Tweens.IsTweening(Group)) host.Tweens.Fade(Group, 1f, FadeSeconds);
    }

    /// <summary>Nothing dimmed.</summary>
    public void Clear()
    {
        Host?.Tweens.Kill(Group);
        Group.Alpha = 0f;
    }

    private static void Place(Image image, Vector2 min, Vector2 max)
    {
        image.Rect.SizeDelta = Vector2.Max(max - min, Vector2.Zero);
        image.Rect.AnchoredPosition = (min + max) / 2;
    }

    /// <summary>The four shades and the ring under the node, which must fill the screen.</summary>
    public static GuideSpotlight Build(Node node, Color dim, Func<ThemeColorSet, Color> ring)
    {
        var spotlight = node.AddComponent<GuideSpotlight>();
        spotlight.Group = node.AddComponent<CanvasGroup>();
        spotlight.Group.Alpha = 0f;
        spotlight.Group.BlocksRaycasts = false;
        Image Shade(string name)
        {
            var image = node.AddChild(name).AddComponent<Image>();
            image.Color = dim;
            image.RaycastTarget = false;
            return image;
        }
        (spotlight.Top, spotlight.Bottom, spotlight.Left, spotlight.Right) = (Shade("Top"), Shade("Bottom"), Shade("Left"), Shade("Right"));
        var outline = node.AddChild("Ring").AddComponent<Image>();
        outline.CornerRadius = 18f;
        outline.OutlineThickness = 6f;
        outline.RaycastTarget = false;
        spotlight.Ring = UiKit.Themed(outline, ring);
        return spotlight;
    }
}
