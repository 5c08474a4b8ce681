using System.Numerics;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>
/// Pieces the record screens share. <see cref="Screen"/> is their frame: the theme's background, and a top bar with back at the left, the title in the
/// middle and, when the screen can be shared, share at the right. The screen's content goes under the returned "Screen" node,
/// which fades in and out with the panel.
/// </summary>
public static class RecordKit
{
    /// <summary>The top bar's centre line, in canvas units from the screen's centre.</summary>
    public const float BarY = 850f;

    /// <summary>Where the content below the bar begins.</summary>
    public const float ContentTop = 760f;

    public static (Node Screen, Text Title) Screen(BasePanel panel, string titleKey, Action back, Action? share = null)
    {
        var root = panel.Node;
        UiKit.Fill(root, "Background", t => t.Background);
        var screen = root.AddChild("Screen");
        screen.Rect.Stretch();
        var title = UiKit.Label(screen, "Title", new Vector2(720f, 110f), new Vector2(0f, BarY), UiKit.TitleSize, t => t.TextPrimary, titleKey);
        UiKit.IconButton(screen, "Back", 140f, new Vector2(-455f, BarY), GameArchitecture.Services.Resources.LoadSprite("Icon/Back"), t => t.TextPrimary)
            .OnClick.AddListener(back);
        if (share != null)
            UiKit.IconButton(screen, "Share", 140f, new Vector2(455f, BarY), GameArchitecture.Services.Resources.LoadSprite("Icon/Share"), t => t.Accent)
                .OnClick.AddListener(share);
        panel.PanelAnimators = [UiKit.Fade(screen)];
        return (screen, title);
    }

    /// <summary>An image that shows a picture in its own colours and lets touches through.</summary>
    public static Image Picture(Node parent, string name, Vector2 size, Vector2 offset)
    {
        var image = UiKit.Place(parent.AddChild(name), size, offset).AddComponent<Image>();
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// A vertical scroll view at a place of the screen whose content grows downward from its top edge as the layout group on it
    /// lines the children up; returns the content.
    /// </summary>
    public static Node ScrollColumn(Node parent, string name, Vector2 size, Vector2 offset, LayoutGroup layout) =>
        UiKit.VerticalScroll(UiKit.Place(parent.AddChild(name), size, offset), "Content", layout);
}
