using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>The outcome of a battle: trophies, level, season counters and streaks, the leaderboard's growth, the event and the save.</summary>
public sealed partial class BattleSystem
{
    /// <summary>Three mistakes end a battle, the opponent's as a win for the player, the player's as a fail.</summary>
    public const int MistakeLimit = 3;

    private const int BattlesMilestone = 100;

    private BattleResult? _battleResult;

    /// <summary>The last finished battle's result; null from <see cref="Start"/> until the outcome.</summary>
    public BattleResult? GetBattleResult() => _battleResult;

    /// <summary>
    /// Ends the running battle as won: by the player's completed board, or by the opponent's third mistake. A battle that
    /// already has its outcome keeps it.
    /// </summary>
    public void Win()
    {
        if (_battleResult != null) return;
        if (_aiPlayer != null) _aiPlayer.IsOver = true;
        var overType = _aiPlayer is { Mistakes: >= MistakeLimit } ? BattleOverType.AIFail : BattleOverType.Complete;
        var battle = Battle;
        var trophies = WinTrophies(GetModel<ILevelModel>().Mistakes, battle.IsMasterMode);
        battle.TrophyCount += trophies;
        battle.SeasonTrophyCount += trophies;
        battle.Wins++;
        CountFinishedBattle(battle);
        battle.WinningStreak = Math.Max(battle.WinningStreak, 0) + 1;
        _battleResult = new BattleResult(trophies, overType);
        battle.WinningStreakDaily++;
        battle.PlayCountDaily++;
        Finish(battle, _battleResult, EventConst.win_battle);
    }

    /// <summary>
    /// Ends the running battle as lost: the opponent completed its cells, the player's hearts are spent, or the player left. A
    /// battle that already has its outcome keeps it.
    /// </summary>
    public void Lose()
    {
        if (_battleResult != null) return;
        if (_aiPlayer != null) _aiPlayer.IsOver = true;
        var level = GetModel<ILevelModel>();
        var failed = level.Mistakes >= MistakeLimit;
        var trophies = failed ? -18 : LossTrophies(GetModel<ISudokuModel>().GetFilledCount() / (float)level.EmptyCellCount);
        var battle = Battle;
        battle.TrophyCount += trophies;
        battle.SeasonTrophyCount += trophies;
        battle.Losses++;
        CountFinishedBattle(battle);
        battle.WinningStreak = Math.Min(battle.WinningStreak, 0) - 1;
        _battleResult = new BattleResult(trophies, failed ? BattleOverType.Fail : BattleOverType.AIComplete);
        battle.WinningStreakDaily = 0;
        battle.PlayCountDaily++;
        Finish(battle, _battleResult, EventConst.lose_battle);
    }

    /// <summary>Trophies of a win by the player's wrong fills in this battle.</summary>
    private static int WinTrophies(int mistakes, bool master) => mistakes switch
    {
        0 => master ? 35 : 20,
        1 => master ? 25 : 15,
        _ => master ? 15 : 10,
    };

    /// <summary>Trophies of a loss with fewer than three wrong fills, by the share of the empty cells the player filled.</summary>
    private static int LossTrophies(float filledShare) => filledShare >= 0.75f ? -5 : filledShare >= 0.5f ? -10 : -15;

    private static void CountFinishedBattle(IBattleModel battle)
    {
        battle.TotalCompletes++;
        if (battle.TotalCompletes == BattlesMilestone) Logger.LogEvent(EventConst.battle100, []);
    }

    private void Finish(IBattleModel battle, BattleResult result, string outcomeEvent)
    {
        RoundRefreshLeaderboard();
        SendEvent(new BattleGameOverEvent(result.OverType, result.AddTrophyCount));
        battle.Save();
        LogOutcome(EventConst.complete_battle, battle);
        LogOutcome(outcomeEvent, battle);
    }

    private void LogOutcome(string eventName, IBattleModel battle)
    {
        var factory = environment.EventParams;
        var parameters = LevelEventParams.WithCostAndMistakes(factory, GetModel<ILevelModel>());
        parameters.Add(factory.GetParam("userType", GetModel<IPlayerModel>().PlayerType));
        parameters.Add(factory.GetParam("battleLevel", battle.Level));
        parameters.Add(factory.GetParam("trophyCount", battle.SeasonTrophyCount));
        parameters.Add(factory.GetParam("battleWins", battle.Wins));
        parameters.Add(factory.GetParam("battleLosses", battle.Losses));
        parameters.Add(factory.GetParam("battleMode", battle.GetBattleModeName));
        Logger.LogEvent(eventName, parameters);
    }
}
