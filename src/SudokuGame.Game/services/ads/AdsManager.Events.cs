namespace SudokuGame.Game.Services.Ads;

public sealed partial class AdsManager
{
    public event Action<AdSdkConfiguration>? OnSdkInitializedEvent;

    /// <summary>Gets the ad unit id.</summary>
    public event Action<string>? OnInterstitialAdClosed;

    public event Action? OnInterstitialAdShowFailed;

#pragma warning disable CS0067 // No SDK callback raises it; it stays for the listeners that expect it.
    public event Action? OnInterstitialAdShowSuccess;
#pragma warning restore CS0067

    /// <summary>Gets the loaded advert's revenue.</summary>
    public event Action<double>? OnInterstitialAdLoaded;

    public event Action? OnRewardedAdShowFailed;

    /// <summary>The player earned the reward.</summary>
    public event Action? OnRewardedAdCompleted;

    public event Action? OnRewardedAdClosed;

    public event Action<double>? OnRewardedAdLoaded;

    public event Action<double>? OnBannerAdLoaded;

    /// <summary>Gets the revenue, the ad network's name and the advert format.</summary>
    public event Action<double, string, string>? OnAdRevenuePaid;

    public event Action? OnAppOpenAdClosed;

    public event Action? OnAppOpenAdShowFailed;
}
