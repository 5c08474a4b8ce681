/*
 * Keeps the home screen in step with the models. OnStart and OnShow both run the two refresh
 * methods; OnShow goes on to the tab bar, the activity, the time-race card, the day's popup and
 * the red dots. That order matters: the battle hint looks for the tab bar's panel, the popup's
 * choice asks the activity system just updated, and the first-show flag may fall only after the
 * popup has been chosen. The nodes and texts used here come from the template, which has to fill
 * the properties before OnAwake adds its listeners.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Activity;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Modes;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Lobby;

/// <summary>
/// The home screen and the lobby's home tab: today's date and daily challenge, the saved classic game to continue, a new game,
/// the daily quiz, the current activity, the time race, the score badge, the leaderboards and the settings. Each show refreshes
/// it, brings up the tab bar and opens at most one of the day's popups.
/// </summary>
public sealed partial class LobbyPanel : BasePanel, ILobbyMarks
{
    public Button ButtonNewGame { get; set; } = null!;

    public Button ButtonContinue { get; set; } = null!;

    public Text TextContinue { get; set; } = null!;

    public Text TextCalendar { get; set; } = null!;

    public Text TextCalendarYear { get; set; } = null!;

    public Text TextDate { get; set; } = null!;

    public Text TextDailyChallenge { get; set; } = null!;

    public Text TextTime { get; set; } = null!;

    public LobbyActivityUI ActivityUI { get; set; } = null!;

    public Node TimeRaceEntry { get; set; } = null!;

    public Node ScoreBadgeRedDot { get; set; } = null!;

    public Animator CalendarAnimator { get; set; } = null!;

    public Node DailyTaskRedDot { get; set; } = null!;

    /// <summary>
    /// True until the first OnShow has chosen its popup; it lets that show consider the quiz or
    /// battle hint even on an even day.
    /// </summary>
    public bool IsFirstShow { get; private set; } = true;

    private IPlayerModel Player => this.GetModel<IPlayerModel>();

    private DateTime Now => this.Environment().Now;

    protected override void OnAwake()
    {
        ButtonNewGame.OnClick.AddListener(NewGame);
        ButtonContinue.OnClick.AddListener(ContinueGame);
    }

    protected override void OnStart()
    {
        Refresh();
        RefreshContinueButton();
    }

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        Refresh();
        RefreshContinueButton();
        Manager!.ShowPanel(UIConst.LobbyBottomPanel, new LobbyBottomPanelParam(LobbyTab.Home));
        UpdateActivity();
        // Clears the type left by the last game, so that code reading it while the home screen is
        // up finds None.
        this.GetModel<ILevelModel>().LevelType = LevelType.None;
        // By the remainder of the days since the start date: day 6 gives 2 and shows the card, day
        // 7 gives 3 and hides it, day 8 gives 0 and shows it again.
        TimeRaceEntry.SetActive(LobbyRules.IsTimeRaceShown(Now));
        OpenDailyPopup();
        IsFirstShow = false;
        ScoreBadgeRedDot.SetActive(this.GetModel<IScoreModel>().HasRedDot);
        var quiz = this.GetModel<DailyTaskModel>();
        // Comes before the dot is set, so that HasRedDot answers for the quiz's refreshed state.
        quiz.CheckRefresh();
        DailyTaskRedDot.SetActive(quiz.HasRedDot());
    }

    /// <summary>
    /// The tab bar is a panel of its own, so it has to be taken down along with the screen that
    /// brought it up.
    /// </summary>
    public override void OnHide()
    {
        base.OnHide();
        Manager!.HidePanel(UIConst.LobbyBottomPanel);
    }

    /// <summary>
    /// Takes the time once, so the year, the day and the completion check belong to the same
    /// moment. The calendar sheet shows the month and day in capitals, the line beside it the same
    /// string unchanged.
    /// </summary>
    public void Refresh()
    {
        var now = Now;
        TextCalendarYear.Content = now.Year.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var monthDay = TimeUtility.GetMonthDayString(now.Month, now.Day);
        TextCalendar.Content = monthDay.ToUpperInvariant();
        TextDate.Content = monthDay;
        TextDailyChallenge.Localize(this.GetModel<DailyChallengeModel>().IsCompleted(now.Date) ? "common.completed" : "common.play");
    }

    /// <summary>
    /// Draws attention to one button at a time: with a game to continue the continue button appears
    /// and the new-game button rests, otherwise the continue button goes and the new-game button
    /// pulses.
    /// </summary>
    public void RefreshContinueButton()
    {
        var level = this.GetModel<ILevelModel>();
        var pulse = ButtonNewGame.Node.GetComponent<Animator>();
        if (LobbyRules.CanContinue(level.MainGameData, level.MainGameLevelData))
        {
            ButtonContinue.Node.SetActive(true);
            // Cannot be null here, since CanContinue is false without level data.
            var saved = level.MainGameLevelData!;
            TextContinue.LocalizeDifficulty((int)saved.difficulty);
            TextTime.Content = TimeUtility.GetTimerString(saved.timer);
            if (pulse != null) pulse.Enabled = false;
            // A disabled animator leaves the button at whatever size the beat had reached, so the
            // scale is put back by hand.
            ButtonNewGame.Rect.Scale = System.Numerics.Vector2.One;
            return;
        }
        ButtonContinue.Node.SetActive(false);
        if (pulse == null) return;
        pulse.Enabled = true;
        // Plays the state only when it is not already running, so that a repeated refresh does not
        // restart the beat.
        if (!pulse.IsInState(CardKit.PulseState)) pulse.Play(CardKit.PulseState);
    }

    /// <summary>
    /// The system is updated before it is saved and drawn, so that both use the current activity.
    /// </summary>
    public void UpdateActivity()
    {
        var activity = this.GetSystem<IActivitySystem>();
        activity.UpdateActivity();
        activity.Save();
        ActivityUI.UpdateUI();
    }

    /// <summary>The day's bonus first; else, on odd days and on a run's first show, the quiz or the battle hint; else the current activity.</summary>
    private void OpenDailyPopup()
    {
        var player = Player;
        if (player.HasDailyBonus)
        {
            // Lowered as the bonus is offered, so that the next show moves on to the other popups.
            player.HasDailyBonus = false;
            Manager!.ShowPanel(UIConst.DailyBonusPanel);
        }
        else if (!player.ShowCurrentActivity || LobbyRules.DaysSince(player.FirstDateTime, Now) % 2 != 0 || IsFirstShow)
        {
            // Days are full 24-hour spans since the first launch, not calendar days: after 23
            // hours the count is 0 and even, after 25 hours it is 1 and odd. This branch is also
            // taken once the current activity has been offered and its flag is down.
            var quiz = this.GetModel<DailyTaskModel>();
            if (quiz.NeedShowPanel())
            {
                Manager!.ShowPanel(UIConst.DailyTaskPanel);
                quiz.IsPanelShown = true;
            }
            else
            {
                CheckBattleHints();
            }
        }
        else if (this.GetSystem<IActivitySystem>().IsPlayNow())
        {
            Manager!.ShowPanel(UIConst.CurrentActivityPanel);
            // With the flag down, later shows take the quiz branch instead of offering the
            // activity again.
            player.ShowCurrentActivity = false;
        }
    }

    /// <summary>The battle tab's hint, once a day from a day after the first launch on.</summary>
    public void CheckBattleHints()
    {
        var player = Player;
        // Needs a full 24 hours: after a first launch at 20:00 the hint waits until 20:00 the next
        // day.
        if (!player.ShowBattleHints || (Now - player.FirstDateTime).TotalDays < 1.0) return;
        player.ShowBattleHints = false;
        Manager?.GetPanel<LobbyBottomPanel>(UIConst.LobbyBottomPanel)?.ShowBattleHints();
    }

    /// <summary>
    /// Acts on the quiz button in the header, whose animator the template stores here, not on the
    /// daily challenge's calendar sheet.
    /// </summary>
    public void ShowCalendarLight() => CalendarAnimator.SetTrigger(CardKit.ShowTrigger);

    /// <summary>
    /// Changes the node alone; the next OnShow sets the dot again from the quiz model.
    /// </summary>
    public void HideDailyTaskRedDot() => DailyTaskRedDot.SetActive(false);
}
