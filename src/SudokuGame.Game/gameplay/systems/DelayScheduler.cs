using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Gameplay.Systems;

/// <summary>Runs its callback once its time of pump seconds has been counted down.</summary>
public sealed class DelayScheduler(float timer, Action callback) : IUpdateScheduler
{
    private float _timer = timer;
    private readonly Action _callabck = callback;

    public bool Check() => _timer <= 0;

    public void Run() => _callabck();

    public void Update(float deltaTime) => _timer -= deltaTime;
}
