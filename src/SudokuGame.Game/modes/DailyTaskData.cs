/*
 * Holds the daily quiz's progress as one object that DailyTaskModel loads and saves whole.
 */
namespace SudokuGame.Game.Modes;

/// <summary>The daily quiz record.</summary>
public sealed class DailyTaskData
{
    public DateTime StartDate;
    public List<int> DayDatas = [];
    public List<int> UsedQuestionIds = [];
    public int Score;
    public bool IsPanelShown;
}
