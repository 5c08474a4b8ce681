using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Activity;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Modes;
using SudokuGame.Game.Services;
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
    public Button Button_NewGame { get; set; } = null!;

    public Button Button_Continue { get; set; } = null!;

    public Text Text_Continue { get; set; } = null!;

    public Text Text_Calendar { get; set; } = null!;

    public Text Text_CalendarYear { get; set; } = null!;

    public Text Text_Date { get; set; } = null!;

    public Text Text_DailyChallenge { get; set; } = null!;

    public Text Text_Time { get; set; } = null!;

    public LobbyActivityUI ActivityUI { get; set; } = null!;

    public Node TimeRaceEntry { get; set; } = null!;

    public Node m_ScoreBadgeRedDot { get; set; } = null!;

    public Animator calendarAnimator { get; set; } = null!;

    public Node dailyTaskRedDot { get; set; } = null!;

    public bool isFirstShow { get; private set; } = true;

    private IPlayerModel Player => this.GetModel<IPlayerModel>();

    private DateTime Now => this.Environment().Now;

    protected override void OnAwake()
    {
        Button_NewGame.OnClick.AddListener(NewGame);
        Button_Continue.OnClick.AddListener(ContinueGame);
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
        this.GetModel<ILevelModel>().LevelType = LevelType.None;
        TimeRaceEntry.SetActive(LobbyRules.IsTimeRaceShown(Now));
        OpenDailyPopup();
        isFirstShow = false;
        m_ScoreBadgeRedDot.SetActive(this.GetModel<IScoreModel>().HasRedDot);
        var quiz = this.GetModel<DailyTaskModel>();
        quiz.CheckRefresh();
        dailyTaskRedDot.SetActive(quiz.HasRedDot());
    }

    public override void OnHide()
    {
        base.OnHide();
        Manager!.HidePanel(UIConst.LobbyBottomPanel);
    }

    public void Refresh()
    {
        var now = Now;
        Text_CalendarYear.Content = now.Year.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var monthDay = TimeUtility.GetMonthDayString(now.Month, now.Day);
        Text_Calendar.Content = monthDay.ToUpperInvariant();
        Text_Date.Content = monthDay;
        Text_DailyChallenge.Localize(this.GetModel<DailyChallengeModel>().IsCompleted(now.Date) ? "common.completed" : "common.play");
    }

    public void RefreshContinueButton()
    {
        var level = this.GetModel<ILevelModel>();
        var pulse = Button_NewGame.Node.GetComponent<Animator>();
        if (LobbyRules.CanContinue(level.MainGameData, level.MainGameLevelData))
        {
            Button_Continue.Node.SetActive(true);
            var saved = level.MainGameLevelData!;
            Text_Continue.LocalizeDifficulty((int)saved.difficulty);
            Text_Time.Content = TimeUtility.GetTimerString(saved.timer);
            if (pulse != null) pulse.Enabled = false;
            Button_NewGame.Rect.Scale = System.Numerics.Vector2.One;
            return;
        }
        Button_Continue.Node.SetActive(false);
        if (pulse == null) return;
        pulse.Enabled = true;
        if (!pulse.IsInState(CardKit.PulseState)) pulse.Play(CardKit.PulseState);
    }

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
            player.HasDailyBonus = false;
            Manager!.ShowPanel(UIConst.DailyBonusPanel);
        }
        else if (!player.ShowCurrentActivity || LobbyRules.DaysSince(player.FirstDateTime, Now) % 2 != 0 || isFirstShow)
        {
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
            player.ShowCurrentActivity = false;
        }
    }

    /// <summary>The battle tab's hint, once a day from a day after the first launch on.</summary>
    public void CheckBattleHints()
    {
        var player = Player;
        if (!player.ShowBattleHints || (Now - player.FirstDateTime).TotalDays < 1.0) return;
        player.ShowBattleHints = false;
        Manager?.GetPanel<LobbyBottomPanel>(UIConst.LobbyBottomPanel)?.ShowBattleHints();
    }

    public void ShowCalendarLight() => calendarAnimator.SetTrigger(CardKit.ShowTrigger);

    public void HideDailyTaskRedDot() => dailyTaskRedDot.SetActive(false);
}
