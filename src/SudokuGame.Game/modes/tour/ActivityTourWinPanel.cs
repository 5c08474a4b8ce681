using System.Globalization;
using System.Numerics;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Tour;

/// <summary>
/// The result of a won tour level: the flight from the city before to the new one, the country's progress and the token bar.
/// When the bar is full a reward box opens; then, each opened by the closing of the one before, the stamp or badge the level
/// awards, the daily gift and the rating prompt. The win has already been recorded by the save command.
/// </summary>
public sealed partial class ActivityTourWinPanel : BasePanel
{
    public const string BoxShowState = "OpenBox_Show";
    public const string BoxDefaultState = "Default";
    private const float BarSeconds = 0.25f;
    private const float PlaneSeconds = 0.5f;
    private const float BoxDelay = 1f;
    private const float TokensPerBox = ActivityTourModel.TokensPerBox;

    public Text TextCountry { get; set; } = null!;
    public Text TextFromCity { get; set; } = null!;
    public Text TextToCity { get; set; } = null!;
    public Text TextPlane { get; set; } = null!;
    public Image ImageCountry { get; set; } = null!;
    public Image ImageToken { get; set; } = null!;
    public Image ImageProgress { get; set; } = null!;

    /// <summary>The token bar: its fill is the share of a box's tokens collected, 0 to 1.</summary>
    public Image ScrollbarBox { get; set; } = null!;

    public Animator AnimatorBox { get; set; } = null!;
    public Node NextTripBox { get; set; } = null!;

    /// <summary>The plane that flies between the two cities, and where it takes off and lands.</summary>
    public RectTransform Plane { get; set; } = null!;
    public Vector2 PlaneFrom { get; set; }
    public Vector2 PlaneTo { get; set; }

    private IActivityTourModel Tour => this.GetModel<IActivityTourModel>();

    private ActivityTourConfig WonRow => Tour.GetConfigByLevelId(Tour.LevelId);

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        var tour = Tour;
        int won = tour.LevelId;
        var row = WonRow;
        TextCountry.Content = row.country;
        TextFromCity.Content = tour.GetPreCityName();
        TextToCity.Content = row.city;
        Fly(won);
        ImageCountry.Sprite = ActivityKit.Sprite(tour.GetIconPath());
        ImageToken.Sprite = ActivityKit.Sprite(tour.GetTokenIconPath());
        ImageToken.SetNativeSize();
        FillTokenBar(tour.TokenCount);
        ImageProgress.FillAmount = tour.GetCountryLevelProgress(row.country);
        NextTripBox.SetActive(false);
        if (!tour.IsLastLevel())
        {
            var next = tour.GetConfigByLevelId(won + 1);
            NextTripBox.SetActive(next.HasStamp || next.HasBadge);
        }
    }

    /// <summary>The bar has filled: a full bar opens one box, whose closing goes on to the stamp; otherwise the stamp comes next.</summary>
    public void OnScrollbarAnimFinish()
    {
        if (!Tour.TryOpenTokenBox())
        {
            CheckCollectStamp();
            return;
        }
        AnimatorBox.Play(BoxShowState);
        this.SendCommand(new DelayCommand(BoxDelay, () =>
        {
            AnimatorBox.Play(BoxDefaultState);
            // The reward box hands the chain on when it closes.
            this.Environment().Panels?.ShowPanel(UIConst.OpenBoxPanel, new OpenBoxPanelParam(OpenBoxPanelParam.Tour, CheckCollectStamp));
        }));
    }

    /// <summary>Shows the level's stamp, else its badge, and goes on to the daily gift when it closes; straight on without either.</summary>
    public void CheckCollectStamp()
    {
        var row = WonRow;
        var today = this.Environment().TodayShortDateText();
        var stamp = row.HasStamp ? new GetTourStampPanelParam(today, row.stamp, row.stamp, true)
            : row.HasBadge ? new GetTourStampPanelParam(today, row.badge, row.badge, false)
            : null;
        if (stamp == null)
        {
            CheckDailyReward();
            return;
        }
        this.Environment().Panels?.ShowPanel(UIConst.GetTourStampPanel, stamp).HideCallback(CheckDailyReward);
    }

    public void CheckDailyReward()
    {
        var player = this.GetModel<IPlayerModel>();
        if (!player.HasDailyReward())
        {
            CheckPopRate();
            return;
        }
        this.Environment().Panels?.ShowPanel(UIConst.DailyRewardPanel).HideCallback(CheckPopRate);
        player.ShowDailyReward = false;
    }

    /// <summary>The last step: the rating prompt, when one is allowed today and this win is a good moment to ask.</summary>
    public void CheckPopRate()
    {
        var player = this.GetModel<IPlayerModel>();
        if (!player.HasRate()) return;
        var row = WonRow;
        bool goodMoment = this.GetModel<ILevelModel>().IsNewRecorder || player.PlayCountToday > 1 || Tour.IsCity(Tour.LevelId)
                          || row.HasBadge || row.HasStamp;
        if (!goodMoment) return;
        this.Environment().Panels?.ShowPanel(UIConst.NewRatePanel);
        player.RateCount++;
    }

    public void ClickNext()
    {
        var tour = Tour;
        if (tour.IsLastLevel())
        {
            this.Environment().Panels?.ShowPanel(UIConst.WarnPanel, new WarnPanelParam(TourTexts.LastLevelWarning));
        }
        else
        {
            Hide();
            this.Environment().Panels?.HidePanel(UIConst.GamePanel);
            this.SendCommand(new StartActivityTourGameCommand(tour.LevelId + 1));
        }
        Logger.LogEvent(EventConst.click_next_trip, []);
    }

    public void ClickBack()
    {
        Hide();
        var ui = this.Environment().Panels;
        ui?.HidePanel(UIConst.GamePanel);
        ui?.ShowPanel(UIConst.ActivityTourPanel);
        Logger.LogEvent(EventConst.click_trip_back, []);
    }

    // The plane leaves the city before with the count of levels won before this one, and lands with this one counted.
    private void Fly(int won)
    {
        TextPlane.Content = (won - 1).ToString(CultureInfo.InvariantCulture);
        this.SendCommand(new DelayCommand(PlaneSeconds, () => TextPlane.Content = won.ToString(CultureInfo.InvariantCulture)));
        var tweens = Host!.Tweens;
        tweens.Kill(Plane.Node);
        Plane.AnchoredPosition = PlaneFrom;
        tweens.Move(Plane, PlaneTo, PlaneSeconds).SetEase(Ease.InOutQuad);
    }

    // The bar starts one token short of the count and fills to it, held to one box.
    private void FillTokenBar(int tokens)
    {
        var tweens = Host!.Tweens;
        tweens.Kill(ScrollbarBox);
        ScrollbarBox.FillAmount = MathF.Max((tokens - 1) / TokensPerBox, 0f);
        tweens.Fill(ScrollbarBox, MathF.Min(tokens / TokensPerBox, 1f), BarSeconds).OnComplete(OnScrollbarAnimFinish);
    }
}
