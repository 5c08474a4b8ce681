using System.Numerics;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Platform.Animation;

/// <summary>Ready-made animator states.</summary>
public static class AnimatorPresets
{
    /// <summary>The panel states of <see cref="AddEnterExit"/> with their default timing, as a controller.</summary>
    public static AnimatorController PanelEnterExit { get; } = new("PanelEnterExit", animator => AddEnterExit(animator));

    /// <summary>
    /// The panel states "Enter" (fade in from transparent while growing from <paramref name="scaleFrom"/> to full size) and "Exit"
    /// (the reverse), on the animator's node, using (or adding) its canvas group. A <paramref name="scaleFrom"/> of 1 only fades.
    /// </summary>
    public static void AddEnterExit(Animator animator, float enterSeconds = 0.25f, float exitSeconds = 0.2f, float scaleFrom = 0.9f)
    {
        var node = animator.Node;
        var group = node.GetOrAddComponent<CanvasGroup>();
        animator.AddState("Enter", enterSeconds, t =>
        {
            float e = Easing.Evaluate(Ease.OutQuad, t);
            group.Alpha = e;
            float s = scaleFrom + (1f - scaleFrom) * e;
            node.Rect.Scale = new Vector2(s, s);
        });
        animator.AddState("Exit", exitSeconds, t =>
        {
            float e = Easing.Evaluate(Ease.InQuad, t);
            group.Alpha = 1f - e;
            float s = 1f - (1f - scaleFrom) * e;
            node.Rect.Scale = new Vector2(s, s);
        });
    }
}
