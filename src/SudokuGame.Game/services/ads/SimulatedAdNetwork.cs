using System.Globalization;
using SudokuGame.Platform.Timing;

namespace SudokuGame.Game.Services.Ads;

/// <summary>
/// The desktop's advert network: nothing is fetched. An advert "loads" after a short delay; a shown rewarded advert is our own
/// full-screen countdown (through <see cref="IRewardedAdScreen"/>) whose reward is earned only when watched to the end. Interstitials
/// and app-open adverts close on the frame after they are shown; the banner only records whether it is meant to be visible.
/// Every callback arrives on a later frame, never inside the call that caused it. Every call is recorded.
/// </summary>
public sealed class SimulatedAdNetwork(TimerService later, IRewardedAdScreen screen, float loadSeconds = 1.5f, float rewardedSeconds = 5)
    : IAdMediationSdk
{
    public const string NetworkName = "Simulated";

    private enum UnitState
    {
        Idle,
        Loading,
        Loaded,
        Showing,
    }

    private readonly List<string> _calls = [];
    private readonly Dictionary<AdFormat, AdUnitCallbacks> _callbacks = [];
    private readonly Dictionary<(AdFormat, string), UnitState> _units = [];
    private readonly HashSet<string> _visibleBanners = new(StringComparer.Ordinal);
    private readonly Dictionary<(AdFormat Format, string Unit, string Key), string> _extraParameters = [];
    private Action<AdSdkConfiguration>? _initialized;

    /// <summary>Runs after a full-screen advert closed. An advert here never sends the app to the background, so the entry object
    /// uses it to clear the ad-paused mark that its return from the background would clear on a phone.</summary>
    public Action? FullScreenClosed { get; set; }

    public IReadOnlyList<string> Calls => _calls;

    public string? UserId { get; private set; }

    public bool? HasUserConsent { get; private set; }

    public bool IsBannerVisible(string adUnitId) => _visibleBanners.Contains(adUnitId);

    public string? ExtraParameter(AdFormat format, string adUnitId, string key) =>
        _extraParameters.TryGetValue((format, adUnitId, key), out var value) ? value : null;

    public void SetSdkInitializedHandler(Action<AdSdkConfiguration> onInitialized)
    {
        Record("SetSdkInitializedHandler");
        _initialized = onInitialized;
    }

    public void SetUserId(string userId)
    {
        Record("SetUserId", userId);
        UserId = userId;
    }

    public void SetHasUserConsent(bool hasConsent)
    {
        Record("SetHasUserConsent", hasConsent ? "true" : "false");
        HasUserConsent = hasConsent;
    }

    /// <summary>Ready on the next frame; a desktop is in no consent-flow region.</summary>
    public void InitializeSdk()
    {
        Record("InitializeSdk");
        later.After(0, () => _initialized?.Invoke(new AdSdkConfiguration(AdConsentGeography.Other)));
    }

    public void SetPartnerAppInfo(string storeUrl) => Record("SetPartnerAppInfo", storeUrl);

    public void SetCallbacks(AdFormat format, AdUnitCallbacks unitCallbacks)
    {
        Record("SetCallbacks", format.ToString());
        _callbacks[format] = unitCallbacks;
    }

    public void Load(AdFormat format, string adUnitId)
    {
        Record("Load", format.ToString(), adUnitId);
        if (StateOf(format, adUnitId) != UnitState.Idle) return;
        _units[(format, adUnitId)] = UnitState.Loading;
        later.After(loadSeconds, () =>
        {
            if (StateOf(format, adUnitId) != UnitState.Loading) return;
            _units[(format, adUnitId)] = UnitState.Loaded;
            CallbacksOf(format)?.Loaded?.Invoke(adUnitId, new AdInfo(0, NetworkName, format.ToString()));
        });
    }

    public bool IsReady(AdFormat format, string adUnitId) => StateOf(format, adUnitId) == UnitState.Loaded;

    public void Show(AdFormat format, string adUnitId)
    {
        Record("Show", format.ToString(), adUnitId);
        if (StateOf(format, adUnitId) != UnitState.Loaded)
        {
            later.After(0, () => CallbacksOf(format)?.DisplayFailed?.Invoke(adUnitId));
            return;
        }
        _units[(format, adUnitId)] = UnitState.Showing;
        later.After(0, () =>
        {
            CallbacksOf(format)?.Displayed?.Invoke(adUnitId);
            if (format == AdFormat.Rewarded) screen.Show(new SimulatedAdPlayback(adUnitId, rewardedSeconds, watched => Close(format, adUnitId, watched)));
            else Close(format, adUnitId, watchedToEnd: false);
        });
    }

    public void CreateBanner(string adUnitId, AdBannerPosition position, (float R, float G, float B, float A) background)
    {
        Record("CreateBanner", adUnitId, position.ToString(),
            string.Format(CultureInfo.InvariantCulture, "{0},{1},{2},{3}", background.R, background.G, background.B, background.A));
        later.After(loadSeconds, () => CallbacksOf(AdFormat.Banner)?.Loaded?.Invoke(adUnitId, new AdInfo(0, NetworkName, nameof(AdFormat.Banner))));
    }

    public void ShowBanner(string adUnitId)
    {
        Record("ShowBanner", adUnitId);
        _visibleBanners.Add(adUnitId);
    }

    public void HideBanner(string adUnitId)
    {
        Record("HideBanner", adUnitId);
        _visibleBanners.Remove(adUnitId);
    }

    public void SetExtraParameter(AdFormat format, string adUnitId, string key, string value)
    {
        Record("SetExtraParameter", format.ToString(), adUnitId, key, value);
        _extraParameters[(format, adUnitId, key)] = value;
    }

    public void ShowMediationDebugger() => Record("ShowMediationDebugger");

    private void Close(AdFormat format, string adUnitId, bool watchedToEnd) =>
        later.After(0, () =>
        {
            _units[(format, adUnitId)] = UnitState.Idle;
            var unitCallbacks = CallbacksOf(format);
            if (watchedToEnd && format == AdFormat.Rewarded) unitCallbacks?.RewardReceived?.Invoke(adUnitId);
            unitCallbacks?.Hidden?.Invoke(adUnitId);
            FullScreenClosed?.Invoke();
        });

    private UnitState StateOf(AdFormat format, string adUnitId) => _units.GetValueOrDefault((format, adUnitId), UnitState.Idle);

    private AdUnitCallbacks? CallbacksOf(AdFormat format) => _callbacks.GetValueOrDefault(format);

    /// <summary>A desktop has no consent form to show: it reports back closed on the next frame.</summary>
    public void ShowConsentFlowForExistingUser(Action<string?> onCompleted)
    {
        Record("ShowConsentFlowForExistingUser");
        later.After(0, () => onCompleted(null));
    }

    private void Record(string call, params string[] arguments) =>
        _calls.Add(arguments.Length == 0 ? call : call + "(" + string.Join(", ", arguments) + ")");
}
