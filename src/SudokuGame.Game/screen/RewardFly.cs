using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>
/// A gift flying to its counter: the gift's display fades out while a copy of its token, made at the token's place, shrinks to half
/// its size on its way to the target and is removed on arrival, when the caller's step runs. The way bends outwards a little, so
/// gifts leaving side by side fan apart.
/// </summary>
public static class RewardFly
{
    public const float FadeSeconds = 0.25f;
    public const float FlySeconds = 0.5f;
    public const float EndScale = 0.5f;
    private const float Bend = 0.22f;

    /// <summary>Flies the token of <paramref name="display"/> (its child "Icon"), a copy of it made under <paramref name="copyParent"/>.</summary>
    public static void Fly(Node display, RewardKind kind, Node copyParent, Vector2 target, Action arrived)
    {
        var tweens = display.Host?.Tweens;
        var icon = display.Find(RewardIcon.NodeName);
        if (tweens == null || icon == null)
        {
            arrived();
            return;
        }
        var group = display.GetOrAddComponent<CanvasGroup>();
        tweens.Kill(group);
        tweens.Fade(group, 0f, FadeSeconds);

        var copy = RewardIcon.Build(copyParent, kind, icon.Rect.SizeDelta.X, Vector2.Zero, "Flying" + kind);
        copy.AddComponent<LayoutElement>().IgnoreLayout = true;
        var start = icon.Rect.WorldPosition;
        copy.Rect.WorldPosition = start;
        icon.SetActive(false);

        var middle = BendPoint(start, target);
        tweens.Scale(copy.Rect, EndScale, FlySeconds).SetEase(Ease.InQuad);
        tweens.Float(0f, 1f, FlySeconds, t =>
        {
            var p = QuadraticBezier.Point(new Vector3(start, 0f), new Vector3(middle, 0f), new Vector3(target, 0f), t);
            copy.Rect.WorldPosition = new Vector2(p.X, p.Y);
        }, copy).SetEase(Ease.InOutSine).OnComplete(() =>
        {
            copy.Destroy();
            arrived();
        });
    }

    /// <summary>The curve's middle point: off the straight way, on the side away from the screen's middle line.</summary>
    public static Vector2 BendPoint(Vector2 start, Vector2 end)
    {
        var way = end - start;
        var across = new Vector2(-way.Y, way.X) * Bend;
        var side = end.X + start.X < 0f ? -1f : 1f;
        if (across.X * side < 0f) across = -across;
        return (start + end) / 2f + across;
    }
}
