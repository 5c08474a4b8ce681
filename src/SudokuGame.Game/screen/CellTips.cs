using System.Numerics;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>
/// The speech bubble that says why a move at a cell was refused. It turns its pointer to the side it is given, places itself so
/// that the pointer's tip touches the target point, and fades in, holds and fades out: 1.5 s in all. A new tip restarts it.
/// </summary>
public sealed class CellTips : ViewControllerBase
{
    private const float FadeSeconds = 0.25f;
    private const float HoldSeconds = 1f;

    private Sequence? _sequence;

    /// <summary>The message; set by the template.</summary>
    public Text TxtTips { get; set; } = null!;

    /// <summary>The pointer, a child of the bubble; set by the template.</summary>
    public Node RtfCorner { get; set; } = null!;

    /// <summary>The bubble's fade; set by the template.</summary>
    public CanvasGroup Group { get; set; } = null!;

    public void ShowTips(Vector2 target, float scale, ECellTipsPos side, string key)
    {
        float c = RtfCorner.Rect.Size.Y;
        var size = Rect.Size;
        float w = size.X, h = size.Y;
        var (position, rotation, tip) = side switch
        {
            ECellTipsPos.Top => (new Vector2(0, h / 2), 0f, new Vector2(0, c)),
            ECellTipsPos.Bottom => (new Vector2(0, -h / 2), 180f, new Vector2(0, -c)),
            ECellTipsPos.Left => (new Vector2(-w / 2, 0), 90f, new Vector2(-c, 0)),
            ECellTipsPos.Right => (new Vector2(w / 2, 0), -90f, new Vector2(c, 0)),
            ECellTipsPos.TopLeft => (new Vector2(-w / 4, h / 2), 0f, new Vector2(0, c)),
            ECellTipsPos.TopRight => (new Vector2(w / 4, h / 2), 0f, new Vector2(0, c)),
            ECellTipsPos.BottomLeft => (new Vector2(-w / 4, -h / 2), 180f, new Vector2(0, -c)),
            ECellTipsPos.BottomRight => (new Vector2(w / 4, -h / 2), 180f, new Vector2(0, -c)),
            _ => (RtfCorner.Rect.LocalPosition, RtfCorner.Rect.Rotation, Vector2.Zero),
        };
        RtfCorner.Rect.LocalPosition = position;
        RtfCorner.Rect.Rotation = rotation;
        Rect.Scale = new Vector2(scale, scale);
        TxtTips.Localize(key);
        float s = Rect.WorldScale.X;
        Rect.WorldPosition = target - (position + tip) * s;
        Node.SetActive(true);
        _sequence?.Kill();
        Group.Alpha = 0f;
        var tweens = Host!.Tweens;
        _sequence = tweens.Sequence(Group);
        _sequence.Append(tweens.Fade(Group, 1f, FadeSeconds))
            .AppendInterval(HoldSeconds)
            .Append(tweens.Fade(Group, 0f, FadeSeconds))
            .AppendCallback(() =>
            {
                Node.SetActive(false);
                _sequence = null;
            });
    }
}
