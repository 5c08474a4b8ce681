using System.Globalization;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>The fixed formats of battle texts: levels, player ids and leaderboard ranks.</summary>
public static class BattleFormats
{
    private const int ShownPlaces = 30;

    /// <summary>"LV.3": cards, the header and the result panels.</summary>
    public static string Level(int level) => "LV." + Number(level);

    /// <summary>"LV 3": opponents and leaderboard rows.</summary>
    public static string LevelSpaced(int level) => "LV " + Number(level);

    /// <summary>"lv.3": the battle tab's level badges.</summary>
    public static string LevelLower(int level) => "lv." + Number(level);

    /// <summary>"ID " and the battle name.</summary>
    public static string Id(string? name) => "ID " + name;

    /// <summary>A place up to 30 as its number, beyond as "30+", "100+" or "1k+".</summary>
    public static string Rank(int rank) => rank switch
    {
        <= ShownPlaces => Number(rank),
        < 100 => Number(ShownPlaces) + "+",
        < 1000 => "100+",
        _ => "1k+",
    };

    /// <summary>The ticket offer's rank: "No.12" within the shown places, else as <see cref="Rank"/>.</summary>
    public static string TicketRank(int rank) => rank <= ShownPlaces ? "No." + Number(rank) : Rank(rank);

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
