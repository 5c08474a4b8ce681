/*
 * Declares the player's lasting state as one model, which gameplay and analytics code reads and
 * changes through plain properties and per-difficulty methods. The completion analytics depend on
 * it for the win total, the play count, the user type and the statistics, so those must be up to
 * date before a win is logged.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Gameplay.Models;

/// <summary>What the game remembers of the player: settings, prop stocks, counters, dates, flags and statistics.</summary>
public interface IPlayerModel : IThemeModel
{
    /// <summary>
    /// Redeclared with new so that code holding an IPlayerModel can also set the theme, not just
    /// read it through IThemeModel.
    /// </summary>
    new int ThemeType { get; set; }

    int PlayCountToday { get; set; }

    int PlayCount { get; set; }

    int EnterGameCount { get; set; }

    int PlayerType { get; set; }

    int RateCount { get; set; }

    int HintsNumber { get; set; }

    int AutoNotesNumber { get; set; }

    int LastLoginDays { get; set; }

    /// <summary>
    /// Completion analytics take 1 as the first win and match later totals against exact
    /// milestones, so it has to go up by one for each win, before the event is logged.
    /// </summary>
    int TotalCompleteLevel { get; set; }

    int RvCount { get; set; }

    /// <summary>
    /// Kept apart from ILevelModel.InterAdCount, which LevelModel sets back to 0 for each new
    /// level.
    /// </summary>
    int InterAdCount { get; set; }

    int PlayTimeLogMark { get; set; }

    int TodayCompleteCount { get; set; }

    int TodayGiftProcess { get; set; }

    int SessionCount24h { get; set; }

    int UserGroup { get; set; }

    int ContinuousMainGameCount { get; set; }

    int InAppReviewCount { get; set; }

    int UnlockExpertLevels { get; set; }

    int UnlockExtremeLevels { get; set; }

    bool AudioEffectOn { get; set; }

    bool VibrationOn { get; set; }

    bool NotificationOn { get; set; }

    bool TimerOn { get; set; }

    bool MistakesLimitOn { get; set; }

    bool NumberFirstOn { get; set; }

    bool HasDailyBonus { get; set; }

    bool IsFirstDay { get; set; }

    bool DailyChallengeRedDot { get; set; }

    bool UserGroupGiven { get; set; }

    bool ShowDailyReward { get; set; }

    bool ShowCurrentActivity { get; set; }

    bool ShowGetMoreProp { get; set; }

    bool ShowBattleHints { get; set; }

    /// <summary>
    /// Sent with the completion event as "font_size", 1 when on and 0 when off.
    /// </summary>
    bool IsBigNumber { get; set; }

    bool HasBigNumberTips { get; set; }

    bool HasHintTips { get; set; }

    bool SmartHintOn { get; set; }

    DateTime FirstDateTime { get; set; }

    DateTime LastLoginDateTime { get; set; }

    DateTime LastRateDateTime { get; set; }

    DateTime LastInGameInterAdTime { get; set; }

    DateTime InAppReviewTime { get; set; }

    DateTime LastOpinionsPopTime { get; set; }

    TimeSpan PlayTime { get; set; }

    int Language { get; set; }

    int GuideStep { get; set; }

    bool ConfirmPrivacy { get; set; }

    void Save();

    int GetPropUsedCount(int propType);

    void AddPropUsedCount(int propType);

    void SetBestTimeOfDifficulty(SudokuDifficulty difficulty, int time);

    int GetBestTimeOfDifficulty(SudokuDifficulty difficulty);

    void SetAverageTimeOfDifficulty(SudokuDifficulty difficulty, int time);

    void AddCompleteCountOfDifficulty(SudokuDifficulty difficulty);

    void AddPlayCountOfDifficulty(SudokuDifficulty difficulty);

    /// <summary>
    /// Callers read gamesWon straight from the result without a null check, so an implementation
    /// must return a record even for a difficulty not played yet.
    /// </summary>
    StatisticsData GetStatisticsData(SudokuDifficulty difficulty);

    void AddAutoNotes(int addNumber);

    void AddHints(int addNumber);

    string GetCalendarCopy(int dayOfYear);

    bool HasDailyReward();

    bool HasRate();
}
