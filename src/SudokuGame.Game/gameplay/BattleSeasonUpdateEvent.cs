/*
 * Carries a trophy number for the last season, set only at construction.
 */
namespace SudokuGame.Game.Gameplay;

public sealed class BattleSeasonUpdateEvent(int lastSeasonTrophy)
{
    public int LastSeasonTrophyCount { get; } = lastSeasonTrophy;
}
