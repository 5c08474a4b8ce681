namespace SudokuGame.Game.Gameplay;

public static class CommonConst
{
    /// <summary>The first day of the daily challenge; no earlier date can be chosen.</summary>
    public static readonly DateTime DailyChallengeStartDate = new(2022, 1, 1);

    /// <summary>The reference day of the day's featured mode: whole days since it, modulo 4, pick the mode.</summary>
    public static readonly DateTime TimeRaceStartDate = new(2022, 6, 8);

    /// <summary>Seconds for one battle ticket to recover.</summary>
    public const int BattleTicketsCD = 600;

    /// <summary>Top scores loaded from a leaderboard.</summary>
    public const int MAX_LEADERBOARD_COUNT = 30;

    /// <summary>The interstitial cool-down in seconds.</summary>
    public const int INTERSTITIAL_AD_CD = 5;
}
