/*
 * Holds the player's score level, points, running total and badge flags, and keeps them under one
 * storage key. Initialisation reads the level table, then the saved record; changes to the
 * properties reach storage only when Save is called.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Models;

public sealed class ScoreModel(GameEnvironment environment) : AbstractModel, IScoreModel
{
    public static readonly string s_SaveKey = "score_system";

    private bool _generatedTotalScore;

    public int Level { get; set; }

    public int Score { get; set; }

    public int TotalScore { get; set; }

    public bool HasRedDot { get; set; }

    /// <summary>
    /// Left out of the saved record, so it starts false with every new model.
    /// </summary>
    public bool HasNewBadge { get; set; }

    public TableScoreSystemLevels Levels { get; } = new();

    protected override void OnInit()
    {
        Levels.Initialize(GetUtility<ITableUtility>(), environment.Log);
        var data = SavedRecords.Load(GetUtility<IStorageUtility>(), s_SaveKey, null, new ScoreData(), environment.Log);
        Level = data.level;
        Score = data.score;
        TotalScore = data.totalScore;
        HasRedDot = data.hasRedDot;
        _generatedTotalScore = data.generatedTotalScore;
        // A record without the flag gets its total derived once, from the table's total for the
        // level plus the current points, and is saved at once so that later starts keep the stored
        // total.
        if (_generatedTotalScore) return;
        TotalScore = Levels.GetTotalScore(Level) + Score;
        _generatedTotalScore = true;
        Save();
    }

    public void Save() => GetUtility<IStorageUtility>().Save(s_SaveKey, new ScoreData
    {
        level = Level,
        score = Score,
        totalScore = TotalScore,
        hasRedDot = HasRedDot,
        generatedTotalScore = _generatedTotalScore,
    });
}
