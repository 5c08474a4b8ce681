using System.Numerics;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Platform.Animation;

/// <summary>Tweens of transforms, graphics, texts and canvas groups: a node's tweens target the node, a component's the component.</summary>
public static class NodeTweens
{
    /// <summary>Moves the anchored position.</summary>
    public static Tween Move(this TweenRunner tweens, RectTransform rect, Vector2 to, float duration) =>
        tweens.Add(new ValueTween<Vector2>(rect.Node, () => rect.AnchoredPosition, v => rect.AnchoredPosition = v, to, duration, Vector2.Lerp));

    /// <summary>Moves the position in the parent's space.</summary>
    public static Tween MoveLocal(this TweenRunner tweens, RectTransform rect, Vector2 to, float duration) =>
        tweens.Add(new ValueTween<Vector2>(rect.Node, () => rect.LocalPosition, v => rect.LocalPosition = v, to, duration, Vector2.Lerp));

    /// <summary>Moves the position in world space.</summary>
    public static Tween MoveWorld(this TweenRunner tweens, RectTransform rect, Vector2 to, float duration) =>
        tweens.Add(new ValueTween<Vector2>(rect.Node, () => rect.WorldPosition, v => rect.WorldPosition = v, to, duration, Vector2.Lerp));

    /// <summary>Scales to a scale.</summary>
    public static Tween Scale(this TweenRunner tweens, RectTransform rect, Vector2 to, float duration) =>
        tweens.Add(new ValueTween<Vector2>(rect.Node, () => rect.Scale, v => rect.Scale = v, to, duration, Vector2.Lerp));

    /// <summary>Scales uniformly.</summary>
    public static Tween Scale(this TweenRunner tweens, RectTransform rect, float to, float duration) => tweens.Scale(rect, new Vector2(to, to), duration);

    /// <summary>Turns to a rotation in degrees.</summary>
    public static Tween Rotate(this TweenRunner tweens, RectTransform rect, float to, float duration) =>
        tweens.Add(new ValueTween<float>(rect.Node, () => rect.Rotation, v => rect.Rotation = v, to, duration, TweenRunner.Lerp));

    /// <summary>Changes the size delta.</summary>
    public static Tween Resize(this TweenRunner tweens, RectTransform rect, Vector2 to, float duration) =>
        tweens.Add(new ValueTween<Vector2>(rect.Node, () => rect.SizeDelta, v => rect.SizeDelta = v, to, duration, Vector2.Lerp));

    /// <summary>Fades a canvas group.</summary>
    public static Tween Fade(this TweenRunner tweens, CanvasGroup group, float to, float duration) =>
        tweens.Add(new ValueTween<float>(group, () => group.Alpha, v => group.Alpha = v, to, duration, TweenRunner.Lerp));

    /// <summary>Fades a graphic's colour alpha.</summary>
    public static Tween Fade(this TweenRunner tweens, Graphic graphic, float to, float duration) =>
        tweens.Add(new ValueTween<float>(graphic, () => graphic.Alpha, v => graphic.Alpha = v, to, duration, TweenRunner.Lerp));

    /// <summary>Changes a graphic's colour.</summary>
    public static Tween Tint(this TweenRunner tweens, Graphic graphic, Color to, float duration) =>
        tweens.Add(new ValueTween<Color>(graphic, () => graphic.Color, v => graphic.Color = v, to, duration, Color.Lerp));

    /// <summary>Changes a text's font size.</summary>
    public static Tween FontSize(this TweenRunner tweens, Text text, float to, float duration) =>
        tweens.Add(new ValueTween<float>(text, () => text.FontSize, v => text.FontSize = v, to, duration, TweenRunner.Lerp));

    /// <summary>Changes an image's fill amount.</summary>
    public static Tween Fill(this TweenRunner tweens, Image image, float to, float duration) =>
        tweens.Add(new ValueTween<float>(image, () => image.FillAmount, v => image.FillAmount = v, to, duration, TweenRunner.Lerp));
}
