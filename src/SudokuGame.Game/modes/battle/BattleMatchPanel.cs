using SudokuGame.Game.Gameplay.Levels;
using System.Numerics;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>
/// The matching scene above the game screen: the player's card at once, a search, the opponent's card after 2 s, and the panel
/// closes itself after 4 s. Closing it lets play start, so the battle's clock starts only then. The back key does nothing.
/// </summary>
public sealed class BattleMatchPanel : BasePanel
{
    public const float OpponentDelay = 2f;
    public const float CloseDelay = 4f;
    private const float SlideDistance = 1100f;

    public BattleMatchPlayer Player1 { get; set; } = null!;
    public BattleMatchPlayer Player2 { get; set; } = null!;
    public Node Loading { get; set; } = null!;
    public Node Player2Loading { get; set; } = null!;
    public Node GOVS { get; set; } = null!;
    public Text TextTitle { get; set; } = null!;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        Player1.Init(BattleCards.Player(this.GetModel<IBattleModel>(), this.Environment().Platform));
        Loading.SetActive(true);
        Player2Loading.SetActive(true);
        Player2.Node.SetActive(false);
        GOVS.SetActive(false);
        Player2.Init(this.GetModel<IBattleModel>().AIPlayerInfo ?? new BattlePlayerInfo());
        TextTitle.Localize("battle.match.search");
        SlideIn(Player1.Node, -SlideDistance);
        this.SendCommand(new DelayCommand(OpponentDelay, ShowPlayer2));
        this.SendCommand(new DelayCommand(CloseDelay, Hide));
    }

    public override void Escape()
    {
    }

    /// <summary>Play starts once, when the showing panel closes.</summary>
    public override void OnHide()
    {
        var wasShowing = IsShow;
        base.OnHide();
        if (wasShowing) this.SendCommand(new BattleMatchedCommand());
    }

    public void ShowPlayer2()
    {
        Loading.SetActive(false);
        Player2Loading.SetActive(false);
        Player2.Node.SetActive(true);
        GOVS.SetActive(true);
        TextTitle.Localize("battle.match.found");
        SlideIn(Player2.Node, SlideDistance);
        var tweens = Host?.Tweens;
        if (tweens == null) return;
        GOVS.Rect.Scale = new Vector2(2.6f, 2.6f);
        tweens.Scale(GOVS.Rect, 1f, 0.35f).SetEase(Ease.OutBack);
    }

    private void SlideIn(Node card, float from)
    {
        var tweens = Host?.Tweens;
        if (tweens == null) return;
        var rest = new Vector2(0f, card.Rect.AnchoredPosition.Y);
        tweens.Kill(card);
        card.Rect.AnchoredPosition = rest + new Vector2(from, 0f);
        tweens.Move(card.Rect, rest, 0.45f).SetEase(Ease.OutBack);
    }

    /// <summary>
    /// Two slanted bands, the player's side above in the accent colour and the opponent's below in red; the player's card on the
    /// upper band, the opponent's (or the search) on the lower one, and the versus mark (or the spinner) where they meet.
    /// </summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<BattleMatchPanel>(root);
        UiKit.Fill(root, "Background", t => t.Background);
        var upper = UiKit.Box(root, "PlayerSide", new Vector2(2600f, 1400f), new Vector2(0f, 660f), t => t.Accent.WithAlpha(0.16f));
        upper.Rect.Rotation = -8f;
        var lower = UiKit.Solid(root, "OpponentSide", new Vector2(2600f, 1400f), new Vector2(0f, -740f), BattleColors.Lose.WithAlpha(0.14f));
        lower.Rect.Rotation = -8f;
        var content = UiKit.Place(root.AddChild("Content"), new Vector2(1080f, 1920f), Vector2.Zero);
        panel.TextTitle = UiKit.Label(content, "Text_Title", new Vector2(900f, 100f), new Vector2(0f, 700f), UiKit.TitleSize, t => t.TextPrimary);
        panel.Player1 = BattleMatchPlayer.Build(content, "Player1", new Vector2(0f, 340f), BattleColors.Player);
        panel.Player2 = BattleMatchPlayer.Build(content, "Player2", new Vector2(0f, -420f), BattleColors.Lose);
        panel.Player2Loading = BuildSearching(content);
        panel.Loading = BuildSpinner(content);
        panel.GOVS = BuildVersus(content);
        panel.PanelAnimators = [UiKit.Fade(content)];
    }

    /// <summary>The opponent's card while searching: avatars flicking by and a question mark for the name.</summary>
    private static Node BuildSearching(Node content)
    {
        var card = BattleUi.Card(content, "Player2Loading", new Vector2(900f, 360f), new Vector2(0f, -420f));
        var avatar = BattleUi.Avatar(card, "Image_Head", 250f, new Vector2(-250f, 10f), BattleColors.Lose);
        avatar.Alpha = 0.7f;
        card.AddComponent(new AvatarRoulette { Target = avatar });
        UiKit.Label(card, "Text_Id", new Vector2(480f, 120f), new Vector2(180f, 40f), 110f, t => t.TextSecondary).Content = "?";
        UiKit.Box(card, "Line1", new Vector2(360f, 40f), new Vector2(150f, -80f), t => t.SurfaceAlt, 20f);
        return card;
    }

    private static Node BuildSpinner(Node content)
    {
        var node = UiKit.Place(content.AddChild("Loading"), new Vector2(200f, 200f), new Vector2(0f, -40f));
        UiKit.Box(node, "Track", new Vector2(200f, 200f), Vector2.Zero, t => t.SurfaceAlt, 100f).OutlineThickness = 18f;
        var arc = UiKit.Place(node.AddChild("Arc"), new Vector2(200f, 200f), Vector2.Zero).AddComponent<Image>();
        UiKit.Themed(arc, t => t.Accent);
        arc.FillMethod = ImageFillMethod.Radial360;
        arc.FillAmount = 0.28f;
        arc.RingThickness = 18f;
        arc.RaycastTarget = false;
        arc.Node.AddComponent<Spinner>();
        BattleUi.Icon(node, "Icon", "Battle", 90f, Vector2.Zero, t => t.TextSecondary);
        return node;
    }

    /// <summary>A gold disc with "VS" on it, ringed in white.</summary>
    private static Node BuildVersus(Node content)
    {
        var ring = UiKit.Solid(content, "GO_VS", new Vector2(230f, 230f), new Vector2(0f, -40f), BattleColors.White, 115f);
        ring.RaycastTarget = false;
        UiKit.Solid(ring.Node, "Disc", new Vector2(200f, 200f), Vector2.Zero, BattleColors.Gold, 100f).RaycastTarget = false;
        UiKit.Label(ring.Node, "Text", new Vector2(180f, 120f), new Vector2(0f, 4f), 96f, BattleColors.White).Content = "VS";
        return ring.Node;
    }
}
