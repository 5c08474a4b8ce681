namespace SudokuGame.Game.Screen;

/// <summary>Where the share panel was opened from; it picks the boasts the text is drawn from.</summary>
public static class SharePlace
{
    /// <summary>A level's result panel, and the daily calendar.</summary>
    public const int Result = 0;

    /// <summary>The statistics, the score leaderboard, the badges and the activities' trophies, pictures and stamps.</summary>
    public const int Records = 1;

    /// <summary>The tutorial's win.</summary>
    public const int Tutorial = 2;
}
