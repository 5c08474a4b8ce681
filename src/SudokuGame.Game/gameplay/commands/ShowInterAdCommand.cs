using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>
/// A point of the game flow where an interstitial advert could stand: none is shown, and the flow goes on at once through the
/// callback. The outcome handlers are what would follow a shown interstitial.
/// </summary>
public sealed class ShowInterAdCommand(string interName, Action? closeCallback = null) : GameCommand
{
    public const string InGamePlacement = "inter_in_game";
    private const float InGameCoolDown = 5f;

    private Action? _callback = closeCallback;

    public string InterName { get; } = interName ?? "";

    protected override void OnExecute() => _callback?.Invoke();

    public void OnInterClosed(string adUnitId)
    {
        if (InterName == InGamePlacement) SendEvent(new InterAdCooldownEvent(InGameCoolDown));
        var ads = Environment.Ads;
        ads.OnInterstitialAdClosed -= OnInterClosed;
        ads.OnInterstitialAdShowFailed -= OnInterFailed;
        _callback?.Invoke();
        Environment.Panels?.HidePanel(UIConst.AdsMaskPanel);
        Logger.LogEvent(EventConst.inter_end, []);
    }

    public void OnInterFailed()
    {
        var ads = Environment.Ads;
        ads.OnInterstitialAdClosed -= OnInterClosed;
        ads.OnInterstitialAdShowFailed -= OnInterFailed;
        ads.OnInterstitialAdShowSuccess -= OnInterShowSuccess;
        _callback?.Invoke();
        Environment.Panels?.HidePanel(UIConst.AdsMaskPanel);
        Logger.LogAttributionEvent(EventConst.inter_fail);
    }

    public void OnInterShowSuccess()
    {
        Environment.Ads.OnInterstitialAdShowSuccess -= OnInterShowSuccess;
        Logger.LogAttributionEvent(EventConst.inter_success);
    }
}
