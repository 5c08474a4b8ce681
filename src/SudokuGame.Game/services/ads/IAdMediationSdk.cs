namespace SudokuGame.Game.Services.Ads;

/// <summary>
/// The advertising mediation SDK. Callbacks arrive on the main thread, never inside the call that caused them (a shown advert
/// reports its reward and close on a later frame).
/// </summary>
public interface IAdMediationSdk
{
    void SetSdkInitializedHandler(Action<AdSdkConfiguration> onInitialized);

    void SetUserId(string userId);

    void SetHasUserConsent(bool hasConsent);

    /// <summary>Starts the SDK; the initialised handler runs once it is ready.</summary>
    void InitializeSdk();

    /// <summary>Hands the header-bidding partner the app's store page.</summary>
    void SetPartnerAppInfo(string storeUrl);

    void SetCallbacks(AdFormat format, AdUnitCallbacks callbacks);

    void Load(AdFormat format, string adUnitId);

    bool IsReady(AdFormat format, string adUnitId);

    void Show(AdFormat format, string adUnitId);

    void CreateBanner(string adUnitId, AdBannerPosition position, (float R, float G, float B, float A) background);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    void SetExtraParameter(AdFormat format, string adUnitId, string key, string value);

    void ShowMediationDebugger();

    /// <summary>Shows the consent form again to a user who has seen it before; the callback gets null when it closed, else the error.</summary>
    void ShowConsentFlowForExistingUser(Action<string?> onCompleted);
}
