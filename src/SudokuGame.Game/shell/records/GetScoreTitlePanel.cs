using System.Numerics;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Records;

/// <summary>
/// The title popup after a win that finished a title's group of levels: the badge just earned, with a soft glow behind it, for
/// 5 s. The back key closes it sooner; the timer of an earlier showing never closes a later one.
/// </summary>
public sealed class GetScoreTitlePanel : BasePanel
{
    /// <summary>How long the popup stays, in seconds.</summary>
    public const float ShowSeconds = 5f;

    private int _showing;

    public Image ImageBadge { get; set; } = null!;

    public Text TextName { get; set; } = null!;

    /// <summary>The glow: the badge's picture again, larger and faint, breathing behind it.</summary>
    public Image ImageMask { get; set; } = null!;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        var score = this.GetModel<IScoreModel>();
        if (score.Levels.Get(score.Level - 1) is { } row)
        {
            TextName.Localize(row.Name);
            ImageBadge.Sprite = ScoreBadgePanel.BadgeSprite(row);
            ImageMask.Sprite = ImageBadge.Sprite;
        }
        Breathe();
        var thisShowing = ++_showing;
        this.SendCommand(new DelayCommand(ShowSeconds, () =>
        {
            if (thisShowing == _showing && IsShow) Hide();
        }));
    }

    public override void OnHide()
    {
        _showing++;
        base.OnHide();
    }

    private void Breathe()
    {
        var tweens = Host?.Tweens;
        if (tweens == null) return;
        tweens.Kill(ImageMask.Rect);
        ImageMask.Rect.Scale = Vector2.One;
        tweens.Scale(ImageMask.Rect, 1.15f, 1.2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<GetScoreTitlePanel>(root);
        var backdrop = UiKit.Backdrop(root);
        var card = UiKit.Card(root, new Vector2(860f, 900f));
        card.RaycastTarget = false;
        UiKit.Label(card.Node, "Title", new Vector2(780f, 90f), new Vector2(0f, 340f), UiKit.TitleSize, t => t.AccentText, "score.newtitle");
        panel.ImageMask = RecordKit.Picture(card.Node, "Glow", new Vector2(520f, 520f), new Vector2(0f, 30f));
        panel.ImageMask.Color = panel.ImageMask.Color.WithAlpha(0.22f);
        panel.ImageBadge = RecordKit.Picture(card.Node, "Badge", new Vector2(380f, 380f), new Vector2(0f, 30f));
        panel.TextName = UiKit.Label(card.Node, "Text_Name", new Vector2(780f, 110f), new Vector2(0f, -280f), 72f, t => t.TextPrimary);
        UiKit.Label(card.Node, "Text", new Vector2(760f, 70f), new Vector2(0f, -370f), 38f, t => t.TextSecondary, "score.newtitle.text");
        panel.PanelAnimators = [UiKit.Fade(backdrop.Node), UiKit.PopIn(card.Node)];
    }

}
