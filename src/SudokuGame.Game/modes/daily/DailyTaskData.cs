/*
 * Holds the daily quiz's saved state and, in `Mend`, repairs lists and score that cannot be used
 * as they are.
 */
using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>The saved daily quiz; the field names are the saved format.</summary>
public sealed class DailyTaskData : ISavedRecord
{
    public List<DailyTaskDayData> DayDatas = [];
    public DateTime StartDate;
    public List<int> UsedQuestionIds = [];
    public int Score;
    public bool IsPanelShown;

    public void Mend(SavedFields fields)
    {
        // A null list has to become an empty one first, since the next call mends its records.
        fields.Usable(ref DayDatas, DayDatas != null, [], nameof(DayDatas));
        fields.Of(nameof(DayDatas)).Mend(DayDatas);
        fields.Usable(ref UsedQuestionIds, UsedQuestionIds != null, [], nameof(UsedQuestionIds));
        fields.Count(ref Score, nameof(Score));
    }
}
