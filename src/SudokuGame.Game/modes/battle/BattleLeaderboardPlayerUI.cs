using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>One row of the season leaderboard: rank, avatar with flag, id and level, trophies.</summary>
public sealed class BattleLeaderboardPlayerUI : Component
{
    public static readonly Vector2 Size = new(980f, 132f);

    public Text Text_Rank { get; set; } = null!;
    public Text Text_ID { get; set; } = null!;
    public Text Text_Level { get; set; } = null!;
    public Text Text_Trophy { get; set; } = null!;
    public Image Image_Avatar { get; set; } = null!;
    public Image Image_Flag { get; set; } = null!;

    public void Init(int rank, BattleLeaderboardPlayer data)
    {
        Text_Rank.Content = BattleFormats.Rank(rank);
        Text_ID.Content = BattleFormats.Id(data.Name);
        Text_Level.Content = BattleFormats.LevelSpaced(data.Level);
        Text_Trophy.Content = BattleFormats.Number(data.Trophy);
        Image_Avatar.Sprite = BattleSprites.Avatar(data.Avatar);
        Image_Flag.Sprite = BattleSprites.Flag(data.Region);
    }

    /// <summary>A row on a surface card; the player's own rows stand out in the accent colour.</summary>
    public static BattleLeaderboardPlayerUI Build(Node parent, string name, bool isOwn)
    {
        var row = UiKit.Place(parent.AddChild(name), Size, Vector2.Zero);
        var background = row.AddComponent<Image>();
        background.CornerRadius = 36f;
        background.RaycastTarget = false;
        if (isOwn) UiKit.Themed(background, t => t.Accent);
        else UiKit.Themed(background, t => t.Surface);
        Func<ThemeColorSet, Color> ink = isOwn ? t => t.OnAccent : t => t.TextPrimary;
        Func<ThemeColorSet, Color> soft = isOwn ? t => t.OnAccent : t => t.TextSecondary;
        var ui = row.AddComponent<BattleLeaderboardPlayerUI>();
        ui.Text_Rank = UiKit.Label(row, "Text_Rank", new Vector2(120f, 80f), new Vector2(-410f, 0f), 48f, ink);
        ui.Image_Avatar = BattleUi.Avatar(row, "Image_Avatar", 100f, new Vector2(-290f, 0f), isOwn ? BattleColors.White : BattleColors.Locked);
        ui.Image_Flag = UiKit.Picture(row, "Image_Flag", default, new Vector2(48f, 32f), new Vector2(-250f, -36f));
        ui.Text_ID = UiKit.Label(row, "Text_ID", new Vector2(420f, 60f), new Vector2(-0f, 22f), 44f, ink, alignment: TextAlignment.MiddleLeft);
        ui.Text_ID.RichText = false;
        ui.Text_Level = UiKit.Label(row, "Text_Level", new Vector2(420f, 44f), new Vector2(-0f, -30f), 34f, soft, alignment: TextAlignment.MiddleLeft);
        BattleUi.Icon(row, "Trophy", "Trophy", 56f, new Vector2(262f, 0f), BattleColors.Gold);
        ui.Text_Trophy = UiKit.Label(row, "Text_Trophy", new Vector2(170f, 70f), new Vector2(393f, 0f), 46f, ink, alignment: TextAlignment.MiddleLeft);
        return ui;
    }
}
