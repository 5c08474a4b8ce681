namespace SudokuGame.Game.Gameplay.Models;

/// <summary>The saved score state.</summary>
public sealed class ScoreData
{
    public int level;
    public int score;
    public int totalScore;
    public bool hasRedDot;
    public bool generatedTotalScore;
}
