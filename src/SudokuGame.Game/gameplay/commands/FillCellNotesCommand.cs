using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>Toggles a note in a cell. Only an added note sounds and counts; the level's first one is logged.</summary>
public sealed class FillCellNotesCommand(int index, int number) : GameCommand
{
    private readonly int _index = index;
    private readonly int _number = number;

    protected override void OnExecute()
    {
        if (GetSystem<ISudokuSystem>().FillCellNotes(_index, _number) != NoteResult.Added) return;
        PlaySound(AudioConst.Pencil);
        var level = GetModel<ILevelModel>();
        level.PencilCount++;
        if (level.PencilCount == 1) LogLevelEvent(EventConst.use_pencil);
    }
}
