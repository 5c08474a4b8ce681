using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>The daily challenge screen opened after a daily win plays the reward's fly onto the date just won.</summary>
public sealed class DailyChallengePanelParam : PanelParam
{
    public bool PlayRewardFly { get; set; }
}
