namespace SudokuGame.Game.Modes.Battle;

/// <summary>Seasons: fixed 30-day windows counted from one epoch, the same for every player.</summary>
public sealed partial class BattleSystem
{
    public const int SeasonDays = 30;

    /// <summary>Local midnight of the first season's first day.</summary>
    private static readonly DateTime startDate = new(2022, 4, 21);

    /// <summary>
    /// Starts the season that holds today when the saved one is over or none exists: the season's counters start at 0, a new
    /// board is built and <see cref="BattleSeasonUpdateEvent"/> tells the last season's trophies. A season without
    /// a board gets one. A player away for several seasons lands in the current one.
    /// </summary>
    public void CheckSeason()
    {
        var battle = Battle;
        var now = Now;
        if (now < battle.SeasonStartDate || now > battle.SeasonEndDate)
        {
            var season = (int)Math.Floor((now.Date - startDate).TotalDays / SeasonDays);
            battle.SeasonStartDate = startDate.AddDays(SeasonDays * season);
            battle.SeasonEndDate = battle.SeasonStartDate.AddDays(SeasonDays);
            var lastSeasonTrophies = battle.SeasonTrophyCount;
            battle.SeasonTrophyCount = 0;
            battle.Wins = 0;
            battle.Losses = 0;
            battle.LeaderboardRefreshDate = battle.SeasonStartDate.AddDays(1);
            SeasonRefreshLeaderboard();
            SendEvent(new BattleSeasonUpdateEvent(lastSeasonTrophies));
            battle.Save();
        }
        if (battle.BattleLeaderboardPlayers.Count > 0) return;
        battle.LeaderboardRefreshDate = battle.SeasonStartDate.AddDays(1);
        SeasonRefreshLeaderboard();
        battle.Save();
    }
}
