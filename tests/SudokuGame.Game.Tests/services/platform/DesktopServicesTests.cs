/*
 * Installs the whole set of desktop services on a headless host and checks that the parts reach
 * each other: storage writes to the installed save store, the install id is kept in the data
 * folder, and the ad network's closing callback reaches AdsManager. Install changes process-wide
 * state, so the class belongs to a shared xUnit collection, whose tests do not run in parallel.
 */
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Desktop;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Tests.Services.Platform;

// Installs the process's engine log, scene root for scene singletons, save store, log manager and resources.
[Collection(ProcessWideShellState.Name)]
public sealed class DesktopServicesTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "desktop-services-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Install_ConnectsTheFrontsToTheStandIns()
    {
        var host = new HeadlessHost();
        var screen = new HeadlessRewardedAdScreen();
        var services = DesktopServices.Install(host.Host, _folder, new RecordingClipboard(), new RecordingUrlOpener(), screen, TimeProvider.System, GameSettings.Shipped);

        // No store is passed in, so the value must go to the one Install set up.
        new StorageUtility().Save("daily_rv_count", 3);
        // The flush comes first so that the file is on disk when it is looked for.
        services.SaveStore.Flush();
        Assert.True(File.Exists(services.SaveStore.PathOf(null)));
        Assert.Equal(services.AdUserId, InstallId.LoadOrCreate(_folder, new SaveWriter()));
        Assert.Matches("^[0-9a-f]{32}$", services.AdUserId);

        var ads = services.Ads;
        ads.SetShowAdPausedGame();
        // The handler must have been attached by Install; a null one would throw here.
        services.AdNetwork.FullScreenClosed!();
        Assert.False(ads.IsShowAdPausedGame());
    }
}
