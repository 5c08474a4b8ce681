using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>Erases a cell. The eraser button animates whatever the outcome; a refusal vibrates.</summary>
public sealed class ClearCellCommand(int index) : GameCommand
{
    private readonly int _index = index;

    protected override void OnExecute()
    {
        bool cleared = GetSystem<ISudokuSystem>().ClearCell(_index);
        AnimateProp(PropTypes.Eraser);
        if (!cleared)
        {
            Vibrate();
            return;
        }
        PlaySound(AudioConst.Erase);
        LogLevelEvent(EventConst.use_eraser);
    }
}
