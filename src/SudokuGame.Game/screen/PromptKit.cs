using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>The pieces of the small prompts after a game (rating, opinions, sharing): a themed card over the shade, a close button, an emblem.</summary>
public static class PromptKit
{
    /// <summary>The gold of rating stars, the same in every theme.</summary>
    public static readonly Color StarGold = Color.FromHex("#FFB81C");

    /// <summary>The shade and a card of that size with the close button in its corner; the panel's enter and exit go on both.</summary>
    public static Image Popup(BasePanel panel, Node root, Vector2 cardSize, Action close, Vector2 offset = default)
    {
        var backdrop = UiKit.Backdrop(root);
        var card = UiKit.Card(root, cardSize, offset);
        UiKit.IconButton(card.Node, "Close", 110f, new Vector2(cardSize.X / 2f - 80f, cardSize.Y / 2f - 80f), GameArchitecture.Services.Resources.LoadSprite("Icon/Close"),
            t => t.TextSecondary).OnClick.AddListener(close);
        panel.PanelAnimators = [UiKit.Fade(backdrop.Node), UiKit.PopIn(card.Node)];
        return card;
    }

    /// <summary>A round emblem: a symbol in a colour on a soft disc of the same colour.</summary>
    public static Image Emblem(Node parent, string iconName, Func<ThemeColorSet, Color> color, float size, Vector2 offset)
    {
        var disc = UiKit.Box(parent, "Emblem", new Vector2(size, size), offset, t => color(t).WithAlpha(0.16f), size / 2f);
        disc.RaycastTarget = false;
        UiKit.Icon(disc.Node, "Icon", iconName, new Vector2(size * 0.62f, size * 0.62f), Vector2.Zero, color);
        return disc;
    }
}
