/*
 * Hands a cell index to the sudoku system, which does the selecting; SelectNumberCommand also
 * sends this command when the chosen number is dropped.
 */
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>Selects a cell of the board.</summary>
public sealed class SelectCellCommand(int index) : AbstractCommand
{
    private readonly int _index = index;

    protected override void OnExecute() => GetSystem<ISudokuSystem>().SelectCell(_index);
}
