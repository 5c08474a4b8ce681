using System.Globalization;
using System.Numerics;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>
/// The banner over the board when a level is won: one line about the win and, for a classic level, the score-level strip. It
/// shows 2 s (plus the 5 s of the score-title popup when the win reached a new title), fades out and hands over.
/// </summary>
public sealed class GameWinUI : ViewControllerBase
{
    private const float ShowSeconds = 2f;
    private const float TitleSeconds = 5f;
    private const float FadeSeconds = 0.25f;

    private int _level;

    public Text TextWin { get; set; } = null!;
    public CanvasGroup CanvasGroup { get; set; } = null!;
    public Text TextLevel { get; set; } = null!;
    public Text TextProgress { get; set; } = null!;
    public Image Scrollbar { get; set; } = null!;
    public Text TextScore { get; set; } = null!;
    public Node RtfScoreTopUI { get; set; } = null!;

    /// <summary>The score level when the current classic level started.</summary>
    public int Level => _level;

    public void InitScore(int score, int level)
    {
        _level = level;
        TextLevel.Content = string.Format(CultureInfo.InvariantCulture, "Lv. {0}", level);
        var row = this.GetModel<IScoreModel>().Levels.Get(this.GetModel<IScoreModel>().Level);
        int needed = row?.Score ?? 0;
        TextProgress.Content = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", score, needed);
        Scrollbar.FillAmount = needed > 0 ? (float)score / needed : 0f;
    }

    /// <summary>Shows the banner and runs <paramref name="completion"/> once when it has faded out (at once in a battle).</summary>
    public void PlayWin(bool isNewRecord, Action completion)
    {
        var levelModel = this.GetModel<ILevelModel>();
        var mode = this.CurrentLevelMode();
        if (!mode.ShowsWinBanner)
        {
            completion();
            return;
        }
        TextWin.Node.SetActive(true);
        TextScore.Node.SetActive(false);
        RtfScoreTopUI.Rect.AnchoredPosition = new Vector2(0f, 137f);
        // The score strip belongs to classic levels; no other kind of win moves it.
        RtfScoreTopUI.SetActive(mode.IsMainGame);
        CanvasGroup.Alpha = 1f;
        TextScore.Rect.AnchoredPosition = new Vector2(0f, 158f);
        Node.SetActive(true);
        var player = this.GetModel<IPlayerModel>();
        var difficulty = levelModel.CurrentDifficulty;
        var (key, args) = WinLine.For(mode.WinLine, isNewRecord, player.ContinuousMainGameCount,
            Localizer.Localize(Localizer.GetDifficultyKey(difficulty)), player.GetStatisticsData(difficulty));
        TextWin.Localize(key, args);
        this.SendCommand(new DelayCommand(ShowSeconds, () => FadeOut(completion)));
    }

    private void FadeOut(Action completion)
    {
        var tweens = Host!.Tweens;
        var sequence = tweens.Sequence(CanvasGroup);
        if (ReachedNewTitle())
        {
            this.Environment().Panels?.ShowPanel(UIConst.GetScoreTitlePanel);
            sequence.AppendInterval(TitleSeconds);
        }
        sequence.Append(tweens.Fade(CanvasGroup, 0f, FadeSeconds)).AppendCallback(completion);
    }

    private bool ReachedNewTitle()
    {
        if (!this.CurrentLevelMode().IsMainGame) return false;
        var score = this.GetModel<IScoreModel>();
        return !ReferenceEquals(score.Levels.Get(_level), score.Levels.Get(score.Level));
    }
}
