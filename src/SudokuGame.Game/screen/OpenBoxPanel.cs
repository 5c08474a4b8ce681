using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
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

    private readonly List<RewardKind> rewards = [];
    private PanelDelays? delays;
    private bool collected;
    private int mRewardPosition;
    private Action? mCloseCallback;
    private int flying;

    public Animator Animator_Box { get; set; } = null!;

    /// <summary>The counters at the top, one per reward kind in kind order.</summary>
    public RewardCounter[] Counters { get; set; } = [];

    public Text Text_AutoNotes => Counters[(int)RewardKind.AutoNotes].Text;

    public Text Text_Hints => Counters[(int)RewardKind.Hints].Text;

    public Text Text_Tickets => Counters[(int)RewardKind.Tickets].Text;

    public Text Text_Tips { get; set; } = null!;

    public Node Tf_IconAutoNotes => Counters[(int)RewardKind.AutoNotes].Icon;

    public Node Tf_IconHints => Counters[(int)RewardKind.Hints].Icon;

    public Node Tf_IconTickets => Counters[(int)RewardKind.Tickets].Icon;

    /// <summary>The gifts, child i for reward kind i.</summary>
    public Node Tf_Gifts { get; set; } = null!;

    public Button Button_Collect { get; set; } = null!;

    public Button Button_Claim { get; set; } = null!;

    public Node Ribbon { get; set; } = null!;

    /// <summary>The light that bursts behind the opened box.</summary>
    public Node Light { get; set; } = null!;

    /// <summary>The gifts of this showing, in display order.</summary>
    public IReadOnlyList<RewardKind> Rewards => rewards;

    public bool Collected => collected;

    private PanelDelays Delays => delays ??= new PanelDelays(this);

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        Delays.CancelAll();
        foreach (var counter in Counters) counter.Show(RewardStock.Count(this, counter.Kind));
        rewards.Clear();
        mCloseCallback = null;
        mRewardPosition = OpenBoxPanelParam.Classic;
        if (param is OpenBoxPanelParam box)
        {
            mRewardPosition = box.RewardPosition;
            mCloseCallback = box.CloseCallabck;
        }
        if (mRewardPosition == OpenBoxPanelParam.DailyChallenge)
        {
            rewards.AddRange([RewardKind.AutoNotes, RewardKind.Hints, RewardKind.Tickets]);
            Ribbon.SetActive(false);
            // The month box's title would otherwise keep the text of the box before it.
            Text_Tips.Localize("openbox.rw");
        }
        else
        {
            rewards.Add(RewardStock.Draw(this.Environment().Random));
            Ribbon.SetActive(true);
            var count = this.GetModel<IPlayerModel>().TodayCompleteCount;
            if (mRewardPosition == OpenBoxPanelParam.Tour) Text_Tips.Localize("openbox.rw");
            else Text_Tips.Localize(count > 1 ? "openbox.title.s" : "openbox.title", count);
        }
        Animator_Box.Play(GiftBoxArt.OpenState);
        for (var i = 0; i < Tf_Gifts.ChildCount; i++) Tf_Gifts.GetChild(i).SetActive(false);
        RewardKit.Extinguish(Light);
        Delays.After(GiftDelay, ShowGift);
        Delays.After(GiftDelay, () => this.SendCommand(new PlaySoundCommand(AudioConst.OpenBox)));
        Button_Collect.Node.SetActive(false);
        Button_Claim.Node.SetActive(false);
        collected = false;
        flying = 0;
    }

    public override void OnHide()
    {
        base.OnHide();
        var callback = mCloseCallback;
        mCloseCallback = null;
        callback?.Invoke();
    }

    public override void Escape()
    {
    }

    public void ShowGift()
    {
        foreach (var kind in rewards) RewardKit.RevealGift(Tf_Gifts.GetChild((int)kind), FadeSeconds);
        RewardKit.Ignite(Light);
        RewardKit.PopIn(Button_Collect.Node, FadeSeconds);
        Delays.After(ClaimDelay, () =>
        {
            if (!collected) RewardKit.FadeInClaim(Button_Claim, FadeSeconds);
        });
    }

    public void ClickClaim()
    {
        if (collected) return;
        Collect(1);
        Logger.LogEvent(mRewardPosition == OpenBoxPanelParam.Tour ? EventConst.claim_trip_box : EventConst.click_claim, []);
    }

    public void ClickCollectX3()
    {
        if (collected) return;
        var placement = mRewardPosition switch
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
        if (collected) return;
        Collect(AdvertMultiple);
    }

    private void Collect(int multiple)
    {
        foreach (var kind in rewards) RewardStock.Add(this, kind, multiple);
        PlayCollectAnimation();
        collected = true;
        // Nothing is left to choose while the gifts fly.
        Button_Collect.Node.SetActive(false);
        Button_Claim.Node.SetActive(false);
    }

    /// <summary>Every gift flies to its counter; the counter shows the new stock on arrival and the panel hides once all have landed.</summary>
    private void PlayCollectAnimation()
    {
        flying = rewards.Count;
        foreach (var kind in rewards)
        {
            var counter = Counters[(int)kind];
            RewardFly.Fly(Tf_Gifts.GetChild((int)kind), kind, Tf_Gifts, counter.Icon.Rect.WorldPosition, () =>
            {
                counter.Land(RewardStock.Count(this, kind));
                if (--flying == 0 && IsShow) Hide();
            });
        }
    }

    protected override void OnDisable() => RewardKit.Extinguish(Light);
}
