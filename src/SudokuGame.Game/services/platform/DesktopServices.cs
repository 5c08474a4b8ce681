using SudokuGame.Game.Framework;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Platform.Desktop;
using SudokuGame.Platform.Host;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Services.Platform;

/// <summary>
/// The desktop stand-ins behind the framework's service fronts, connected in one place. The entry object installs them once at
/// start, before anything uses the architecture, and then runs its own start-up (starting analytics with <see cref="AnalyticsBackend"/>,
/// the advertising SDK, and so on).
/// </summary>
public sealed class DesktopServices
{
    private DesktopServices(FileSaveStore saveStore, LocalAnalyticsBackend analyticsBackend, LocalAttributionService attribution,
        DesktopPlatform platform, AdsManager ads, SimulatedAdNetwork adNetwork, string adUserId)
    {
        SaveStore = saveStore;
        AnalyticsBackend = analyticsBackend;
        Attribution = attribution;
        Platform = platform;
        Ads = ads;
        AdNetwork = adNetwork;
        AdUserId = adUserId;
    }

    public FileSaveStore SaveStore { get; }

    public LocalAnalyticsBackend AnalyticsBackend { get; }

    public LocalAttributionService Attribution { get; }

    public DesktopPlatform Platform { get; }

    public AdsManager Ads { get; }

    public SimulatedAdNetwork AdNetwork { get; }

    /// <summary>The random install id the advert network knows this machine by.</summary>
    public string AdUserId { get; }

    /// <summary>
    /// Makes the host's log the engine log and its root the scene of the scene singletons; puts the save store in the save folder;
    /// installs the log manager; makes the platform and the advertising manager, with the simulated advert network attached.
    /// </summary>
    public static DesktopServices Install(PlatformHost host, string saveFolder, IClipboard clipboard,
        IUrlOpener urlOpener, IRewardedAdScreen adScreen, TimeProvider clock, GameSettings settings)
    {
        EngineLog.Current = host.Log;
        MonoSingletonCreator.Scene = host.Root;

        // Saves leave the frame for one writer thread, which keeps their order; quitting waits for it.
        var writer = new SaveWriter();
        var saveStore = new FileSaveStore(saveFolder, clock, host.Log, writer);
        StorageUtility.UseProcessStore(saveStore);

        var attribution = new LocalAttributionService();
        LogManager.Install(new LogManager(new AnalyticsManager(), attribution, host.Log));

        var ads = new AdsManager();
        var platform = new DesktopPlatform(urlOpener, clipboard, ads, clock, host.Log);
        var network = new SimulatedAdNetwork(host.Timers, adScreen) { FullScreenClosed = ads.ResetShowAdPausedGame };
        var adUserId = InstallId.LoadOrCreate(saveFolder, writer);
        ads.Attach(network, host.Timers, adUserId, settings.StoreUrl, settings.Ads.DefaultAppOpenUnitId);

        return new DesktopServices(saveStore, new LocalAnalyticsBackend(saveFolder, clock), attribution, platform, ads, network, adUserId);
    }
}
