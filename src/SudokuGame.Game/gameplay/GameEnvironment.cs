using System.Globalization;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Leaderboards;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Desktop;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Resources;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Gameplay;

/// <summary>
/// What the game takes from outside: the save store, the shipped data, the clock, the dice, the device language, the localisation,
/// the leaderboards, the back key, the engine log, and the services its screens use (the panel manager, resources, adverts, the
/// platform and the analytics parameters). The entry object sets <see cref="Process"/> before the first use of the architecture;
/// tests build an architecture over their own. Left unset, each service is one of this environment's own that reaches nothing
/// outside the game: no screens, the data folder's resources, adverts with no network, a platform that only records.
/// </summary>
public sealed class GameEnvironment : IGameServices
{
    private static GameEnvironment _process = new();

    private BasePlatform? _platform;

    public GameEnvironment()
    {
        StartLocalization = language => Localizer.Initialize(language, Resources);
        TopPanel = TopOfPanels;
    }

    /// <summary>The environment of the process's architecture; until the entry object sets one, saves stay in memory.</summary>
    public static GameEnvironment Process
    {
        get => Volatile.Read(ref _process);
        set => Volatile.Write(ref _process, value);
    }

    public ISaveStore SaveStore { get; init; } = new MemorySaveStore();

    /// <summary>Tables ("Table/...") and the level catalogue and levels ("Levels/...").</summary>
    public ITextSource Data { get; init; } = FolderTextSource.BesideProgram();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = GameRandom.Source;

    /// <summary>The device's language as a system-language number.</summary>
    public int DeviceLanguage { get; init; } = SystemLanguage.FromCulture(CultureInfo.CurrentUICulture);

    public LeaderboardManager Leaderboards { get; init; } = new();

    /// <summary>Starts the localisation with the player's language.</summary>
    public Action<int> StartLocalization { get; init; }

    /// <summary>Switches the localisation to a language the player chose.</summary>
    public Action<int> SwitchLanguage { get; init; } = language => Localizer.Language = language;

    /// <summary>True in a frame in which the back key went down.</summary>
    public Func<bool> BackKeyDown { get; init; } = () => false;

    /// <summary>The showing panel that receives the back key: the panel manager's top panel unless set.</summary>
    public Func<BasePanel?> TopPanel { get; init; }

    public IEngineLog Log { get; init; } = EngineLog.Current;

    /// <summary>The device's culture, in which dates kept as text (stamps, album dates) are written.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.CurrentCulture;

    public UIMain? Panels { get; init; }

    public ResManager Resources { get; init; } = new();

    public AdsManager Ads { get; init; } = new();

    public BasePlatform Platform
    {
        get => _platform ??= new DesktopPlatform(new RecordingUrlOpener(), new RecordingClipboard(), Ads, Clock, Log);
        init => _platform = value;
    }

    public EventParamFactory EventParams { get; init; } = new();

    /// <summary>Now, in local time.</summary>
    public DateTime Now => Clock.GetLocalNow().DateTime;

    /// <summary>Today's date as the device writes a short date; stored as it stands and never read back as a date.</summary>
    public string TodayShortDateText() => Now.ToString("d", Culture);

    private BasePanel? TopOfPanels() => Panels?.GetTopPanel();
}
