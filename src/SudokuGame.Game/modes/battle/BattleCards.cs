using System.Globalization;
using SudokuGame.Game.Services.Platform;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>The player's own battle card and leaderboard entry, made from the battle record and the device's country.</summary>
public static class BattleCards
{
    /// <summary>The avatar sprite's name of an avatar number: "Avatar{n}".</summary>
    public static string AvatarName(int avatar) => "Avatar" + avatar.ToString(CultureInfo.InvariantCulture);

    public static BattlePlayerInfo Player(IBattleModel battle, BasePlatform platform) => new()
    {
        name = battle.Name ?? "",
        avatar = AvatarName(battle.Avatar),
        level = battle.Level,
        wins = battle.Wins,
        losses = battle.Losses,
        region = platform.GetISO3Country(),
    };

    /// <summary>The player as a leaderboard row: the season's trophies against the simulated players'.</summary>
    public static BattleLeaderboardPlayer LeaderboardEntry(IBattleModel battle, BasePlatform platform) => new()
    {
        Avatar = battle.Avatar,
        Level = battle.Level,
        Name = battle.Name ?? "",
        Region = platform.GetISO3Country(),
        Trophy = battle.SeasonTrophyCount,
    };
}
