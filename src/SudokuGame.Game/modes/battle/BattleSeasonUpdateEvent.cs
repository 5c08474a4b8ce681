/*
 * Carries the ended season's trophies, which CheckSeason reads before zeroing the counter.
 */
namespace SudokuGame.Game.Modes.Battle;

public sealed class BattleSeasonUpdateEvent(int lastSeasonTrophy)
{
    public int LastSeasonTrophyCount { get; } = lastSeasonTrophy;
}
