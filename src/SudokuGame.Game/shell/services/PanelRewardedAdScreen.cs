using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Shell.Services;

/// <summary>Shows the simulated network's rewarded adverts on the advert panel, above the advert mask.</summary>
public sealed class PanelRewardedAdScreen : IRewardedAdScreen
{
    public void Show(SimulatedAdPlayback playback) => GameArchitecture.Services.Panels?.ShowPanel(RewardedAdPanel.Name, new RewardedAdPanelParam(playback));
}
