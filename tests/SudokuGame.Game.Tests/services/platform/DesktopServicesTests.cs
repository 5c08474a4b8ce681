using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Platform.Desktop;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Resources;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Tests.Services.Platform;

// Starts the process's advert manager and platform.
[Collection(ProcessAdsManager.Name)]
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
        var services = DesktopServices.Install(host.Host, _folder, new ResourceLibrary(new MemoryTextSource(), new HeadlessAssets(), new TemplateRegistry()),
            new RecordingClipboard(), new RecordingUrlOpener(), screen, TimeProvider.System, GameSettings.Shipped);

        new StorageUtility().Save("daily_rv_count", 3);
        services.SaveStore.Flush();
        Assert.True(File.Exists(services.SaveStore.PathOf(null)));
        Assert.Same(services.Platform, BasePlatform.Instance);
        Assert.Equal(services.AdUserId, InstallId.LoadOrCreate(_folder, new SaveWriter()));
        Assert.Matches("^[0-9a-f]{32}$", services.AdUserId);

        var ads = AdsManager.Instance;
        ads.SetShowAdPausedGame();
        services.AdNetwork.FullScreenClosed!();
        Assert.False(ads.IsShowAdPausedGame());
    }
}
