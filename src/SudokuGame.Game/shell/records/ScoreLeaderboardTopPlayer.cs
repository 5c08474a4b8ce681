using SudokuGame.Game.Gameplay.Leaderboards;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Records;

/// <summary>One place of the podium: avatar, name, and the score with the board's icon.</summary>
public sealed class ScoreLeaderboardTopPlayer : ViewControllerBase
{
    public Text _txtId { get; set; } = null!;

    public Text _txtScore { get; set; } = null!;

    public Image _imgAvatar { get; set; } = null!;

    public SpriteHandle[] m_SpritesIcon { get; set; } = [];

    public Image m_ImageIcon { get; set; } = null!;

    public void Init(LeaderboardPlayerData data, SpriteHandle avatar, string leaderboardId)
    {
        _imgAvatar.Node.SetActive(true);
        _imgAvatar.Sprite = avatar;
        _txtId.Content = data.UserName ?? "";
        m_ImageIcon.Node.SetActive(true);
        LeaderboardPlace.ShowScore(m_SpritesIcon, m_ImageIcon, _txtScore, data.Score, leaderboardId);
    }

    /// <summary>A place the board has no player for: an empty seat with a dash, so no earlier showing's player lingers there.</summary>
    public void Clear()
    {
        _imgAvatar.Node.SetActive(false);
        _txtId.Content = "—";
        _txtScore.Content = "";
        m_ImageIcon.Node.SetActive(false);
    }
}
