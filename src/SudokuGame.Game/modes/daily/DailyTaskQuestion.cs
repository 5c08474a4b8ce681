namespace SudokuGame.Game.Modes.Daily;

/// <summary>A row of the quiz tables "DailyTaskQuestions" and "DailyTaskQuestions2"; the texts are shown as they stand.</summary>
public sealed class DailyTaskQuestion
{
    public int ID;
    public string Question = "";
    public string Option1 = "";
    public string Option2 = "";
    public string Option3 = "";

    /// <summary>The key of the correct option: "A", "B" or "C", the keys of the quiz panel's three answer buttons.</summary>
    public string Answer = "";

    /// <summary>Festival rows only: the month and the day without leading zeros ("12-25").</summary>
    public string Date = "";
}
