/*
 * Shows one player's details on a card of the match screen. Build creates the card in the side's
 * colour and stores its texts and images; Init fills them from a BattlePlayerInfo, which the card
 * does not keep. BattleMatchPanel holds two such cards and fills both in OnShow, but leaves the
 * opponent's node inactive until its delay has passed.
 */
using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>A player's card on the match screen: avatar, flag, name, level with its badge, wins and losses.</summary>
public sealed class BattleMatchPlayer : Component
{
    public Text TextId { get; set; } = null!;
    public Text TextWins { get; set; } = null!;
    public Text TextLosses { get; set; } = null!;
    public Text TextLevel { get; set; } = null!;
    public Image ImageHead { get; set; } = null!;
    public Image ImageLevelIcon { get; set; } = null!;
    public Image ImageFlag { get; set; } = null!;

    /// <summary>
    /// The level drives both the text and the badge, so the two agree. Later changes to the info do
    /// not reach the card until Init runs again.
    /// </summary>
    public void Init(BattlePlayerInfo info)
    {
        TextId.Content = info.name;
        TextWins.Content = BattleFormats.Number(info.wins);
        TextLosses.Content = BattleFormats.Number(info.losses);
        TextLevel.Content = BattleFormats.Level(info.level);
        ImageHead.Sprite = BattleSprites.Avatar(info.avatar);
        ImageLevelIcon.Sprite = BattleSprites.Badge(info.level);
        BattleSprites.SetFlagIfExists(ImageFlag, info.region);
    }

    /// <summary>
    /// A wide card: the avatar in a ring of the side's colour with the flag at its foot on the left, the name and the level on the
    /// right, the wins and losses below them.
    /// </summary>
    public static BattleMatchPlayer Build(Node parent, string name, Vector2 offset, Color side)
    {
        var card = BattleUi.Card(parent, name, new Vector2(900f, 360f), offset);
        var player = card.AddComponent<BattleMatchPlayer>();
        UiKit.Solid(card, "Band", new Vector2(24f, 280f), new Vector2(-426f, 0f), side, 12f).RaycastTarget = false;
        player.ImageHead = BattleUi.Avatar(card, "Image_Head", 250f, new Vector2(-250f, 10f), side);
        // Shows the "UNK" flag until Init passes the player's region.
        player.ImageFlag = UiKit.Picture(card, "Image_Flag", BattleSprites.Flag("UNK"), new Vector2(96f, 64f), new Vector2(-160f, -110f));
        player.TextId = UiKit.Label(card, "Text_Id", new Vector2(480f, 90f), new Vector2(180f, 100f), 60f, t => t.TextPrimary,
            alignment: TextAlignment.MiddleLeft);
        // Keeps markup characters in a name as plain text.
        player.TextId.RichText = false;
        // The badge spans x -60 to 30 and the level text starts at 40, so they sit side by side
        // without overlapping.
        player.ImageLevelIcon = UiKit.Picture(card, "Image_LevelIcon", default, new Vector2(90f, 90f), new Vector2(-15f, 5f));
        player.TextLevel = UiKit.Label(card, "Text_Level", new Vector2(300f, 70f), new Vector2(190f, 5f), 48f, t => t.TextSecondary,
            alignment: TextAlignment.MiddleLeft);
        player.TextWins = Record(card, "Wins", new Vector2(80f, -105f), "Check", BattleColors.Win);
        player.TextLosses = Record(card, "Losses", new Vector2(300f, -105f), "Close", BattleColors.Lose);
        return player;
    }

    /// <summary>
    /// Builds one rounded chip and returns only its number label, the part Init rewrites. The icon
    /// ends at x -36 and the label starts at -31, so a longer number does not run under the icon
    /// while it fits its 110 width. The name also forms the label's node name, as in "Text_Wins".
    /// </summary>
    private static Text Record(Node card, string name, Vector2 offset, string icon, Color color)
    {
        var chip = UiKit.Box(card, name, new Vector2(200f, 84f), offset, t => t.SurfaceAlt, 42f).Node;
        BattleUi.Icon(chip, "Icon", icon, 44f, new Vector2(-58f, 0f), color);
        return UiKit.Label(chip, "Text_" + name, new Vector2(110f, 70f), new Vector2(24f, 0f), 48f, t => t.TextPrimary);
    }
}
