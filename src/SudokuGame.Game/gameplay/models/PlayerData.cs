using SudokuGame.Engine.Engine;
using SudokuGame.Game.Services.Platform;

namespace SudokuGame.Game.Gameplay.Models;

/// <summary>The saved player record; the field names (with their irregular spellings) are the saved format.</summary>
public sealed class PlayerData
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
    public int unlockExpertLevels;
    public int unlockExtremeLevels;
    public DateTime firstDateTime = DateTime.MinValue;
    public DateTime lastLoginDateTime = DateTime.MinValue;
    public DateTime lastRateTime = DateTime.MinValue;
    public DateTime lastInGameInterAdTime = DateTime.MinValue;
    public DateTime InAppReviewTime = DateTime.MinValue;
    public DateTime lastOpinionsPopTime = DateTime.MinValue;
    public int language = SystemLanguage.Unknown;
    public Dictionary<int, int> propUsedRecords = [];
    public Dictionary<SudokuDifficulty, StatisticsData> statisticsDatas = [];
}
