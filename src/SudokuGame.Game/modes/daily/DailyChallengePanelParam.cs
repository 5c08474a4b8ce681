using SudokuGame.Game.Shell;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>How the daily challenge opens: after a daily win the won date's mark flies in first.</summary>
public sealed class DailyChallengePanelParam : PanelParam
{
    public bool playRewardFly { get; init; }
}
