namespace SudokuGame.Game.Gameplay;

/// <summary>One board cell: its place and its highlight.</summary>
public interface ICellModel
{
    int Index { get; }

    int Row { get; }

    int Col { get; }

    CellStatus Status { get; }
}
