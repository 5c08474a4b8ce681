using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay;

/// <summary>The frame pump: the frame's time, one-shot callbacks and the back key.</summary>
public interface IUpdateSystem : ISystem
{
    /// <summary>Once per frame, with the frame's seconds.</summary>
    void OnUpdate(float deltaTime);

    /// <summary>Runs the callback once, that many seconds of pump time later.</summary>
    void Delay(float time, Action callback);

    /// <summary>Runs the callback once, in the first pass in which the condition holds (checked once a frame from the next pass on).</summary>
    void UpdateCheck(Func<bool> condition, Action? callback);

    /// <summary>Announces going to the background (true) or coming back (false).</summary>
    void OnApplicationPause(bool pauseStatus);
}
