/*
 * Summarises the player's season standing and offers tickets for a rewarded advert. BuildTemplate
 * must run first, because it assigns the texts and images that OnShow then fills from IBattleModel
 * on each showing. The advert button leads through ClickButtonRv to TicketOffer.Watch, which is
 * handed OnRvCompleted as its callback.
 */
using SudokuGame.Game.Gameplay.Levels;
using System.Numerics;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>
/// Shown when the player leaves the battle tab without a ticket: the standing reached this season (rank, level, trophies, wins)
/// and three tickets for a rewarded advert. It stays open after the reward.
/// </summary>
public sealed class ExitBattleTicketPanel : BasePanel
{
    public Text TextDesc { get; set; } = null!;
    public Text TextRank { get; set; } = null!;
    public Text TextLevel { get; set; } = null!;
    public Text TextTrophy { get; set; } = null!;
    public Image ImageAvatar { get; set; } = null!;
    public Image ImageFlag { get; set; } = null!;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        var battle = this.GetModel<IBattleModel>();
        TextLevel.Content = BattleFormats.LevelSpaced(battle.Level);
        TextTrophy.Content = BattleFormats.Number(battle.SeasonTrophyCount);
        ImageAvatar.Sprite = BattleSprites.Avatar(battle.Avatar);
        // The flag follows the country the platform reports; the battle model holds none for the
        // player.
        ImageFlag.Sprite = BattleSprites.Flag(this.Environment().Platform.GetISO3Country());
        // Ranking is an exact place only up to 30; beyond that it is 31, 101 or 1001, so it goes
        // through a formatter instead of being printed as a plain number.
        TextRank.Content = BattleFormats.TicketRank(battle.Ranking);
        // The plural text starts at 2 wins; both 0 and 1 use the singular key.
        TextDesc.Localize(battle.Wins > 1 ? "moretic.texts" : "moretic.text", battle.Wins);
    }

    public void ClickButtonRv() => TicketOffer.Watch(this, OnRvCompleted);

    /// <summary>
    /// Nothing OnShow fills in depends on the ticket count, so the open panel needs no refresh
    /// after the grant.
    /// </summary>
    public void OnRvCompleted() => TicketOffer.Grant(this);

    public void ClickClose() => Hide();

    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<ExitBattleTicketPanel>(root);
        var card = BattlePopup.Build(root, panel, new Vector2(900f, 1080f), "moretic.title");
        BattlePopup.Close(card, panel.ClickClose);
        var standing = UiKit.Box(card, "Standing", new Vector2(780f, 420f), new Vector2(0f, 170f), t => t.SurfaceAlt, 40f).Node;
        panel.ImageAvatar = BattleUi.Avatar(standing, "Image_Avatar", 200f, new Vector2(-230f, 50f), BattleColors.Player);
        // Starts without a sprite, which OnShow sets; the offset lays the flag over the avatar's
        // lower right edge.
        panel.ImageFlag = UiKit.Picture(standing, "Image_Flag", default, new Vector2(84f, 56f), new Vector2(-160f, -30f));
        UiKit.Label(standing, "RankCaption", new Vector2(360f, 60f), new Vector2(150f, 120f), 38f, t => t.TextSecondary, "moretic.rank");
        panel.TextRank = UiKit.Label(standing, "Text_Rank", new Vector2(360f, 130f), new Vector2(150f, 30f), 110f, t => t.TextPrimary);
        // Radius 45 is half the height of 90, which rounds the ends fully; the trophies box
        // mirrors this one at x 190, leaving a gap of 80 between them.
        var level = UiKit.Box(standing, "Level", new Vector2(300f, 90f), new Vector2(-190f, -140f), t => t.Surface, 45f).Node;
        panel.TextLevel = UiKit.Label(level, "Text_Level", new Vector2(260f, 70f), Vector2.Zero, 46f, t => t.TextPrimary);
        var trophies = UiKit.Box(standing, "Trophies", new Vector2(300f, 90f), new Vector2(190f, -140f), t => t.Surface, 45f).Node;
        BattleUi.Icon(trophies, "Icon", "Trophy", 56f, new Vector2(-90f, 0f), BattleColors.Gold);
        panel.TextTrophy = UiKit.Label(trophies, "Text_Trophy", new Vector2(170f, 70f), new Vector2(30f, 0f), 46f, t => t.TextPrimary);
        panel.TextDesc = UiKit.Label(card, "Text_Desc", new Vector2(780f, 170f), new Vector2(0f, -150f), UiKit.BodySize, t => t.TextSecondary);
        panel.TextDesc.Wrap = true;
        TicketOffer.Button(card, "Button_Rv", new Vector2(0f, -370f)).OnClick.AddListener(panel.ClickButtonRv);
    }
}
