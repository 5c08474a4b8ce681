using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>One of the three top places: the avatar on its podium step with the flag, id, level and trophies. The place is the template's.</summary>
public sealed class BattleLeaderBoardTopPlayerUI : Component
{
    public Text TxtId { get; set; } = null!;
    public Text TxtScore { get; set; } = null!;
    public Text TxtLevel { get; set; } = null!;
    public Image ImgAvatar { get; set; } = null!;
    public Image ImgFlag { get; set; } = null!;

    public void Init(BattleLeaderboardPlayer data)
    {
        TxtId.Content = BattleFormats.Id(data.Name);
        TxtLevel.Content = BattleFormats.LevelSpaced(data.Level);
        TxtScore.Content = BattleFormats.Number(data.Trophy);
        ImgAvatar.Sprite = BattleSprites.Avatar(data.Avatar);
        ImgFlag.Sprite = BattleSprites.Flag(data.Region);
    }

    /// <summary>The place's step with its number and trophies; above it the level, the id and the avatar in its medal's ring, the first crowned.</summary>
    public static BattleLeaderBoardTopPlayerUI Build(Node parent, int place, Vector2 offset, float stepHeight, Color medal)
    {
        var node = UiKit.Place(parent.AddChild("Top" + place), new Vector2(320f, 600f), offset);
        var ui = node.AddComponent<BattleLeaderBoardTopPlayerUI>();
        const float bottom = -300f;
        var top = bottom + stepHeight;
        var step = UiKit.Solid(node, "Step", new Vector2(300f, stepHeight), new Vector2(0f, bottom + stepHeight / 2f), medal.WithAlpha(0.28f), 28f);
        step.RaycastTarget = false;
        // The medal's tint drawn toward the theme's ink, so the number stands out from its own pale step in light and night themes.
        UiKit.Label(node, "Place", new Vector2(200f, 90f), new Vector2(0f, top - 52f), 76f, t => Color.Lerp(medal, t.TextPrimary, 0.6f))
            .Content = BattleFormats.Number(place);
        var score = UiKit.Box(node, "Score", new Vector2(230f, 66f), new Vector2(0f, top - 130f), t => t.Surface, 33f).Node;
        BattleUi.Icon(score, "Icon", "Trophy", 42f, new Vector2(-74f, 0f), BattleColors.Gold);
        ui.TxtScore = UiKit.Label(score, "_txtScore", new Vector2(150f, 56f), new Vector2(26f, 0f), 38f, t => t.TextPrimary);
        ui.TxtLevel = UiKit.Label(node, "_txtLevel", new Vector2(280f, 52f), new Vector2(0f, top + 28f), 32f, t => t.TextSecondary);
        ui.TxtId = UiKit.Label(node, "_txtId", new Vector2(300f, 58f), new Vector2(0f, top + 82f), 38f, t => t.TextPrimary);
        ui.TxtId.RichText = false;
        var avatarSize = place == 1 ? 190f : 160f;
        var avatarY = top + 118f + avatarSize / 2f;
        ui.ImgAvatar = BattleUi.Avatar(node, "_imgAvatar", avatarSize, new Vector2(0f, avatarY), medal);
        ui.ImgFlag = UiKit.Picture(node, "_imgFlag", default, new Vector2(66f, 44f), new Vector2(avatarSize / 2f - 24f, avatarY - avatarSize / 2f + 22f));
        if (place == 1) BattleUi.Icon(node, "Crown", "Crown", 96f, new Vector2(0f, avatarY + avatarSize / 2f + 28f), BattleColors.Gold);
        return ui;
    }
}
