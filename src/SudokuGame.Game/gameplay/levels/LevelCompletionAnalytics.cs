/*
 * Logs the analytics events of a won level. LogCompleteLevel reads the level and player models as
 * they stand, so the win must already be counted in TotalCompleteLevel when it runs. It sends the
 * first-win events, then the general and per-difficulty completion events, hands over to the mode
 * for its own, and ends with the milestone events. One LevelCompletionParams serves the whole run,
 * and each chain begins with Standard so that every event gets a list of its own.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Levels;

/// <summary>The analytics of a won level: first completion, the completion by difficulty and kind, and total-count milestones.</summary>
internal static class LevelCompletionAnalytics
{
    /// <summary>
    /// Compared by exact match, so a total that skips one of these values logs no event for it
    /// later.
    /// </summary>
    private static readonly int[] RoundMilestones = [2, 3, 5, 8, 10, 20, 40, 60, 80, 100, 120, 140, 160, 180, 200];
    private const int DifficultyMilestone = 100;

    public static void LogCompleteLevel(ILevelModel level, IPlayerModel player, ILevelMode mode, IArchitecture game)
    {
        var difficulty = level.CurrentDifficulty;
        var p = new LevelCompletionParams(ControllerEnvironment.Of(game).EventParams, level, player, mode);
        // A total of 1 means the win being logged is the player's first; a counter still at 0
        // would skip both events.
        if (player.TotalCompleteLevel == 1)
        {
            // The mode's own first-completion event replaces the difficulty's, which is used only
            // when the mode gives null.
            Logger.LogEvent(mode.FirstCompletionEvent ?? DifficultyEvents(difficulty).FirstComplete, []);
            Logger.LogEvent(EventConst.first_complete_level, p.Standard().Cost().Mistakes().UserType().GameType().HintCount().WinRate().PlayCount().List);
        }
        Logger.LogEvent(EventConst.complete_level, p.Standard().Cost().Mistakes().HintCount().AutoPencil().UserType().GameType().WinRate()
            .Group().LtRound().FontSize().List);
        Logger.LogEvent(DifficultyEvents(difficulty).Complete, []);
        mode.LogCompletion(game, p);
        int total = player.TotalCompleteLevel;
        // A total of 4 ends here, while 5 goes on to log its round event.
        if (Array.IndexOf(RoundMilestones, total) < 0) return;
        Logger.LogEvent(string.Format(EventConst.lt_roundX, total), p.Standard().Cost().Mistakes().HintCount().AutoPencil().UserType()
            .GameType().WinRate().List);
        // Reached only because 100 is also in RoundMilestones; taking it out there would silence
        // this event too.
        if (total == DifficultyMilestone) LogLtRoundDifficulty(difficulty, total);
    }

    /// <summary>The difficulty milestone, logged with the player's group alone.</summary>
    public static void LogLtRoundDifficulty(SudokuDifficulty difficulty, int completeLevel)
    {
        string? format = difficulty switch
        {
            SudokuDifficulty.Easy => EventConst.lt_easy_X,
            SudokuDifficulty.Medium => EventConst.lt_medium_X,
            SudokuDifficulty.Hard => EventConst.lt_hard_X,
            SudokuDifficulty.Expert => EventConst.lt_expert_X,
            SudokuDifficulty.Grid6x6 => EventConst.lt_6x6_X,
            SudokuDifficulty.Grid16x16 => EventConst.lt_16x16_X,
            SudokuDifficulty.Extreme => EventConst.lt_extreme_X,
            _ => null,
        };
        // A difficulty outside the switch logs nothing here, whereas DifficultyEvents gives such a
        // value the extreme events.
        if (format != null) Logger.LogEventFormat(format, completeLevel);
    }

    private static (string FirstComplete, string Complete) DifficultyEvents(SudokuDifficulty difficulty) => difficulty switch
    {
        SudokuDifficulty.Easy => (EventConst.first_complete_easy, EventConst.complete_easy),
        SudokuDifficulty.Medium => (EventConst.first_complete_medium, EventConst.complete_medium),
        SudokuDifficulty.Hard => (EventConst.first_complete_hard, EventConst.complete_hard),
        SudokuDifficulty.Expert => (EventConst.first_complete_expert, EventConst.complete_expert),
        SudokuDifficulty.Grid6x6 => (EventConst.first_complete_6X6, EventConst.complete_6X6),
        SudokuDifficulty.Grid16x16 => (EventConst.first_complete_16X16, EventConst.complete_16X16),
        _ => (EventConst.first_complete_extreme, EventConst.complete_extreme),
    };
}
