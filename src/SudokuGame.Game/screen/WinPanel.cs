using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>
/// The result screen of a won classic, daily-challenge, jigsaw or time-race level: time, difficulty, best or goal time, praise,
/// the score earned and the ways on. 0.9 s after it opens, the result chain offers the reward box, then the daily gift, then the
/// rating prompt, each from the hide of the one before; the chain stops as soon as the player has left this screen.
/// </summary>
public sealed partial class WinPanel : BasePanel
{
    public const float ChainDelaySeconds = 0.9f;

    private IUpdateScheduler? _chainDelay;

    public Text TextTime { get; set; } = null!;

    public Text TextDifficulty { get; set; } = null!;

    public Text TextBestTime { get; set; } = null!;

    public Button ButtonNewGame { get; set; } = null!;

    public Button ButtonContinue { get; set; } = null!;

    public Button ButtonChallenge { get; set; } = null!;

    public Button ButtonShare { get; set; } = null!;

    public Button ButtonNewRound { get; set; } = null!;

    public Button ButtonJigsaw { get; set; } = null!;

    public Button ButtonTour { get; set; } = null!;

    public Image ImageTitle { get; set; } = null!;

    public SpriteHandle[] SpritesTitle { get; set; } = [];

    public Text TextDesc { get; set; } = null!;

    public Text TextBestTimeDesc { get; set; } = null!;

    public Node GoScore { get; set; } = null!;

    /// <summary>The card of the figures and the score, and the row of figures in it.</summary>
    public Node Card { get; set; } = null!;

    public Node Figures { get; set; } = null!;

    public Text TextScore { get; set; } = null!;

    /// <summary>Which extra button the next showing offers: 0 the daily challenge, 1 the running activity.</summary>
    public int ExtraButtonType { get; private set; }

    private ILevelModel Level => this.GetModel<ILevelModel>();

    private IPlayerModel Player => this.GetModel<IPlayerModel>();

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        CancelChain();
        var level = Level;
        TextTime.Content = TimeUtility.GetTimerString(level.Timer);
        TextDifficulty.LocalizeDifficulty((int)level.CurrentDifficulty);
        var mode = this.CurrentLevelMode();
        ShowButtons(mode.NextChoice);
        ShowScore(mode.IsMainGame);
        if (mode.IsMainGame) TextScore.Content = "+" + this.GetSystem<IScoreSystem>().CurrentAddedScore;
        ImageTitle.Sprite = SpritesTitle[this.Environment().Random.Next(0, SpritesTitle.Length)];
        ShowTimesAndPraise(level, mode);
        this.SendCommand(new PlaySoundCommand(AudioConst.Win));
        _chainDelay = this.GetSystem<IUpdateSystem>().Delay(ChainDelaySeconds, CheckOpenBox);
    }

    public override void OnHide()
    {
        CancelChain();
        base.OnHide();
    }

    public override void Escape()
    {
    }

    private void CancelChain()
    {
        if (_chainDelay != null) this.GetSystem<IUpdateSystem>().Cancel(_chainDelay);
        _chainDelay = null;
    }

    private void ShowButtons(NextLevelChoice next)
    {
        ButtonChallenge.Node.SetActive(false);
        ButtonJigsaw.Node.SetActive(false);
        ButtonTour.Node.SetActive(false);
        ButtonNewGame.Node.SetActive(next == NextLevelChoice.NewGame);
        ButtonContinue.Node.SetActive(next == NextLevelChoice.Continue);
        ButtonNewRound.Node.SetActive(next == NextLevelChoice.NewRound);
        if (next == NextLevelChoice.Continue) return;
        GetExtraButton().Node.SetActive(true);
        ExtraButtonType = (ExtraButtonType + 1) % 2;
    }

    /// <summary>The daily challenge's button, or on every second showing the running activity's.</summary>
    public Button GetExtraButton()
    {
        if (ExtraButtonType <= 0) return ButtonChallenge;
        return this.GetSystem<IActivitySystem>().ActivityType switch
        {
            (int)ActivityType.Jigsaw => ButtonJigsaw,
            (int)ActivityType.Tour => ButtonTour,
            _ => ButtonChallenge,
        };
    }

    private void ShowTimesAndPraise(ILevelModel level, ILevelMode mode)
    {
        if (mode.HasRaceClock)
        {
            TextBestTimeDesc.Localize("win.goaltime");
            TextBestTime.Content = TimeUtility.GetTimerString((int)(level.TimeRaceData?.Goal ?? 0f));
            TextDesc.Localize(WinLine.TimeRace);
            return;
        }
        var statistics = Player.GetStatisticsData(level.CurrentDifficulty);
        TextBestTimeDesc.Localize("win.besttime");
        TextBestTime.Content = TimeUtility.GetTimerString(statistics.bestTime);
        int row = Player.ContinuousMainGameCount;
        if (row > 0) TextDesc.Localize(WinLine.Row, row + 1);
        else TextDesc.Localize(WinLine.WinRate, TextDifficulty.Content, Gameplay.Models.WinRate.Percent(statistics));
    }

    /// <summary>The reward box of the day's classic wins, or the daily challenge's month box.</summary>
    public void CheckOpenBox()
    {
        _chainDelay = null;
        if (!IsShow) return;
        var box = this.CurrentLevelMode().OpenResultBox(GetArchitecture(), Manager!, CheckDailyReward);
        if (box != ResultBox.NoneDue) return;
        CheckDailyReward();
    }

    /// <summary>The daily gift, once a day from the second day on.</summary>
    public void CheckDailyReward()
    {
        if (!IsShow) return;
        var player = Player;
        if (!player.HasDailyReward())
        {
            CheckPopRate();
            return;
        }
        Manager!.ShowPanel(UIConst.DailyRewardPanel).HideCallback(CheckPopRate);
        player.ShowDailyReward = false;
    }

    /// <summary>The rating prompt, at most once a day.</summary>
    public void CheckPopRate()
    {
        if (!IsShow) return;
        var player = Player;
        if (!player.HasRate()) return;
        var level = Level;
        int won = player.GetStatisticsData(level.CurrentDifficulty).gamesWon;
        if (!ResultChainRules.IsRatingDue(level.IsNewRecorder, player.PlayCountToday, level.CurrentDifficulty, won,
                this.GetModel<IScoreModel>().HasNewBadge)) return;
        Manager!.ShowPanel(UIConst.NewRatePanel);
        player.RateCount++;
    }
}
