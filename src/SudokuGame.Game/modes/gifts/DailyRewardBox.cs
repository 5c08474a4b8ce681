using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Gifts;

/// <summary>
/// One box of the daily gift: closed it rocks gently and waits for a tap; opened it draws its reward, shakes, pops its lid and shows
/// the reward with a burst of light; on the claim the reward flies to its counter.
/// </summary>
public sealed class DailyRewardBox : ViewControllerBase
{
    public const float GiftDelay = 0.6666667f;
    public const float FadeSeconds = 0.25f;

    private Button? _button;
    private Action? _clickCallback;
    private bool _taken;

    public Animator AnimatorBox { get; set; } = null!;

    /// <summary>The reward displays, child i for reward kind i.</summary>
    public Node TfRewards { get; set; } = null!;

    /// <summary>The advert marker of a box that opens after an advert.</summary>
    public Node IconRv { get; set; } = null!;

    public Node Light { get; set; } = null!;

    public RewardKind RewardIndex { get; private set; }

    public void OnClick() => _clickCallback?.Invoke();

    public void Init(Action clickCallback)
    {
        _clickCallback = clickCallback;
        IconRv.SetActive(false);
        for (var i = 0; i < TfRewards.ChildCount; i++) TfRewards.GetChild(i).SetActive(false);
        RewardKit.Extinguish(Light);
        AnimatorBox.Play(GiftBoxArt.IdleState);
        _taken = false;
    }

    public void OpenBox()
    {
        RewardIndex = RewardStock.Draw(this.Environment().Random);
        AnimatorBox.Play(GiftBoxArt.OpenState);
        this.SendCommand(new DelayCommand(GiftDelay, ShowGift));
        this.SendCommand(new DelayCommand(GiftDelay, () => this.SendCommand(new PlaySoundCommand(AudioConst.OpenBox))));
    }

    /// <summary>Shows the drawn reward, unless it already left for its counter (a claim made while the box was still opening).</summary>
    public void ShowGift()
    {
        if (_taken) return;
        RewardKit.RevealGift(TfRewards.GetChild((int)RewardIndex), FadeSeconds);
        RewardKit.Ignite(Light);
    }

    public void FlyRewardTo(Vector2 target, Action endCallback)
    {
        _taken = true;
        RewardFly.Fly(TfRewards.GetChild((int)RewardIndex), RewardIndex, TfRewards, target, endCallback);
    }

    public void ShowRvIcon() => IconRv.SetActive(true);

    protected override void OnAwake()
    {
        _button = Node.GetComponent<Button>();
        _button?.OnClick.AddListener(OnClick);
    }

    protected override void OnDisable() => RewardKit.Extinguish(Light);
}
