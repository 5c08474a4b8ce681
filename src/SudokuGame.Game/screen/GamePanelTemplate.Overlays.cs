using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

public static partial class GamePanelTemplate
{
    /// <summary>A card over the board: the score-level strip at the top, the win line below it.</summary>
    private static GameWinUI BuildWinBanner(Node root)
    {
        var size = new Vector2(860f, 360f);
        var node = UiKit.Place(root.AddChild("GameWinUI"), size, new Vector2(0f, BoardY));
        var banner = node.AddComponent<GameWinUI>();
        banner.CanvasGroup = node.AddComponent<CanvasGroup>();
        banner.CanvasGroup.BlocksRaycasts = false;
        // A soft shadow: three faint layers, each wider and lower than the one before.
        for (var i = 1; i <= 3; i++)
            UiKit.Box(node, "Shadow" + i, size + new Vector2(10f * i, 10f * i), new Vector2(0f, -5f - 4f * i), t => t.Dim.WithAlpha(0.06f),
                UiKit.CardRadius + 5f * i).RaycastTarget = false;
        var card = UiKit.Box(node, "Card", size, Vector2.Zero, t => t.Surface, UiKit.CardRadius);
        card.RaycastTarget = false;
        var strip = UiKit.Place(card.Node.AddChild("ScoreTop"), new Vector2(760f, 64f), new Vector2(0f, 137f));
        banner.RtfScoreTopUI = strip;
        banner.TextLevel = UiKit.Label(strip, "Level", new Vector2(150f, 60f), new Vector2(-305f, 0f), 38f, t => t.AccentText,
            alignment: TextAlignment.MiddleLeft);
        UiKit.Box(strip, "Track", new Vector2(400f, 20f), new Vector2(-15f, 0f), t => t.SurfaceAlt, 10f).RaycastTarget = false;
        var fill = UiKit.Box(strip, "Fill", new Vector2(400f, 20f), new Vector2(-15f, 0f), t => t.Accent, 10f);
        fill.RaycastTarget = false;
        fill.FillMethod = ImageFillMethod.Horizontal;
        banner.Scrollbar = fill;
        banner.TextProgress = UiKit.Label(strip, "Progress", new Vector2(160f, 60f), new Vector2(300f, 0f), 34f, t => t.TextSecondary,
            alignment: TextAlignment.MiddleRight);
        banner.TextScore = UiKit.Label(card.Node, "Score", new Vector2(400f, 60f), new Vector2(0f, 158f), 40f, t => t.AccentText);
        banner.TextWin = UiKit.Label(card.Node, "WinLine", new Vector2(780f, 200f), new Vector2(0f, -40f), 54f, t => t.TextPrimary);
        banner.TextWin.Wrap = true;
        node.SetActive(false);
        return banner;
    }

    /// <summary>
    /// The big-number tip in the bar, between the back button and the theme button it points at, clear of the board and of the
    /// level line under the bar.
    /// </summary>
    private static CanvasGroup BuildBigNumberTip(Node root)
    {
        var size = new Vector2(690f, 116f);
        var pill = UiKit.Box(root, "BigNumberTips", size, new Vector2(-60f, BarY), t => t.TextPrimary, size.Y / 2);
        pill.RaycastTarget = false;
        var point = UiKit.Box(pill.Node, "Point", new Vector2(36f, 36f), new Vector2(size.X / 2 - 6f, 0f), t => t.TextPrimary, 4f);
        point.Rect.Rotation = 45f;
        point.RaycastTarget = false;
        var group = pill.Node.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        var text = UiKit.Label(pill.Node, "Text", size - new Vector2(70f, 12f), Vector2.Zero, 34f, t => t.Surface, "game.bignumber.tips");
        text.Wrap = true;
        text.MinFontSize = 24f;
        pill.Node.SetActive(false);
        return group;
    }

    /// <summary>The theme popup over a shade that closes it; the theme and number-size choices fill its card.</summary>
    private static Node BuildThemePanel(Node root, GamePanel panel)
    {
        var node = root.AddChild("ThemePanel");
        node.Rect.Stretch();
        var shade = UiKit.Backdrop(node);
        var close = shade.Node.AddComponent<Button>();
        close.OnClick.AddListener(panel.ClickThemePanel);
        node.AddComponent(new InScreenPopup { CloseButton = close });
        var card = UiKit.Card(node, new Vector2(960f, 700f), new Vector2(0f, -560f));
        UiKit.Label(card.Node, "Title", new Vector2(860f, 90f), new Vector2(0f, 270f), UiKit.TitleSize, t => t.TextPrimary, "game.theme");
        MainGameThemePanel.Build(card.Node, new Vector2(0f, -50f));
        node.SetActive(false);
        return node;
    }
}
