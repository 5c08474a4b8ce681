using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>The battle popups' frame: a card over a shade with its title at the top and, when asked, a close cross in its corner.</summary>
public static class BattlePopup
{
    public const float TitleMargin = 90f;

    /// <summary>Builds the frame on the panel's root and returns the card that holds the popup's content.</summary>
    public static Node Build(Node root, BasePanel panel, Vector2 size, string titleKey)
    {
        var backdrop = UiKit.Backdrop(root);
        var card = UiKit.Card(root, size).Node;
        UiKit.Label(card, "Title", new Vector2(size.X - 220f, 90f), new Vector2(0f, size.Y / 2f - TitleMargin), UiKit.TitleSize, t => t.TextPrimary, titleKey);
        panel.PanelAnimators = [UiKit.Fade(backdrop.Node), UiKit.PopIn(card)];
        return card;
    }

    /// <summary>The close cross in the card's top right corner.</summary>
    public static Button Close(Node card, Action onClick)
    {
        var size = card.Rect.SizeDelta;
        var button = UiKit.IconButton(card, "Button_Close", 110f, new Vector2(size.X / 2f - 75f, size.Y / 2f - 75f),
            GameArchitecture.Services.Resources.LoadSprite("Icon/Close"), t => t.TextSecondary);
        button.OnClick.AddListener(onClick);
        return button;
    }
}
