using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes;
using SudokuGame.Game.Services;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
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

    private IUpdateScheduler? mChainDelay;

    public Text Text_Time { get; set; } = null!;

    public Text Text_Difficulty { get; set; } = null!;

    public Text Text_BestTime { get; set; } = null!;

    public Button Button_NewGame { get; set; } = null!;

    public Button Button_Continue { get; set; } = null!;

    public Button Button_Challenge { get; set; } = null!;

    public Button Button_Share { get; set; } = null!;

    public Button Button_NewRound { get; set; } = null!;

    public Button Button_Jigsaw { get; set; } = null!;

    public Button Button_Tour { get; set; } = null!;

    public Image Image_Title { get; set; } = null!;

    public SpriteHandle[] Sprites_Title { get; set; } = [];

    public Text Text_Desc { get; set; } = null!;

    public Text Text_BestTimeDesc { get; set; } = null!;

    public Node m_GoScore { get; set; } = null!;

    /// <summary>The card of the figures and the score, and the row of figures in it.</summary>
    public Node m_Card { get; set; } = null!;

    public Node m_Figures { get; set; } = null!;

    public Text m_TextScore { get; set; } = null!;

    /// <summary>Which extra button the next showing offers: 0 the daily challenge, 1 the running activity.</summary>
    public int _extraButtonType { get; private set; }

    private ILevelModel Level => this.GetModel<ILevelModel>();

    private IPlayerModel Player => this.GetModel<IPlayerModel>();

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        CancelChain();
        var level = Level;
        Text_Time.Content = TimeUtility.GetTimerString(level.Timer);
        Text_Difficulty.LocalizeDifficulty((int)level.CurrentDifficulty);
        var mode = this.CurrentLevelMode();
        ShowButtons(mode.NextChoice);
        ShowScore(mode.IsMainGame);
        if (mode.IsMainGame) m_TextScore.Content = "+" + this.GetSystem<IScoreSystem>().CurrentAddedScore;
        Image_Title.Sprite = Sprites_Title[this.Environment().Random.Next(0, Sprites_Title.Length)];
        ShowTimesAndPraise(level, mode);
        this.SendCommand(new PlaySoundCommand(AudioConst.Win));
        mChainDelay = this.GetSystem<IUpdateSystem>().Delay(ChainDelaySeconds, CheckOpenBox);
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
        if (mChainDelay != null) this.GetSystem<IUpdateSystem>().Cancel(mChainDelay);
        mChainDelay = null;
    }

    private void ShowButtons(NextLevelChoice next)
    {
        Button_Challenge.Node.SetActive(false);
        Button_Jigsaw.Node.SetActive(false);
        Button_Tour.Node.SetActive(false);
        Button_NewGame.Node.SetActive(next == NextLevelChoice.NewGame);
        Button_Continue.Node.SetActive(next == NextLevelChoice.Continue);
        Button_NewRound.Node.SetActive(next == NextLevelChoice.NewRound);
        if (next == NextLevelChoice.Continue) return;
        GetExtraButton().Node.SetActive(true);
        _extraButtonType = (_extraButtonType + 1) % 2;
    }

    /// <summary>The daily challenge's button, or on every second showing the running activity's.</summary>
    public Button GetExtraButton()
    {
        if (_extraButtonType <= 0) return Button_Challenge;
        return this.GetSystem<IActivitySystem>().ActivityType switch
        {
            (int)ActivityType.Jigsaw => Button_Jigsaw,
            (int)ActivityType.Tour => Button_Tour,
            _ => Button_Challenge,
        };
    }

    private void ShowTimesAndPraise(ILevelModel level, ILevelMode mode)
    {
        if (mode.HasRaceClock)
        {
            Text_BestTimeDesc.Localize("win.goaltime");
            Text_BestTime.Content = TimeUtility.GetTimerString((int)(level.TimeRaceData?.Goal ?? 0f));
            Text_Desc.Localize(WinLine.TimeRace);
            return;
        }
        var statistics = Player.GetStatisticsData(level.CurrentDifficulty);
        Text_BestTimeDesc.Localize("win.besttime");
        Text_BestTime.Content = TimeUtility.GetTimerString(statistics.bestTime);
        int row = Player.ContinuousMainGameCount;
        if (row > 0) Text_Desc.Localize(WinLine.Row, row + 1);
        else Text_Desc.Localize(WinLine.WinRate, Text_Difficulty.Content, Gameplay.WinRate.Percent(statistics));
    }

    /// <summary>The reward box of the day's classic wins, or the daily challenge's month box.</summary>
    public void CheckOpenBox()
    {
        mChainDelay = null;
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
