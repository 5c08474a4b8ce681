namespace SudokuGame.Game.Modes.Daily;

/// <summary>The saved daily quiz; the field names are the saved format.</summary>
public sealed class DailyTaskData
{
    public List<DailyTaskDayData> DayDatas = [];
    public DateTime StartDate;
    public List<int> UsedQuestionIds = [];
    public int Score;
    public bool IsPanelShown;
}
