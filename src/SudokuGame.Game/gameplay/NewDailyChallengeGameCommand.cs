using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Modes;
using SudokuGame.Game.Services;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Gameplay;

/// <summary>
/// Starts the daily challenge of a date: its day record resumed while it has hearts left and is not won, played again from its
/// givens otherwise, and on the date's first start a new level chosen by weight for the player. The challenge's date becomes
/// this date, so that the save writes this day's record.
/// </summary>
public sealed class NewDailyChallengeGameCommand(DateTime dateTime) : LevelStartCommand
{
    /// <summary>Below this many completed levels the daily level is chosen by the player's type, from it on by rounds of completions.</summary>
    private const int RoundsFromCompletions = 20;

    private const int DefaultPlayerType = 1;

    private readonly DateTime mDateTime = dateTime;

    protected override void OnExecute()
    {
        var daily = GetModel<DailyChallengeModel>();
        var record = daily.GetDailyData(mDateTime);
        bool isNewGame;
        // A record without a readable level is replaced by a new start of its date.
        if (record != null && LevelTexts.IsValid(record.baseGrid)) isNewGame = Resume(record);
        else if (StartNew(daily)) isNewGame = true;
        else return;
        daily.CurrentDate = mDateTime.Date;
        OpenGame(isNewGame ? EventConst.inter_newgame : EventConst.inter_continue, isNewGame);
        LogLevelEvent(EventConst.play_daily);
        if (!isNewGame) return;
        Logger.LogEvent(EventConst.round_daily, []);
        CountNewPlay(firstPlayEvent: EventConst.first_play_daily);
    }

    /// <summary>The day's record made the running level; true when it is played again from its givens.</summary>
    private bool Resume(DailyData record)
    {
        var levelData = RecordOrNew(record.levelData, record.baseGrid, new SudokuDifficultyLevel(SudokuDifficulty.Easy, 0));
        record.levelData = levelData;
        bool goesOn = !levelData.isWin && levelData.hearts > 0 && record.currentGrid != null;
        if (!goesOn) Logger.LogEvent(EventConst.restart_daily, []);
        RestoreRecord(record.baseGrid, levelData, goesOn ? record.currentGrid : null, record.histories);
        Level.LevelType = LevelType.DailyChallenge;
        return !goesOn;
    }

    /// <summary>The date's first start: a level chosen by weight and a new day record holding its givens; false when none can be loaded.</summary>
    private bool StartNew(DailyChallengeModel daily)
    {
        var choice = ChooseDifficulty(daily);
        if (choice == null)
        {
            Environment.Log.Error("The daily challenge tables give no difficulty for this player; no daily level is started.");
            return false;
        }
        var cells = StartLevel(GetSystem<ILevelSystem>().StringToDifficulty(choice.Value.Difficulty), choice.Value.DiffLevel);
        if (cells == null) return false;
        Level.LevelType = LevelType.DailyChallenge;
        daily.AddDailyData(new DailyData { date = mDateTime.Date, baseGrid = cells });
        return true;
    }

    private (string Difficulty, int DiffLevel)? ChooseDifficulty(DailyChallengeModel daily)
    {
        var player = Player;
        if (player.TotalCompleteLevel < RoundsFromCompletions)
        {
            var weights = daily.DifficultyWeights.GetValueOrDefault(player.PlayerType);
            if (weights == null || weights.Count == 0) weights = daily.DifficultyWeights.GetValueOrDefault(DefaultPlayerType);
            if (weights == null || weights.Count == 0) return null;
            var row = weights.GetRandomWithWeight(Random);
            return (row.difficulty, row.diffLevel);
        }
        var round = RoundOf(daily.DifficultyWeightsRound.Keys, player.TotalCompleteLevel);
        if (round == null || daily.DifficultyWeightsRound[round.Value].Count == 0) return null;
        var roundRow = daily.DifficultyWeightsRound[round.Value].GetRandomWithWeight(Random);
        return (roundRow.difficulty, roundRow.diffLevel);
    }

    /// <summary>The smallest round above the completions; past the last round, the last round.</summary>
    private static int? RoundOf(IEnumerable<int> rounds, int completions)
    {
        int? above = null, last = null;
        foreach (var round in rounds)
        {
            if (round > completions && (above == null || round < above)) above = round;
            if (last == null || round > last) last = round;
        }
        return above ?? last;
    }
}
