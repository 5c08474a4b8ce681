using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Shell.Services;

/// <summary>The simulated advert the advert screen plays.</summary>
public sealed class RewardedAdPanelParam(SimulatedAdPlayback playback) : PanelParam
{
    public SimulatedAdPlayback Playback { get; } = playback;
}
