using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Gameplay.Models;

/// <summary>Per-difficulty statistics; times in whole seconds, a best time of 0 meaning none yet.</summary>
public sealed class StatisticsData : ISavedRecord
{
    public int gamesPlayed;
    public int gamesWon;
    public int bestTime;
    public int averageTime;

    public void Mend(SavedFields fields)
    {
        fields.Count(ref gamesPlayed, nameof(gamesPlayed));
        fields.Count(ref gamesWon, nameof(gamesWon));
        fields.Count(ref bestTime, nameof(bestTime));
        fields.Count(ref averageTime, nameof(averageTime));
    }
}
