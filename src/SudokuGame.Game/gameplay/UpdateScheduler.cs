using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Gameplay;

/// <summary>Runs its callback in the first pass in which its condition holds.</summary>
public sealed class UpdateScheduler(Func<bool> checkFunc, Action? callback) : IUpdateScheduler
{
    private readonly Func<bool> mCheckFunc = checkFunc;
    private readonly Action? mCallback = callback;

    public bool Check() => mCheckFunc();

    public void Run() => mCallback?.Invoke();

    public void Update(float deltaTime)
    {
    }
}
