using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Framework;

/// <summary>The frame pump: the frame's time, one-shot callbacks and the back key.</summary>
public interface IUpdateSystem : ISystem
{
    /// <summary>Once per frame, with the frame's seconds.</summary>
    void OnUpdate(float deltaTime);

    /// <summary>Runs the callback once, that many seconds of pump time later; the handle can cancel it.</summary>
    IUpdateScheduler Delay(float time, Action callback);

    /// <summary>
    /// Runs the callback once, in the first pass in which the condition holds (checked once a frame from the next pass on);
    /// the handle can cancel it.
    /// </summary>
    IUpdateScheduler UpdateCheck(Func<bool> condition, Action? callback);

    /// <summary>Drops a scheduled callback that has not run yet, so that it never runs, even when it is due in the pass under way.</summary>
    void Cancel(IUpdateScheduler scheduler);

    /// <summary>Announces going to the background (true) or coming back (false).</summary>
    void OnApplicationPause(bool pauseStatus);
}
