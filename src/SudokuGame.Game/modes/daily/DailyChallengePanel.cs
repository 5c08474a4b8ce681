using SudokuGame.Game.Gameplay.Levels;
using System.Globalization;
using System.Numerics;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>
/// The daily challenge tab: the month calendar of the selected date with every day's progress, the month's trophy, the month's
/// progress bar with its chests at 10, 20 and all days, the trophy cabinet and the play button. After a daily win the won date's
/// mark flies onto its day before the selection moves on to the latest date still open.
/// </summary>
public sealed partial class DailyChallengePanel : BasePanel
{
    public const float BarLength = 710f;
    public const float ChestY = 6.9f;
    public static readonly Vector2 RewardStart = new(0f, 493f);
    public static readonly Vector2 RewardRise = new(0f, 660f);

    public const string PlayKey = "daily.play";
    public const string ContinueKey = "daily.continue";
    public const string ReplayKey = "daily.replay";
    public const string ProgressKey = "daily.progress";

    private static readonly int[] ChestDays = [10, 20];

    private CalendarDay[] _days = [];
    private bool _isInAnim;
    private bool _shouldPlayRewardFly;

    public Text TextMonth { get; set; } = null!;
    public Text TextYear { get; set; } = null!;
    public Node GOCalendar { get; set; } = null!;
    public Node GOLeft { get; set; } = null!;
    public Node GORight { get; set; } = null!;
    public CalendarDrag CalendarDrag { get; set; } = null!;
    public Image ImageTrophy { get; set; } = null!;
    public Image IconReward { get; set; } = null!;
    public Image ScrollbarBox { get; set; } = null!;
    public Text TextScorllDay { get; set; } = null!;
    public RectTransform RtfBox1 { get; set; } = null!;
    public RectTransform RtfBox2 { get; set; } = null!;
    public RectTransform RtfBox3 { get; set; } = null!;
    public Color[] TrophyThemColors { get; set; } = [];

    /// <summary>The month's number over the trophy's plinth while the trophy is still to win: the tint darkens the picture's own.</summary>
    public Text TextTrophyMonth { get; set; } = null!;

    /// <summary>The completed days of the month against its length, under the trophy.</summary>
    public Text TextProgress { get; set; } = null!;

    /// <summary>The play button's caption: play, continue or play again, by the selected date's record.</summary>
    public Text TextPlay { get; set; } = null!;

    /// <summary>The day cells in sheet order, Sunday of the first week first.</summary>
    public IReadOnlyList<CalendarDay> Days => _days;

    /// <summary>True while the reward mark flies in; the arrows and the play button wait.</summary>
    public bool IsInAnim => _isInAnim;

