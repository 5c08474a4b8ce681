using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>
/// Fills every empty cell's notes and spends one automatic-notes prop. With none left it offers a rewarded advert for one more,
/// which fills nothing: the player presses the button again.
/// </summary>
public sealed class AutoNotesCommand : GameCommand
{
    protected override void OnExecute()
    {
        var player = GetModel<IPlayerModel>();
        if (player.AutoNotesNumber <= 0)
        {
            SendCommand(new ShowRvCommand(EventConst.RV_auto_pencil, () => player.AddAutoNotes(1)));
            return;
        }
        GetSystem<ISudokuSystem>().AutoNotes();
        AnimateProp(PropTypes.AutoNotes);
        player.AddAutoNotes(-1);
        GetModel<ILevelModel>().AutoPencilCount++;
        LogLevelEvent(EventConst.use_auto_pencil);
        player.AddPropUsedCount(PropTypes.AutoNotes);
    }
}
