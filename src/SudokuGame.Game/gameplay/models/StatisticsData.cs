namespace SudokuGame.Game.Gameplay.Models;

/// <summary>Per-difficulty statistics; times in whole seconds, a best time of 0 meaning none yet.</summary>
public sealed class StatisticsData
{
    public int gamesPlayed;
    public int gamesWon;
    public int bestTime;
    public int averageTime;
}
