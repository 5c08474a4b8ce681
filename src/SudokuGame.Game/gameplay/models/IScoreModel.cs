using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Models;

/// <summary>The player's score: levels completed, points toward the next, every point ever earned, and the badge marks.</summary>
public interface IScoreModel : IModel
{
    int Level { get; set; }

    int Score { get; set; }

    int TotalScore { get; set; }

    bool HasRedDot { get; set; }

    bool HasNewBadge { get; set; }

    void Save();

    /// <summary>The score-level tables, for the rules and for the screens that show titles and badges.</summary>
    TableScoreSystemLevels Levels { get; }
}
