using System.Numerics;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>
/// The rating prompt after a win: five stars. Five lead to the store's review; fewer lead, at most once a week, to the opinions
/// question. A tapped star fills the stars up to it and blocks further taps for the moment before the prompt goes.
/// </summary>
public sealed partial class NewRatePanel : BasePanel
{
    public const float StarDelay = 0.8f;
    public const int OpinionsPauseDays = 7;
    public const string StarsIdle = "Idle";
    private const string FilledStar = "Star";

    private readonly string[] _descTexts = ["rate.text1", "rate.text2"];
    private PanelDelays? _delays;

    public Text TextDesc { get; set; } = null!;

    /// <summary>The row of stars with its idle shimmer; child i is star i + 1 with its filled star "Star".</summary>
    public Animator AnimatorStars { get; set; } = null!;

    public Node Blocker { get; set; } = null!;

    private PanelDelays Delays => _delays ??= new PanelDelays(this);

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        Delays.CancelAll();
        TextDesc.Localize(_descTexts[this.Environment().Random.Next(0, _descTexts.Length)]);
        FillStars(0);
        AnimatorStars.Enabled = true;
        AnimatorStars.Play(StarsIdle);
        Blocker.SetActive(false);
    }

    public void ClickStar5()
    {
        Rate(5);
        Delays.After(StarDelay, () =>
        {
            ReviewManager.Instance?.OpenReview();
            if (IsShow) Hide();
        });
    }

    /// <summary>One to four stars; the opinions question follows unless it was asked within the last week.</summary>
    public void ClickStarOthers(int star)
    {
        Rate(star);
        Delays.After(StarDelay, () =>
        {
            if (IsShow) Hide();
            var player = this.GetModel<IPlayerModel>();
            var now = this.Environment().Now;
            if (now <= player.LastOpinionsPopTime) return;
            Manager?.ShowPanel(UIConst.OpinionsPanel);
            player.LastOpinionsPopTime = now.AddDays(OpinionsPauseDays);
        });
    }

    public void ClickHide() => Hide();

    private void Rate(int star)
    {
        AnimatorStars.Enabled = false;
        FillStars(star);
        Blocker.SetActive(true);
        Logger.LogEvent(EventConst.rate_star, [this.Environment().EventParams.GetParam("star", star)]);
    }

    /// <summary>Shows the filled stars of the first <paramref name="count"/> stars and rests every star at its own size.</summary>
    private void FillStars(int count)
    {
        var row = AnimatorStars.Node;
        for (var i = 0; i < row.ChildCount; i++)
        {
            var star = row.GetChild(i);
            star.Rect.Scale = Vector2.One;
            star.Find(FilledStar)?.SetActive(i < count);
        }
    }
}
