using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Gameplay;

/// <summary>
/// Where the hint command finds the game screen's hint controller: the one recorded when its object was created, unless the
/// current flow has installed its own (a test's). None while no game screen exists.
/// </summary>
public static class GameHintControllers
{
    private static readonly AsyncLocal<IGameHintController?> Scoped = new();
    private static IGameHintController? _process;

    public static IGameHintController? Current => Scoped.Value ?? Volatile.Read(ref _process);

    /// <summary>Records the controller of the game screen when its object is created.</summary>
    public static void Register(IGameHintController controller) => Volatile.Write(ref _process, controller);

    /// <summary>Forgets the controller when its object is destroyed; another controller recorded since stays.</summary>
    public static void Unregister(IGameHintController controller) => Interlocked.CompareExchange(ref _process, null, controller);

    /// <summary>Makes the controller current for this flow until the handle is disposed.</summary>
    public static IDisposable Use(IGameHintController controller)
    {
        var previous = Scoped.Value;
        Scoped.Value = controller;
        return new Subscription(() => Scoped.Value = previous);
    }
}
