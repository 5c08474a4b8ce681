using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>Which reward box opens (0 after classic wins, 1 the daily challenge's, 2 the tour's) and what runs when it hides.</summary>
public sealed class OpenBoxPanelParam(int rewardPosition, Action? closeCallback) : PanelParam
{
    public const int Classic = 0;
    public const int DailyChallenge = 1;
    public const int Tour = 2;

    public int RewardPosition { get; } = rewardPosition;

    public Action? CloseCallabck { get; } = closeCallback;
}
