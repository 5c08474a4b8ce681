using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Shell.Lobby;

/// <summary>One tab of the lobby's tab bar: the panel it shows, its picture and its caption.</summary>
public sealed record LobbyTab(string PanelName, string Icon, string Key)
{
    public const int Battle = 0;
    public const int Home = 1;
    public const int DailyChallenge = 2;
    public const int Achievements = 3;

    /// <summary>The four tabs, in tab order.</summary>
    public static readonly IReadOnlyList<LobbyTab> All =
    [
        new(UIConst.BattlePanel, "Battle", "tab.battle"),
        new(UIConst.LobbyPanel, "Home", "tab.home"),
        new(UIConst.DailyChallengePanel, "Calendar", "tab.daily"),
        new(UIConst.AchievementsPanel, "Medal", "tab.me"),
    ];
}
