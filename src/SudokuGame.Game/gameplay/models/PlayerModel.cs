/*
 * Gives the game one live view of the player's saved settings, counters and statistics. OnInit
 * must run first: it replaces the default record with the loaded one, settles the language and
 * starts localisation. From then on the properties and the statistics methods change that record
 * in memory, and nothing here reaches storage until Save is called. PlayTime is the exception
 * among the saved values, as it is kept apart as a TimeSpan and copied back into the record only
 * by Save.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Models;

/// <summary>
/// The player record. Properties read and write the loaded <see cref="PlayerData"/> directly, so saving writes exactly what the
/// player has now; the settings the screens draw announce a change, every other setter is a plain store.
/// </summary>
public sealed class PlayerModel(GameEnvironment environment) : AbstractModel, IPlayerModel
{
    /// <summary>
    /// Also the stem of the keys for damaged copies, such as "player_data_damaged"; changing it
    /// makes existing saves unreachable.
    /// </summary>
    public const string SaveKey = "player_data";

    /// <summary>
    /// OnInit swaps this instance for the loaded one, so values set before then are dropped.
    /// </summary>
    private PlayerData _data = new();
    private List<DRCalendarCopy> _calendarCopies = [];

    public int ThemeType
    {
        get => _data.themeType;
        set
        {
            // Setting the same value sends no event. The store comes before the send so that a
            // handler reading the property sees the new value.
            if (_data.themeType == value) return;
            _data.themeType = value;
            SendEvent(new ThemeChangeEvent(value));
        }
    }

    public bool TimerOn
    {
        get => _data.timerOn;
        set
        {
            if (_data.timerOn == value) return;
            _data.timerOn = value;
            SendEvent(new TimerOnEvent(value));
        }
    }

    public bool MistakesLimitOn
    {
        get => _data.mistakesOn;
        set
        {
            if (_data.mistakesOn == value) return;
            _data.mistakesOn = value;
            SendEvent(new MistakesLimitOnEvent(value));
        }
    }

    public bool IsBigNumber
    {
        get => _data.isBigNumber;
        set
        {
            // The guard covers the analytics entry as well, so only real changes are logged, as 1
            // for big and 0 for normal.
            if (_data.isBigNumber == value) return;
            _data.isBigNumber = value;
            SendEvent(new SetBigNumberEvent(value));
            Logger.LogEvent(EventConst.set_number_size, [environment.EventParams.GetParam("number_size", value ? 1 : 0)]);
        }
    }

    public int Language
    {
        get => _data.language;
        set
        {
            // Switching goes through the environment instead of an event. OnInit writes the field
            // directly, so this path is not taken before localisation has started.
            if (_data.language == value) return;
            _data.language = value;
            environment.SwitchLanguage(value);
        }
    }

    public int UserGroup
    {
        get => _data.userGroup;
        set
        {
            // No equality check here: OnInit assigns the loaded group to itself just to pass it to
            // Logger, and a check would skip that.
            _data.userGroup = value;
            Logger.UserGroup = value;
        }
    }

    /// <summary>
    /// Running total with fractions of a second; the record's playTime is stale between saves.
    /// </summary>
    public TimeSpan PlayTime { get; set; }

    /// <summary>
    /// Lives in memory only: it is not part of the record, starts at 0 and is not written by Save.
    /// ConfirmPrivacy works the same way, starting at false.
    /// </summary>
    public int GuideStep { get; set; }

    public bool ConfirmPrivacy { get; set; }

    public int PlayCountToday { get => _data.playCountToday; set => _data.playCountToday = value; }

    public int PlayCount { get => _data.playCount; set => _data.playCount = value; }

    public int EnterGameCount { get => _data.enterGameCount; set => _data.enterGameCount = value; }

    public int PlayerType { get => _data.playerType; set => _data.playerType = value; }

    public int RateCount { get => _data.rateCount; set => _data.rateCount = value; }

    /// <summary>
    /// A plain store that sends no RefreshPropEvent; AddHints and AddAutoNotes change the numbers
    /// and announce it.
    /// </summary>
    public int HintsNumber { get => _data.hintsNum; set => _data.hintsNum = value; }

    public int AutoNotesNumber { get => _data.autoNotesNum; set => _data.autoNotesNum = value; }

    public int LastLoginDays { get => _data.lastLoginDays; set => _data.lastLoginDays = value; }

    public int TotalCompleteLevel { get => _data.totalCompleteLevel; set => _data.totalCompleteLevel = value; }

    public int RvCount { get => _data.rvCount; set => _data.rvCount = value; }

    public int InterAdCount { get => _data.interAdCount; set => _data.interAdCount = value; }

    public int PlayTimeLogMark { get => _data.playTimeLogMark; set => _data.playTimeLogMark = value; }

    public int TodayCompleteCount { get => _data.todayCompleteCount; set => _data.todayCompleteCount = value; }

    public int TodayGiftProcess { get => _data.todayGiftProgress; set => _data.todayGiftProgress = value; }

    public int SessionCount24h { get => _data.sessionCount24h; set => _data.sessionCount24h = value; }

    public int ContinuousMainGameCount { get => _data.continuousMainGameCount; set => _data.continuousMainGameCount = value; }

    public int InAppReviewCount { get => _data.InAppReviewCount; set => _data.InAppReviewCount = value; }

    public int UnlockExpertLevels { get => _data.unlockExpertLevels; set => _data.unlockExpertLevels = value; }

    public int UnlockExtremeLevels { get => _data.unlockExtremeLevels; set => _data.unlockExtremeLevels = value; }

    public bool AudioEffectOn { get => _data.audioEffectOn; set => _data.audioEffectOn = value; }

    public bool VibrationOn { get => _data.vibrationOn; set => _data.vibrationOn = value; }

    public bool NotificationOn { get => _data.notificationOn; set => _data.notificationOn = value; }

    public bool NumberFirstOn { get => _data.numberFirstOn; set => _data.numberFirstOn = value; }

    public bool HasDailyBonus { get => _data.hasDailyBonus; set => _data.hasDailyBonus = value; }

    public bool IsFirstDay { get => _data.isFirstDay; set => _data.isFirstDay = value; }

    public bool DailyChallengeRedDot { get => _data.dailyChallengeRedDot; set => _data.dailyChallengeRedDot = value; }

    public bool UserGroupGiven { get => _data.userGroupGiven; set => _data.userGroupGiven = value; }

    public bool ShowDailyReward { get => _data.showDailyReward; set => _data.showDailyReward = value; }

    public bool ShowCurrentActivity { get => _data.showCurrentActivity; set => _data.showCurrentActivity = value; }

    public bool ShowGetMoreProp { get => _data.showGetMoreProp; set => _data.showGetMoreProp = value; }

    public bool ShowBattleHints { get => _data.showBattleHints; set => _data.showBattleHints = value; }

    public bool HasBigNumberTips { get => _data.hasBigNumberTips; set => _data.hasBigNumberTips = value; }

    public bool HasHintTips { get => _data.hasHintTips; set => _data.hasHintTips = value; }

    public bool SmartHintOn { get => _data.smartHintOn; set => _data.smartHintOn = value; }

    public DateTime FirstDateTime { get => _data.firstDateTime; set => _data.firstDateTime = value; }

    public DateTime LastLoginDateTime { get => _data.lastLoginDateTime; set => _data.lastLoginDateTime = value; }

    public DateTime LastRateDateTime { get => _data.lastRateTime; set => _data.lastRateTime = value; }

    public DateTime LastInGameInterAdTime { get => _data.lastInGameInterAdTime; set => _data.lastInGameInterAdTime = value; }

    public DateTime InAppReviewTime { get => _data.InAppReviewTime; set => _data.InAppReviewTime = value; }

    public DateTime LastOpinionsPopTime { get => _data.lastOpinionsPopTime; set => _data.lastOpinionsPopTime = value; }

    protected override void OnInit()
    {
        var storage = GetUtility<IStorageUtility>();
        // The null file name selects the storage calls that take a key alone. The new PlayerData
        // is used when no record exists or none of it can be read.
        _data = SavedRecords.Load(storage, SaveKey, null, new PlayerData(), environment.Log);
        // An explicit null in the save overrides the field's initialiser, and the lookups below
        // would then throw.
        _data.propUsedRecords ??= [];
        _data.statisticsDatas ??= [];
        UserGroup = _data.userGroup;
        PlayTime = TimeSpan.FromSeconds(_data.playTime);
        _calendarCopies = Tables.LoadOrEmpty<DRCalendarCopy>(GetUtility<ITableUtility>(), "CalendarCopy", environment.Log);
        // The choice is stored in the record, so once saved it outlasts a later change of the
        // device language. A device language the game lacks gives English.
        if (_data.language == SystemLanguage.Unknown)
            _data.language = Localizer.Languages.Contains(environment.DeviceLanguage) ? environment.DeviceLanguage : SystemLanguage.English;
        // Comes after the choice above so that Unknown is not passed on.
        environment.StartLocalization(_data.language);
    }

    public void Save()
    {
        // The cast drops the fraction: 90.7 seconds are saved as 90.
        _data.playTime = (long)PlayTime.TotalSeconds;
        GetUtility<IStorageUtility>().Save(SaveKey, _data);
    }

    public int GetPropUsedCount(int propType) => _data.propUsedRecords.GetValueOrDefault(propType);

    /// <summary>
    /// A prop with no entry counts as 0, so its first use stores 1; the indexer adds or overwrites
    /// as needed.
    /// </summary>
    public void AddPropUsedCount(int propType) => _data.propUsedRecords[propType] = GetPropUsedCount(propType) + 1;

    /// <summary>
    /// Overwrites without comparing, so the caller decides whether the time is a best.
    /// </summary>
    public void SetBestTimeOfDifficulty(SudokuDifficulty difficulty, int time) => GetStatisticsData(difficulty).bestTime = time;

    /// <summary>
    /// Looks up without GetStatisticsData so that a mere read adds no entry; 0 is returned for a
    /// difficulty without one.
    /// </summary>
    public int GetBestTimeOfDifficulty(SudokuDifficulty difficulty) =>
        _data.statisticsDatas.TryGetValue(difficulty, out var statistics) ? statistics.bestTime : 0;

    /// <summary>Folds one more winning time into the mean; the win has already been counted.</summary>
    public void SetAverageTimeOfDifficulty(SudokuDifficulty difficulty, int time)
    {
        // Call AddCompleteCountOfDifficulty first, since n must include this win. With an average
        // of 100, a third win of 130 gives (130 + 100 * 2) / 3 = 110. The long cast keeps the
        // product from overflowing, and the division drops the fraction.
        var statistics = GetStatisticsData(difficulty);
        int n = statistics.gamesWon;
        statistics.averageTime = n == 0 ? 0 : (int)((time + (long)statistics.averageTime * (n - 1)) / n);
    }

    public void AddCompleteCountOfDifficulty(SudokuDifficulty difficulty)
    {
        GetStatisticsData(difficulty).gamesWon++;
        // A Hard win brings Expert one level nearer and an Expert win does so for Extreme; at 0
        // the count stays 0.
        if (difficulty == SudokuDifficulty.Hard) UnlockExpertLevels = Math.Max(0, UnlockExpertLevels - 1);
        else if (difficulty == SudokuDifficulty.Expert) UnlockExtremeLevels = Math.Max(0, UnlockExtremeLevels - 1);
    }

    public void AddPlayCountOfDifficulty(SudokuDifficulty difficulty) => GetStatisticsData(difficulty).gamesPlayed++;

    /// <summary>
    /// Returns the object held in the record, so changes to it are saved with the next Save. A
    /// difficulty without an entry gets one, even if the caller only reads.
    /// </summary>
    public StatisticsData GetStatisticsData(SudokuDifficulty difficulty)
    {
        if (_data.statisticsDatas.TryGetValue(difficulty, out var statistics)) return statistics;
        statistics = new StatisticsData();
        _data.statisticsDatas.Add(difficulty, statistics);
        return statistics;
    }

    public void AddAutoNotes(int addNumber)
    {
        // A negative amount lowers the count. The event follows the store so that listeners read
        // the new number.
        AutoNotesNumber += addNumber;
        SendEvent<RefreshPropEvent>();
    }

    public void AddHints(int addNumber)
    {
        HintsNumber += addNumber;
        SendEvent<RefreshPropEvent>();
    }

    /// <summary>The calendar text of a day of the year, the rows taken in turn; empty when the table has no rows.</summary>
    public string GetCalendarCopy(int dayOfYear) =>
        _calendarCopies.Count == 0 ? "" : _calendarCopies[((dayOfYear % _calendarCopies.Count) + _calendarCopies.Count) % _calendarCopies.Count].Content;

    /// <summary>Once a day, from a full day after the very moment of the first launch.</summary>
    public bool HasDailyReward() => ShowDailyReward && Now - FirstDateTime >= TimeSpan.FromDays(1);

    /// <summary>Only before the day's first prompt, and only more than a day after midnight of the first launch's day.</summary>
    public bool HasRate() => RateCount == 0 && Now - FirstDateTime.Date > TimeSpan.FromDays(1);

    /// <summary>
    /// Clock for both day checks. After a first launch on Monday at 10:00, the daily reward can
    /// show from Tuesday 10:00, but the rating prompt from just after midnight on Tuesday.
    /// Subtracting DateTimes ignores their Kind, so FirstDateTime has to come from the same clock.
    /// </summary>
    private DateTime Now => environment.Now;
}
