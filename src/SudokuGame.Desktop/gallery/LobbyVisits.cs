/*
 * Queues the steps that open each lobby popup and tab, shoot it and close it again, so the next
 * step finds the panel it needs. It expects the lobby to be showing, as the first-run visit leaves
 * it. Most panels are opened through the click methods of the panel that offers them, and closed
 * by name through the stage.
 */
using SudokuGame.Game.Modes.Activity;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Records;
using SudokuGame.Game.Shell.Settings;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Desktop.Gallery;

/// <summary>The lobby and what it opens: its tabs, the difficulty picker, the settings with the language list and the rules, the records.</summary>
internal static class LobbyVisits
{
    public static void Add(GalleryScript s, GalleryStage stage)
    {
        // These three are local functions, not variables, because the panels need not exist while
        // the script is being built; each call looks its panel up again when the step runs.
        LobbyPanel Lobby() => stage.Panel<LobbyPanel>(UIConst.LobbyPanel);
        LobbyBottomPanel Tabs() => stage.Panel<LobbyBottomPanel>(UIConst.LobbyBottomPanel);
        SettingPanel Settings() => stage.Panel<SettingPanel>(UIConst.SettingPanel);

        s.Do(() => Lobby().NewGame()).Wait(0.8f).Shot("difficulty-picker").Do(() => stage.Hide(UIConst.DifficultyPanel)).Wait(0.6f);
        // The settings stay open beneath the language list and the rules, because both are opened
        // from them; they are hidden last.
        s.Do(() => Lobby().ClickSetting()).Wait(0.8f).Shot("settings")
            .Do(() => Settings().ClickLanguage()).Wait(0.8f).Shot("language").Do(() => stage.Hide(UIConst.LanguagePanel)).Wait(0.6f)
            .Do(() => Settings().ClickHowToPlay()).Wait(0.8f).Shot("how-to-play")
            .Do(() => stage.Panel<Game.Shell.Guide.HowToPlayPanel>(UIConst.HowToPlayPanel).ClickRight()).Wait(0.8f).Shot("how-to-play-2")
            .Do(() => stage.Hide(UIConst.HowToPlayPanel)).Do(() => stage.Hide(UIConst.SettingPanel)).Wait(0.6f);
        s.Do(() => Lobby().ClickScoreBadge()).Wait(0.8f).Shot("score-badges").Do(() => stage.Hide(UIConst.ScoreBadgePanel)).Wait(0.6f);
        // Both choices open the same ScoreLeaderboardPanel, so the first is hidden before the
        // second is opened. The chooser stays up beneath, as both clicks go through it.
        s.Do(() => Lobby().ClickLeaderboard()).Wait(0.8f).Shot("leaderboards")
            .Do(() => stage.Panel<LeaderboardsChoosePanel>(UIConst.LeaderboardsChoosePanel).ClickScoreLeaderboard()).Wait(1.5f).Shot("leaderboard-score")
            .Do(() => stage.Hide(UIConst.ScoreLeaderboardPanel))
            .Do(() => stage.Panel<LeaderboardsChoosePanel>(UIConst.LeaderboardsChoosePanel).ClickEasyLeaderboard()).Wait(1.5f).Shot("leaderboard-easy")
            .Do(() => stage.Hide(UIConst.ScoreLeaderboardPanel)).Do(() => stage.Hide(UIConst.LeaderboardsChoosePanel)).Wait(0.6f);
        // Only hides the quit popup and never confirms it, so the run goes on.
        s.Do(() => Tabs().Escape()).Wait(0.8f).Shot("quit").Do(() => stage.Hide(UIConst.QuitPanel)).Wait(0.6f);
        // The statistics are left with the Back key and the tab is shot again to show where that
        // key leads; the other pages are hidden by name.
        s.Do(() => Tabs().ClickIndividual()).Wait(0.8f).Shot("tab-me")
            .Do(() => stage.Panel<AchievementsPanel>(UIConst.AchievementsPanel).ClickStatistics()).Wait(0.8f).Shot("statistics")
            .Back().Wait(0.8f).Shot("tab-me-again")
            .Do(() => stage.Panel<AchievementsPanel>(UIConst.AchievementsPanel).ClickTrophy()).Wait(0.8f).Shot("trophies")
            .Do(() => stage.Hide(UIConst.TrophiesPanel))
            .Do(() => stage.Panel<AchievementsPanel>(UIConst.AchievementsPanel).ClickWorldTour()).Wait(0.8f).Shot("tour-postcards")
            .Do(() => stage.Hide(UIConst.TourPostcardPanel))
            .Do(() => stage.Panel<AchievementsPanel>(UIConst.AchievementsPanel).ClickEvents()).Wait(0.8f).Shot("jigsaw-postcards")
            .Do(() => stage.Hide(UIConst.PostcardPanel)).Wait(0.6f);
        // Ends on the home tab, as the next step goes through the lobby panel again.
        s.Do(() => Tabs().ClickChallenge()).Wait(1f).Shot("tab-daily").Do(() => Tabs().ClickFight()).Wait(1f).Shot("tab-battle")
            .Do(() => Tabs().ClickHome()).Wait(1f);
        s.Do(() => Lobby().ClickCalendar()).Wait(0.8f).Shot("daily-quiz").Do(() => stage.Hide(UIConst.DailyTaskPanel)).Wait(0.6f);
        s.Do(() => stage.Show(UIConst.CurrentActivityPanel)).Wait(0.8f).Shot("current-event").Do(() => stage.Hide(UIConst.CurrentActivityPanel)).Wait(0.6f);
    }
}
