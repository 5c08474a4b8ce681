using SudokuGame.Game.Gameplay.Leaderboards;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Shell.Records;

/// <summary>What the board panel shows: the player's own row, the top rows in rank order, and the board.</summary>
public sealed class ScoreLeaderboardPanelData(LeaderboardPlayerData playerData, LeaderboardPlayerData[] lbPlayerDatas, string leaderboardId) : PanelParam
{
    public LeaderboardPlayerData PlayerData { get; } = playerData;

    public LeaderboardPlayerData[] LBPlayerDatas { get; } = lbPlayerDatas;

    public string LeaderboardId { get; } = leaderboardId;
}
