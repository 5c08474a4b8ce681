using SudokuGame.Game.Gameplay;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Shell;

/// <summary>
/// The architecture the panels, the views and the entry object talk to: the process's <see cref="Sudoku"/>, created on first use,
/// unless the current flow has installed its own (a test's).
/// </summary>
public static class GameArchitecture
{
    private static readonly AsyncLocal<IArchitecture?> Scoped = new();

    public static IArchitecture Current => Scoped.Value ?? Sudoku.Interface;

    /// <summary>Makes the architecture current for this flow until the handle is disposed.</summary>
    public static IDisposable Use(IArchitecture architecture)
    {
        var previous = Scoped.Value;
        Scoped.Value = architecture;
        return new Framework.Subscription(() => Scoped.Value = previous);
    }
}
