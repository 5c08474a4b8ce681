namespace SudokuGame.Game.Shell.Ui;

/// <summary>
/// The canvas sorting order each panel template gives its root, within the panel's layer (table "UI"). Together with the layer it
/// decides both what draws on top and which panel the back key reaches, so panels that can show together never tie: the tab bar
/// over the tabs, record screens over the results they open from, the quit dialog over everything it can open above, the advert
/// mask over every panel, the advert itself over the mask, the toast over all.
/// </summary>
public static class PanelSortingOrder
{
    public const int ActivityScreen = 10;
    public const int Match = 5;
    public const int Result = 10;
    public const int Record = 20;
    public const int RecordDetail = 25;
    public const int ChainedPopup = 10;
    public const int SubPopup = 20;
    public const int Share = 30;
    public const int Quit = 40;
    public const int AdsMask = 90;
    public const int Advert = 95;
    public const int Toast = 100;

    /// <summary>The logo covers every panel while the app starts; it is no panel.</summary>
    public const int Logo = 1000;

    private static readonly Dictionary<string, int> Orders = new(StringComparer.Ordinal)
    {
        [UIConst.ActivityTourPanel] = ActivityScreen,
        [UIConst.ActivityJigsawPanel] = ActivityScreen,
        [UIConst.BattleMatchPanel] = Match,
        [UIConst.WinPanel] = Result,
        [UIConst.FailPanel] = Result,
        [UIConst.GuideWinPanel] = Result,
        [UIConst.BattleWinPanel] = Result,
        [UIConst.BattleOverPanel] = Result,
        [UIConst.ActivityTourWinPanel] = Result,
        [UIConst.TimeRaceFailPanel] = Result,
        [UIConst.StatisticsPanel] = Record,
        [UIConst.TrophiesPanel] = Record,
        [UIConst.PostcardPanel] = Record,
        [UIConst.TourPostcardPanel] = Record,
        [UIConst.LeaderboardPanel] = Record,
        [UIConst.ScoreBadgePanel] = Record,
        [UIConst.LeaderboardsChoosePanel] = Record,
        [UIConst.ScoreLeaderboardPanel] = RecordDetail,
        [UIConst.OpenBoxPanel] = ChainedPopup,
        [UIConst.GetTourStampPanel] = ChainedPopup,
        [UIConst.UnlockJigsawPanel] = ChainedPopup,
        [UIConst.NewRatePanel] = ChainedPopup,
        [UIConst.OpinionsPanel] = ChainedPopup,
        [UIConst.RatePanel] = ChainedPopup,
        [UIConst.GetScoreTitlePanel] = ChainedPopup,
        [UIConst.LanguagePanel] = SubPopup,
        [UIConst.HowToPlayPanel] = SubPopup,
        [UIConst.SharePanel] = Share,
        [UIConst.QuitPanel] = Quit,
        [UIConst.AdsMaskPanel] = AdsMask,
        [UIConst.RewardedAdPanel] = Advert,
        [UIConst.WarnPanel] = Toast,
    };

    /// <summary>The order of a panel's canvas; 0 for the panels of a layer that never show above one another.</summary>
    public static int Of(string panelName) => Orders.GetValueOrDefault(panelName);
}
