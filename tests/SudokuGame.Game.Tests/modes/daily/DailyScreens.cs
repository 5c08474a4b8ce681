using Microsoft.Extensions.Time.Testing;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Tests.Gameplay;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Tests.Modes.Daily;

/// <summary>The shell on a chosen day, with daily challenge dates put in the states the screens draw.</summary>
internal static class DailyScreens
{
    public static ShellHarness At(DateTime today, ISaveStore? store = null, IAdMediationSdk? adSdk = null) =>
        new(store: store, clock: new FakeTimeProvider(new DateTimeOffset(today.AddHours(9), TimeSpan.Zero)), adSdk: adSdk);

    public static DailyChallengeModel Daily(this ShellHarness h) => h.Game.GetModel<DailyChallengeModel>();

    public static DailyTaskModel Quiz(this ShellHarness h) => h.Game.GetModel<DailyTaskModel>();

    /// <summary>A date won once, counted in its month.</summary>
    public static void Complete(this ShellHarness h, DateTime date)
    {
        var daily = h.Daily();
        daily.AddDailyData(new DailyData
        {
            date = date, baseGrid = Level, currentGrid = null, histories = null, isCompleted = true, completedCount = 1,
            levelData = new LevelData { isWin = true, hearts = 3 },
        });
        daily.MarkDateComplete(date);
    }

    public static void CompleteMonth(this ShellHarness h, int year, int month, int days)
    {
        for (var day = 1; day <= days; day++) h.Complete(new DateTime(year, month, day));
    }

    /// <summary>A date started and never saved since.</summary>
    public static DailyData Start(this ShellHarness h, DateTime date)
    {
        var record = new DailyData { date = date, baseGrid = Level };
        h.Daily().AddDailyData(record);
        return record;
    }

    /// <summary>A date whose game goes on, with one saved move.</summary>
    public static DailyData Play(this ShellHarness h, DateTime date)
    {
        var record = h.Start(date);
        record.levelData = new LevelData { hearts = 2 };
        record.currentGrid = new GridData { cells = Level };
        record.histories = [new GridData { cells = Level }];
        return record;
    }

    /// <summary>A date lost with no heart left.</summary>
    public static void Lose(this ShellHarness h, DateTime date)
    {
        var record = h.Start(date);
        record.levelData = new LevelData { hearts = 0 };
        record.currentGrid = null;
        record.histories = null;
    }

    /// <summary>A parameter of the last event of that name.</summary>
    public static AnalyticsParameter Param(this ShellHarness h, string eventName, string key) =>
        h.Analytics.Backend.Events.Last(e => e.Name == eventName).Parameters!.Single(p => p.Name == key);

    public static string Level => TestData.Level("Easy", 3, 1);
}
