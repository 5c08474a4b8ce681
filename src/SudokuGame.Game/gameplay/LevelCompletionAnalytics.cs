/*
 * Turns one won level into a series of analytics events. LogCompleteLevel sends the first-win pair
 * when the player's total is 1, then the general, per-difficulty and mode completions, and ends
 * with the milestones. The total must already include this win, so it has to be raised before the
 * call.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Services;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay;

/// <summary>The analytics of a won level: first completion, the completion by difficulty and kind, and total-count milestones.</summary>
internal static class LevelCompletionAnalytics
{
    /// <summary>
    /// A total must equal an entry exactly: 5 logs a round event, 4 logs none.
    /// </summary>
    private static readonly int[] RoundMilestones = [2, 3, 5, 8, 10, 20, 40, 60, 80, 100, 120, 140, 160, 180, 200];
    /// <summary>
    /// Has to be in RoundMilestones too, because other totals return before this check.
    /// </summary>
    private const int DifficultyMilestone = 100;

    public static void LogCompleteLevel(ILevelModel level, IPlayerModel player, ILevelMode mode, IArchitecture game)
    {
        var difficulty = level.CurrentDifficulty;
        var p = new LevelCompletionParams(level, player, mode);
        if (player.TotalCompleteLevel == 1)
        {
            // The mode's own event name wins; a null one falls back to a name such as
            // "first_complete_easy".
            Logger.LogEvent(mode.FirstCompletionEvent ?? "first_complete_" + DifficultyWord(difficulty), []);
            Logger.LogEvent(EventConst.first_complete_level, p.Standard().Cost().Mistakes().UserType().GameType().HintCount().WinRate().PlayCount().List);
        }
        Logger.LogEvent(EventConst.complete_level, p.Standard().Cost().Mistakes().HintCount().AutoPencil().UserType().GameType().WinRate()
            .Group().LtRound().FontSize().List);
        Logger.LogEvent("complete_" + DifficultyWord(difficulty), []);
        mode.LogCompletion(game, p);
        int total = player.TotalCompleteLevel;
        if (Array.IndexOf(RoundMilestones, total) < 0) return;
        Logger.LogEvent(string.Format(EventConst.lt_roundX, total), p.Standard().Cost().Mistakes().HintCount().AutoPencil().UserType()
            .GameType().WinRate().List);
        if (total == DifficultyMilestone) LogLtRoundDifficulty(difficulty, total);
    }

    /// <summary>The difficulty milestone, logged with the player's group alone.</summary>
    public static void LogLtRoundDifficulty(SudokuDifficulty difficulty, int completeLevel)
    {
        // A difficulty without a case gives null and logs nothing; a Hard win as the 100th overall
        // fills in "lt_hard_100".
        string? format = difficulty switch
        {
            SudokuDifficulty.Easy => "lt_easy_{0}",
            SudokuDifficulty.Medium => "lt_medium_{0}",
            SudokuDifficulty.Hard => "lt_hard_{0}",
            SudokuDifficulty.Expert => "lt_expert_{0}",
            SudokuDifficulty.Grid6x6 => "lt_6x6_{0}",
            SudokuDifficulty.Grid16x16 or SudokuDifficulty.Extreme => "lt_16x16_{0}",
            _ => null,
        };
        if (format != null) Logger.LogEventFormat(format, completeLevel);
    }

    /// <summary>
    /// Extreme has its own word here, whereas LogLtRoundDifficulty groups it with 16x16.
    /// </summary>
    private static string DifficultyWord(SudokuDifficulty difficulty) => difficulty switch
    {
        SudokuDifficulty.Easy => "easy",
        SudokuDifficulty.Medium => "medium",
        SudokuDifficulty.Hard => "hard",
        SudokuDifficulty.Expert => "expert",
        SudokuDifficulty.Grid6x6 => "6X6",
        SudokuDifficulty.Grid16x16 => "16X16",
        _ => "extreme",
    };
}
