/*
 * Holds the string keys that tie a panel's code to its template, its table row and its sorting
 * order. On the first show of a name, UIMain takes the layer from the UIConfig row and the
 * template by the same name, then keeps the panel under that key for later shows. The dictionaries
 * in UIMain, UIConfig and PanelSortingOrder compare ordinally, so a spelling that differs only in
 * case is another panel. A missing row or template makes that first show throw, while a name
 * absent from PanelSortingOrder just gets 0.
 */
namespace SudokuGame.Game.Shell.Ui;

/// <summary>Panel names: each is also the name of the panel's template and of its row in the table "UI".</summary>
public static class UIConst
{
    public const string GamePanel = "GamePanel";
    public const string LobbyPanel = "LobbyPanel";
    public const string LobbyBottomPanel = "LobbyBottomPanel";
    public const string DifficultyPanel = "DifficultyPanel";
    public const string NewGamePanel = "NewGamePanel";
    /// <summary>
    /// PanelSortingOrder gives it 10 and StatisticsPanel 20, so on one layer the statistics draw
    /// over the result and get the back key first.
    /// </summary>
    public const string WinPanel = "WinPanel";
    public const string FailPanel = "FailPanel";
    public const string SettingPanel = "SettingPanel";
    public const string GuidePanel = "GuidePanel";
    public const string GameGuidePanel = "GameGuidePanel";
    public const string GuideWinPanel = "GuideWinPanel";
    public const string RatePanel = "RatePanel";
    /// <summary>
    /// Its order of 100 beats AdsMaskPanel's 90 and RewardedAdPanel's 95 only within one layer,
    /// because UIMain ranks by layer before it looks at the order.
    /// </summary>
    public const string WarnPanel = "WarnPanel";
    public const string AdsMaskPanel = "AdsMaskPanel";
    public const string RewardedAdPanel = "RewardedAdPanel";
    public const string DailyChallengePanel = "DailyChallengePanel";
    public const string TrophiesPanel = "TrophiesPanel";
    public const string AchievementsPanel = "AchievementsPanel";
    public const string StatisticsPanel = "StatisticsPanel";
    public const string ActivityJigsawPanel = "ActivityJigsawPanel";
    public const string UnlockJigsawPanel = "UnlockJigsawPanel";
    public const string PostcardPanel = "PostcardPanel";
    public const string OpenBoxPanel = "OpenBoxPanel";
    public const string BattlePanel = "BattlePanel";
    public const string GetMoreTicketsPanel = "GetMoreTicketsPanel";
    public const string BattleSeasonRewardPanel = "BattleSeasonRewardPanel";
    /// <summary>
    /// Order 5 keeps it under BattleWinPanel and BattleOverPanel, both 10, when they share its
    /// layer.
    /// </summary>
    public const string BattleMatchPanel = "BattleMatchPanel";
    public const string BattleAvatarNamePanel = "BattleAvatarNamePanel";
    public const string ExitBattlePanel = "ExitBattlePanel";
    public const string BattleWinPanel = "BattleWinPanel";
    public const string BattleOverPanel = "BattleOverPanel";
    public const string PausePanel = "PausePanel";
    public const string DailyRewardPanel = "DailyRewardPanel";
    public const string CurrentActivityPanel = "CurrentActivityPanel";
    public const string GetMorePropPanel = "GetMorePropPanel";
    /// <summary>
    /// Shares order 10 with ActivityTourWinPanel; if their layers match too, the sibling index
    /// under the root decides which is on top.
    /// </summary>
    public const string ActivityTourPanel = "ActivityTourPanel";
    public const string ActivityTourWinPanel = "ActivityTourWinPanel";
    public const string GetTourStampPanel = "GetTourStampPanel";
    public const string TourPostcardPanel = "TourPostcardPanel";
    public const string DailyBonusPanel = "DailyBonusPanel";
    public const string NewRatePanel = "NewRatePanel";
    public const string HowToPlayPanel = "HowToPlayPanel";
    public const string TimeRaceGoalPanel = "TimeRaceGoalPanel";
    public const string TimeRaceFailPanel = "TimeRaceFailPanel";
    public const string LeaderboardPanel = "LeaderboardPanel";
    public const string ExitBattleTicketsPanel = "ExitBattleTicketsPanel";
    public const string CalendarPanel = "CalendarPanel";
    public const string SharePanel = "SharePanel";
    public const string GuideNewGamePanel = "GuideNewGamePanel";
    /// <summary>
    /// Order 40 puts it over SharePanel at 30 on the same layer, yet below the advert mask at 90.
    /// </summary>
    public const string QuitPanel = "QuitPanel";
    public const string GameStartTipsPanel = "GameStartTipsPanel";
    public const string GetScoreTitlePanel = "GetScoreTitlePanel";
    public const string ScoreBadgePanel = "ScoreBadgePanel";
    /// <summary>
    /// Ranks at 25, five above ScoreBadgePanel and LeaderboardsChoosePanel, so it stays over either
    /// of them on a shared layer.
    /// </summary>
    public const string ScoreLeaderboardPanel = "ScoreLeaderboardPanel";
    public const string LeaderboardsChoosePanel = "LeaderboardsChoosePanel";
    public const string OpinionsPanel = "OpinionsPanel";
    /// <summary>
    /// Order 20 lifts it over popups such as RatePanel and OpinionsPanel, which have 10, where the
    /// layer is the same.
    /// </summary>
    public const string LanguagePanel = "LanguagePanel";
    public const string DailyTaskPanel = "DailyTaskPanel";

    /// <summary>Every panel name, in the order above.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        GamePanel, LobbyPanel, LobbyBottomPanel, DifficultyPanel,
        NewGamePanel, WinPanel, FailPanel, SettingPanel,
        GuidePanel, GameGuidePanel, GuideWinPanel, RatePanel,
        WarnPanel, AdsMaskPanel, DailyChallengePanel, TrophiesPanel,
        AchievementsPanel, StatisticsPanel, ActivityJigsawPanel, UnlockJigsawPanel,
        PostcardPanel, OpenBoxPanel, BattlePanel, GetMoreTicketsPanel,
        BattleSeasonRewardPanel, BattleMatchPanel, BattleAvatarNamePanel, ExitBattlePanel,
        BattleWinPanel, BattleOverPanel, PausePanel, DailyRewardPanel,
        CurrentActivityPanel, GetMorePropPanel, ActivityTourPanel, ActivityTourWinPanel,
        GetTourStampPanel, TourPostcardPanel, DailyBonusPanel, NewRatePanel,
        HowToPlayPanel, TimeRaceGoalPanel, TimeRaceFailPanel, LeaderboardPanel,
        ExitBattleTicketsPanel, CalendarPanel, SharePanel, GuideNewGamePanel,
        QuitPanel, GameStartTipsPanel, GetScoreTitlePanel, ScoreBadgePanel,
        ScoreLeaderboardPanel, LeaderboardsChoosePanel, OpinionsPanel, LanguagePanel,
        DailyTaskPanel,
    ];
}
