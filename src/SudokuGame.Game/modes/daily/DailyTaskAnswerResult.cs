namespace SudokuGame.Game.Modes.Daily;

/// <summary>What an answer to the day's question did.</summary>
public enum DailyTaskAnswerResult
{
    /// <summary>The day was already answered correctly; nothing changed.</summary>
    AlreadyCorrect,

    /// <summary>A wrong answer stands; a retry must clear it first. Nothing changed.</summary>
    RetryFirst,

    /// <summary>Answered correctly; the day's crowns were added.</summary>
    Correct,

    /// <summary>Answered wrongly.</summary>
    Wrong,
}
