using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay;

/// <summary>One cell of the current board; made by the board state, never registered in the architecture.</summary>
public sealed class CellModel(int index, int row, int col) : AbstractModel, ICellModel
{
    public int Index { get; } = index;

    public int Row { get; } = row;

    public int Col { get; } = col;

    /// <summary>Written by the board operations, drawn by the cell views.</summary>
    public CellStatus Status { get; set; }

    protected override void OnInit()
    {
    }
}
