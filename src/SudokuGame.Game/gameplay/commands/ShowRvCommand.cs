using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>
/// A rewarded advert the player chose to watch. With an advert ready the advert mask covers the screens, the advert is counted
/// and logged, the reward callback runs once when the advert was watched to its reward and the closing callback once when it
/// closes or fails to show. With none ready the toast says so and neither callback runs.
/// </summary>
public sealed class ShowRvCommand(string rvName, Action? completeCallback, Action? onClosed = null) : GameCommand
{
    public const string AdsLaterKey = "warn.ads.later";

    private static readonly (int Count, string Event)[] Milestones =
        [(20, EventConst.showrv20), (40, EventConst.showrv40), (50, EventConst.showrv50), (60, EventConst.showrv60)];

    private Action? _completeCallback = completeCallback;
    private Action? _onClosed = onClosed;

    public string RvName { get; } = rvName ?? "";

    protected override void OnExecute()
    {
        var ads = Environment.Ads;
        if (!ads.ShowRewardedAd())
        {
            Environment.Panels?.ShowPanel(UIConst.WarnPanel, new WarnPanelParam(AdsLaterKey));
            return;
        }
        Environment.Panels?.ShowPanel(UIConst.AdsMaskPanel);
        ads.OnRewardedAdCompleted += OnRewarded;
        ads.OnRewardedAdClosed += OnClosed;
        ads.OnRewardedAdShowFailed += OnShowFailed;
        var count = ++GetModel<IPlayerModel>().RvCount;
        foreach (var (milestone, name) in Milestones)
            if (count == milestone) Logger.LogEvent(name, []);
        if (count >= 120) Logger.LogEvent(EventConst.showrv120plus, []);
        Logger.LogEvent(EventConst.RV_times, []);
        Logger.LogEvent(RvName, []);
    }

    private void OnRewarded()
    {
        var reward = _completeCallback;
        _completeCallback = null;
        reward?.Invoke();
    }

    private void OnClosed() => Finish();

    private void OnShowFailed() => Finish();

    private void Finish()
    {
        var ads = Environment.Ads;
        ads.OnRewardedAdCompleted -= OnRewarded;
        ads.OnRewardedAdClosed -= OnClosed;
        ads.OnRewardedAdShowFailed -= OnShowFailed;
        Environment.Panels?.HidePanel(UIConst.AdsMaskPanel);
        var closed = _onClosed;
        _onClosed = null;
        closed?.Invoke();
    }
}
