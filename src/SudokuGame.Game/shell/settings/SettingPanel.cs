using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Shell.Settings;

/// <summary>
/// The settings: seven switches, the colour theme, and the ways to the language list, the rules, the support mail, the privacy
/// and terms pages, the store page and, where consent is required, the advertising consent form. Every setting is a property of
/// the player record, written at once (the record's setters announce what other screens follow) and saved with the record.
/// Opened from a running level, its close callback resumes the level on every way out.
/// </summary>
public sealed class SettingPanel : BasePanel
{
    public const string MailSubject = "Sudoku Support";
    public const string MailBody = "I need some help. My question is: ";
    public const string ConsentFailed = WarnPanelParam.LoadingFailed;

    private GameSettings? _settings;

    // Each switch holds the children "On" and "Off", one of them showing.
    public Node AudioEffectToggle { get; set; } = null!;
    public Node VibrationToggle { get; set; } = null!;
    public Node NotificationToggle { get; set; } = null!;
    public Node TimerToggle { get; set; } = null!;
    public Node MistakesLimitToggle { get; set; } = null!;
    public Node NumberFirstToggle { get; set; } = null!;

    /// <summary>One entry per theme, each with "On" and "Off"; element k is theme k + 1.</summary>
    public Node[] Themes { get; set; } = [];

    public Node ButtonPrivacySettings { get; set; } = null!;
    public Node SmartHintToggle { get; set; } = null!;

    /// <summary>The mail address and page addresses; the shipped settings unless set.</summary>
    public GameSettings Settings
    {
        get => _settings ??= GameSettings.Shipped;
        set => _settings = value;
    }

    private IPlayerModel Player => this.GetModel<IPlayerModel>();

    protected override void OnStart()
    {
        var player = Player;
        SetToggle(AudioEffectToggle, player.AudioEffectOn);
        SetToggle(VibrationToggle, player.VibrationOn);
        SetToggle(NotificationToggle, player.NotificationOn);
        SetToggle(TimerToggle, player.TimerOn);
        SetToggle(MistakesLimitToggle, player.MistakesLimitOn);
        SetToggle(NumberFirstToggle, player.NumberFirstOn);
        SetToggle(SmartHintToggle, player.SmartHintOn);
    }

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        SetThemeSelected(Player.ThemeType);
        ButtonPrivacySettings.SetActive(this.Environment().Ads.UserGeographyIsGdpr);
    }

    public override void OnHide()
    {
        if (Param is SettingPanelParam { CloseCallback: { } close }) close();
        this.SendCommand(new ShowInterAdCommand("inter_back", null));
        base.OnHide();
    }

    public void SetThemeSelected(int theme)
    {
        for (var k = 0; k < Themes.Length; k++) SetToggle(Themes[k], k == theme - 1);
    }

    public void SelectTheme(int theme)
    {
        Player.ThemeType = theme;
        SetThemeSelected(Player.ThemeType);
    }

    public void ClickAudioEffect() => Switch(AudioEffectToggle, p => p.AudioEffectOn, (p, on) => p.AudioEffectOn = on, null, null);

    public void ClickVibration() => Switch(VibrationToggle, p => p.VibrationOn, (p, on) => p.VibrationOn = on, null, null);

    public void ClickNotification() =>
        Switch(NotificationToggle, p => p.NotificationOn, (p, on) => p.NotificationOn = on, EventConst.noti_on, EventConst.noti_off);

    public void ClickTimer() => Switch(TimerToggle, p => p.TimerOn, (p, on) => p.TimerOn = on, EventConst.timer_on, EventConst.timer_off);

    public void ClickMistakesLimit() => Switch(MistakesLimitToggle, p => p.MistakesLimitOn, (p, on) => p.MistakesLimitOn = on, null, null);

    public void ClickNumberFirst() =>
        Switch(NumberFirstToggle, p => p.NumberFirstOn, (p, on) => p.NumberFirstOn = on, EventConst.number_first_on, EventConst.number_first_off);

    public void ClickSmartHint() =>
        Switch(SmartHintToggle, p => p.SmartHintOn, (p, on) => p.SmartHintOn = on, EventConst.smart_hint_on, EventConst.smart_hint_off);

    public void ClickBack() => Hide();

    public void ClickHowToPlay() => this.Environment().Panels?.ShowPanel(UIConst.HowToPlayPanel);

    public void ClickLanguage() => this.Environment().Panels?.ShowPanel(UIConst.LanguagePanel);

    public void ClickContactUs()
    {
        this.Environment().Ads.SetShowAdPausedGame();
        this.Environment().Platform.SendMail(Settings.SupportMail, MailSubject, MailBody);
    }

    public void ClickPrivacy() => OpenPage(Settings.PrivacyUrl);

    public void ClickTerms() => OpenPage(Settings.TermsUrl);

    public void RateUs() => this.Environment().Platform.RateUs(Settings.StoreUrl);

    /// <summary>The consent form behind the advert mask; the mask goes when the form reports back, with a warning on an error.</summary>
    public void ClickPrivacySettings()
    {
        this.Environment().Panels?.ShowPanel(UIConst.AdsMaskPanel);
        this.Environment().Ads.ShowConsentFlowForExistingUser(error =>
        {
            this.Environment().Panels?.HidePanel(UIConst.AdsMaskPanel);
            if (error != null) this.Environment().Panels?.ShowPanel(UIConst.WarnPanel, new WarnPanelParam(ConsentFailed));
        });
    }

    /// <summary>Shows the "On" child exactly when the setting is on, and "Off" exactly when it is off.</summary>
    public static void SetToggle(Node toggle, bool isOn)
    {
        toggle.Find("On")?.SetActive(isOn);
        toggle.Find("Off")?.SetActive(!isOn);
    }

    private void Switch(Node toggle, Func<IPlayerModel, bool> get, Action<IPlayerModel, bool> set, string? onEvent, string? offEvent)
    {
        var player = Player;
        var isOn = !get(player);
        set(player, isOn);
        SetToggle(toggle, isOn);
        var log = isOn ? onEvent : offEvent;
        if (log != null) Logger.LogEvent(log, []);
    }

    private void OpenPage(string url)
    {
        this.Environment().Ads.SetShowAdPausedGame();
        this.Environment().Platform.OpenUrl(url);
    }
}
