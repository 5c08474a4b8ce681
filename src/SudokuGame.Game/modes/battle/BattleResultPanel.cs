using System.Numerics;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>
/// What the two battle result panels share: the player's level, progress and season record, the trophy change, the opponent's
/// card with one thumb per showing for the player and the opponent's own reaction 3 s later, the next battle in the same mode or
/// the way back to the battle tab, and the season leaderboard when it opens by itself.
/// </summary>
public abstract class BattleResultPanel : BasePanel
{
    public const float ReactionDelay = 3f;
    private const int ThumbUpBelow = 7;
    private const int ThumbDownAt = 7;

    protected bool thumbed;

    public Text TextSeasonTrophy { get; set; } = null!;
    public Image ImageLevelIcon { get; set; } = null!;
    public Text TextLevel { get; set; } = null!;
    public Image ScrollbarLevel { get; set; } = null!;
    public Text TextWins { get; set; } = null!;
    public Text TextLosses { get; set; } = null!;
    public Text TextAddTrophy { get; set; } = null!;
    public Image ImageOpAvatar { get; set; } = null!;
    public Text TextOpId { get; set; } = null!;
    public Text TextOpLevel { get; set; } = null!;
    public CanvasGroup CGUnlike { get; set; } = null!;
    public Node GoThumbUp { get; set; } = null!;
    public Node GoThumbDown { get; set; } = null!;
    public Text TextTickets { get; set; } = null!;

    /// <summary>The banner's title, set by the outcome.</summary>
    public Text TextTitle { get; set; } = null!;

    protected IBattleModel Battle => this.GetModel<IBattleModel>();

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        ShowRecord(Battle);
        if (this.GetSystem<IBattleSystem>().GetBattleResult() is { } result) ShowResult(result);
        Punch(TextAddTrophy.Node.Parent!);
        var opponent = Battle.AIPlayerInfo ?? new BattlePlayerInfo();
        ImageOpAvatar.Sprite = BattleSprites.Avatar(opponent.avatar);
        TextOpId.Content = opponent.name;
        TextOpLevel.Content = BattleFormats.LevelSpaced(opponent.level);
        thumbed = false;
        ResetThumbs();
        GoThumbUp.SetActive(false);
        GoThumbDown.SetActive(false);
        this.SendCommand(new DelayCommand(ReactionDelay, React));
        if (this.GetSystem<IBattleSystem>().NeedShowLeaderboardPanel())
        {
            Battle.ShowedLeaderboard = true;
            Battle.Save();
            this.Environment().Panels!.ShowPanel(UIConst.LeaderboardPanel);
        }
        AfterShow();
    }

    public override void Escape() => ClickBack();

    /// <summary>The next battle in the mode just played; without the tickets for it, the ticket offer, and this panel stays.</summary>
    public void ClickNextGame()
    {
        var battle = Battle;
        if (battle.Tickets < battle.GetTicketsCost) this.Environment().Panels!.ShowPanel(UIConst.GetMoreTicketsPanel);
        else
        {
            Hide();
            this.Environment().Panels!.HidePanel(UIConst.GamePanel);
            this.SendCommand(new NewBattleGameCommand(battle.IsMasterMode));
        }
        Logger.LogEvent(EventConst.click_nextgame, []);
    }

    public virtual void ClickBack()
    {
        Hide();
        this.Environment().Panels!.HidePanel(UIConst.GamePanel);
        this.Environment().Panels!.ShowPanel(UIConst.BattlePanel);
        Logger.LogEvent(EventConst.click_cancel, []);
    }

    public void ClickLike()
    {
        if (thumbed) return;
        thumbed = true;
        ShowLike();
        Logger.LogEvent(EventConst.thumb_up, []);
    }

    public void ClickUnlike()
    {
        if (thumbed) return;
        thumbed = true;
        CGUnlike.Alpha = 0.5f;
        Logger.LogEvent(EventConst.thumb_down, []);
    }

    protected abstract void ShowResult(BattleResult result);

    /// <summary>Puts both thumb buttons back as they were before any tap.</summary>
    protected abstract void ResetThumbs();

    protected abstract void ShowLike();

    /// <summary>What follows the showing: the win's daily gift and rating prompt.</summary>
    protected virtual void AfterShow()
    {
    }

    private void ShowRecord(IBattleModel battle)
    {
        ImageLevelIcon.Sprite = BattleSprites.Badge(battle.Level);
        TextLevel.Content = BattleFormats.Level(battle.Level);
        TextSeasonTrophy.Content = BattleFormats.Number(battle.SeasonTrophyCount);
        ScrollbarLevel.FillAmount = (float)battle.TrophyCount / battle.GetNextLevelTrophy();
        TextWins.Content = BattleFormats.Number(battle.Wins);
        TextLosses.Content = BattleFormats.Number(battle.Losses);
        TextTickets.Content = "×" + BattleFormats.Number(battle.GetTicketsCost);
    }

    /// <summary>The trophy change lands with a bounce once the card has popped in.</summary>
    private void Punch(Node node)
    {
        var tweens = Host?.Tweens;
        if (tweens == null) return;
        tweens.Kill(node);
        node.Rect.Scale = new Vector2(0.4f, 0.4f);
        tweens.Scale(node.Rect, 1f, 0.45f).SetEase(Ease.OutBack).SetDelay(0.2f);
    }

    /// <summary>The opponent's reaction: mostly a thumb up, sometimes a thumb down, sometimes nothing; it comes even after a close.</summary>
    private void React()
    {
        var r = this.Environment().Random.Next(0, 10);
        if (r < ThumbUpBelow) GoThumbUp.SetActive(true);
        else if (r == ThumbDownAt) GoThumbDown.SetActive(true);
    }
}
