/*
 * Checks the entry object that runs the app: first and later launches, the logo, pause and resume,
 * saving and quitting, and its handling of sounds, sharing, links and language changes. Started
 * builds the scene and steps it once, which runs the start-up; tests then call the pause and quit
 * methods themselves, as the system would. Passing one store to two harnesses imitates a second
 * launch. Results are read from recorded events, the store, the platform and the panels on show.
 */
using Microsoft.Extensions.Time.Testing;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Services;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Shell.Settings;
using SudokuGame.Platform.Desktop;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Tests.Shell;

// Builds the game scene with its entry object, which becomes the process's; the scene starts the process's display language and
// sets the root the scene singletons are found under.
[Collection(ProcessWideShellState.Name)]
public class GameMainTests
{
    /// <summary>
    /// The optional parts replace what the harness would otherwise supply: a store that outlives
    /// the harness, dice with a known result and a receiver for the texts whose glyphs are needed.
    /// The caller disposes the harness.
    /// </summary>
    private static ShellHarness Started(ISaveStore? store = null, Random? random = null, Action<IEnumerable<string>>? useTexts = null)
    {
        var h = new ShellHarness(withEntry: true, store: store, random: random, useTexts: useTexts);
        h.Host.Step();
        return h;
    }

    /// <summary>
    /// The dice values 4 and 5 lie on either side of the split between the groups, so they pin down
    /// where the draw changes from group 1 to group 2.
    /// </summary>
    [Theory]
    [InlineData(4, 1, "PlayID1")]
    [InlineData(5, 2, "PlayID2")]
    public void FirstLaunch_DrawsTheGroupStampsTheLaunchRefreshesTheDay_ThenTheGuideAfterASecond(int die, int group, string groupEvent)
    {
        using var h = Started(random: new FixedRandom(die));
        var now = h.Environment.Now;
        // The full list fixes the order: the group is drawn, then the registration is logged, then
        // the day is refreshed. The last event carries 0 login days because launch and login fall
        // on the same date.
        Assert.Equal([groupEvent, EventConst.Newregister, EventConst.active], h.EventNames);
        Assert.Equal(0, h.Analytics.Backend.Events[^1].Parameters!.Single(p => p.Name == "login").IntValue);
        Assert.Equal((group, true, false, false), (h.Player.UserGroup, h.Player.UserGroupGiven, h.Player.IsFirstDay, h.Player.HasHintTips));
        Assert.Equal((now, now, 1), (h.Player.FirstDateTime, h.Player.LastLoginDateTime, h.Player.SessionCount24h));
        Assert.Equal([0], h.Platform.ConversionValues);
        Assert.True(h.Main!.Inited);
        Assert.True(h.Main.LogoScreen!.ActiveSelf);

        // Waits to just short of a second, then the remaining 0.05, so the first panel can come
        // neither early nor late.
        h.Wait(0.95f);
        Assert.Empty(h.Manager.ShowingPanels);
        h.Wait(0.05f);
        Assert.Equal([UIConst.GuidePanel], h.Manager.ShowingPanels.Select(p => p.PanelName));
        Assert.False(h.Ads.HasBanner);
    }

    [Fact]
    public void ReturningPlayer_WithAPlayerType_GetsTheLobby_AndNoSecondGroupDraw()
    {
        var store = new MemorySaveStore();
        // The first launch is closed and disposed before the second is built, because the entry
        // object and the scene root are shared by the whole process. Quitting is what puts the
        // player type and the drawn group into the store.
        using (var first = Started(store))
        {
            first.Player.PlayerType = 2;
            first.Main!.OnApplicationQuit();
        }
        using var h = Started(store);
        Assert.DoesNotContain(h.EventNames, n => n is EventConst.PlayID1 or EventConst.PlayID2 or EventConst.Newregister);
        h.Wait(1f);
        Assert.True(h.Manager.IsPanelShowing(UIConst.LobbyPanel));
    }

    [Fact]
    public void Logo_ShowsForASecondThenFadesOutOverHalfASecond()
    {
        using var h = Started();
        var logo = h.Main!.LogoScreen!;
        // After 1.2 seconds the logo is in the middle of its fade and still active. After 1.6
        // seconds the fade, which ends at 1.5, has switched it off.
        h.Wait(1.2f);
        Assert.True(logo.ActiveSelf);
        h.Wait(0.4f);
        Assert.False(logo.ActiveSelf);
    }

    [Fact]
    public void Pause_SchedulesRemindersSavesThenAnnounces_ResumeCancelsCountsAnnouncesThenClearsTheAdMark()
    {
        using var h = Started();
        var seen = new List<string>();
        // The state is written down inside the handler, since the order is what counts. At the
        // pause the save and the 31 reminders must already be there; at the resume the reminders
        // must be gone but the advert mark still set, so listeners can tell a return from an
        // advert. The mark is cleared only afterwards.
        h.Game.RegisterEvent<ApplicationPauseEvent>(e => seen.Add(
            $"{e.PauseStatus} saved={h.Store.KeyExists(PlayerModel.SaveKey)} reminders={h.Platform.Scheduled.Count} adMark={h.Ads.IsShowAdPausedGame()}"));
        h.Main!.OnApplicationPause(true);
        h.Ads.SetShowAdPausedGame();
        h.Main.OnApplicationPause(false);
        Assert.Equal(["True saved=True reminders=31 adMark=False", "False saved=True reminders=0 adMark=True"], seen);
        Assert.Equal((2, false), (h.Player.SessionCount24h, h.Ads.IsShowAdPausedGame()));
    }

