/*
 * Keeps the score state between launches; Mend runs after a load and checks the three numbers,
 * while either value of a flag is valid.
 */
using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Gameplay.Models;

/// <summary>The saved score state.</summary>
public sealed class ScoreData : ISavedRecord
{
    public int level;
    public int score;
    public int totalScore;
    public bool hasRedDot;
    public bool generatedTotalScore;

    public void Mend(SavedFields fields)
    {
        fields.Count(ref level, nameof(level));
        fields.Count(ref score, nameof(score));
        fields.Count(ref totalScore, nameof(totalScore));
    }
}
