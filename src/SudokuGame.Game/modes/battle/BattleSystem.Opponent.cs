using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Models;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>
/// The simulated opponent's battle: its pace tables, chosen by the player's streak at each start, and its clock, which runs
/// on the wall clock from the battle's start so that time in the background is caught up in the first frame after.
/// </summary>
public sealed partial class BattleSystem
{
    /// <summary>Pace tables that tend to beat the player: every factor below 1 makes the opponent faster than the player.</summary>
    private static readonly float[][] loseSpeedFactorsList =
    [
        [0.7f, 0.6f, 0.8f, 0.7f, 0.5f],
        [0.6f, 0.5f, 0.4f, 0.6f, 0.5f],
        [0.4f, 0.6f, 0.3f, 0.5f, 0.4f],
        [0.3f, 0.4f, 0.2f, 0.3f, 0.2f],
        [0.2f, 0.1f, 0.1f, 0.2f, 0.15f],
        [0.1f, 0.15f, 0.05f, 0.1f, 0.2f],
    ];

    /// <summary>Pace tables that tend to lose: factors mostly above 1.</summary>
    private static readonly float[][] winSpeedFactorsList =
    [
        [1.2f, 1.0f, 0.9f, 1.3f, 1.4f],
        [1.1f, 1.3f, 1.5f, 1.2f, 1.4f],
        [0.9f, 1.3f, 1.2f, 1.4f, 0.9f],
        [1.5f, 1.2f, 1.0f, 1.1f, 1.4f],
        [1.3f, 1.2f, 0.9f, 1.1f, 1.5f],
        [1.4f, 1.6f, 1.8f, 1.6f, 1.8f],
        [1.8f, 1.7f, 1.9f, 1.7f, 1.8f],
    ];

    /// <summary>Weights of 0, 1, 2 and 3 planned mistakes.</summary>
    private static readonly int[] PlannedMistakeWeights = [74, 16, 10, 6];

    private BattleAIPlayer? _aiPlayer;

    /// <summary>The opponent of the running or last battle; null before the first start.</summary>
    public BattleAIPlayer? AIPlayer => _aiPlayer;

    /// <summary>
    /// Starts the battle's clock and its opponent, in this order of draws: the chance roll for the win tables, the table, the
    /// planned mistakes, then the opponent's start speed and mistake steps.
    /// </summary>
    public void Start()
    {
        var battle = Battle;
        battle.BattleStartTime = Now;
        var chance = WinTablesChance(battle.WinningStreak);
        var tables = chance >= Random01() ? winSpeedFactorsList : loseSpeedFactorsList;
        var factors = tables[Random.Next(0, tables.Length)];
        var mistakes = PlannedMistakeWeights.GetRandomWithWeight(Random);
        _aiPlayer = new BattleAIPlayer(Architecture, GetModel<ILevelModel>().EmptyCellCount, mistakes, factors, Random);
        _battleResult = null;
    }

    /// <summary>The player's average seconds per correctly filled cell sets the opponent's pace from its next step on.</summary>
    public void UpdateAISpeed(float playerAverageSpeed) => _aiPlayer?.SetSpeedWithAverage(playerAverageSpeed);

    /// <summary>
    /// Takes every opponent step that fell due since the battle started, each at the pace of its moment; the opponent's third
    /// mistake wins the battle for the player, its last cell loses it.
    /// </summary>
    public void CheckAIFill()
    {
        var opponent = _aiPlayer;
        if (opponent == null) return;
        var elapsed = (float)(Now - Battle.BattleStartTime).TotalSeconds;
        while (!opponent.IsOver)
        {
            var due = opponent.Timer + opponent.Speed;
            if (!(elapsed > due)) return;
            opponent.Timer = due;
            opponent.Fill();
            if (opponent.Mistakes >= MistakeLimit)
            {
                Win();
                return;
            }
            if (opponent.Filled >= opponent.TotalEmpty)
            {
                Lose();
                return;
            }
        }
    }

    /// <summary>The chance of meeting the win tables: the longer the winning streak the smaller, but a long losing streak also gets none.</summary>
    private static float WinTablesChance(int winningStreak) => winningStreak switch
    {
        >= 8 => 0f,
        7 => 0.1f,
        6 => 0.2f,
        5 => 0.25f,
        4 => 0.3f,
        3 => 0.45f,
        2 => 0.5f,
        1 => 0.65f,
        0 => 0.8f,
        -1 => 0.9f,
        -2 => 0.95f,
        -3 or -4 => 1f,
        _ => 0f,
    };
}
