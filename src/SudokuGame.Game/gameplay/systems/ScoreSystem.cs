/*
 * Turns a win into points, player levels and a leaderboard entry. GameWinEvent triggers PassLevel,
 * which adds table points, bonuses and cell scores, credits them to the score model, lets LevelUp
 * spend them on levels and then reports the total. Score is the balance towards the next level,
 * while TotalScore is not reduced here.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Systems;

public sealed class ScoreSystem(GameEnvironment environment) : AbstractSystem, IScoreSystem
{
    /// <summary>
    /// Used for any pair of difficulty and difficulty level that the table below does not list.
    /// </summary>
    private const int UnlistedLevelPoints = 150;
    private const int NoMistakeBonus = 10;
    private const int NoHintBonus = 5;

    private readonly Dictionary<SudokuDifficulty, Dictionary<int, int>> _difficultyScores = new()
    {
        [SudokuDifficulty.Easy] = new() { [0] = 30, [1] = 35, [3] = 20, [4] = 25, [6] = 15, [7] = 10, [8] = 40, [9] = 45 },
        [SudokuDifficulty.Medium] = new()
        {
            [0] = 20, [7] = 25, [8] = 25, [9] = 30, [10] = 35, [11] = 40, [12] = 45, [13] = 55, [14] = 65, [15] = 70, [16] = 75,
            [17] = 80, [18] = 85, [19] = 90, [20] = 95, [103] = 50, [104] = 60,
        },
        [SudokuDifficulty.Hard] = new()
        {
            [0] = 35, [2] = 60, [3] = 75, [4] = 90, [5] = 30, [6] = 30, [8] = 65, [9] = 70, [11] = 40, [12] = 45, [13] = 50,
            [14] = 55, [71] = 100, [72] = 100, [303] = 75, [404] = 80,
        },
        [SudokuDifficulty.Expert] = new()
        {
            [0] = 45, [1] = 50, [2] = 60, [3] = 70, [4] = 80, [5] = 90, [6] = 40, [7] = 40, [8] = 100, [9] = 110,
        },
        [SudokuDifficulty.Extreme] = new() { [1] = 150, [2] = 150, [3] = 150, [4] = 150 },
        [SudokuDifficulty.Grid6x6] = new() { [0] = 10 },
        [SudokuDifficulty.Grid16x16] = new() { [0] = 300 },
    };

    /// <summary>
    /// Keeps the points of the latest main-game win; a win in another mode leaves it unchanged.
    /// </summary>
    public int CurrentAddedScore { get; private set; }

    protected override void OnInit() => RegisterEvent<GameWinEvent>(_ => PassLevel());

    /// <summary>
    /// Works only for main-game levels. A Hard level of difficulty level 11, won without mistakes
    /// or hints, earns 40 + 10 + 5 plus its cell scores.
    /// </summary>
    public void PassLevel()
    {
        var level = GetModel<ILevelModel>();
        if (!Architecture.CurrentLevelMode().IsMainGame) return;
        int points = BasePoints(level.CurrentDifficulty, level.CurrentDiffLevel);
        if (level.Mistakes == 0) points += NoMistakeBonus;
        if (level.HintCount == 0) points += NoHintBonus;
        points += level.GetTotalCellScore();
        var score = GetModel<IScoreModel>();
        score.Score += points;
        score.TotalScore += points;
        CurrentAddedScore = points;
        // Must follow the additions above, since it pays for levels out of Score. The report reads
        // TotalScore, which that spending does not touch.
        LevelUp(score);
        ReportScore();
    }

    public void ReportScore() =>
        environment.Leaderboards.ReportScore(GetModel<IScoreModel>().TotalScore, LeaderboardConst.ScoreLeaderboardID);

    private int BasePoints(SudokuDifficulty difficulty, int diffLevel) =>
        _difficultyScores.TryGetValue(difficulty, out var levels) && levels.TryGetValue(diffLevel, out var points)
            ? points
            : UnlistedLevelPoints;

    /// <summary>Each level costs its row's points; entering a new row earns a badge.</summary>
    private void LevelUp(IScoreModel score)
    {
        var row = score.Levels.Get(score.Level);
        // One win can raise several levels, and what is left carries over: with 130 points and
        // rows costing 50 and then 60, two levels are gained and 20 points remain if the third row
        // costs more than that. A missing first row ends the loop at once.
        while (row != null && score.Score >= row.Score)
        {
            score.Level++;
            score.Score -= row.Score;
            var next = score.Levels.Get(score.Level)!;
            // Consecutive levels can share a row, so a badge is earned only when the row's ID
            // changes, not at every level.
            if (next.ID != row.ID)
            {
                Logger.LogEvent(EventConst.collect_medal, [environment.EventParams.GetParam("level", score.Level)]);
                score.HasRedDot = true;
                score.HasNewBadge = true;
            }
            row = next;
        }
    }
}
