using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay;

/// <summary>Selects a cell of the board.</summary>
public sealed class SelectCellCommand(int index) : AbstractCommand
{
    private readonly int mIndex = index;

    protected override void OnExecute() => GetSystem<ISudokuSystem>().SelectCell(mIndex);
}
