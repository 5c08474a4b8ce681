namespace SudokuGame.Game.Gameplay;

/// <summary>The localisation keys of the tips shown at a cell when a move is refused.</summary>
public static class TipsKey
{
    public const string FillCell = "fill.cell";
    public const string FillSolved = "fill.solved";
    public const string ClearCell = "clear.cell";
    public const string ClearSolved = "clear.solved";
}
