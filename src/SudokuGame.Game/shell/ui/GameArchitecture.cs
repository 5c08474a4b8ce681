using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>
/// The architecture the panels, the views and the entry object talk to: the process's, as the composition root gives it, unless
/// the current flow has installed its own (a test's).
/// </summary>
public static class GameArchitecture
{
    private static readonly AsyncLocal<IArchitecture?> Scoped = new();

    private static Func<IArchitecture>? _process;

    public static IArchitecture Current =>
        Scoped.Value ?? (_process ?? throw new InvalidOperationException("No game architecture has been composed."))();

    /// <summary>How the process's architecture is reached; set once, by the composition root.</summary>
    public static void UseProcess(Func<IArchitecture> architecture) => _process = architecture;

    /// <summary>Makes the architecture current for this flow until the handle is disposed.</summary>
    public static IDisposable Use(IArchitecture architecture)
    {
        var previous = Scoped.Value;
        Scoped.Value = architecture;
        return new Framework.Subscription(() => Scoped.Value = previous);
    }
}
