using SudokuGame.Game.Gameplay.Levels;
using System.Numerics;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Guide;

/// <summary>
/// The tutorial's overlay above the game screen. A full-screen mask takes every touch but those on the current target, which it
/// lets through to the cell or number key below; bubbles, a hint card and a pointing hand show each step, a thumb pops when the
/// last move is made. It passes the player's moves on to the tutorial and hides when the tutorial ends.
/// </summary>
public sealed class GameGuidePanel : BasePanel
{
    private const float FadeSeconds = 0.25f;
    private const float HandBob = 26f;

    // The hand's picture reaches this share of its height below its fingertip, and a little above it.
    private const float HandBelowTip = 0.93f;
    private const float HandAboveTip = 0.07f;
    private const float TipOnEdge = 6f;

    private Rect _target;

    public GuideMaskRaycaster MaskRaycaster { get; set; } = null!;
    public Node Hand { get; set; } = null!;
    public Node ThumbUp { get; set; } = null!;
    public Node ClickCell { get; set; } = null!;
    public Node Hints { get; set; } = null!;
    public Node ChooseNumber { get; set; } = null!;

    /// <summary>The dimming around the hole, set by the template.</summary>
    public GuideSpotlight Spotlight { get; set; } = null!;

    private IGuideSystem Guide => this.GetSystem<IGuideSystem>();

    protected override void OnEnable()
    {
        UnRegisterWhenDisabled(this.RegisterEvent<FillNumberEvent>(_ => OnNumberFilled()));
        UnRegisterWhenDisabled(this.RegisterEvent<SelectCellEvent>(_ => OnCellSelected()));
        UnRegisterWhenDisabled(this.RegisterEvent<RunGuideEvent>(RunGuideHandler));
        UnRegisterWhenDisabled(this.RegisterEvent<GuideShowHandEvent>(ShowHand));
        UnRegisterWhenDisabled(this.RegisterEvent<GuideSetTriggerAreaEvent>(OnSetTriggerArea));
        UnRegisterWhenDisabled(this.RegisterEvent<GuideShowChooseNumberEvent>(OnShowChooseNumber));
        UnRegisterWhenDisabled(this.RegisterEvent<GuidePlayThumbUpEvent>(_ => PlayThumbUp()));
        UnRegisterWhenDisabled(this.RegisterEvent<EndGuideEvent>(_ => OnGuideEnd()));
    }

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        MaskRaycaster.ClearHoles();
        Spotlight.Clear();
        HidePointers();
        ThumbUp.SetActive(false);
    }

    public override void Escape() => this.Environment().Panels?.ShowPanel(UIConst.QuitPanel);

    /// <summary>
    /// Offers the new-game picker; the tutorial ends only when a game or the daily challenge is chosen there, so closing the
    /// picker leaves it running.
    /// </summary>
    public void ClickSkip()
    {
        this.Environment().Panels?.ShowPanel(UIConst.DifficultyPanel, new DifficultyPanelParam { CloseCallback = SkipTutorial });
        Logger.LogEvent(EventConst.tutorial_skip, []);
    }

    public void RunGuideHandler(RunGuideEvent e)
    {
        HidePointers();
        if (e.GuideStep == 2) ShowHints(Hints);
    }

    public void OnSetTriggerArea(GuideSetTriggerAreaEvent e)
    {
        _target = e.TriggerArea.WorldBounds;
        MaskRaycaster.ClearHoles();
        MaskRaycaster.AddHole(e.TriggerArea);
        Spotlight.Frame(e.TriggerArea);
        if (Guide.GuideStep != 1) return;
        ClickCell.Rect.WorldPosition = e.TriggerArea.WorldCenter;
        ShowHints(ClickCell);
    }

    /// <summary>
    /// Shows the hand pointing at the target and bobbing away from it, hiding nothing it points at: under a number key it hangs
    /// below the key, its fingertip on the key's lower edge; a cell it points at is empty, and it rests small inside the cell, so
    /// the numbers around stay in view.
    /// </summary>
    public void ShowHand(GuideShowHandEvent e)
    {
        var tweens = Host!.Tweens;
        tweens.Kill(Hand);
        Hand.SetActive(true);
        var target = _target.Width > 0 ? _target : new Rect(e.HandPostion.X, e.HandPostion.Y, 0f, 0f);
        bool inCell = Guide.GuideStep == 1;
        float height = Hand.Rect.Size.Y;
        float scale = inCell ? MathF.Min(1f, target.Height / (height * (HandBelowTip + HandAboveTip) + HandBob)) : 1f;
        float bob = HandBob * scale;
        Hand.Rect.Scale = new Vector2(scale, scale);
        float tip = inCell ? target.YMax - height * HandAboveTip * scale : target.Y + TipOnEdge;
        Hand.Rect.WorldPosition = new Vector2(e.HandPostion.X, tip);
        var rest = Hand.Rect.AnchoredPosition;
        tweens.Move(Hand.Rect, rest - new Vector2(0f, bob), 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public void OnShowChooseNumber(GuideShowChooseNumberEvent e)
    {
        ShowHints(ChooseNumber);
        var world = ChooseNumber.Rect.WorldPosition;
        ChooseNumber.Rect.WorldPosition = new Vector2(e.Position.X, world.Y);
    }

    /// <summary>The thumb grows from nothing, rests a moment, shrinks and goes.</summary>
    public void PlayThumbUp()
    {
        ThumbUp.SetActive(true);
        ThumbUp.Rect.Scale = Vector2.Zero;
        var tweens = Host!.Tweens;
        tweens.Sequence(ThumbUp)
            .Append(tweens.Scale(ThumbUp.Rect, 1f, 0.5f).SetEase(Ease.OutBack))
            .AppendInterval(0.25f)
            .Append(tweens.Scale(ThumbUp.Rect, 0.2f, 0.15f))
            .AppendCallback(() => ThumbUp.SetActive(false));
    }

    public void OnCellSelected()
    {
        if (Guide.GuideStep == 1) Guide.RunGuide();
    }

    /// <summary>Moves the tutorial on; the fill that ends it leaves no pointer asking for another move.</summary>
    public void OnNumberFilled()
    {
        var guide = Guide;
        guide.RunGuide();
        if (!guide.IsInGuide) HidePointers();
    }

    public void OnGuideEnd() => Hide();

    /// <summary>Activates the object and fades its canvas group in from nothing.</summary>
    public void ShowHints(Node node)
    {
        node.SetActive(true);
        if (node.GetComponent<CanvasGroup>() is not { } group) return;
        var tweens = Host!.Tweens;
        tweens.Kill(group);
        group.Alpha = 0f;
        tweens.Fade(group, 1f, FadeSeconds);
    }

    private void SkipTutorial()
    {
        Hide();
        this.SendCommand(new SkipGuideCommand());
        Logger.LogEvent(EventConst.tutorial_skip_newG, []);
    }

    private void HidePointers()
    {
        ClickCell.SetActive(false);
        Hints.SetActive(false);
        ChooseNumber.SetActive(false);
        Host?.Tweens.Kill(Hand);
        Hand.SetActive(false);
    }
}
