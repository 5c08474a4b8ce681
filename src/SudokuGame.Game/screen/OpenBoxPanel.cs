using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Commands;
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
/// The gift box over a result: it shakes and opens, shows its gifts (all three kinds for the daily challenge's month box, one
/// drawn kind otherwise) and offers them three times over for an advert, or once after a pause. Taken gifts fly to the counters at
/// the top and the panel closes as they land, which lets the opener's chain go on. It ignores the back key: the gifts must be taken.
/// </summary>
public sealed partial class OpenBoxPanel : BasePanel
{
    public const float GiftDelay = 0.6666667f;
    public const float ClaimDelay = 2f;
    public const float FadeSeconds = 0.25f;
    public const int AdvertMultiple = 3;

    private readonly List<RewardKind> _rewards = [];
    private PanelDelays? _delays;
    private bool _collected;
    private int _rewardPosition;
    private Action? _closeCallback;
    private int _flying;

    public Animator AnimatorBox { get; set; } = null!;

    /// <summary>The counters at the top, one per reward kind in kind order.</summary>
    public RewardCounter[] Counters { get; set; } = [];

    public Text TextAutoNotes => Counters[(int)RewardKind.AutoNotes].Text;

    public Text TextHints => Counters[(int)RewardKind.Hints].Text;

    public Text TextTickets => Counters[(int)RewardKind.Tickets].Text;

    public Text TextTips { get; set; } = null!;

    public Node TfIconAutoNotes => Counters[(int)RewardKind.AutoNotes].Icon;

    public Node TfIconHints => Counters[(int)RewardKind.Hints].Icon;

    public Node TfIconTickets => Counters[(int)RewardKind.Tickets].Icon;

    /// <summary>The gifts, child i for reward kind i.</summary>
    public Node TfGifts { get; set; } = null!;

    public Button ButtonCollect { get; set; } = null!;

    public Button ButtonClaim { get; set; } = null!;

    public Node Ribbon { get; set; } = null!;

    /// <summary>The light that bursts behind the opened box.</summary>
    public Node Light { get; set; } = null!;

    /// <summary>The gifts of this showing, in display order.</summary>
    public IReadOnlyList<RewardKind> Rewards => _rewards;

    public bool Collected => _collected;

    private PanelDelays Delays => _delays ??= new PanelDelays(this);

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        Delays.CancelAll();
        foreach (var counter in Counters) counter.Show(RewardStock.Count(this, counter.Kind));
        _rewards.Clear();
        _closeCallback = null;
        _rewardPosition = OpenBoxPanelParam.Classic;
        if (param is OpenBoxPanelParam box)
        {
            _rewardPosition = box.RewardPosition;
            _closeCallback = box.CloseCallabck;
        }
        if (_rewardPosition == OpenBoxPanelParam.DailyChallenge)
        {
            _rewards.AddRange([RewardKind.AutoNotes, RewardKind.Hints, RewardKind.Tickets]);
            Ribbon.SetActive(false);
            // The month box's title would otherwise keep the text of the box before it.
            TextTips.Localize("openbox.rw");
        }
        else
        {
            _rewards.Add(RewardStock.Draw(this.Environment().Random));
            Ribbon.SetActive(true);
            var count = this.GetModel<IPlayerModel>().TodayCompleteCount;
            if (_rewardPosition == OpenBoxPanelParam.Tour) TextTips.Localize("openbox.rw");
            else TextTips.Localize(count > 1 ? "openbox.title.s" : "openbox.title", count);
        }
        AnimatorBox.Play(GiftBoxArt.OpenState);
        for (var i = 0; i < TfGifts.ChildCount; i++) TfGifts.GetChild(i).SetActive(false);
        RewardKit.Extinguish(Light);
        Delays.After(GiftDelay, ShowGift);
        Delays.After(GiftDelay, () => this.SendCommand(new PlaySoundCommand(AudioConst.OpenBox)));
        ButtonCollect.Node.SetActive(false);
        ButtonClaim.Node.SetActive(false);
        _collected = false;
        _flying = 0;
    }

    public override void OnHide()
    {
        base.OnHide();
        var callback = _closeCallback;
        _closeCallback = null;
        callback?.Invoke();
    }

    public override void Escape()
    {
    }

    public void ShowGift()
    {
        foreach (var kind in _rewards) RewardKit.RevealGift(TfGifts.GetChild((int)kind), FadeSeconds);
        RewardKit.Ignite(Light);
        RewardKit.PopIn(ButtonCollect.Node, FadeSeconds);
        Delays.After(ClaimDelay, () =>
        {
            if (!_collected) RewardKit.FadeInClaim(ButtonClaim, FadeSeconds);
        });
    }

    public void ClickClaim()
    {
        if (_collected) return;
        Collect(1);
        Logger.LogEvent(_rewardPosition == OpenBoxPanelParam.Tour ? EventConst.claim_trip_box : EventConst.click_claim, []);
    }

    public void ClickCollectX3()
    {
        if (_collected) return;
        var placement = _rewardPosition switch
        {
            OpenBoxPanelParam.DailyChallenge => EventConst.RV_daily_box,
            OpenBoxPanelParam.Tour => EventConst.RV_trip_box,
            _ => EventConst.RV_openbox,
        };
        this.SendCommand(new ShowRvCommand(placement, OnRvComplete));
    }

    /// <summary>The advert was watched to its reward; a late reward after a claim grants nothing more.</summary>
    public void OnRvComplete()
    {
        if (_collected) return;
        Collect(AdvertMultiple);
    }

    private void Collect(int multiple)
    {
        foreach (var kind in _rewards) RewardStock.Add(this, kind, multiple);
        PlayCollectAnimation();
        _collected = true;
        // Nothing is left to choose while the gifts fly.
        ButtonCollect.Node.SetActive(false);
        ButtonClaim.Node.SetActive(false);
    }

    /// <summary>Every gift flies to its counter; the counter shows the new stock on arrival and the panel hides once all have landed.</summary>
    private void PlayCollectAnimation()
    {
        _flying = _rewards.Count;
        foreach (var kind in _rewards)
        {
            var counter = Counters[(int)kind];
            RewardFly.Fly(TfGifts.GetChild((int)kind), kind, TfGifts, counter.Icon.Rect.WorldPosition, () =>
            {
                counter.Land(RewardStock.Count(this, kind));
                if (--_flying == 0 && IsShow) Hide();
            });
        }
    }

    protected override void OnDisable() => RewardKit.Extinguish(Light);
}
