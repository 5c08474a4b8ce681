namespace SudokuGame.Game.Gameplay;

/// <summary>What <see cref="ISudokuSystem.FillCellNotes"/> did with a note.</summary>
public static class NoteResult
{
    public const int Refused = 0;
    public const int Added = 1;
    public const int Removed = 2;
}
