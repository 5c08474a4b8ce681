using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>One day of the quiz streak; the field names are the saved format.</summary>
public sealed class DailyTaskDayData : ISavedRecord
{
    /// <summary>The day index; 0 is the streak's start date.</summary>
    public int Day;

    /// <summary>An answer was given this day, right or wrong.</summary>
    public bool HasSigned;

    /// <summary>The key of the option last chosen; emptied again by a retry.</summary>
    public string Answer = "";

    /// <summary>The question comes from the festival table.</summary>
    public bool IsFestival;

    public int QuestionId;

    /// <summary>The chosen key is the question's answer; false when the question is no longer in its table.</summary>
    public bool IsCorrectAnswer(TableDailyTaskQuestions questions) =>
        questions.GetQuestion(QuestionId, IsFestival) is { } question && question.Answer == Answer;

    public void Mend(SavedFields fields)
    {
        fields.Count(ref Day, nameof(Day));
        fields.Usable(ref Answer, Answer != null, "", nameof(Answer));
    }
}
