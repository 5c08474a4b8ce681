using SudokuGame.Game.Gameplay.Systems;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>
/// Saves the player record, the daily quiz and the running level into the record of its kind, as the level's mode keeps it: the
/// main game for a classic level, the day, piece or tour record for a mode level; battle and time-race levels are never saved.
/// A mode record is written only from the board of its own level, so that a record chosen after the level began (another date,
/// another piece) is not overwritten.
/// </summary>
public sealed class SaveDataCommand : GameCommand
{
    protected override void OnExecute() => GetSystem<IAutosaveSystem>().SaveNow();
}
