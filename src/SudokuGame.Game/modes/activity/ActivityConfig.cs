namespace SudokuGame.Game.Modes.Activity;

/// <summary>A row of "Activity": an activity's id, its window as text ("yyyy-MM-dd HH:mm") and its kind (<see cref="ActivityType"/>).</summary>
public sealed class ActivityConfig
{
    public int activityId;
    public string startTime = "";
    public string endTime = "";
    public int activityType;
}
