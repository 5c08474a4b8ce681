using System.Numerics;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>
/// The toast: one short message that fades in while rising, stays, and fades out while rising further, 2.6 s in all, then hides
/// itself. A new message restarts it. It ignores the back key and lets touches through.
/// </summary>
public sealed class WarnPanel : BasePanel
{
    private const float FadeSeconds = 0.8f;
    private const float HoldSeconds = 1f;
    private static readonly Vector2 Width = new(880f, 150f);

    private CanvasGroup? _canvasGroup;
    private Sequence? _moveSequence;
    private Sequence? _fadeSequence;

    public Text TextWarn { get; set; } = null!;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        if (param is WarnPanelParam warn) TextWarn.Localize(warn.WarnText);
        PlayToast();
        Node.SetAsLastSibling();
    }

    public override void Escape()
    {
    }

    protected override void OnAwake() => _canvasGroup = Node.GetComponentInChildren<CanvasGroup>(includeInactive: true);

    private void PlayToast()
    {
        Node.SetActive(true);
        var group = _canvasGroup!;
        group.Alpha = 0f;
        group.Rect.LocalPosition = Vector2.Zero;
        _moveSequence?.Kill();
        _fadeSequence?.Kill();
        var tweens = Host!.Tweens;
        _moveSequence = tweens.Sequence(group.Node);
        _moveSequence.Append(tweens.MoveLocal(group.Rect, new Vector2(0f, 50f), FadeSeconds))
            .AppendInterval(HoldSeconds)
            .Append(tweens.MoveLocal(group.Rect, new Vector2(0f, 100f), FadeSeconds))
            .OnComplete(Hide);
        _fadeSequence = tweens.Sequence(group);
        _fadeSequence.Append(tweens.Fade(group, 1f, FadeSeconds))
            .AppendInterval(HoldSeconds)
            .Append(tweens.Fade(group, 0f, FadeSeconds));
    }

    /// <summary>A pill in the theme's ink colour with the message in the surface colour, a little below the screen's centre.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<WarnPanel>(root);
        var anchor = UiKit.Place(root.AddChild("Anchor"), Width, new Vector2(0f, -360f));
        var toast = UiKit.Place(anchor.AddChild("Toast"), Width, Vector2.Zero);
        var group = toast.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        var pill = UiKit.Box(toast, "Background", Width, Vector2.Zero, t => t.TextPrimary.WithAlpha(0.92f), Width.Y / 2f);
        pill.RaycastTarget = false;
        panel.TextWarn = UiKit.Label(toast, "Text_Warn", Width - new Vector2(80f, 24f), Vector2.Zero, UiKit.BodySize, t => t.Surface);
        panel.TextWarn.Wrap = true;
    }
}
