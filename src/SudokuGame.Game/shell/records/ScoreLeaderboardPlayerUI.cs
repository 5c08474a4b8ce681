using System.Globalization;
using SudokuGame.Game.Gameplay.Leaderboards;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Records;

/// <summary>One row of the board's list: place, avatar, name, and the score with the board's icon.</summary>
public sealed class ScoreLeaderboardPlayerUI : ViewControllerBase
{
    public Image m_ImageAvatar { get; set; } = null!;

    public Text m_TextName { get; set; } = null!;

    public Text m_TextRanking { get; set; } = null!;

    public Text m_TextCount { get; set; } = null!;

    public SpriteHandle[] m_SpritesIcon { get; set; } = [];

    public Image m_ImageIcon { get; set; } = null!;

    public void Init(LeaderboardPlayerData data, SpriteHandle avatar, string leaderboardId)
    {
        m_ImageAvatar.Sprite = avatar;
        m_TextName.Content = data.UserName ?? "";
        m_TextRanking.Content = data.Ranking.ToString(CultureInfo.InvariantCulture);
        LeaderboardPlace.ShowScore(m_SpritesIcon, m_ImageIcon, m_TextCount, data.Score, leaderboardId);
    }
}
