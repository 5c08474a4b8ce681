using Microsoft.Extensions.Time.Testing;
using SudokuGame.Game.App;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Leaderboards;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Gameplay;
using SudokuGame.Game.Tests.Services;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Desktop;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Resources;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Tests.Shell;

/// <summary>
/// The main scene on a headless host over a test architecture of its own: a fake clock, memory saves, seeded dice, the shipped
/// tables, recorded analytics, a recording platform and the simulated advert network. Without the entry object a pump drives
/// the update system each frame, as the entry object does.
/// </summary>
internal sealed class ShellHarness : IDisposable
{
    public static readonly DateTimeOffset Start = new(2026, 3, 10, 9, 0, 0, TimeSpan.Zero);

    private readonly IDisposable _architectureScope;
    private readonly LocalizationScope _localization = LocalizationScope.Shipped();

    public ShellHarness(bool withEntry = false, ISaveStore? store = null, FakeTimeProvider? clock = null, int seed = 7, bool autoWatchAds = true,
        IAdMediationSdk? adSdk = null, IRewardedAdScreen? adScreen = null, Random? random = null, Action<IEnumerable<string>>? useTexts = null,
        IGameServicesClient? gameServices = null, TestData? data = null, Func<AdsManager, BasePlatform>? platform = null)
    {
        Leaderboards = new LeaderboardManager(gameServices);
        Clock = clock ?? new FakeTimeProvider(Start);
        Store = store ?? new MemorySaveStore();
        Platform = new TestPlatform(Links, Ads);
        Resources = new ResourceLibrary(FolderTextSource.BesideProgram(), Assets, Templates);
        Environment = new GameEnvironment
        {
            SaveStore = Store,
            Data = data ?? new TestData(),
            Clock = Clock,
            Random = random ?? new Random(seed),
            Leaderboards = Leaderboards,
            BackKeyDown = () => Host.Host.Input.BackPressed,
            Log = Host.Host.Log,
            Panels = new UIMain(),
            Resources = new ResManager(Resources),
            Ads = Ads,
            Platform = platform?.Invoke(Ads) ?? Platform,
        };
        Game = new Sudoku(Environment);
        _architectureScope = GameArchitecture.Use(Game);
        Game.Initialize();
        AdScreen = new HeadlessRewardedAdScreen(autoWatchAds);
        Network = new SimulatedAdNetwork(Host.Host.Timers, adScreen ?? AdScreen);
        Ads.Attach(adSdk ?? Network, Host.Host.Timers, "test-user", "https://store.example", "0000000000000009");
        MonoSingletonCreator.Scene = Host.Root;

        if (withEntry)
        {
            Main = GameScene.Build(Host.Host, Resources, Audio, new GameMainSetup { Settings = Settings, Analytics = Analytics.Backend, UseTexts = useTexts }, Environment);
        }
        else
        {
            GameScene.RegisterTemplates(Templates);
            var factories = Host.Root.AddChild("FactoryManager").AddComponent<FactoryManager>();
            factories.Library = Resources;
            var node = Host.Root.AddChild("UIMain");
            node.Rect.Stretch();
            node.AddComponent(Manager);
            Manager.UIRoot = node.AddChild("UIRoot");
            Manager.UIRoot.Rect.Stretch();
            Manager.Factories = factories;
            Host.Root.AddChild("Pump").AddComponent<UpdatePump>();
        }
    }

    public static GameSettings Settings { get; } = GameSettings.Load(new FolderTextSource(Path.Combine(AppContext.BaseDirectory, "data")));

    public HeadlessHost Host { get; } = new();

    public AnalyticsHarness Analytics { get; } = new();

    public FakeTimeProvider Clock { get; }

    public ISaveStore Store { get; }

    public GameEnvironment Environment { get; }

    public Sudoku Game { get; }

    public LeaderboardManager Leaderboards { get; }

    /// <summary>The recording platform, the game's unless the test gave its own.</summary>
    public TestPlatform Platform { get; }

    public RecordingUrlOpener Links { get; } = new();

    public HeadlessRewardedAdScreen AdScreen { get; }

    public SimulatedAdNetwork Network { get; }

    public HeadlessAssets Assets { get; } = new() { KnowsEverything = true };

    /// <summary>The game's advertising manager, on the simulated network unless the test gave its own.</summary>
    public AdsManager Ads { get; } = new();

    public TemplateRegistry Templates { get; } = new();

    public RecordingAudio Audio { get; } = new();

    public ResourceLibrary Resources { get; }

    public UIMain Manager => Environment.Panels!;

    public GameMain? Main { get; }

    public IPlayerModel Player => Game.GetModel<IPlayerModel>();

    public List<string> EventNames => [.. Analytics.Backend.Names];

    /// <summary>Steps frames until this many seconds of frame time have passed.</summary>
    public void Wait(float seconds) => Host.Step((int)MathF.Round(seconds / Host.FrameTime));

    /// <summary>Registers a template for a panel name (before the panel is first shown).</summary>
    public void Template(string panelName, Action<Node> build) => Templates.Register(PanelTemplate.Folder + panelName, build);

    public void Dispose()
    {
        Host.Root.Destroy();
        MonoSingletonCreator.Scene = null;
        _architectureScope.Dispose();
        Analytics.Dispose();
        _localization.Dispose();
    }

    /// <summary>Drives the update system every frame, as the entry object does.</summary>
    private sealed class UpdatePump : ViewControllerBase
    {
        protected override void Update(float deltaTime) => this.GetSystem<IUpdateSystem>().OnUpdate(deltaTime);
    }
}
