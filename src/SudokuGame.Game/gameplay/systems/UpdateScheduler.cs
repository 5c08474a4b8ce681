using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Gameplay.Systems;

/// <summary>Runs its callback in the first pass in which its condition holds.</summary>
public sealed class UpdateScheduler(Func<bool> checkFunc, Action? callback) : IUpdateScheduler
{
    private readonly Func<bool> _checkFunc = checkFunc;
    private readonly Action? _callback = callback;

    public bool Check() => _checkFunc();

    public void Run() => _callback?.Invoke();

    public void Update(float deltaTime)
    {
    }
}
