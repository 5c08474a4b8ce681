/*
 * Moves play between its states: start, pause, leaving, loss and tutorial. A start event passes
 * through OnGameStart, perhaps by way of the hint offer, to StartGame and then StartStep, which
 * sends the resume command and lets the level's kind set itself up. Button handlers open panels
 * and pause through PauseSudokuCommand. The code relies on InitGame having filled _cellViews for
 * the board in play.
 */
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Screen;

public sealed partial class GamePanel
{
    /// <summary>The delay of each row's reveal at the start of a new game.</summary>
    public const float RowRevealSeconds = 0.05f;

    private const float TipFadeSeconds = 0.25f;
    private const float TipHoldSeconds = 3.5f;

    private void OnBtnNewGameClick()
    {
        Panels.ShowPanel(UIConst.NewGamePanel);
        this.SendCommand(new PauseSudokuCommand(true));
        Logger.LogEvent(EventConst.click_new_game, LevelEventParams.Standard(this.Environment().EventParams, Level));
    }

    private void OnBtnPauseClick()
    {
        Panels.ShowPanel(UIConst.PausePanel);
        this.SendCommand(new PauseSudokuCommand(true));
        Logger.LogEvent(EventConst.click_pause, LevelEventParams.Standard(this.Environment().EventParams, Level));
    }

    // The settings screen resumes the level when it closes.
    private void OnBtnSettingClick()
    {
        this.SendCommand(new PauseSudokuCommand(true));
        // The resume hangs on the panel's hide callback, so the level stays paused for as long as
        // the settings are open.
        Panels.ShowPanel(UIConst.SettingPanel).HideCallback(() => this.SendCommand(new PauseSudokuCommand(false)));
    }

    public void ClickHelp()
    {
        Panels.ShowPanel(UIConst.HowToPlayPanel);
        Logger.LogEvent(EventConst.click_help, []);
    }

    private void OnBtnBackClick()
    {
        // A kind with a confirm panel leaves the decision to that panel; otherwise OnBack runs as
        // the advert command's callback.
        if (this.CurrentLevelMode().LeaveConfirmPanel is { } confirm)
        {
            Panels.ShowPanel(confirm);
            return;
        }
        this.SendCommand(new ShowInterAdCommand("inter_back", OnBack));
    }

    /// <summary>Leaves the game screen for the screen the level was started from.</summary>
    private void OnBack()
    {
        Panels.HidePanel(UIConst.GamePanel);
        this.SendCommand(new SaveDataCommand());
        Panels.ShowPanel(this.CurrentLevelMode().ReturnPanel);
    }

    private void OnGameStart(GameStartEvent e)
    {
        Level.IsNewRecorder = false;
        this.GetModel<IScoreModel>().HasNewBadge = false;
        var player = Player;
        // The offer needs all four conditions: no hints left, the offer still due, at least three
        // plays today, and no race. On the third play with 0 hints it appears, and clearing
        // ShowGetMoreProp keeps it from returning until something sets the flag again.
        if (player.HintsNumber == 0 && player.ShowGetMoreProp && player.PlayCountToday >= 3 && !this.CurrentLevelMode().IsRace)
        {
            // The offer's own close starts the level.
            Panels.ShowPanel(UIConst.GetMorePropPanel).HideCallback(() => StartGame(e.IsNewGame));
            player.ShowGetMoreProp = false;
        }
        else
        {
            StartGame(e.IsNewGame);
        }
        Win.HideSkipArea();
    }

