/*
 * Shows one leaderboard entry as a row, from a BattleLeaderboardPlayer and the rank its caller
 * passes. Build makes the row and fixes its colours; Init then writes the texts and pictures. Init
 * only overwrites contents, so a row can be refilled with another entry, but its accent look does
 * not follow the data: the player's own row has to be built with isOwn set.
 */
using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>One row of the season leaderboard: rank, avatar with flag, id and level, trophies.</summary>
public sealed class BattleLeaderboardPlayerUI : Component
{
    public static readonly Vector2 Size = new(980f, 132f);

    public Text TextRank { get; set; } = null!;
    public Text TextID { get; set; } = null!;
    public Text TextLevel { get; set; } = null!;
    public Text TextTrophy { get; set; } = null!;
    public Image ImageAvatar { get; set; } = null!;
    public Image ImageFlag { get; set; } = null!;

    /// <summary>
    /// The rank comes from the caller because the entry does not store its place. Places past 30
    /// show as bands, so 45 reads "30+" and 250 reads "100+", while trophies are written in full.
    /// </summary>
    public void Init(int rank, BattleLeaderboardPlayer data)
    {
        TextRank.Content = BattleFormats.Rank(rank);
        TextID.Content = BattleFormats.Id(data.Name);
        TextLevel.Content = BattleFormats.LevelSpaced(data.Level);
        TextTrophy.Content = BattleFormats.Number(data.Trophy);
        ImageAvatar.Sprite = BattleSprites.Avatar(data.Avatar);
        ImageFlag.Sprite = BattleSprites.Flag(data.Region);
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
        // Both inks are lookups on the theme's colour set, not fixed colours. On an own row they
        // both give OnAccent, since the text there lies on the accent background.
        Func<ThemeColorSet, Color> ink = isOwn ? t => t.OnAccent : t => t.TextPrimary;
        Func<ThemeColorSet, Color> soft = isOwn ? t => t.OnAccent : t => t.TextSecondary;
        var ui = row.AddComponent<BattleLeaderboardPlayerUI>();
        ui.TextRank = UiKit.Label(row, "Text_Rank", new Vector2(120f, 80f), new Vector2(-410f, 0f), 48f, ink);
        ui.ImageAvatar = BattleUi.Avatar(row, "Image_Avatar", 100f, new Vector2(-290f, 0f), isOwn ? BattleColors.White : BattleColors.Locked);
        // Starts without a picture; Init supplies the flag.
        ui.ImageFlag = UiKit.Picture(row, "Image_Flag", default, new Vector2(48f, 32f), new Vector2(-250f, -36f));
        ui.TextID = UiKit.Label(row, "Text_ID", new Vector2(420f, 60f), new Vector2(-0f, 22f), 44f, ink, alignment: TextAlignment.MiddleLeft);
        // Names are shown literally, so markup characters in one appear as typed and cannot
        // restyle the row.
        ui.TextID.RichText = false;
        ui.TextLevel = UiKit.Label(row, "Text_Level", new Vector2(420f, 44f), new Vector2(-0f, -30f), 34f, soft, alignment: TextAlignment.MiddleLeft);
        BattleUi.Icon(row, "Trophy", "Trophy", 56f, new Vector2(262f, 0f), BattleColors.Gold);
        // Spans x 308 to 478, just inside the row's right edge at 490.
        ui.TextTrophy = UiKit.Label(row, "Text_Trophy", new Vector2(170f, 70f), new Vector2(393f, 0f), 46f, ink, alignment: TextAlignment.MiddleLeft);
        return ui;
    }
}
