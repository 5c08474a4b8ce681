/*
 * Runs the lobby's battle tab while it is visible. OnShow registers the listeners, lets the battle
 * system turn the season and the leaderboard's day, and only then fills the view from the battle
 * model; OnHide removes the listeners again. In between, ticket events refresh the count and
 * update events redraw the countdown. The start buttons check the tickets and then either send the
 * command for a new battle or open the ticket offer, while the locked ones show a tip that fades
 * by itself.
 */
using System.Globalization;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>
/// The lobby's battle tab: tickets with the time to the next free one, the battle level and its progress, the season's record and
/// time left, and the start buttons by the unlock rules. Showing it is what turns the season and the leaderboard's day.
/// </summary>
public sealed partial class BattlePanel : BasePanel
{
    /// <summary>
    /// Counted in completed levels. It opens the normal mode, the leaderboard and the prompt for an
    /// avatar and name together.
    /// </summary>
    private const int UnlockNormal = 5;
    private const int UnlockMaster = 10;
    /// <summary>
    /// Must equal what BattleModel.GetTicketsCost gives in master mode, because the result panels
    /// check the next battle against that value.
    /// </summary>
    private const int MasterCost = 2;
    private const string TipsName = "Tips";

    private readonly List<IUnRegister> _listeners = [];
    /// <summary>
    /// Each locked button has its own running tip, so tapping one doesn't cut off the other's.
    /// </summary>
    private Sequence? _lockedTipsTween;
    private Sequence? _masterLockedTipsTween;
    /// <summary>
    /// The seconds last drawn. OnUpdate never computes a negative number, so -1 matches nothing and
    /// forces a redraw.
    /// </summary>
    private int _shownTimerSeconds = -1;

    public Text TextTickets { get; set; } = null!;
    public Text TextTicketsTimer { get; set; } = null!;
    public Text TextCurLevel { get; set; } = null!;
    public Text TextNextLevel { get; set; } = null!;
    public Node TicketTimer { get; set; } = null!;
    public Text TextWins { get; set; } = null!;
    public Text TextLosses { get; set; } = null!;
    public Text TextSeason { get; set; } = null!;
    public Text TextTrophies { get; set; } = null!;
    public Image ImageCurLevel { get; set; } = null!;
    public Image ImageNextLevel { get; set; } = null!;
    public Image ScrollBarLevel { get; set; } = null!;
    public Text TextLevelTrophies { get; set; } = null!;
    public Node LockedBtn { get; set; } = null!;
    public Node PlayBtn { get; set; } = null!;
    public Text TextLocked { get; set; } = null!;
    public Node ButtonLeaderboard { get; set; } = null!;
    public Node ButtonMasterLocked { get; set; } = null!;
    public Node ButtonMasterPlay { get; set; } = null!;
    public Text TextMasterLocked { get; set; } = null!;

    private IBattleModel Battle => this.GetModel<IBattleModel>();

    private int CompletedLevels => this.GetModel<IPlayerModel>().TotalCompleteLevel;

    public override void OnShow(PanelParam? param = null)
    {
        // Listening before the season check lets a season that turns now reach OnSeasonUpdate. A tab shown again while it shows
        // listens once, not twice.
        Listen();
        base.OnShow(param);
        this.Environment().Panels!.ShowPanel(UIConst.LobbyBottomPanel, new LobbyBottomPanelParam(LobbyTab.Battle));
        var system = this.GetSystem<IBattleSystem>();
        // Both checks come before the values are read, so that a season turning now is already
        // reflected in the dates and trophies shown below.
        system.CheckSeason();
        system.CheckLeaderboardDayRefresh();
        var battle = Battle;
        RefreshTickets();
        ShowLevel(battle);
        TextWins.Content = BattleFormats.Number(battle.Wins);
        TextLosses.Content = BattleFormats.Number(battle.Losses);
        TextTrophies.Content = BattleFormats.Number(battle.SeasonTrophyCount);
        // Taken once, so the time left and the season's age below are measured from the same
        // moment.
        var now = this.Now();
        var left = battle.SeasonEndDate - now;
        // Whole days and the hours left over: 2 days, 5 hours and 40 minutes shows as 2 and 5.
        TextSeason.Content = TimeUnitText.DaysAndHours(left.Days, left.Hours);
        var completed = CompletedLevels;
        // An avatar of zero or below counts as not chosen, so the prompt returns at each showing
        // until one is set, but not before the mode is unlocked.
        if (battle.Avatar <= 0 && completed >= UnlockNormal) this.Environment().Panels!.ShowPanel(UIConst.BattleAvatarNamePanel);
        ShowUnlockState(completed);
        // A full 24 hours must have passed since the season began: after 23 hours TotalDays is
        // about 0.96 and the button stays hidden.
        ButtonLeaderboard.SetActive((now - battle.SeasonStartDate).TotalDays >= 1);
    }

    public override void OnHide()
    {
        StopListening();
        base.OnHide();
        // Takes down the tab bar that OnShow put up, and unlike the other calls tolerates that no
        // panel manager is there.
        this.Environment().Panels?.HidePanel(UIConst.LobbyBottomPanel);
    }

    public void ClickAddTickets() => this.Environment().Panels!.ShowPanel(UIConst.GetMoreTicketsPanel);

    public void ClickStart() => StartBattle(isMaster: false, cost: 1);

    public void ClickMasterStart() => StartBattle(isMaster: true, cost: MasterCost);

    public void ClickLeaderboard()
    {
        // Logged before the unlock check, so taps that end in the warning count as well.
        Logger.LogEvent(EventConst.click_ranking, []);
        if (CompletedLevels >= UnlockNormal) this.Environment().Panels!.ShowPanel(UIConst.LeaderboardPanel);
        else this.Environment().Panels!.ShowPanel(UIConst.WarnPanel, new WarnPanelParam("warn.battle.unlock"));
    }