    /// <summary>
    /// Reveals a new board row by row, while a continued one goes straight to StartStep. The
    /// counting and logging at the end do not wait for the reveal, so they run before StartStep in
    /// a new game.
    /// </summary>
    private void StartGame(bool isNewGame)
    {
        this.SendCommand(new SelectCellCommand(0));
        GameWinUI.Node.SetActive(false);
        if (isNewGame)
        {
            var board = Board;
            int n = board.LineCount;
            for (var r = 0; r < n; r++)
            {
                for (var c = 0; c < n; c++)
                {
                    // Row-major index: row 2, column 3 on a nine-line board is cell 21.
                    var view = _cellViews[r * n + c];
                    view.Hide();
                    view.PlayEnterAnim(r * RowRevealSeconds);
                }
            }
            // With nine lines the last row starts at 0.4 s and StartStep follows at 0.45 s, so the
            // resume is not sent while rows are still due to appear.
            this.SendCommand(new DelayCommand(n * RowRevealSeconds, StartStep));
        }
        else
        {
            StartStep();
        }
        var player = Player;
        if (player.TotalCompleteLevel >= 10) ButtonHelp.Node.SetActive(false);
        player.EnterGameCount++;
        // The count is raised first, so the first entry gives 1 and logs nothing here; entries 2
        // to 10 are logged with their number.
        if (player.EnterGameCount is >= 2 and <= 10) Logger.LogEventFormat(EventConst.play_levelX, player.EnterGameCount);
        Logger.LogEvent(EventConst.play_level, PlayParams());
        if (this.CurrentLevelMode().IsMainGame) Logger.LogEvent(EventConst.play_game, PlayParams());
    }

    private List<EventParam> PlayParams()
    {
        var level = Level;
        var factory = this.Environment().EventParams;
        var list = LevelEventParams.WithCostAndMistakes(factory, level);
        list.Add(factory.GetParam("gameType", this.CurrentLevelMode().AnalyticsName));
        list.Add(factory.GetParam("userType", Player.PlayerType));
        list.Add(factory.GetParam("levelGroupId", level.GroupID));
        return list;
    }

    private void StartStep()
    {
        this.SendCommand(new PauseSudokuCommand(false));
        var mode = this.CurrentLevelMode();
        if (mode.IsMainGame)
        {
            var score = this.GetModel<IScoreModel>();
            GameWinUI.InitScore(score.Score, score.Level);
        }
        // The kind's own start runs before its header is shown and filled, so the header sees the
        // state OnStart leaves.
        mode.OnStart(GetArchitecture(), Panels);
        LevelLine.StartModeHeader(mode.Type);
        var player = Player;
        // After a tutorial win the tip is put off, not used up: the flag is cleared only when the
        // tip is really shown.
        if (Win.LastWinWasTutorial || !player.HasBigNumberTips) return;
        player.HasBigNumberTips = false;
        ShowBigNumberTip();
    }

    /// <summary>
    /// Made active at zero alpha so that it fades in without a flash. It lasts 0.25 + 3.5 + 0.25 =
    /// 4 seconds, then its node is switched off.
    /// </summary>
    private void ShowBigNumberTip()
    {
        var tip = BigNumberTips;
        tip.Node.SetActive(true);
        tip.Alpha = 0f;
        var tweens = Host!.Tweens;
        tweens.Sequence(tip)
            .Append(tweens.Fade(tip, 1f, TipFadeSeconds))
            .AppendInterval(TipHoldSeconds)
            .Append(tweens.Fade(tip, 0f, TipFadeSeconds))
            .AppendCallback(() => tip.Node.SetActive(false));
    }

    private void GameFailHandler()
    {
        // A kind may return no panel and deal with the loss itself. The save comes after OnLost,
        // so it includes whatever that call changed in the models.
        if (this.CurrentLevelMode().OnLost(GetArchitecture()) is { } panel) Panels.ShowPanel(panel);
        this.SendCommand(new SaveDataCommand());
    }

    private void OnGuideStart()
    {
        this.SendCommand(new PauseSudokuCommand(false));
        foreach (var node in GuideHidden) node.SetActive(false);
        LevelLine.HideForGuide();
        Win.HideSkipArea();
    }

    private void OnGuideEnd()
    {
        foreach (var node in GuideHidden) node.SetActive(true);
        LevelLine.ShowAfterGuide();
        // Cell 40 is the centre of a nine-line board: row 4, column 4, counted from 0.
        this.SendCommand(new SelectCellCommand(40));
    }

    /// <summary>What the tutorial hides while it runs and shows again when it ends.</summary>
    private Platform.Scene.Node[] GuideHidden =>
    [
        BtnBack.Node, BtnSetting.Node, BtnTheme.Node, BtnNewGame.Node, PropBar.Node, ButtonHelp.Node,
    ];
}
