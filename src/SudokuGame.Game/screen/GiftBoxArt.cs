using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>
/// The painted gift box with its animator. "OpenBox" shakes the box harder and harder, then the lid pops off and flies away while
/// the box stretches; the state holds open at its end. "Idle" rocks a closed box gently, inviting a tap. Both start from the
/// closed pose, so playing either resets the box.
/// </summary>
public static class GiftBoxArt
{
    public const string OpenState = "OpenBox";
    public const string IdleState = "Idle";

    // The painted pieces' proportions: the box face is 380 by 270, the lid picture 420 by 220 with its plate in the lower 100.
    private const float BaseAspect = 270f / 380f;
    private const float LidWidth = 420f / 380f;
    private const float LidAspect = 220f / 420f;
    private const float LidRestY = 362f / 380f;
    private const float PopSeconds = 0.24f;

    /// <summary>Builds a box <paramref name="width"/> wide standing on <paramref name="offset"/>; its "OpenBox" lasts <paramref name="openSeconds"/>.</summary>
    public static Animator Build(Node parent, string name, float width, Vector2 offset, float openSeconds, float idleSeconds = 1.6f)
    {
        var art = UiKit.Place(parent.AddChild(name), new Vector2(width, width), offset);
        var shadow = UiKit.Place(art.AddChild("Shadow"), new Vector2(width * 0.95f, width * 0.12f), new Vector2(0f, -width / 2f)).AddComponent<Image>();
        shadow.Color = Color.Black.WithAlpha(0.28f);
        shadow.CornerRadius = width * 0.06f;
        shadow.RaycastTarget = false;

        var box = art.AddChild("Box");
        box.Rect.Pivot = new Vector2(0.5f, 0f);
        UiKit.Place(box, new Vector2(width, width * 1.25f), new Vector2(0f, -width / 2f));
        Piece(box, "Base", "Reward/Box", new Vector2(width, width * BaseAspect), width * BaseAspect / 2f);
        var lid = Piece(box, "Lid", "Reward/Lid", new Vector2(width * LidWidth, width * LidWidth * LidAspect), width * LidRestY);

        var animator = box.AddComponent<Animator>();
        var pose = new Pose(box.Rect, lid, width);
        var pop = MathF.Min(PopSeconds, openSeconds / 2f);
        animator.AddState(OpenState, openSeconds, t => pose.Open(t * openSeconds, openSeconds - pop, pop));
        animator.AddState(IdleState, idleSeconds, pose.Idle, loop: true);
        return animator;
    }

    private static Image Piece(Node box, string name, string sprite, Vector2 size, float centreY)
    {
        var node = box.AddChild(name);
        node.Rect.SetAnchors(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        UiKit.Place(node, size, new Vector2(0f, centreY));
        var image = node.AddComponent<Image>();
        image.Sprite = GameArchitecture.Services.Resources.LoadSprite(sprite);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Poses the box for a moment of its states.</summary>
    private sealed class Pose(RectTransform box, Image lid, float width)
    {
        private readonly Vector2 _lidRest = lid.Rect.AnchoredPosition;

        public void Open(float time, float shakeEnd, float pop)
        {
            if (time < shakeEnd)
            {
                var p = time / shakeEnd;
                var wobbles = MathF.Max(2f, MathF.Round(shakeEnd / 0.14f));
                var wave = MathF.Sin(p * wobbles * MathF.Tau);
                var squash = 0.035f * p * MathF.Sin(p * wobbles * 2f * MathF.Tau);
                Set(wave * (3f + 9f * p), new Vector2(1f + squash, 1f - squash), _lidRest, 0f, 1f);
                return;
            }
            var q = MathF.Min(1f, (time - shakeEnd) / pop);
            var stretch = MathF.Sin(MathF.PI * q);
            var rise = Easing.Evaluate(Ease.OutQuad, q);
            Set(0f, new Vector2(1f - 0.06f * stretch, 1f + 0.1f * stretch), _lidRest + new Vector2(width * 0.12f * q, width * 0.7f * rise), -25f * q,
                1f - q * q);
        }

        public void Idle(float t)
        {
            var swing = MathF.Sin(t * MathF.Tau);
            var breath = 0.025f * MathF.Sin(t * 2f * MathF.Tau);
            Set(2.5f * swing, new Vector2(1f + breath, 1f - breath), _lidRest, 0f, 1f);
        }

        private void Set(float rotation, Vector2 scale, Vector2 lidAt, float lidTurn, float lidAlpha)
        {
            box.Rotation = rotation;
            box.Scale = scale;
            lid.Rect.AnchoredPosition = lidAt;
            lid.Rect.Rotation = lidTurn;
            lid.Alpha = lidAlpha;
        }
    }
}
