/*
 * Ties the UIConst id of each record screen to the static BuildTemplate method that lays it out.
 * The builders are handed to PanelTemplate as method references, so a new record screen needs an
 * id, a builder and a line in Register.
 */
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Shell.Records;

/// <summary>Registers the record screens: statistics, score badges and titles, and the leaderboards.</summary>
public static class RecordTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        PanelTemplate.Register(templates, UIConst.StatisticsPanel, StatisticsPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.ScoreBadgePanel, ScoreBadgePanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.GetScoreTitlePanel, GetScoreTitlePanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.LeaderboardsChoosePanel, LeaderboardsChoosePanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.ScoreLeaderboardPanel, ScoreLeaderboardPanel.BuildTemplate);
    }
}
