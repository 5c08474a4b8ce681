using SudokuGame.Game.Gameplay.Leaderboards;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Records;

/// <summary>One place of the podium: avatar, name, and the score with the board's icon.</summary>
public sealed class ScoreLeaderboardTopPlayer : ViewControllerBase
{
    public Text TxtId { get; set; } = null!;

    public Text TxtScore { get; set; } = null!;

    public Image ImgAvatar { get; set; } = null!;

    public SpriteHandle[] SpritesIcon { get; set; } = [];

    public Image ImageIcon { get; set; } = null!;

    public void Init(LeaderboardPlayerData data, SpriteHandle avatar, string leaderboardId)
    {
        Node.SetActive(true);
        ImgAvatar.Sprite = avatar;
        TxtId.Content = data.UserName ?? "";
        ImageIcon.Node.SetActive(true);
        LeaderboardPlace.ShowScore(SpritesIcon, ImageIcon, TxtScore, data.Score, leaderboardId);
    }

    /// <summary>A place the board has no player for stands empty: the podium shows only the places it has players for.</summary>
    public void Clear() => Node.SetActive(false);
}
