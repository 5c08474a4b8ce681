using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Editor;

/// <summary>Hands one solver step to the running game as if the player had made it: a placed number is filled, removed notes are struck.</summary>
public static class BoardStep
{
    public static void Send(IController controller, SolveResult step)
    {
        if (step is IndirectSolveResult { RemovedCandidates: { } removed }) controller.SendCommand(new RemoveCandidatesCommand(removed));
        else if (step.Cell is { } cell) controller.SendCommand(new FillNumberCommand(cell.Index, step.Value));
    }
}
