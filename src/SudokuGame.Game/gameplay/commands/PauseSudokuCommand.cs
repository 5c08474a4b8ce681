using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>Pauses (true) or resumes (false) the running level; a paused level's clock stands still.</summary>
public sealed class PauseSudokuCommand(bool paused) : AbstractCommand
{
    private readonly bool _puased = paused;

    protected override void OnExecute()
    {
        GetModel<ILevelModel>().Paused = _puased;
        SendEvent(new PauseSudokuEvent(_puased));
    }
}