    /// <summary>
    /// The returned sequence is kept so that the next tap can stop it.
    /// </summary>
    public void CLickButtonLocked() => _lockedTipsTween = ShowTip(LockedBtn, "battle.lock", _lockedTipsTween);

    public void CLickButtonMasterLocked() => _masterLockedTipsTween = ShowTip(ButtonMasterLocked, "battle.lock.master", _masterLockedTipsTween);

    private void StartBattle(bool isMaster, int cost)
    {
        // This only compares; no ticket is taken here. With too few, the offer opens over the tab,
        // which stays, so the player can try again.
        if (Battle.Tickets < cost)
        {
            this.Environment().Panels!.ShowPanel(UIConst.GetMoreTicketsPanel);
            return;
        }
        Hide();
        this.SendCommand(new NewBattleGameCommand(isMaster));
    }

    private void Listen()
    {
        StopListening();
        _listeners.Add(this.RegisterEvent<BattleTicketsUpdateEvent>(_ => RefreshTickets()));
        _listeners.Add(this.RegisterEvent<UpdateEvent>(OnUpdate));
        _listeners.Add(this.RegisterEvent<BattleSeasonUpdateEvent>(OnSeasonUpdate));
    }

    private void StopListening()
    {
        foreach (var listener in _listeners) listener.UnRegister();
        // Emptying the list makes a second call harmless, which Listen depends on when it calls
        // this before the first registration.
        _listeners.Clear();
    }

    private void RefreshTickets()
    {
        var tickets = Battle.Tickets;
        TextTickets.Content = BattleFormats.Number(tickets);
        TicketTimer.SetActive(tickets < BattleModel.MaxTickets);
        // Makes the next update redraw the countdown even if its seconds equal those last shown.
        _shownTimerSeconds = -1;
    }

    /// <summary>The minutes and seconds to the next free ticket; a due time just passed reads 00:00 until the ticket comes.</summary>
    private void OnUpdate(UpdateEvent e)
    {
        var battle = Battle;
        if (battle.Tickets >= BattleModel.MaxTickets) return;
        var left = battle.TicketRecoveryTime - this.Now();
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        // Fractions are dropped, so 12 minutes and 5.9 seconds give 725. The comparison below then
        // skips building a new string until that number changes.
        var seconds = left.Minutes * 60 + left.Seconds;
        if (seconds == _shownTimerSeconds) return;
        _shownTimerSeconds = seconds;
        TextTicketsTimer.Content = string.Format(CultureInfo.InvariantCulture, "{0:d2}:{1:d2}", left.Minutes, left.Seconds);
    }

    private void OnSeasonUpdate(BattleSeasonUpdateEvent e)
    {
        // A season that ended without trophies passes without a reward panel.
        if (e.LastSeasonTrophyCount > 0) this.Environment().Panels!.ShowPanel(UIConst.BattleSeasonRewardPanel);
    }

    private void ShowLevel(IBattleModel battle)
    {
        var level = battle.Level;
        var next = battle.GetNextLevelTrophy();
        TextCurLevel.Content = BattleFormats.LevelLower(level);
        TextNextLevel.Content = BattleFormats.LevelLower(level + 1);
        ImageCurLevel.Sprite = BattleSprites.Badge(level);
        ImageNextLevel.Sprite = BattleSprites.Badge(level + 1);
        // The cast makes this a fraction: 30 of 120 gives 0.25, where whole-number division would
        // give 0.
        ScrollBarLevel.FillAmount = (float)battle.TrophyCount / next;
        TextLevelTrophies.Content = BattleFormats.Number(battle.TrophyCount) + " / " + BattleFormats.Number(next);
    }

    private void ShowUnlockState(int completed)
    {
        // With 3 completed levels only the locked normal button and its text show; with 7, the
        // normal button and the locked master button; from 10 on, both playable buttons.
        var normalOpen = completed >= UnlockNormal;
        TextLocked.Node.SetActive(!normalOpen);
        if (!normalOpen) TextLocked.Localize("battle.lock", completed);
        PlayBtn.SetActive(normalOpen);
        LockedBtn.SetActive(!normalOpen);
        ButtonMasterLocked.SetActive(normalOpen && completed < UnlockMaster);
        ButtonMasterPlay.SetActive(completed >= UnlockMaster);
        // Has no switch of its own, as it is a child of the locked master button and shows and
        // hides with it.
        if (normalOpen) TextMasterLocked.Localize("battle.lock.master", completed);
    }

    /// <summary>Fades the lock's tip in, holds it and fades it out, 2.5 s from the last tap; a tap while it shows starts it over.</summary>
    private Sequence ShowTip(Node lockedButton, string key, Sequence? running)
    {
        var tips = lockedButton.Find(TipsName)!;
        // The tip is inactive between taps, so the search has to include inactive nodes. The text
        // is set anew because the number of completed levels may have changed.
        tips.GetComponentInChildren<Text>(includeInactive: true)!.Localize(key, CompletedLevels);
        var group = tips.GetOrAddComponent<CanvasGroup>();
        tips.SetActive(true);
        group.Alpha = 0f;
        // Without this, the earlier sequence would keep fading the same group and its last step
        // would hide the new tip too soon.
        running?.Kill();
        var tweens = Host!.Tweens;
        var sequence = tweens.Sequence(group);
        sequence.Append(tweens.Fade(group, 1f, 0.25f))
            .AppendInterval(2f)
            .Append(tweens.Fade(group, 0f, 0.25f))
            .AppendCallback(() => tips.SetActive(false));
        return sequence;
    }
}
