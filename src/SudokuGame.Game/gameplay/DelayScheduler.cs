using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Gameplay;

/// <summary>Runs its callback once its time of pump seconds has been counted down.</summary>
public sealed class DelayScheduler(float timer, Action callback) : IUpdateScheduler
{
    private float mTimer = timer;
    private readonly Action mCallabck = callback;

    public bool Check() => mTimer <= 0;

    public void Run() => mCallabck();

    public void Update(float deltaTime) => mTimer -= deltaTime;
}
