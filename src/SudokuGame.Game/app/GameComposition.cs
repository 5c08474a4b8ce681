using System.Runtime.CompilerServices;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.App;

/// <summary>
/// Wires the layers together: the few process-wide entry points the lower layers expose are set here, when the game's
/// assembly loads, so the desktop program and every test see the same composition.
/// </summary>
internal static class GameComposition
{
#pragma warning disable CA2255 // The composition must be in place before any panel or view reaches the architecture.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Compose()
    {
        GameArchitecture.UseProcess(() => Sudoku.Interface);
    }
}
