using SudokuGame.Platform.Timing;

namespace SudokuGame.Game.Framework;

public static partial class CommonUtils
{
    /// <summary>Runs the callback once, after every present tween of the list has completed (at once when none is present).</summary>
    public static void WhenAllComplete(IReadOnlyList<Tween?> tweens, Action callback)
    {
        var waiting = 0;
        foreach (var tween in tweens)
            if (tween != null) waiting++;
        if (waiting == 0)
        {
            callback();
            return;
        }
        foreach (var tween in tweens)
        {
            if (tween == null) continue;
            tween.OnCompleteAsObservable().Subscribe(_ =>
            {
                if (--waiting == 0) callback();
            });
        }
    }
}
