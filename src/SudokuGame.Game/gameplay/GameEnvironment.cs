using System.Globalization;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Leaderboards;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Resources;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Gameplay;

/// <summary>
/// What the game's state and rules take from outside: the save store, the shipped data, the clock, the dice, the device language,
/// the localisation, the leaderboards, the back key and the engine log. The entry object sets <see cref="Process"/> before the first use of the
/// architecture; tests build an architecture over their own.
/// </summary>
public sealed class GameEnvironment
{
    private static GameEnvironment _process = new();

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
    public Action<int> StartLocalization { get; init; } = Localizer.Initialize;

    /// <summary>Switches the localisation to a language the player chose.</summary>
    public Action<int> SwitchLanguage { get; init; } = language => Localizer.Language = language;

    /// <summary>True in a frame in which the back key went down.</summary>
    public Func<bool> BackKeyDown { get; init; } = () => false;

    /// <summary>The showing panel that receives the back key.</summary>
    public Func<BasePanel?> TopPanel { get; init; } = () => UIMain.Instance?.GetTopPanel();

    public IEngineLog Log { get; init; } = EngineLog.Current;

    /// <summary>The device's culture, in which dates kept as text (stamps, album dates) are written.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.CurrentCulture;

    /// <summary>Now, in local time.</summary>
    public DateTime Now => Clock.GetLocalNow().DateTime;

    /// <summary>Today's date as the device writes a short date; stored as it stands and never read back as a date.</summary>
    public string TodayShortDateText() => Now.ToString("d", Culture);
}