    [Fact]
    public void BeforeStartUp_PauseOnlySchedulesAndResumeOnlyCancels_QuitSavesNothing()
    {
        // No step here, so start-up has not run and there is no loaded state that a pause or quit
        // could save or announce.
        using var h = new ShellHarness(withEntry: true);
        var announced = 0;
        h.Game.RegisterEvent<ApplicationPauseEvent>(_ => announced++);
        h.Main!.OnApplicationPause(true);
        // Copied before the resume, which removes the scheduled reminders.
        var scheduled = h.Platform.Scheduled.Count;
        h.Main.OnApplicationPause(false);
        h.Main.OnApplicationQuit();
        Assert.Equal((true, 1, 0, false), (scheduled > 0, h.Platform.Removals, announced, h.Store.KeyExists(PlayerModel.SaveKey)));
    }

    [Fact]
    public void ASaveThatFails_IsToldByTheToast_AndTheQuitDialogSaysTheLatestProgressIsNotSaved_UntilASaveSucceeds()
    {
        var store = new MemorySaveStore();
        using var h = Started(store);
        // Waits out the logo's show and fade times with a small margin, so the panels are opened
        // after the launch sequence is over.
        h.Wait(LogoScreen.ShowSeconds + LogoScreen.FadeSeconds + 0.1f);
        // Shows the dialog afresh for each reading, because its message depends on the save state
        // when it opens, and cancels it so that it does not stay on screen. The text can still be
        // read once the panel is closed.
        string QuitText()
        {
            var quit = (QuitPanel)h.Manager.ShowPanel(UIConst.QuitPanel);
            quit.ClickCancel();
            return quit.TextMessage.Content;
        }
        Assert.Equal("Your progress is saved. See you soon!", QuitText());

        store.FailWrites = true;
        h.Game.SendCommand(new SaveDataCommand());

        var toast = h.Manager.GetPanel<WarnPanel>(UIConst.WarnPanel)!;
        Assert.Equal((true, "Your progress could not be saved. Is the disk full?"), (toast.IsShow, toast.TextWarn.Content));
        Assert.Equal("Your latest progress could not be saved (is the disk full?). Quitting now loses it.", QuitText());
        // One save that succeeds is enough to bring back the reassuring message.
        store.FailWrites = false;
        h.Game.SendCommand(new SaveDataCommand());
        Assert.Equal("Your progress is saved. See you soon!", QuitText());
    }

    [Fact]
    public void LinkThatCannotOpen_ShowsTheToastWithItsAddress()
    {
        var clipboard = new RecordingClipboard();
        var clock = new FakeTimeProvider(ShellHarness.Start);
        // Uses the desktop platform with an opener that refuses every link. The address then
        // reaches the player in two ways: in the toast and on the clipboard.
        using var h = new ShellHarness(withEntry: true, clock: clock,
            platform: ads => new DesktopPlatform(new RefusingOpener(), clipboard, ads, clock, NullLog.Instance));
        h.Host.Step();
        h.Wait(LogoScreen.ShowSeconds + LogoScreen.FadeSeconds + 0.1f);

        var settings = (SettingPanel)h.Manager.ShowPanel(UIConst.SettingPanel);
        settings.ClickPrivacy();
        h.Host.Step();

        var toast = h.Manager.GetPanel<WarnPanel>(UIConst.WarnPanel)!;
        Assert.True(h.Manager.IsPanelShowing(UIConst.WarnPanel));
        Assert.Equal("could not open " + ShellHarness.Settings.PrivacyUrl, toast.TextWarn.Content);
        Assert.Equal(ShellHarness.Settings.PrivacyUrl, clipboard.Current);
    }

    private sealed class RefusingOpener : IUrlOpener
    {
        /// <summary>
        /// Empty accessors drop subscribers, as this opener reports failure only through the false
        /// it returns from Open.
        /// </summary>
        public event Action<string>? NotOpened { add { } remove { } }

        public bool Open(string url) => false;
    }

