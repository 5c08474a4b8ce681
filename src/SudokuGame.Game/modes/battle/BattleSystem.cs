using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>
/// The battle rules: tickets and their recovery, the battle levels, the opponent's clock, the outcome of each battle, the
/// seasons and the season's simulated leaderboard. It keeps no saved state: all it changes lives in the battle model.
/// Time rules read the environment's clock and every draw comes from the environment's random source.
/// </summary>
public sealed partial class BattleSystem(GameEnvironment environment) : AbstractSystem, IBattleSystem
{
    public const string DifficultyLevelsTable = "DifficultyLevelsBattle";

    private static readonly Dictionary<SudokuDifficultyLevel, int> m_MasterDifficultyLevelWeights = new()
    {
        [new SudokuDifficultyLevel(SudokuDifficulty.Medium, 11)] = 25,
        [new SudokuDifficultyLevel(SudokuDifficulty.Medium, 12)] = 25,
        [new SudokuDifficultyLevel(SudokuDifficulty.Hard, 0)] = 5,
        [new SudokuDifficultyLevel(SudokuDifficulty.Hard, 5)] = 18,
        [new SudokuDifficultyLevel(SudokuDifficulty.Hard, 6)] = 18,
    };

    private List<DRDifficultyLevelsBattle> _difficultyLevels = [];

    /// <summary>The difficulty levels that master battles are drawn from, with their weights, in drawing order.</summary>
    public static IReadOnlyDictionary<SudokuDifficultyLevel, int> MasterDifficultyLevelWeights => m_MasterDifficultyLevelWeights;

    private IBattleModel Battle => GetModel<IBattleModel>();

    private Random Random => environment.Random;

    private DateTime Now => environment.Now;

    protected override void OnInit()
    {
        RegisterEvent<UpdateEvent>(RecoverTicket);
        _difficultyLevels = Tables.LoadOrEmpty<DRDifficultyLevelsBattle>(GetUtility<ITableUtility>(), DifficultyLevelsTable, environment.Log);
    }

    public void AddTickets(int addNumber)
    {
        var battle = Battle;
        battle.Tickets += addNumber;
        SendEvent<BattleTicketsUpdateEvent>();
        battle.Save();
    }

    /// <summary>A normal battle's level row; a table that could not be read gives Easy level 0.</summary>
    public DRDifficultyLevelsBattle RandomDifficultyLevel() =>
        _difficultyLevels.Count == 0 ? new DRDifficultyLevelsBattle { difficulty = "Easy" } : _difficultyLevels.GetRandom(Random);

    /// <summary>A master battle's difficulty level, drawn by weight; a copy, so the caller may change it.</summary>
    public SudokuDifficultyLevel RandomMasterDifficultyLevel()
    {
        var pick = m_MasterDifficultyLevelWeights.GetRandomWithWeight(Random);
        return new SudokuDifficultyLevel(pick.difficulty, pick.level);
    }

    /// <summary>
    /// One ticket per frame at most while the player holds fewer than three: the next due time counts on from the last, so after
    /// a long absence every frame pays one more until the stock is full.
    /// </summary>
    private void RecoverTicket(UpdateEvent e)
    {
        var battle = Battle;
        if (battle.Tickets >= BattleModel.MaxTickets) return;
        if (Now <= battle.TicketRecoveryTime) return;
        battle.TicketRecoveryTime = battle.TicketRecoveryTime.AddSeconds(CommonConst.BattleTicketsCD);
        AddTickets(1);
    }

    /// <summary>A uniform draw from 0 to 1.</summary>
    private float Random01() => (float)Random.NextDouble();
}
