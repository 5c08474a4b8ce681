using System.Globalization;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>
/// Starts a battle: a level of the mode, a simulated opponent made after the player's own record, and the tickets spent, all
/// before the advert and the matching animation. Play starts when the matching panel has matched the opponent.
/// </summary>
public sealed class NewBattleGameCommand(bool isMaster) : LevelStartCommand
{
    /// <summary>The share of normal battles played on a level of the battle table; the others are Easy levels of the player's group.</summary>
    private const double BattleTableShare = 0.4;

    /// <summary>A full stock of tickets; spending from it starts the recovery clock.</summary>
    private const int FullTickets = 3;

    private readonly bool _isMaster = isMaster;

    protected override void OnExecute()
    {
        var battle = GetModel<IBattleModel>();
        var battleSystem = GetSystem<IBattleSystem>();
        battle.IsMasterMode = _isMaster;
        var cells = LoadBattleLevel(battleSystem);
        if (cells == null)
        {
            RefuseStart();
            return;
        }
        StartBoard(cells);
        Level.LevelType = LevelType.Battle;
        battle.AIPlayerInfo = CreateOpponent(battle);
        if (battle.Tickets == FullTickets) battle.TicketRecoveryTime = Environment.Now.AddSeconds(CommonConst.BattleTicketsCD);
        battleSystem.AddTickets(-battle.GetTicketsCost);
        Player.PlayCountToday++;
        CountPlay();
        var parameters = LevelEventParams.Standard(Environment.EventParams, Level);
        parameters.Add(Environment.EventParams.GetParam("battleMode", battle.GetBattleModeName));
        Logger.LogEvent(EventConst.play_battle, parameters);
        LogPlayToday(PlayTodayEvents);
        if (Player.PlayCount == 1) LogFirstPlayLevel();
        SendCommand(new ShowInterAdCommand(EventConst.inter_newgame, () =>
        {
            ShowPanel(UIConst.GamePanel);
            ShowPanel(UIConst.BattleMatchPanel);
        }));
    }

    private string? LoadBattleLevel(IBattleSystem battleSystem)
    {
        var levels = GetSystem<ILevelSystem>();
        if (_isMaster)
        {
            var master = battleSystem.RandomMasterDifficultyLevel();
            return levels.LoadGrid(master.difficulty, master.level);
        }
        if (Random.NextDouble() < BattleTableShare)
        {
            var row = battleSystem.RandomDifficultyLevel();
            return levels.LoadGrid(levels.StringToDifficulty(row.difficulty), row.diffLevel);
        }
        return levels.LoadGrid(SudokuDifficulty.Easy);
    }

    /// <summary>A random opponent near the player: a level up to the player's while it is below 5, else within 4 of it; wins and losses within a fifth of the player's.</summary>
    private BattlePlayerInfo CreateOpponent(IBattleModel battle)
    {
        var config = battle.RandomPlayerConfig;
        int level = battle.Level < 5 ? Random.Next(1, battle.Level + 1) : Math.Max(1, battle.Level + Random.Next(-4, 5));
        return new BattlePlayerInfo
        {
            name = config.Name,
            region = config.Country,
            level = level,
            wins = NearCount(battle.Wins),
            losses = NearCount(battle.Losses),
            avatar = string.Format(CultureInfo.InvariantCulture, "Avatar{0}", Random.Next(1, 10)),
        };
    }

    private int NearCount(int count) => (int)Math.Ceiling(count * (0.8 + Random.NextDouble() * 0.4));
}