    [Fact]
    public void Quit_EndsTheAppAndSavesEverything_OnDiskBeforeItReturns()
    {
        var store = new FlushRecordingStore();
        using var h = Started(store);
        h.Wait(LogoScreen.ShowSeconds + LogoScreen.FadeSeconds + 0.1f);
        var quit = h.Manager.ShowPanel(UIConst.QuitPanel);
        h.Host.Click(quit.Node.Find("Card/Quit")!);
        // The click only asks for the quit. Saving belongs to the quit call, which the test makes
        // itself, as the system would.
        Assert.True(h.Main!.QuitRequested);
        h.Main.OnApplicationQuit();
        Assert.True(h.Store.KeyExists(PlayerModel.SaveKey));
        Assert.True(h.Store.KeyExists(ScoreModel.s_SaveKey));
        Assert.True(h.Store.KeyExists(AdRevenueTracker.SAVE_KEY_TOTAL_ADS_REVENUE));
        // One flush with no write after it means everything written on quitting was flushed before
        // the call returned.
        Assert.Equal((1, 0), (store.Flushes, store.WritesSinceFlush));
    }

    [Fact]
    public void Sessions_TheFifthAndTheSeventhOfTheDayAreLoggedOnce()
    {
        using var h = Started();
        var logged = new List<int>();
        // Starts at 2 because the launch was the day's first session. Running on to 8 shows that
        // neither event comes again after its own session.
        for (var session = 2; session <= 8; session++)
        {
            var before = h.EventNames.Count;
            h.Main!.OnApplicationPause(true);
            h.Main.OnApplicationPause(false);
            if (h.EventNames.Skip(before).Any(n => n is EventConst.time24h_session5 or EventConst.time24h_session7)) logged.Add(session);
        }
        Assert.Equal([5, 7], logged);
    }

    [Fact]
    public void SoundAndVibration_FollowTheirSettings()
    {
        using var h = Started();
        h.Game.SendCommand(new PlaySoundCommand(AudioConst.Fill));
        h.Game.SendEvent<VibrateEvent>();
        // By default sound is off and vibration on, giving 0 and 1. Once both are switched, the
        // sound plays and the vibration count stays at 1.
        Assert.Equal((0, 1), (h.Audio.Played.Count, h.Platform.Vibrations));
        h.Player.AudioEffectOn = true;
        h.Player.VibrationOn = false;
        h.Game.SendCommand(new PlaySoundCommand(AudioConst.Fill));
        h.Game.SendEvent<VibrateEvent>();
        Assert.Equal((1, 1), (h.Audio.Played.Count, h.Platform.Vibrations));
    }

    [Fact]
    public void Share_ShowsTheSharePanelWithItsPositionAndLogsTheClick()
    {
        using var h = Started();
        // Puts a probe panel under the share panel's name, so the parameter it was shown with can
        // be read back.
        h.Template(UIConst.SharePanel, ProbePanel.Template());
        h.Main!.Share(2);
        var share = h.Manager.GetPanel<ProbePanel>(UIConst.SharePanel)!;
        Assert.Equal(2, ((SharePanelParam)share.Param!).SharePos);
        Assert.Equal(EventConst.click_share, h.EventNames[^1]);
    }

    [Fact]
    public void LanguageChange_ReachesLiveTextsAndPreparesTheNewLanguagesGlyphs()
    {
        var prepared = new List<string>();
        // Each call replaces the list, so it holds only the latest request. It contains a Korean
        // text even while English is shown, so the glyphs needed are not just those of the current
        // language.
        using var h = Started(useTexts: texts => prepared = [.. texts]);
        Assert.Contains("Easy", prepared);
        Assert.Contains("한국어", prepared);
        // Shown before the change and never shown again, so the Japanese text proves that a
        // visible panel is updated in place.
        var toast = (WarnPanel)h.Manager.ShowPanel(UIConst.WarnPanel, new WarnPanelParam("warn.ads.later"));
        h.Player.Language = SystemLanguage.Japanese;
        Assert.Contains("初級", prepared);
        Assert.Equal("現在視聴できる動画がありません。しばらくしてからもう一度お試しください。", toast.TextWarn.Content);
    }

    /// <summary>A store in memory that counts its flushes and the writes made since the last one.</summary>
    private sealed class FlushRecordingStore : ISaveStore
    {
        private readonly MemorySaveStore _inner = new();

        public int Flushes { get; private set; }

        public int WritesSinceFlush { get; private set; }

        public bool HasFailedWrites => _inner.HasFailedWrites;

        public bool KeyExists(string key, string? fileName = null) => _inner.KeyExists(key, fileName);

        public T? Read<T>(string key, string? fileName = null) => _inner.Read<T>(key, fileName);

        public bool TryRead<T>(string key, string? fileName, [System.Diagnostics.CodeAnalysis.MaybeNullWhen(false)] out T value) =>
            _inner.TryRead(key, fileName, out value);

        public void Write<T>(string key, string? fileName, T value)
        {
            // Counted only once the inner store has taken the write, so a write that throws is not
            // counted.
            _inner.Write(key, fileName, value);
            WritesSinceFlush++;
        }

        public bool Delete(string key, string? fileName = null) => _inner.Delete(key, fileName);

        /// <summary>
        /// Only records the call. Setting the count back to zero lets the quit test see whether
        /// anything was written after the last flush.
        /// </summary>
        public void Flush()
        {
            Flushes++;
            WritesSinceFlush = 0;
        }
    }
}
