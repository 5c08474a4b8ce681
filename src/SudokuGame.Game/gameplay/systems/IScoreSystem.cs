using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Systems;

/// <summary>The points of a won classic level and the score levels they buy.</summary>
public interface IScoreSystem : ISystem
{
    /// <summary>The points of the last win.</summary>
    int CurrentAddedScore { get; }

    void PassLevel();

    /// <summary>Reports the total score to the score leaderboard.</summary>
    void ReportScore();
}