    private DailyChallengeModel Daily => this.GetModel<DailyChallengeModel>();

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        if (param is DailyChallengePanelParam challenge) _shouldPlayRewardFly = challenge.PlayRewardFly;
        this.GetModel<IPlayerModel>().DailyChallengeRedDot = false;
        this.Environment().Panels!.ShowPanel(UIConst.LobbyBottomPanel, new LobbyBottomPanelParam(LobbyTab.DailyChallenge));
        if (_shouldPlayRewardFly)
        {
            RefreshUI();
            PlayRewardFlyAnim();
        }
        else
        {
            Daily.RefreshCurrentDate();
            RefreshUI();
        }
    }

    public override void OnHide()
    {
        base.OnHide();
        this.Environment().Panels?.HidePanel(UIConst.LobbyBottomPanel);
    }

    /// <summary>Draws the month of the selected date.</summary>
    public void RefreshUI()
    {
        var daily = Daily;
        var month = DailyChallengeModel.MonthOf(daily.CurrentDate);
        TextMonth.LocalizeMonth(month.Month, false);
        TextYear.Content = month.Year.ToString(CultureInfo.InvariantCulture);
        var first = CalendarMonth.FirstCellDate(month);
        for (var i = 0; i < _days.Length; i++) _days[i].Init(first.AddDays(i));
        GOLeft.SetActive(month != DailyChallengeModel.MonthOf(CommonConst.DailyChallengeStartDate));
        GORight.SetActive(!CalendarMonth.SameMonth(month, daily.Today));

        ImageTrophy.SetTrophy(this.Environment().Resources, month.Year, month.Month);
        IconReward.Node.Hide();
        int completed = daily.GetMonthCompleteCount(month);
        int days = DailyChallengeModel.DaysInMonth(month);
        ImageTrophy.Color = completed == days ? Color.White : TrophyThemColors[ThemeIndex];
        TextTrophyMonth.Content = month.Month.ToString(CultureInfo.InvariantCulture);
        TextTrophyMonth.Node.SetActive(completed != days);
        ScrollbarBox.FillAmount = completed / (float)days;
        TextScorllDay.Content = days.ToString(CultureInfo.InvariantCulture);
        TextProgress.Localize(ProgressKey, completed, days);
        RtfBox1.AnchoredPosition = new Vector2(ChestDays[0] / (float)days * BarLength, ChestY);
        RtfBox2.AnchoredPosition = new Vector2(ChestDays[1] / (float)days * BarLength, ChestY);
        ShowChest(RtfBox1, completed >= ChestDays[0]);
        ShowChest(RtfBox2, completed >= ChestDays[1]);
        ShowChest(RtfBox3, completed >= days);
        TextPlay.Localize(PlayCaptionKey(daily.GetCurrentDailyData()));
    }

    public void OnDateChanged(DailyChallengeDateChangeEvent e) => RefreshUI();

    /// <summary>Selects a date the given number of months away: today in the current month, else that month's last day.</summary>
    public void OnCalendarChanged(int months)
    {
        var daily = Daily;
        this.SendCommand(new SetDailyChallengeDateCommand(CalendarMonth.StepMonths(daily.CurrentDate, months, daily.Today)));
    }

    public void ClickLeft()
    {
        if (!_isInAnim) OnCalendarChanged(-1);
    }

    public void ClickRight()
    {
        if (!_isInAnim) OnCalendarChanged(1);
    }

    /// <summary>Starts, resumes or replays the selected date.</summary>
    public void ClickPlay()
    {
        if (_isInAnim) return;
        Hide();
        this.SendCommand(new NewDailyChallengeGameCommand(Daily.CurrentDate));
        Logger.LogEvent(EventConst.click_daily_play, []);
    }

    public void ClickTrophy()
    {
        this.Environment().Panels!.ShowPanel(UIConst.TrophiesPanel);
        Logger.LogEvent(EventConst.click_trophy, []);
    }

    /// <summary>
    /// The caption of the play button for a date's record: play for a date never saved, continue while its game goes on, play
    /// again once it was won or lost.
    /// </summary>
    public static string PlayCaptionKey(DailyData? record)
    {
        if (record?.levelData is not { } level) return PlayKey;
        bool goesOn = !level.isWin && level.hearts > 0 && record.currentGrid != null;
        return goesOn ? ContinueKey : ReplayKey;
    }

    protected override void OnAwake()
    {
        // The children go live after the panel's root, so they are gathered by their own active flags.
        var days = new List<CalendarDay>();
        GOCalendar.GetComponentsInChildren(days, includeInactive: true);
        days.RemoveAll(day => !day.Node.ActiveSelf);
        _days = [.. days];
        CalendarDrag.OnPageChanged = OnCalendarChanged;
    }

    protected override void OnEnable() => UnRegisterWhenDisabled(this.RegisterEvent<DailyChallengeDateChangeEvent>(OnDateChanged));

    private int ThemeIndex => Math.Clamp(this.GetModel<IPlayerModel>().ThemeType, 1, TrophyThemColors.Length) - 1;

    private static void ShowChest(RectTransform chest, bool opened)
    {
        chest.Node.Find("Opened")!.SetActive(opened);
        chest.Node.Find("Closed")!.SetActive(!opened);
    }

    /// <summary>The won date's mark rises from the trophy and drops onto its day; then the selection moves on.</summary>
    private void PlayRewardFlyAnim()
    {
        _isInAnim = true;
        var daily = Daily;
        CalendarDay? target = null;
        foreach (var day in _days)
            if (day.Date == daily.CurrentDate) target = day;
        target?.GODone.Hide();

        var icon = IconReward.Rect;
        IconReward.Node.Show();
        icon.LocalPosition = RewardStart;
        icon.Scale = new Vector2(2f, 2f);
        var landing = target?.Rect.WorldPosition ?? icon.WorldPosition;
        var tweens = Host!.Tweens;
        tweens.Sequence(icon)
            .Append(tweens.MoveLocal(icon, RewardRise, 0.2f))
            .Append(tweens.MoveWorld(icon, landing, 1f).SetEase(Ease.InQuart))
            .AppendCallback(() => FinishRewardFly(target));
        tweens.Sequence(icon)
            .Append(tweens.Scale(icon, 2.5f, 0.2f))
            .Append(tweens.Scale(icon, 1f, 1f).SetEase(Ease.InQuart));
        _shouldPlayRewardFly = false;
    }

    private void FinishRewardFly(CalendarDay? target)
    {
        IconReward.Node.Hide();
        target?.GODone.Show();
        Daily.RefreshCurrentDate();
        this.SendCommand(new DelayCommand(0.1f, () =>
        {
            RefreshUI();
            _isInAnim = false;
        }));
    }
}
