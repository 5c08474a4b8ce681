/*
 * Covers the player model: first-launch defaults, which settings announce a change, the win
 * counters and averages, the rules that depend on dates, and how the player record is saved and
 * recovered. Tests of saving hand the same store to a second harness or read the file text
 * directly. Tests of time use a fake clock, so a day can pass without waiting.
 */
using Microsoft.Extensions.Time.Testing;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Tests.Gameplay.Models;

public class PlayerModelTests
{
    [Fact]
    public void FirstLaunch_HasTheNewPlayersDefaults()
    {
        using var h = new GameHarness();
        var p = h.Player;
        Assert.Equal((4, false, true, true, true, true), (p.ThemeType, p.AudioEffectOn, p.VibrationOn, p.NotificationOn, p.TimerOn, p.MistakesLimitOn));
        Assert.Equal((false, false, false, 1, true), (p.NumberFirstOn, p.IsBigNumber, p.SmartHintOn, p.UserGroup, p.IsFirstDay));
        // DateTime.MinValue marks a first launch that has not been noted yet.
        Assert.Equal((DateTime.MinValue, TimeSpan.Zero), (p.FirstDateTime, p.PlayTime));
    }

    [Theory]
    [InlineData(SystemLanguage.Korean, SystemLanguage.Korean)]
    [InlineData(SystemLanguage.ChineseTraditional, SystemLanguage.ChineseTraditional)]
    [InlineData(SystemLanguage.Unknown, SystemLanguage.English)]
    [InlineData(31, SystemLanguage.English)]
    public void FirstLaunch_TakesTheDeviceLanguageWhenItIsADisplayLanguage(int device, int expected)
    {
        using var h = new GameHarness(deviceLanguage: device);
        Assert.Equal(expected, h.Player.Language);
        // Assigning the language already in use must not announce it twice: start-up and this line
        // together leave one entry, and the change to German adds the second.
        h.Player.Language = expected;
        h.Player.Language = SystemLanguage.German;
        Assert.Equal(expected == SystemLanguage.German ? [expected] : [expected, SystemLanguage.German], h.Languages);
    }

    [Fact]
    public void DrawnSettings_AnnounceOnlyAChange()
    {
        using var h = new GameHarness();
        var recorder = new EventRecorder(h.Game).Listen<ThemeChangeEvent>().Listen<TimerOnEvent>().Listen<MistakesLimitOnEvent>()
            .Listen<SetBigNumberEvent>();
        // These are the defaults again, so nothing may be sent. The second group changes each of
        // the same four values and gets one event for each, in order.
        h.Player.ThemeType = 4;
        h.Player.TimerOn = true;
        h.Player.MistakesLimitOn = true;
        h.Player.IsBigNumber = false;
        Assert.Empty(recorder.Events);

        h.Player.ThemeType = 2;
        h.Player.TimerOn = false;
        h.Player.MistakesLimitOn = false;
        h.Player.IsBigNumber = true;

        Assert.Equal(["ThemeChangeEvent", "TimerOnEvent", "MistakesLimitOnEvent", "SetBigNumberEvent"], recorder.Names);
        Assert.Equal(2, recorder.Of<ThemeChangeEvent>()[0].ThemeType);
        // Of the four changes, only the number size is also logged to analytics.
        Assert.Equal(["set_number_size"], h.EventNames);
    }

    /// <summary>
    /// A win lowers the counter of the next difficulty up: Hard takes expert from 3 to 2, Expert
    /// takes extreme from 2 to 1, and Medium touches neither. A counter at 0 stays at 0. The win
    /// itself is counted in every case.
    /// </summary>
    [Theory]
    [InlineData(SudokuDifficulty.Hard, 3, 0, 2, 0)]
    [InlineData(SudokuDifficulty.Hard, 0, 0, 0, 0)]
    [InlineData(SudokuDifficulty.Expert, 3, 2, 3, 1)]
    [InlineData(SudokuDifficulty.Medium, 3, 2, 3, 2)]
    public void AddCompleteCount_LowersTheUnlockCounterOfItsDifficultyNeverBelowZero(SudokuDifficulty difficulty, int expert, int extreme,
        int expertAfter, int extremeAfter)
    {
        using var h = new GameHarness();
        h.Player.UnlockExpertLevels = expert;
        h.Player.UnlockExtremeLevels = extreme;
        h.Player.AddCompleteCountOfDifficulty(difficulty);
        Assert.Equal((expertAfter, extremeAfter, 1), (h.Player.UnlockExpertLevels, h.Player.UnlockExtremeLevels, h.Player.GetStatisticsData(difficulty).gamesWon));
    }

    [Fact]
    public void AverageTime_IsTheRunningIntegerMeanOfTheWins()
    {
        using var h = new GameHarness();
        Assert.Equal(0, h.Player.GetBestTimeOfDifficulty(SudokuDifficulty.Hard));
        h.Player.AddCompleteCountOfDifficulty(SudokuDifficulty.Hard);
        h.Player.SetAverageTimeOfDifficulty(SudokuDifficulty.Hard, 300);
        Assert.Equal(300, h.Player.GetStatisticsData(SudokuDifficulty.Hard).averageTime);
        h.Player.AddCompleteCountOfDifficulty(SudokuDifficulty.Hard);
        // The win is counted before its time is set, so the mean already divides by 2: (300 + 201)
        // / 2 is 250.5, cut down to 250.
        h.Player.SetAverageTimeOfDifficulty(SudokuDifficulty.Hard, 201);
        Assert.Equal(250, h.Player.GetStatisticsData(SudokuDifficulty.Hard).averageTime);
    }

