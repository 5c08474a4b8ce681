using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Gifts;

/// <summary>
/// The daily gift: a row of boxes after the day's first win. The first box the player taps opens for free, each further one after
/// an advert. The rewards of all opened boxes are then claimed once, or three times after one more advert; they fly to the counters
/// and the panel closes a second after they land. The back key is ignored: the only ways out are the two claims.
/// </summary>
public sealed partial class DailyRewardPanel : BasePanel
{
    public const float ClaimDelay = 1f;
    public const float HideDelay = 1f;
    public const float FadeSeconds = 0.25f;
    public const int AdvertMultiple = 3;

    private PanelDelays? _delays;
    private bool _isFree;
    private bool _claimed;
    private bool _hiding;

    public Button ButtonRV { get; set; } = null!;

    public Button ButtonClaim { get; set; } = null!;

    public DailyRewardBox[] RewardBoxes { get; set; } = [];

    /// <summary>The counters at the top, one per reward kind in kind order.</summary>
    public RewardCounter[] Counters { get; set; } = [];

    public Text TextAutoNotes => Counters[(int)RewardKind.AutoNotes].Text;

    public Text TextHints => Counters[(int)RewardKind.Hints].Text;

    public Text TextTickets => Counters[(int)RewardKind.Tickets].Text;

    public Node TfIconAutoNotes => Counters[(int)RewardKind.AutoNotes].Icon;

    public Node TfIconHints => Counters[(int)RewardKind.Hints].Icon;

    public Node TfIconTickets => Counters[(int)RewardKind.Tickets].Icon;

    public Text TextTap { get; set; } = null!;

    public Node Blocker { get; set; } = null!;

    /// <summary>The boxes opened in this showing, in the order they were opened.</summary>
    public List<int> RewardedBoxIndexes { get; } = [];

    public bool IsFree => _isFree;

    private PanelDelays Delays => _delays ??= new PanelDelays(this);

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        Delays.CancelAll();
        ButtonRV.Node.SetActive(false);
        ButtonClaim.Node.SetActive(false);
        for (var i = 0; i < RewardBoxes.Length; i++)
        {
            var index = i;
            RewardBoxes[i].Init(() => ClickBox(index));
        }
        RewardedBoxIndexes.Clear();
        _isFree = true;
        _claimed = false;
        _hiding = false;
        foreach (var counter in Counters) counter.Show(RewardStock.Count(this, counter.Kind));
        TextTap.Node.SetActive(true);
        Blocker.SetActive(false);
    }

    public override void Escape()
    {
    }

    public void ClickBox(int index)
    {
        if (RewardedBoxIndexes.Contains(index) || _claimed) return;
        if (_isFree) OpenFreeBox(index);
        else OpenBoxForAdvert(index);
    }

    /// <summary>The triple claim: an advert first. When no advert can start, the command says so and the buttons stay usable.</summary>
    public void ClickRv()
    {
        if (_claimed) return;
        this.SendCommand(new ShowRvCommand(EventConst.RV_dailygiftX2, OnRvClaim, OnRvClaimFailed));
        if (Manager?.IsPanelShowing(UIConst.AdsMaskPanel) == true) Blocker.SetActive(true);
    }

    public void ClickClaim()
    {
        if (_claimed) return;
        Blocker.SetActive(true);
        PlayCollectAnimation(1, HideSoon);
        Logger.LogEvent(EventConst.claim_dailygift, []);
    }

    public void OnRvClaim()
    {
        if (_claimed) return;
        PlayCollectAnimation(AdvertMultiple, HideSoon);
    }

    /// <summary>The advert closed or failed; after a reward it also closes, and then the blocker stays until the panel hides.</summary>
    public void OnRvClaimFailed()
    {
        if (!_claimed) Blocker.SetActive(false);
    }

    /// <summary>Grants every opened box's reward <paramref name="addCount"/> times and flies it; each landing runs the callback.</summary>
    public void PlayCollectAnimation(int addCount, Action callback)
    {
        _claimed = true;
        // Nothing is left to choose while the rewards fly.
        ButtonRV.Node.SetActive(false);
        ButtonClaim.Node.SetActive(false);
        foreach (var box in RewardBoxes) box.IconRv.SetActive(false);
        foreach (var index in RewardedBoxIndexes)
        {
            var box = RewardBoxes[index];
            var kind = box.RewardIndex;
            RewardStock.Add(this, kind, addCount);
            var counter = Counters[(int)kind];
            box.FlyRewardTo(counter.Icon.Rect.WorldPosition, () =>
            {
                callback();
                counter.Land(RewardStock.Count(this, kind));
            });
        }
    }

    private void OpenFreeBox(int index)
    {
        _isFree = false;
        RewardBoxes[index].OpenBox();
        RewardedBoxIndexes.Add(index);
        for (var i = 0; i < RewardBoxes.Length; i++)
        {
            if (i == index) RewardBoxes[i].IconRv.SetActive(false);
            else RewardBoxes[i].ShowRvIcon();
        }
        RewardKit.PopIn(ButtonRV.Node, FadeSeconds);
        Delays.After(ClaimDelay, () =>
        {
            RewardKit.FadeInClaim(ButtonClaim, FadeSeconds);
            TextTap.Node.SetActive(false);
        });
        Logger.LogEvent(EventConst.free_dailygift, []);
    }

    private void OpenBoxForAdvert(int index)
    {
        var placement = RewardedBoxIndexes.Count < 2 ? EventConst.RV_dailygift_1 : EventConst.RV_dailygift_2;
        this.SendCommand(new ShowRvCommand(placement, () =>
        {
            if (_claimed || RewardedBoxIndexes.Contains(index)) return;
            RewardBoxes[index].OpenBox();
            RewardedBoxIndexes.Add(index);
            RewardBoxes[index].IconRv.SetActive(false);
        }));
    }

    /// <summary>The first landing asks for the hide a second later; the others find it asked.</summary>
    private void HideSoon()
    {
        if (_hiding) return;
        _hiding = true;
        Delays.After(HideDelay, () =>
        {
            if (IsShow) Hide();
        });
    }
}
