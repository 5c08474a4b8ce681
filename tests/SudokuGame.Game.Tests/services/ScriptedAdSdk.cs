/*
 * Plays the advert SDK for tests of the ads code: requests become text lines in Calls, and nothing
 * happens in reply until a test raises a callback. Registering the initialised handler and the
 * readiness check leave no line in Calls. Tests compare those lines exactly, so their wording and
 * order are part of the contract.
 */
using SudokuGame.Game.Services.Ads;

namespace SudokuGame.Game.Tests.Services;

/// <summary>An SDK that records every call and raises callbacks only when the test says so.</summary>
internal sealed class ScriptedAdSdk : IAdMediationSdk
{
    private readonly Dictionary<AdFormat, AdUnitCallbacks> _callbacks = [];
    /// <summary>
    /// Readiness is held per format, not per ad unit, and Show does not use it up; it lasts until
    /// SetReady clears it.
    /// </summary>
    private readonly HashSet<AdFormat> _ready = [];
    private Action<AdSdkConfiguration>? _initialized;

    public List<string> Calls { get; } = [];

    public void SetReady(AdFormat format, bool isReady)
    {
        if (isReady) _ready.Add(format);
        else _ready.Remove(format);
    }

    /// <summary>
    /// Needs SetSdkInitializedHandler to have been called first, as it invokes the stored handler
    /// directly on the caller's thread.
    /// </summary>
    public void RaiseInitialized(AdConsentGeography geography = AdConsentGeography.Other) => _initialized!(new AdSdkConfiguration(geography));

    /// <summary>
    /// Throws KeyNotFoundException until SetCallbacks has been called for the format, so the ad
    /// units must be set up before a test raises their callbacks.
    /// </summary>
    public AdUnitCallbacks Of(AdFormat format) => _callbacks[format];

    public void SetSdkInitializedHandler(Action<AdSdkConfiguration> onInitialized) => _initialized = onInitialized;

    public void SetUserId(string userId) => Calls.Add("SetUserId " + userId);

    public void SetHasUserConsent(bool hasConsent) => Calls.Add("SetHasUserConsent " + hasConsent);

    public void InitializeSdk() => Calls.Add("InitializeSdk");

    public void SetPartnerAppInfo(string storeUrl) => Calls.Add("SetPartnerAppInfo " + storeUrl);

    public void SetCallbacks(AdFormat format, AdUnitCallbacks unitCallbacks)
    {
        Calls.Add("SetCallbacks " + format);
        // A second registration for the same format replaces the first.
        _callbacks[format] = unitCallbacks;
    }

    public void Load(AdFormat format, string adUnitId) => Calls.Add("Load " + format + " " + adUnitId);

    /// <summary>
    /// The unit id is ignored, so a format stays ready after its unit id is changed.
    /// </summary>
    public bool IsReady(AdFormat format, string adUnitId) => _ready.Contains(format);

    public void Show(AdFormat format, string adUnitId) => Calls.Add("Show " + format + " " + adUnitId);

    public void CreateBanner(string adUnitId, AdBannerPosition position, (float R, float G, float B, float A) background) =>
        Calls.Add($"CreateBanner {adUnitId} {position} {background}");

    public void ShowBanner(string adUnitId) => Calls.Add("ShowBanner " + adUnitId);

    public void HideBanner(string adUnitId) => Calls.Add("HideBanner " + adUnitId);

    public void SetExtraParameter(AdFormat format, string adUnitId, string key, string value) => Calls.Add($"Extra {format} {adUnitId} {key}={value}");

    public void ShowMediationDebugger() => Calls.Add("ShowMediationDebugger");

    /// <summary>The consent form's report, held until the test gives it.</summary>
    public Action<string?>? ConsentFlowCompleted { get; private set; }

    public void ShowConsentFlowForExistingUser(Action<string?> onCompleted)
    {
        Calls.Add("ShowConsentFlowForExistingUser");
        ConsentFlowCompleted = onCompleted;
    }
}
