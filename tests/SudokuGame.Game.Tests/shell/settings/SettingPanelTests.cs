/*
 * Drives the settings panel by taps and the back key, and checks the player record, the logged
 * events, other panels and what leaves the app. Open shows the panel, hands it the harness's
 * settings and runs one frame before a test looks at it. The advertising manager outlives a single
 * test, so the constructor clears its paused mark and the consent test puts the region back.
 */
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Shell.Settings;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Gameplay;
using SudokuGame.Game.Tests.Services;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Tests.Shell.Settings;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class SettingPanelTests : IDisposable
{
    /// <summary>
    /// Lets a test raise the SDK's initialization, with a region, and finish the consent flow by
    /// hand.
    /// </summary>
    private readonly ScriptedAdSdk _ads = new();
    private readonly ShellHarness _h;

    public SettingPanelTests()
    {
        _h = new ShellHarness(adSdk: _ads);
        // The test of the ways out reads this mark, so one left set by an earlier test would spoil
        // the entries that must not set it.
        _h.Ads.ResetShowAdPausedGame();
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// The parameter belongs to this one show. Settings are assigned before the step, so they are
    /// in place when the panel's first frame runs.
    /// </summary>
    private SettingPanel Open(PanelParam? param = null)
    {
        var panel = (SettingPanel)_h.Manager.ShowPanel(UIConst.SettingPanel, param);
        panel.Settings = ShellHarness.Settings;
        _h.Host.Step();
        return panel;
    }

    /// <summary>
    /// Checks both images, so a switch with both or neither of them active counts as neither on nor
    /// off. This is why the tests use ShowsOff and not the negation of Shows.
    /// </summary>
    private static bool Shows(Node toggle) => toggle.Find("On")!.ActiveSelf && !toggle.Find("Off")!.ActiveSelf;

    private static bool ShowsOff(Node toggle) => !toggle.Find("On")!.ActiveSelf && toggle.Find("Off")!.ActiveSelf;

    /// <summary>
    /// The two event names follow the order of the taps: a setting that is on by default logs its
    /// off event first, and one that is off logs its on event first. Null means that no event is
    /// logged.
    /// </summary>
    [Theory]
    [InlineData("AudioEffect", "AudioEffectToggle", "AudioEffectOn", false, null, null)]
    [InlineData("Vibration", "VibrationToggle", "VibrationOn", true, null, null)]
    [InlineData("Notification", "NotificationToggle", "NotificationOn", true, "noti_off", "noti_on")]
    [InlineData("Timer", "TimerToggle", "TimerOn", true, "timer_off", "timer_on")]
    [InlineData("MistakesLimit", "MistakesLimitToggle", "MistakesLimitOn", true, null, null)]
    [InlineData("NumberFirst", "NumberFirstToggle", "NumberFirstOn", false, "number_first_on", "number_first_off")]
    [InlineData("SmartHint", "SmartHintToggle", "SmartHintOn", false, "smart_hint_on", "smart_hint_off")]
    public void TappingARowTwice_FlipsItsSettingAndSwitchBothWays_AndLogsTheEventOfEachNewValue(string row, string toggleField, string setting,
        bool byDefault, string? first, string? second)
    {
        var panel = Open();
        // The switch and the setting are looked up by property name, so renaming either one breaks
        // these rows at run time and not at compile time.
        var toggle = (Node)typeof(SettingPanel).GetProperty(toggleField)!.GetValue(panel)!;
        var property = typeof(IPlayerModel).GetProperty(setting)!;
        bool Value() => (bool)property.GetValue(_h.Player)!;
        var logged = _h.EventNames.Count;
        Assert.Equal(byDefault, Value());
        Assert.True(byDefault ? Shows(toggle) : ShowsOff(toggle));

        _h.Host.Click(toggle.Parent!);
        Assert.Equal(!byDefault, Value());
        Assert.True(byDefault ? ShowsOff(toggle) : Shows(toggle));
        // The second tap finds the row by its path, which also pins its place in the Game group.
        _h.Host.Click(panel.Node.Find("Page/Viewport/Content/Game/" + row)!);

        Assert.Equal(byDefault, Value());
        Assert.True(byDefault ? Shows(toggle) : ShowsOff(toggle));
        // Compares the whole list logged since the start, so an extra event fails the test as
        // well.
        Assert.Equal(first == null ? [] : [first, second!], _h.EventNames.Skip(logged));
    }

    [Fact]
    public void TheSwitches_AreSetFromThePlayerRecordWhenThePanelFirstStarts()
    {
        (_h.Player.AudioEffectOn, _h.Player.TimerOn, _h.Player.SmartHintOn) = (true, false, true);

        // The three values set above are the opposites of the defaults, so the switches must have
        // been read from the record. Vibration was left alone and shows its default, on.
        var panel = Open();

        Assert.True(Shows(panel.AudioEffectToggle));
        Assert.True(ShowsOff(panel.TimerToggle));
        Assert.True(Shows(panel.SmartHintToggle));
        Assert.True(Shows(panel.VibrationToggle));
    }

    [Fact]
    public void SwitchingTheTimerAndTheLimit_AnnouncesThemAtOnce()
    {
        var panel = Open();
        // Has to listen before the taps. Both settings start on, so one tap each announces false.
        var seen = new EventRecorder(_h.Game).Listen<TimerOnEvent>().Listen<MistakesLimitOnEvent>();

        panel.ClickTimer();
        panel.ClickMistakesLimit();

        Assert.Equal([false, false], new[] { seen.Of<TimerOnEvent>()[0].IsOn, seen.Of<MistakesLimitOnEvent>()[0].IsOn });
    }

    [Fact]
    public void TappingASwatch_ChoosesItsTheme_MarksOnlyIt_AndEveryShowMarksTheCurrentTheme()
    {
        var panel = Open();
        var themes = new EventRecorder(_h.Game).Listen<ThemeChangeEvent>();
        Assert.Equal([false, false, false, true], panel.Themes.Select(Shows));

        // Swatches count from 0 and theme types from 1, so Themes[1] chooses theme 2.
        _h.Host.Click(panel.Themes[1]);

        Assert.Equal(2, _h.Player.ThemeType);
        Assert.Equal([2], themes.Of<ThemeChangeEvent>().Select(e => e.ThemeType));
        Assert.Equal([false, true, false, false], panel.Themes.Select(Shows));
        _h.Manager.HidePanel(UIConst.SettingPanel);
        // Changed while the panel is hidden, so the mark can move to the third swatch only if
        // showing the panel reads the theme again.
        _h.Player.ThemeType = 3;
        Open();
        Assert.Equal([false, false, true, false], panel.Themes.Select(Shows));
    }

    [Theory]
    [InlineData("button")]
    [InlineData("back key")]
    public void OpenedFromALevel_EveryWayOutRunsTheCloseCallbackOnce_AndALaterShowWithoutItRunsNothing(string way)
    {
        var resumed = 0;
        // The callback travels in the parameter of this show. The later Open passes none, so a
        // callback kept from here would raise resumed to 2.
        var panel = Open(new SettingPanelParam(() => resumed++));

        if (way == "button") _h.Host.Click(panel.Node.Find("Page/Header/Back")!);
        else _h.Host.PressBack();
        _h.Host.Step();
        Assert.Equal((1, false), (resumed, panel.IsShow));

        Open();
        panel.ClickBack();
        Assert.Equal(1, resumed);
    }

    [Theory]
    [InlineData("ContactUs", true, "mail")]
    [InlineData("Privacy", true, "https://sudoku-game.example/privacy")]
    [InlineData("Terms", true, "https://sudoku-game.example/terms")]
    [InlineData("RateUs", true, "https://sudoku-game.example/store")]
    [InlineData("HowToPlay", false, UIConst.HowToPlayPanel)]
    [InlineData("Language", false, UIConst.LanguagePanel)]
    public void TheWaysOut_LeaveForTheirPlace_AndOnlyThoseLeavingTheAppSetTheAdPausedMark(string entry, bool leavesTheApp, string place)
    {
        var panel = Open();
        // An entry is either a tile or a link, so the second path is tried when the first finds
        // nothing.
        var node = panel.Node.Find("Page/Viewport/Content/More/Tiles/" + entry) ?? panel.Node.Find("Page/Viewport/Content/Links/" + entry)!;

        _h.Host.Click(node);

        Assert.Equal(leavesTheApp, _h.Ads.IsShowAdPausedGame());
        // The place decides what is checked: the mail recorded as address, subject and body, a web
        // page by its opened link, or else a panel by its name.
        if (place == "mail") Assert.Equal(["support@sudoku-game.example|Sudoku Support|I need some help. My question is: "], _h.Platform.Mails);
        else if (place.StartsWith("https:", StringComparison.Ordinal)) Assert.Equal([place], _h.Links.Opened);
        else Assert.True(_h.Manager.IsPanelShowing(place));
    }

    [Fact]
    public void TheConsentEntry_ShowsOnlyInAConsentRegion_AndAFailingFormLiftsTheMaskWithTheWarning()
    {
        var panel = Open();
        Assert.False(panel.ButtonPrivacySettings.ActiveSelf);
        // Closed here so that the next Open shows the panel with the new region in force; the
        // entry was hidden before a region was reported.
        _h.Manager.HidePanel(UIConst.SettingPanel);
        _h.Ads.InitSDK("", "i", "r", "b", "a");
        _ads.RaiseInitialized(AdConsentGeography.Gdpr);
        try
        {
            ConsentEntryInAConsentRegion(panel);
        }
        finally
        {
            // The region lives on the process-wide advertising manager: leave it as a desktop reports it.
            _ads.RaiseInitialized();
        }
    }

    /// <summary>
    /// Runs inside the caller's try, so a failing assertion here still lets the region be put back.
    /// It checks the panel it was given after another Open, which relies on the manager showing the
    /// same instance again.
    /// </summary>
    private void ConsentEntryInAConsentRegion(SettingPanel panel)
    {
        Open();
        Assert.True(panel.ButtonPrivacySettings.ActiveSelf);

        _h.Host.Click(panel.ButtonPrivacySettings);
        Assert.True(_h.Manager.IsPanelShowing(UIConst.AdsMaskPanel));
        Assert.False(_h.Ads.IsShowAdPausedGame());
        // Ends the flow with an error text. The mask must lift, or it would stay over the game,
        // and the player sees the general warning and not this text.
        _ads.ConsentFlowCompleted!("The form could not load.");

        Assert.False(_h.Manager.IsPanelShowing(UIConst.AdsMaskPanel));
        var toast = _h.Manager.GetPanel<WarnPanel>(UIConst.WarnPanel)!;
        Assert.Equal((true, "Loading failed, please try it later."), (toast.IsShow, toast.TextWarn.Content));
    }
}
