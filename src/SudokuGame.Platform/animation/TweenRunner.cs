using System.Numerics;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Platform.Animation;

/// <summary>
/// Runs tweens on the host's frame time. A tween made during a frame takes its first step in the next frame. Tweens of nodes use the
/// node as their target; tweens of graphics and canvas groups use the component.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    /// <summary>The frame being run; set by the host at the start of each frame.</summary>
    internal long Frame { get; set; }

    /// <summary>The number of running top-level tweens.</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            foreach (var t in tweens)
                if (t.IsActive && t.Owner == null) n++;
            return n;
        }
    }

    /// <summary>Starts running a tween made by hand (the factory methods below call this).</summary>
    public T Add<T>(T tween) where T : Tween
    {
        tween.AddedFrame = Frame;
        tweens.Add(tween);
        return tween;
    }

    /// <summary>Kills every running tween of the target and returns how many; with <paramref name="complete"/> they jump to their end first.</summary>
    public int Kill(object target, bool complete = false)
    {
        int killed = 0;
        // Completion callbacks may add tweens; only those present now are considered.
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (!t.IsActive || t.Owner != null || !ReferenceEquals(t.Target, target)) continue;
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    /// <summary>True when a running tween has this target.</summary>
    public bool IsTweening(object target)
    {
        foreach (var t in tweens)
            if (t.IsActive && t.Owner == null && ReferenceEquals(t.Target, target)) return true;
        return false;
    }

    /// <summary>Kills every tween.</summary>
    public void KillAll(bool complete = false)
    {
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
            if (tweens[i].Owner == null) tweens[i].Kill(complete);
    }

    /// <summary>Advances every tween by one frame; called by the host.</summary>
    internal void Advance(float deltaTime)
    {
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (t.Owner != null || !t.IsActive || t.AddedFrame >= Frame) continue;
            t.Advance(deltaTime);
        }
        tweens.RemoveAll(static t => !t.IsActive || t.Owner != null);
    }

    /// <summary>Moves the anchored position.</summary>
    public Tween Move(RectTransform rect, Vector2 to, float duration) =>
        Add(new ValueTween<Vector2>(rect.Node, () => rect.AnchoredPosition, v => rect.AnchoredPosition = v, to, duration, Vector2.Lerp));

    /// <summary>Moves the position in the parent's space.</summary>
    public Tween MoveLocal(RectTransform rect, Vector2 to, float duration) =>
        Add(new ValueTween<Vector2>(rect.Node, () => rect.LocalPosition, v => rect.LocalPosition = v, to, duration, Vector2.Lerp));

    /// <summary>Moves the position in world space.</summary>
    public Tween MoveWorld(RectTransform rect, Vector2 to, float duration) =>
        Add(new ValueTween<Vector2>(rect.Node, () => rect.WorldPosition, v => rect.WorldPosition = v, to, duration, Vector2.Lerp));

    /// <summary>Scales to a scale.</summary>
    public Tween Scale(RectTransform rect, Vector2 to, float duration) =>
        Add(new ValueTween<Vector2>(rect.Node, () => rect.Scale, v => rect.Scale = v, to, duration, Vector2.Lerp));

    /// <summary>Scales uniformly.</summary>
    public Tween Scale(RectTransform rect, float to, float duration) => Scale(rect, new Vector2(to, to), duration);

    /// <summary>Turns to a rotation in degrees.</summary>
    public Tween Rotate(RectTransform rect, float to, float duration) =>
        Add(new ValueTween<float>(rect.Node, () => rect.Rotation, v => rect.Rotation = v, to, duration, Lerp));

    /// <summary>Changes the size delta.</summary>
    public Tween Resize(RectTransform rect, Vector2 to, float duration) =>
        Add(new ValueTween<Vector2>(rect.Node, () => rect.SizeDelta, v => rect.SizeDelta = v, to, duration, Vector2.Lerp));

    /// <summary>Fades a canvas group.</summary>
    public Tween Fade(CanvasGroup group, float to, float duration) =>
        Add(new ValueTween<float>(group, () => group.Alpha, v => group.Alpha = v, to, duration, Lerp));

    /// <summary>Fades a graphic's colour alpha.</summary>
    public Tween Fade(Graphic graphic, float to, float duration) =>
        Add(new ValueTween<float>(graphic, () => graphic.Alpha, v => graphic.Alpha = v, to, duration, Lerp));

    /// <summary>Changes a graphic's colour.</summary>
    public Tween Tint(Graphic graphic, Color to, float duration) =>
        Add(new ValueTween<Color>(graphic, () => graphic.Color, v => graphic.Color = v, to, duration, Color.Lerp));

    /// <summary>Changes a text's font size.</summary>
    public Tween FontSize(Text text, float to, float duration) =>
        Add(new ValueTween<float>(text, () => text.FontSize, v => text.FontSize = v, to, duration, Lerp));

    /// <summary>Changes an image's fill amount.</summary>
    public Tween Fill(Image image, float to, float duration) =>
        Add(new ValueTween<float>(image, () => image.FillAmount, v => image.FillAmount = v, to, duration, Lerp));

    /// <summary>Runs a value from one number to another through a setter.</summary>
    public Tween Float(float from, float to, float duration, Action<float> apply, object? target = null) =>
        Add(new ValueTween<float>(target, from, apply, to, duration, Lerp));

    /// <summary>Runs a callback after a delay of frame time.</summary>
    public Tween DelayedCall(float delay, Action callback, object? target = null) =>
        Add(new IntervalTween(delay, target)).OnComplete(callback);

    /// <summary>Starts an empty sequence; fill it in the same frame.</summary>
    public Sequence Sequence(object? target = null) => Add(new Sequence(target));

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
