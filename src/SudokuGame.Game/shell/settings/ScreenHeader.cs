using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Settings;

/// <summary>
/// The top of a full-screen page: a back button and a centred title over the page's background, with a scrolling area below
/// that fills the rest of the screen.
/// </summary>
public static class ScreenHeader
{
    public const float Height = 170f;

    /// <summary>Builds the header and the scroll view under it; returns the scroll view's content, anchored at its top.</summary>
    public static Node Build(Node page, string titleKey, Action back)
    {
        var viewport = page.AddChild("Viewport");
        viewport.Rect.SetAnchors(Vector2.Zero, Vector2.One);
        viewport.Rect.OffsetMin = Vector2.Zero;
        viewport.Rect.OffsetMax = new Vector2(0f, -Height);
        var hit = viewport.AddComponent<Image>();
        hit.Color = Platform.Rendering.Color.Clear;
        viewport.AddComponent<Mask>().ShowMaskGraphic = false;
        var content = viewport.AddChild("Content");
        content.Rect.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        content.Rect.Pivot = new Vector2(0.5f, 1f);
        content.Rect.SizeDelta = new Vector2(0f, 100f);
        viewport.AddComponent(new ScrollRect { Content = content, Horizontal = false });

        var header = page.AddChild("Header");
        header.Rect.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        header.Rect.Pivot = new Vector2(0.5f, 1f);
        header.Rect.SizeDelta = new Vector2(0f, Height);
        UiKit.Label(header, "Title", new Vector2(700f, 90f), new Vector2(0f, 0f), UiKit.TitleSize, t => t.TextPrimary, titleKey);
        UiKit.IconButton(header, "Back", 120f, new Vector2(-540f + 90f, 0f), GameArchitecture.Services.Resources.LoadSprite("Icon/Back"), t => t.TextPrimary)
            .OnClick.AddListener(back);
        return content;
    }
}