    /// <summary>
    /// The row is the day of the year modulo the number of rows: 7 and 14 of 7 rows give 0, 366 of
    /// 31 rows gives 25. Day 1 gives the second row, whose ID is 2, so the position in the table
    /// counts and not the ID.
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(14, 0)]
    [InlineData(1, 1)]
    [InlineData(366, 25)]
    public void CalendarCopy_TakesTheRowsInTurn(int dayOfYear, int row)
    {
        var data = new TestData().With("Table/CalendarCopy",
            "[" + string.Join(",", Enumerable.Range(0, dayOfYear == 366 ? 31 : 7).Select(i => $"{{\"ID\":{i + 1},\"Content\":\"row{i}\"}}")) + "]");
        using var h = new GameHarness(data);
        Assert.Equal("row" + row, h.Player.GetCalendarCopy(dayOfYear));
    }

    /// <summary>
    /// The first launch is at 23:00. The reward needs 24 full hours, so 23 are too few. The rating
    /// only needs the next calendar day: 1:01 later it is 00:01 and allowed, 0:59 later it is 23:59
    /// and not.
    /// </summary>
    [Theory]
    [InlineData(23, 0, false, true)]
    [InlineData(24, 0, true, true)]
    [InlineData(1, 1, false, true)]
    [InlineData(0, 59, false, false)]
    public void DailyRewardCountsFromTheMomentAndRatingFromMidnightOfTheFirstLaunch(int hours, int minutes, bool reward, bool rate)
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 10, 23, 0, 0, TimeSpan.Zero));
        using var h = new GameHarness(clock: clock);
        // The fake clock's local zone is UTC unless set otherwise, so midnight does not depend on
        // the machine's own zone.
        h.Player.FirstDateTime = clock.GetLocalNow().DateTime;
        clock.Advance(new TimeSpan(hours, minutes, 0));
        Assert.Equal((reward, rate), (h.Player.HasDailyReward(), h.Player.HasRate()));
    }

    [Fact]
    public void Save_WritesTheRecordUnderItsFieldNamesAndPlayTimeInWholeSeconds()
    {
        var store = new MemorySaveStore();
        using (var h = new GameHarness(store: store))
        {
            // The fraction is cut off and not rounded: 3725.9 seconds are stored and read back as
            // 3725.
            h.Player.PlayTime = TimeSpan.FromSeconds(3725.9);
            h.Player.TodayGiftProcess = 2;
            h.Player.LastRateDateTime = new DateTime(2026, 1, 2, 3, 4, 5);
            h.Player.AddPropUsedCount(5);
            h.Player.AddPlayCountOfDifficulty(SudokuDifficulty.Expert);
            h.Player.Save();
        }
        var text = store.GetFileText(null)!;
        // Some saved names differ from their properties: TodayGiftProcess is stored as
        // todayGiftProgress and LastRateDateTime as lastRateTime. Existing saves depend on them.
        Assert.Contains("\"todayGiftProgress\":2", text);
        Assert.Contains("\"mistakesOn\":true", text);
        Assert.Contains("\"lastRateTime\":\"2026-01-02T03:04:05", text);
        Assert.Contains("\"playTime\":3725", text);

        using var again = new GameHarness(store: store);
        Assert.Equal(TimeSpan.FromSeconds(3725), again.Player.PlayTime);
        Assert.Equal((2, 1, 1), (again.Player.TodayGiftProcess, again.Player.GetPropUsedCount(5), again.Player.GetStatisticsData(SudokuDifficulty.Expert).gamesPlayed));
    }

    [Fact]
    public void DamagedRecord_IsKeptAsideAndTheDefaultsAreUsed()
    {
        var store = new MemorySaveStore();
        // The theme holds a word where a number belongs, so the record cannot be read as it
        // stands.
        store.SetFileText(null, "{\"format\":1,\"entries\":{\"player_data\":{\"themeType\":\"purple\"}}}");
        using var h = new GameHarness(store: store);

        Assert.Equal(4, h.Player.ThemeType);
        h.Player.Save();
        // Saving after the recovery must leave the set-aside copy in place. Spaces and line breaks
        // are removed first, so the comparison does not depend on how the store lays out its text.
        Assert.Contains("\"player_data_damaged\":{\"themeType\":\"purple\"}", store.GetFileText(null)!.Replace(" ", "").Replace("\n", ""));
        Assert.Contains(h.Log.Lines, l => l.Message.Contains("player_data"));
    }

    [Fact]
    public void DamagedAgain_KeepsTheEarlierCopy_AndSetsTheNewOneBesideIt()
    {
        var store = new MemorySaveStore();
        // A copy with other content is already there from earlier damage. It must not be
        // overwritten, so the new one gets the next free name, ending in 2.
        store.SetFileText(null, "{\"format\":1,\"entries\":{\"player_data\":{\"themeType\":\"purple\"},\"player_data_damaged\":\"first\"}}");
        using var h = new GameHarness(store: store);

        h.Player.Save();
        var text = store.GetFileText(null)!.Replace(" ", "").Replace("\n", "");
        Assert.Contains("\"player_data_damaged\":\"first\"", text);
        Assert.Contains("\"player_data_damaged2\":{\"themeType\":\"purple\"}", text);
    }
}
