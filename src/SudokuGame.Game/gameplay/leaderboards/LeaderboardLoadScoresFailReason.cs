namespace SudokuGame.Game.Gameplay.Leaderboards;

public enum LeaderboardLoadScoresFailReason
{
    /// <summary>The client returned invalid data.</summary>
    Undefined = 0,

    /// <summary>The player is not signed in.</summary>
    Unauthenticated = 1,

    /// <summary>Valid data, but the player has no score on this leaderboard.</summary>
    UnreachedMinScore = 2,
}
