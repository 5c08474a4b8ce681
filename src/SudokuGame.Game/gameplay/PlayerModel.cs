/*
 * Holds the player's settings, counters and per-difficulty statistics in one PlayerData object,
 * and tells the screens, the logger and the localisation about the changes that concern them.
 * OnInit loads that object, repairs missing collections, and hands the user group and language on.
 * Setters then change it in memory only, and nothing reaches storage until Save runs. PlayTime is
 * the exception: it lives beside the record and is copied into it by Save. After a win, the
 * completion must be counted before the average time is updated.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Services;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay;

/// <summary>
/// The player record. Properties read and write the loaded <see cref="PlayerData"/> directly, so saving writes exactly what the
/// player has now; the settings the screens draw announce a change, every other setter is a plain store.
/// </summary>
public sealed class PlayerModel(GameEnvironment environment) : AbstractModel, IPlayerModel
{
    /// <summary>
    /// Also the base of the key for an unreadable record, which SavedRecords keeps as
    /// "player_data_damaged".
    /// </summary>
    public const string SaveKey = "player_data";

    /// <summary>
    /// OnInit replaces this object as a whole, so values set before then are dropped.
    /// </summary>
    private PlayerData data = new();
    private List<DRCalendarCopy> calendarCopies = [];

    /// <summary>
    /// Setting the same value again sends no event. The new value is stored first, so a handler
    /// that reads the property already sees it.
    /// </summary>
    public int ThemeType
    {
        get => data.themeType;
        set
        {
            if (data.themeType == value) return;
            data.themeType = value;
            SendEvent(new ThemeChangeEvent(value));
        }
    }

    public bool TimerOn
    {
        get => data.timerOn;
        set
        {
            if (data.timerOn == value) return;
            data.timerOn = value;
            SendEvent(new TimerOnEvent(value));
        }
    }

    public bool MistakesLimitOn
    {
        get => data.mistakesOn;
        set
        {
            if (data.mistakesOn == value) return;
            data.mistakesOn = value;
            SendEvent(new MistakesLimitOnEvent(value));
        }
    }

    /// <summary>
    /// Besides the event, a real change is logged with number_size 1 for big and 0 for normal.
    /// </summary>
    public bool IsBigNumber
    {
        get => data.isBigNumber;
        set
        {
            if (data.isBigNumber == value) return;
            data.isBigNumber = value;
            SendEvent(new SetBigNumberEvent(value));
            Logger.LogEvent(EventConst.set_number_size, [EventParamFactory.Instance.GetParam("number_size", value ? 1 : 0)]);
        }
    }

    /// <summary>
    /// A change goes to the environment instead of out as an event. OnInit writes the record's
    /// field directly, so the first language goes through StartLocalization and not through this
    /// switch.
    /// </summary>
    public int Language
    {
        get => data.language;
        set
        {
            if (data.language == value) return;
            data.language = value;
            environment.SwitchLanguage(value);
        }
    }

    /// <summary>
    /// There is no equality check here, because OnInit assigns the loaded group to itself just to
    /// pass it to the logger; an early return would leave the logger without it.
    /// </summary>
    public int UserGroup
    {
        get => data.userGroup;
        set
        {
            data.userGroup = value;
            Logger.UserGroup = value;
        }
    }

    /// <summary>
    /// Kept as a TimeSpan so that fractions of a second add up during a session; the record holds
    /// whole seconds.
    /// </summary>
    public TimeSpan PlayTime { get; set; }

    /// <summary>
    /// Not backed by the record, so Save does not write it and a new model starts at 0.
    /// </summary>
    public int GuideStep { get; set; }

    public bool ConfirmPrivacy { get; set; }

    public int PlayCountToday { get => data.playCountToday; set => data.playCountToday = value; }

    public int PlayCount { get => data.playCount; set => data.playCount = value; }

    public int EnterGameCount { get => data.enterGameCount; set => data.enterGameCount = value; }

    public int PlayerType { get => data.playerType; set => data.playerType = value; }

    public int RateCount { get => data.rateCount; set => data.rateCount = value; }

    public int HintsNumber { get => data.hintsNum; set => data.hintsNum = value; }

    public int AutoNotesNumber { get => data.autoNotesNum; set => data.autoNotesNum = value; }

    public int LastLoginDays { get => data.lastLoginDays; set => data.lastLoginDays = value; }

    public int TotalCompleteLevel { get => data.totalCompleteLevel; set => data.totalCompleteLevel = value; }

    public int RvCount { get => data.rvCount; set => data.rvCount = value; }

    public int InterAdCount { get => data.interAdCount; set => data.interAdCount = value; }

    public int PlayTimeLogMark { get => data.playTimeLogMark; set => data.playTimeLogMark = value; }

    public int TodayCompleteCount { get => data.todayCompleteCount; set => data.todayCompleteCount = value; }

    public int TodayGiftProcess { get => data.todayGiftProgress; set => data.todayGiftProgress = value; }

    public int SessionCount24h { get => data.sessionCount24h; set => data.sessionCount24h = value; }

    public int ContinuousMainGameCount { get => data.continuousMainGameCount; set => data.continuousMainGameCount = value; }

    public int InAppReviewCount { get => data.InAppReviewCount; set => data.InAppReviewCount = value; }

    public int UnlockExpertLevels { get => data.unlockExpertLevels; set => data.unlockExpertLevels = value; }

    public int UnlockExtremeLevels { get => data.unlockExtremeLevels; set => data.unlockExtremeLevels = value; }

    public bool AudioEffectOn { get => data.audioEffectOn; set => data.audioEffectOn = value; }

    public bool VibrationOn { get => data.vibrationOn; set => data.vibrationOn = value; }

    public bool NotificationOn { get => data.notificationOn; set => data.notificationOn = value; }

    public bool NumberFirstOn { get => data.numberFirstOn; set => data.numberFirstOn = value; }

    public bool HasDailyBonus { get => data.hasDailyBonus; set => data.hasDailyBonus = value; }

    public bool IsFirstDay { get => data.isFirstDay; set => data.isFirstDay = value; }

    public bool DailyChallengeRedDot { get => data.dailyChallengeRedDot; set => data.dailyChallengeRedDot = value; }

    public bool UserGroupGiven { get => data.userGroupGiven; set => data.userGroupGiven = value; }

    public bool ShowDailyReward { get => data.showDailyReward; set => data.showDailyReward = value; }

    public bool ShowCurrentActivity { get => data.showCurrentActivity; set => data.showCurrentActivity = value; }

    public bool ShowGetMoreProp { get => data.showGetMoreProp; set => data.showGetMoreProp = value; }

    public bool ShowBattleHints { get => data.showBattleHints; set => data.showBattleHints = value; }

    public bool HasBigNumberTips { get => data.hasBigNumberTips; set => data.hasBigNumberTips = value; }

    public bool HasHintTips { get => data.hasHintTips; set => data.hasHintTips = value; }

    public bool SmartHintOn { get => data.smartHintOn; set => data.smartHintOn = value; }

    public DateTime FirstDateTime { get => data.firstDateTime; set => data.firstDateTime = value; }

    public DateTime LastLoginDateTime { get => data.lastLoginDateTime; set => data.lastLoginDateTime = value; }

    public DateTime LastRateDateTime { get => data.lastRateTime; set => data.lastRateTime = value; }

    public DateTime LastInGameInterAdTime { get => data.lastInGameInterAdTime; set => data.lastInGameInterAdTime = value; }

    public DateTime InAppReviewTime { get => data.InAppReviewTime; set => data.InAppReviewTime = value; }

    public DateTime LastOpinionsPopTime { get => data.lastOpinionsPopTime; set => data.lastOpinionsPopTime = value; }

    protected override void OnInit()
    {
        var storage = GetUtility<IStorageUtility>();
        // An unreadable record is copied aside by SavedRecords, and the player starts from a new
        // PlayerData.
        data = SavedRecords.Load(storage, SaveKey, null, new PlayerData(), environment.Log);
        // A saved record can hold null for these collections, and the methods below use them
        // without a check.
        data.propUsedRecords ??= [];
        data.statisticsDatas ??= [];
        // Goes through the property so that the logger gets the group as well.
        UserGroup = data.userGroup;
        PlayTime = TimeSpan.FromSeconds(data.playTime);
        calendarCopies = Tables.LoadOrEmpty<DRCalendarCopy>(GetUtility<ITableUtility>(), "CalendarCopy", environment.Log);
        // Unknown means no language is stored yet: the device's language is taken if the game has
        // it, English otherwise. This must be settled before localisation starts below.
        if (data.language == SystemLanguage.Unknown)
            data.language = Localizer.Languages.Contains(environment.DeviceLanguage) ? environment.DeviceLanguage : SystemLanguage.English;
        environment.StartLocalization(data.language);
    }

    public void Save()
    {
        // The cast drops the fraction, so 90.7 seconds are saved as 90.
        data.playTime = (long)PlayTime.TotalSeconds;
        GetUtility<IStorageUtility>().Save(SaveKey, data);
    }

    /// <summary>
    /// A prop without an entry counts as 0, so AddPropUsedCount stores 1 on its first use.
    /// </summary>
    public int GetPropUsedCount(int propType) => data.propUsedRecords.GetValueOrDefault(propType);

    public void AddPropUsedCount(int propType) => data.propUsedRecords[propType] = GetPropUsedCount(propType) + 1;

    /// <summary>
    /// Stores the time without comparing it with the old one; the caller decides whether it is a
    /// record.
    /// </summary>
    public void SetBestTimeOfDifficulty(SudokuDifficulty difficulty, int time) => GetStatisticsData(difficulty).bestTime = time;

    /// <summary>
    /// Reads without creating an entry, unlike GetStatisticsData; 0 means that no best time is
    /// stored.
    /// </summary>
    public int GetBestTimeOfDifficulty(SudokuDifficulty difficulty) =>
        data.statisticsDatas.TryGetValue(difficulty, out var statistics) ? statistics.bestTime : 0;

    /// <summary>Folds one more winning time into the mean; the win has already been counted.</summary>
    public void SetAverageTimeOfDifficulty(SudokuDifficulty difficulty, int time)
    {
        // With gamesWon at 3, an average of 100 and a time of 130, the result is (130 + 100 * 2) /
        // 3 = 110. If the win were not counted yet, the old average would weigh too little. The
        // long product avoids overflow, the division drops fractions, and n == 0 is caught to
        // avoid dividing by zero.
        var statistics = GetStatisticsData(difficulty);
        int n = statistics.gamesWon;
        statistics.averageTime = n == 0 ? 0 : (int)((time + (long)statistics.averageTime * (n - 1)) / n);
    }

    /// <summary>
    /// A Hard win also takes one off the Expert unlock counter, and an Expert win one off the
    /// Extreme counter; neither goes below 0.
    /// </summary>
    public void AddCompleteCountOfDifficulty(SudokuDifficulty difficulty)
    {
        GetStatisticsData(difficulty).gamesWon++;
        if (difficulty == SudokuDifficulty.Hard) UnlockExpertLevels = Math.Max(0, UnlockExpertLevels - 1);
        else if (difficulty == SudokuDifficulty.Expert) UnlockExtremeLevels = Math.Max(0, UnlockExtremeLevels - 1);
    }

    public void AddPlayCountOfDifficulty(SudokuDifficulty difficulty) => GetStatisticsData(difficulty).gamesPlayed++;

    /// <summary>
    /// Returns the stored object itself, so a caller's changes are written by the next Save. Asking
    /// for a difficulty without an entry adds an empty one.
    /// </summary>
    public StatisticsData GetStatisticsData(SudokuDifficulty difficulty)
    {
        if (data.statisticsDatas.TryGetValue(difficulty, out var statistics)) return statistics;
        statistics = new StatisticsData();
        data.statisticsDatas.Add(difficulty, statistics);
        return statistics;
    }

    /// <summary>
    /// The event follows the new count, so handlers read the updated number. Setting
    /// AutoNotesNumber directly sends nothing.
    /// </summary>
    public void AddAutoNotes(int addNumber)
    {
        AutoNotesNumber += addNumber;
        SendEvent<RefreshPropEvent>();
    }

    /// <summary>
    /// Works like AddAutoNotes: a negative number takes hints away, with no floor at 0.
    /// </summary>
    public void AddHints(int addNumber)
    {
        HintsNumber += addNumber;
        SendEvent<RefreshPropEvent>();
    }

    /// <summary>The calendar text of a day of the year, the rows taken in turn; empty when the table has no rows.</summary>
    public string GetCalendarCopy(int dayOfYear) =>
        calendarCopies.Count == 0 ? "" : calendarCopies[((dayOfYear % calendarCopies.Count) + calendarCopies.Count) % calendarCopies.Count].Content;

    /// <summary>Once a day, from a full day after the very moment of the first launch.</summary>
    public bool HasDailyReward() => ShowDailyReward && Now - FirstDateTime >= TimeSpan.FromDays(1);

    /// <summary>Only before the day's first prompt, and only more than a day after midnight of the first launch's day.</summary>
    public bool HasRate() => RateCount == 0 && Now - FirstDateTime.Date > TimeSpan.FromDays(1);

    /// <summary>
    /// After a first launch at 22:00, HasDailyReward can turn true at 22:00 the next day, but
    /// HasRate just after the next midnight.
    /// </summary>
    private DateTime Now => environment.Now;
}
