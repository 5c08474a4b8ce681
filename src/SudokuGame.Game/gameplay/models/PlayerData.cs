/*
 * Holds the player's settings, counters, dates and per-difficulty statistics as plain public
 * fields that are read and written as one saved record. PlayerModel owns the loaded instance and
 * exposes its fields through properties. A field's initialiser serves both a new player and a
 * saved record that lacks the member. Mend runs on a record after it is read and before
 * PlayerModel uses it, putting out-of-range values back to a default.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Gameplay.Models;

/// <summary>The saved player record; the field names (with their irregular spellings) are the saved format.</summary>
public sealed class PlayerData : ISavedRecord
{
    public bool audioEffectOn;
    public bool vibrationOn = true;
    public bool notificationOn = true;
    public bool timerOn = true;
    public bool mistakesOn = true;
    public bool numberFirstOn;
    public bool isFirstDay = true;
    public bool showDailyReward = true;
    public bool showCurrentActivity = true;
    public bool showGetMoreProp = true;
    public bool showBattleHints = true;
    public bool hasDailyBonus = true;
    public bool dailyChallengeRedDot = true;
    public bool isBigNumber;
    public bool hasBigNumberTips = true;
    public bool hasHintTips = true;
    public bool smartHintOn;
    public int playerType;
    public int playCountToday;
    public int themeType = 4;
    public int rateCount;
    public int hintsNum;
    public int autoNotesNum;
    public int lastLoginDays;
    public int totalCompleteLevel;
    public int rvCount;
    public int interAdCount;
    public int enterGameCount;
    public int playTimeLogMark;
    public int sessionCount24h;
    public int todayCompleteCount;
    public int todayGiftProgress;
    public bool userGroupGiven;
    public int userGroup = 1;

    /// <summary>Whole seconds.</summary>
    public long playTime;

    public int playCount;
    public int continuousMainGameCount;
    public int InAppReviewCount;
    /// <summary>
    /// Lowered by one, but not below zero, for each Hard win counted by
    /// PlayerModel.AddCompleteCountOfDifficulty; the next field does the same for Expert wins.
    /// </summary>
    public int unlockExpertLevels;
    public int unlockExtremeLevels;
    /// <summary>
    /// MinValue stands for a date not yet set; being far in the past, it makes a time-since check
    /// pass.
    /// </summary>
    public DateTime firstDateTime = DateTime.MinValue;
    public DateTime lastLoginDateTime = DateTime.MinValue;
    public DateTime lastRateTime = DateTime.MinValue;
    public DateTime lastInGameInterAdTime = DateTime.MinValue;
    public DateTime InAppReviewTime = DateTime.MinValue;
    public DateTime lastOpinionsPopTime = DateTime.MinValue;
    public int language = SystemLanguage.Unknown;
    public Dictionary<int, int> propUsedRecords = [];
    public Dictionary<SudokuDifficulty, StatisticsData> statisticsDatas = [];

    /// <summary>A theme outside the palette or a language the game has not would break every screen; a count never goes below zero.</summary>
    public void Mend(SavedFields fields)
    {
        // Theme numbers start at 1, so a saved 0 takes the default theme.
        fields.Within(ref themeType, 1, ThemePalette.Count, ThemePalette.DefaultTheme, nameof(themeType));
        // Unknown passes because PlayerModel.OnInit later turns it into a real language. A
        // language not in the list becomes Unknown too, so the device language or English is
        // chosen for it.
        fields.Usable(ref language, language == SystemLanguage.Unknown || Localizer.Languages.Contains(language), SystemLanguage.Unknown, nameof(language));
        fields.Within(ref playerType, 0, 3, 0, nameof(playerType));
        // The ref lets the check write the corrected number straight into the field; a count added
        // to the class is covered only if it gets its own line here.
        fields.Count(ref playCountToday, nameof(playCountToday));
        fields.Count(ref rateCount, nameof(rateCount));
        fields.Count(ref hintsNum, nameof(hintsNum));
        fields.Count(ref autoNotesNum, nameof(autoNotesNum));
        fields.Count(ref lastLoginDays, nameof(lastLoginDays));
        fields.Count(ref totalCompleteLevel, nameof(totalCompleteLevel));
        fields.Count(ref rvCount, nameof(rvCount));
        fields.Count(ref interAdCount, nameof(interAdCount));
        fields.Count(ref enterGameCount, nameof(enterGameCount));
        fields.Count(ref playTimeLogMark, nameof(playTimeLogMark));
        fields.Count(ref sessionCount24h, nameof(sessionCount24h));
        fields.Count(ref todayCompleteCount, nameof(todayCompleteCount));
        fields.Count(ref todayGiftProgress, nameof(todayGiftProgress));
        fields.Count(ref playTime, nameof(playTime));
        fields.Count(ref playCount, nameof(playCount));
        fields.Count(ref continuousMainGameCount, nameof(continuousMainGameCount));
        fields.Count(ref InAppReviewCount, nameof(InAppReviewCount));
        fields.Count(ref unlockExpertLevels, nameof(unlockExpertLevels));
        fields.Count(ref unlockExtremeLevels, nameof(unlockExtremeLevels));
        fields.Of(nameof(statisticsDatas)).Mend(statisticsDatas);
    }
}
