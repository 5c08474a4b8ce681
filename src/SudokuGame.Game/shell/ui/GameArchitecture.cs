using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>
/// The architecture the panels, the views and the entry object talk to: the process's, as the composition root gives it, unless
/// the current flow has installed its own (a test's). The composition root also says how a game's services are found.
/// </summary>
public static class GameArchitecture
{
    private static readonly AsyncLocal<IArchitecture?> Scoped = new();

    private static Func<IArchitecture>? _process;
    private static Func<IArchitecture, IGameServices>? _servicesOf;

    public static IArchitecture Current =>
        Scoped.Value ?? (_process ?? throw new InvalidOperationException("No game architecture has been composed."))();

    /// <summary>The services of the current game, for code that runs outside a controller (templates and the panel toolkit).</summary>
    public static IGameServices Services => ServicesOf(Current);

    /// <summary>The services of a game's architecture.</summary>
    public static IGameServices ServicesOf(IArchitecture architecture) =>
        (_servicesOf ?? throw new InvalidOperationException("No game architecture has been composed."))(architecture);

    /// <summary>How the process's architecture and any game's services are reached; set once, by the composition root.</summary>
    public static void UseProcess(Func<IArchitecture> architecture, Func<IArchitecture, IGameServices> servicesOf)
    {
        _process = architecture;
        _servicesOf = servicesOf;
    }

    /// <summary>Makes the architecture current for this flow until the handle is disposed.</summary>
    public static IDisposable Use(IArchitecture architecture)
    {
        var previous = Scoped.Value;
        Scoped.Value = architecture;
        return new Framework.Subscription(() => Scoped.Value = previous);
    }
}
