namespace SudokuGame.Game.Gameplay;

/// <summary>The highlight state of a board cell.</summary>
public enum CellStatus
{
    None = 0,
    Selected = 1,
    SameNumber = 2,
    SameUnit = 3,
    Wrong = 4,
}
