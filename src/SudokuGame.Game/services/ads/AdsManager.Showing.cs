namespace SudokuGame.Game.Services.Ads;

public sealed partial class AdsManager
{
    /// <summary>True when an interstitial is being shown; asks for a load when none is ready.</summary>
    public bool ShowInterstitialAd()
    {
        if (!_inited || !IsInterstitialAdReady()) return false;
        SetShowAdPausedGame();
        Sdk.Show(AdFormat.Interstitial, _interstitialAdUnitId);
        return true;
    }

    /// <summary>True when a rewarded advert is being shown; asks for nothing when none is ready (the unit reloads by itself).</summary>
    public bool ShowRewardedAd()
    {
        if (!_inited || !Sdk.IsReady(AdFormat.Rewarded, _rewardedAdUnitId)) return false;
        SetShowAdPausedGame();
        Sdk.Show(AdFormat.Rewarded, _rewardedAdUnitId);
        return true;
    }

    /// <summary>Depends on the SDK alone, not on its readiness report.</summary>
    public bool ShowAppOpenAds()
    {
        var ready = Sdk.IsReady(AdFormat.AppOpen, _appOpenAdUnitId);
        if (ready)
        {
            SetShowAdPausedGame();
            Sdk.Show(AdFormat.AppOpen, _appOpenAdUnitId);
        }
        return ready;
    }

    public void ShowBannerAd()
    {
        Sdk.ShowBanner(_bannerAdUnitId);
        HasBanner = true;
    }

    public void HideBannerAd()
    {
        Sdk.HideBanner(_bannerAdUnitId);
        HasBanner = false;
    }

    public bool IsInterstitialAdReady() => IsReadyOrLoad(AdFormat.Interstitial, _interstitialAdUnitId);

    public bool IsRewardedAdReady() => IsReadyOrLoad(AdFormat.Rewarded, _rewardedAdUnitId);

    public bool IsAppOpenReady() => _inited && Sdk.IsReady(AdFormat.AppOpen, _appOpenAdUnitId);

    private bool IsReadyOrLoad(AdFormat format, string adUnitId)
    {
        if (Sdk.IsReady(format, adUnitId)) return true;
        Sdk.Load(format, adUnitId);
        return false;
    }

    public void SetShowAdPausedGame() => _isShowAdPausedGame = true;

    public bool IsShowAdPausedGame() => _isShowAdPausedGame;

    public void ResetShowAdPausedGame() => _isShowAdPausedGame = false;

    public void SetInterstitialAdmCv4b(string value) => Sdk.SetExtraParameter(AdFormat.Interstitial, _interstitialAdUnitId, "mCv4b", value);

    public void SetRewardVedAdmCv4b(string value) => Sdk.SetExtraParameter(AdFormat.Rewarded, _rewardedAdUnitId, "mCv4b", value);

    public void SetBannerAdmCv4b(string value) => Sdk.SetExtraParameter(AdFormat.Banner, _bannerAdUnitId, "mCv4b", value);

    /// <summary>Later loads and shows use this interstitial unit.</summary>
    public void ChangeInterId(string interId) => _interstitialAdUnitId = interId;

    public void ShowAdDebugger() => Sdk.ShowMediationDebugger();

    /// <summary>Shows the SDK's consent form to a returning user; the callback gets null when the form closed, else its error.</summary>
    public void ShowConsentFlowForExistingUser(Action<string?> onCompleted) => Sdk.ShowConsentFlowForExistingUser(onCompleted);

    // Handlers shaped for the app-open component's callbacks.
    public void OnAppOpenAdClosedEvent() => OnAppOpenAdClosed?.Invoke();

    public void OnAppOpenShowFailedEvent() => OnAppOpenAdShowFailed?.Invoke();

    public void OnAppOpenShowed() => SetShowAdPausedGame();

    public void OnAppOpenPaidEvent(string currencyCode, long valueMicros)
    {
    }
}
