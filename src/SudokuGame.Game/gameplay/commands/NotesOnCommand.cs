using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Models;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>Switches notes mode; switching it on also sounds and animates the notes button.</summary>
public sealed class NotesOnCommand : GameCommand
{
    protected override void OnExecute()
    {
        var board = GetModel<ISudokuModel>();
        board.NotesOn = !board.NotesOn;
        SendEvent(new NotesOnEvent(board.NotesOn));
        if (!board.NotesOn) return;
        PlaySound(AudioConst.Pencil);
        AnimateProp(PropTypes.Notes);
    }
}
