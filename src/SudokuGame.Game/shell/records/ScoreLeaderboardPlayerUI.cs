/*
 * Fills one reusable list row from a leaderboard entry; ScoreLeaderboardPanel creates the rows and
 * decides which of them are visible and in what order.
 */
using System.Globalization;
using SudokuGame.Game.Gameplay.Leaderboards;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Records;

/// <summary>One row of the board's list: place, avatar, name, and the score with the board's icon.</summary>
public sealed class ScoreLeaderboardPlayerUI : ViewControllerBase
{
    public Image ImageAvatar { get; set; } = null!;

    public Text TextName { get; set; } = null!;

    public Text TextRanking { get; set; } = null!;

    public Text TextCount { get; set; } = null!;

    public SpriteHandle[] SpritesIcon { get; set; } = [];

    public Image ImageIcon { get; set; } = null!;

    /// <summary>
    /// Overwrites the texts and the avatar, so the panel can reuse the same row on a later show.
    /// Visibility stays with the panel, and a null user name becomes empty text.
    /// </summary>
    public void Init(LeaderboardPlayerData data, SpriteHandle avatar, string leaderboardId)
    {
        ImageAvatar.Sprite = avatar;
        TextName.Content = data.UserName ?? "";
        TextRanking.Content = data.Ranking.ToString(CultureInfo.InvariantCulture);
        LeaderboardPlace.ShowScore(SpritesIcon, ImageIcon, TextCount, data.Score, leaderboardId);
    }
}
