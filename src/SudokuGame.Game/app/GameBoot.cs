/*
 * Wires the process together in a fixed order. The desktop services come first, because the
 * environment takes its save store, platform, ads and device language from them. The environment
 * and the static entry points follow, and GameScene.Build then creates the nodes and returns the
 * GameMain component.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Leaderboards;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Services;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Audio;
using SudokuGame.Platform.Desktop;
using SudokuGame.Platform.Host;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.App;

/// <summary>Starts the game in a desktop window: the desktop services, the game's environment, then the main scene.</summary>
public static class GameBoot
{
    /// <remarks>The settings are read by the caller, which can still turn a damaged file into a message before any window opens.</remarks>
    public static GameMain Start(PlatformHost host, ResourceLibrary resources, IAudio audio, string saveFolder, IClipboard clipboard,
        IUrlOpener links, TimeProvider clock, Action<IEnumerable<string>> useTexts, GameSettings settings)
    {
        var data = new ResourceTextSource(resources);
        var services = DesktopServices.Install(host, saveFolder, clipboard, links, new PanelRewardedAdScreen(), clock, settings);
        // The leaderboards use the same save store as the rest of the game. BackKeyDown is a
        // delegate, so the host's input is read at each call rather than once at start.
        var environment = new GameEnvironment
        {
            SaveStore = services.SaveStore,
            Data = data,
            Clock = clock,
            DeviceLanguage = services.Platform.GetSystemLanguage(),
            Leaderboards = new LeaderboardManager(new LocalGameServices(services.SaveStore)),
            BackKeyDown = () => host.Input.BackPressed,
            Log = host.Log,
            Panels = new UIMain(),
            Resources = new ResManager(resources),
            Ads = services.Ads,
            Platform = services.Platform,
        };
        // These process-wide references are set before the scene is built, so code that runs
        // during Build can already use them. They point to the environment's own objects, and
        // Build attaches that same UIMain to the scene; a second instance would leave
        // UIMain.Instance outside it.
        GameEnvironment.Process = environment;
        BasePlatform.Install(services.Platform);
        ResManager.Instance = environment.Resources;
        UIMain.Instance = environment.Panels;
        var setup = new GameMainSetup { Settings = settings, Analytics = services.AnalyticsBackend, UseTexts = useTexts };
        return GameScene.Build(host, resources, audio, setup, environment);
    }
}
