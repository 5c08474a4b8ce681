using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>Undoes the last recorded move. The undo button animates first; an empty history vibrates.</summary>
public sealed class UndoCommand : GameCommand
{
    protected override void OnExecute()
    {
        AnimateProp(PropTypes.Undo);
        if (!GetSystem<ISudokuSystem>().Undo())
        {
            Vibrate();
            return;
        }
        PlaySound(AudioConst.Undo);
        LogLevelEvent(EventConst.use_undo);
    }
}
