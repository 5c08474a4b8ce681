namespace SudokuGame.Game.Gameplay;

/// <summary>A row of the table "CalendarCopy": the text shown for a day; rows are used by position.</summary>
public sealed class DRCalendarCopy
{
    public int ID;
    public string Content = "";
}
