namespace SudokuGame.Game.Framework;

/// <summary>A handle that runs its detach action once, on the first dispose.</summary>
public sealed class Subscription(Action detach) : IDisposable
{
    public static readonly IDisposable Empty = new Subscription(() => { });

    private Action? _detach = detach;

    public void Dispose()
    {
        var action = _detach;
        _detach = null;
        action?.Invoke();
    }
}
