using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>Chooses the number of number-first input (0 drops it); dropping it recomputes the highlights of the selected cell.</summary>
public sealed class SelectNumberCommand(int number) : AbstractCommand
{
    public int Number { get; } = number;

    protected override void OnExecute()
    {
        var board = GetModel<ISudokuModel>();
        board.NumberSelected = Number;
        if (Number == 0 && board.CellSelected != null) SendCommand(new SelectCellCommand(board.CellSelected.Index));
        SendEvent(new SelectNumberEvent(Number));
    }
}
