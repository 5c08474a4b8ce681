using System.Globalization;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>
/// The tables of the daily challenge: which difficulty level a new date's puzzle comes from, and how many players completed a
/// puzzle; that one, the largest, is read when first asked.
/// </summary>
public sealed partial class DailyChallengeModel
{
    public const string DifficultyTable = "DifficultyDailyChallenge";
    public const string RoundTable = "DifficultyDailyChallengeRound";
    public const string CompleteTable = "DCLevelComplete";

    /// <summary>The player type whose rows serve a player type the table lacks.</summary>
    public const int DefaultPlayerType = 1;

    /// <summary>From this many won levels on, the round table chooses instead of the player type.</summary>
    public const int RoundsFromCompletedLevels = 20;

    private Dictionary<string, float>? _completePercentages;

    /// <summary>Player type to (row, weight), rows in table order.</summary>
    public Dictionary<int, Dictionary<DRDifficultyDailyChallenge, int>> DifficultyWeights { get; } = [];

    /// <summary>Round to (row, weight), rows in table order.</summary>
    public Dictionary<int, Dictionary<DRDifficultyDailyChallengeRound, int>> DifficultyWeightsRound { get; } = [];

    private void LoadTables()
    {
        var tables = GetUtility<ITableUtility>();
        foreach (var row in Tables.LoadOrEmpty<DRDifficultyDailyChallenge>(tables, DifficultyTable, environment.Log))
            GetOrAdd(DifficultyWeights, row.playerType)[row] = row.weight;
        foreach (var row in Tables.LoadOrEmpty<DRDifficultyDailyChallengeRound>(tables, RoundTable, environment.Log))
            GetOrAdd(DifficultyWeightsRound, row.round)[row] = row.weight;
    }

    private Dictionary<string, float> CompletePercentages => _completePercentages ??= LoadCompletePercentages();

    private Dictionary<string, float> LoadCompletePercentages()
    {
        try
        {
            return GetUtility<ITableUtility>().LoadTable<Dictionary<string, float>>(CompleteTable);
        }
        catch (TableLoadException e)
        {
            environment.Log.Error(e.Message);
            return [];
        }
    }

    /// <summary>
    /// The difficulty level of a new date's puzzle, drawn by weight from the injected dice: below 20 won levels from the rows of the
    /// player's type (type 1 when the table has no rows for it), from then on from the smallest round above the won levels. A count at
    /// or above every round draws from the largest round. Null only when the tables give no row to draw.
    /// </summary>
    public SudokuDifficultyLevel? ChooseNewLevel(int playerType, int totalCompleteLevel)
    {
        if (totalCompleteLevel < RoundsFromCompletedLevels)
        {
            var row = Draw(DifficultyWeights.GetValueOrDefault(playerType)) ?? Draw(DifficultyWeights.GetValueOrDefault(DefaultPlayerType));
            return row == null ? null : LevelOf(row.difficulty, row.diffLevel);
        }
        var roundRow = Draw(RoundWeightsFor(totalCompleteLevel));
        return roundRow == null ? null : LevelOf(roundRow.difficulty, roundRow.diffLevel);
    }

    /// <summary>The share of players, in percent, that completed the puzzle; 0 when the table has no entry for it.</summary>
    public float GetLevelCompletePercentage(SudokuDifficulty difficulty, int diffLevel, int levelId) =>
        CompletePercentages.GetValueOrDefault(string.Format(CultureInfo.InvariantCulture, "{0}-{1}-{2}", difficulty, diffLevel, levelId));

    private Dictionary<DRDifficultyDailyChallengeRound, int>? RoundWeightsFor(int totalCompleteLevel)
    {
        int? chosen = null, largest = null;
        foreach (var round in DifficultyWeightsRound.Keys)
        {
            if (round > totalCompleteLevel && (chosen == null || round < chosen)) chosen = round;
            if (largest == null || round > largest) largest = round;
        }
        var key = chosen ?? largest;
        return key == null ? null : DifficultyWeightsRound[key.Value];
    }

    private TRow? Draw<TRow>(Dictionary<TRow, int>? weights) where TRow : class
    {
        if (weights == null) return null;
        var total = 0;
        foreach (var weight in weights.Values)
        {
            if (weight < 0) return null;
            total += weight;
        }
        return total > 0 ? weights.GetRandomWithWeight(environment.Random) : null;
    }

    /// <summary>A difficulty by its table name ("Easy" ... "6x6", "16x16", "Extreme"); any other text is Easy.</summary>
    private static SudokuDifficultyLevel LevelOf(string difficulty, int diffLevel)
    {
        for (var i = 0; i < StringConst.difficultyNames.Count; i++)
        {
            if (StringConst.difficultyNames[i] == difficulty) return new SudokuDifficultyLevel((SudokuDifficulty)i, diffLevel);
        }
        return new SudokuDifficultyLevel(SudokuDifficulty.Easy, diffLevel);
    }

    private static Dictionary<TRow, int> GetOrAdd<TRow>(Dictionary<int, Dictionary<TRow, int>> map, int key) where TRow : notnull
    {
        if (!map.TryGetValue(key, out var inner)) map[key] = inner = [];
        return inner;
    }
}
