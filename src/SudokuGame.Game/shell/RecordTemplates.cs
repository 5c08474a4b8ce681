/*
 * Maps the name of each record screen to the method that builds its node.
 */
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Shell;

/// <summary>Registers the record screens: statistics, score badges and titles, and the leaderboards.</summary>
public static class RecordTemplates
{
    /// <summary>
    /// Call this before PanelTemplates.RegisterPlaceholders, which gives the placeholder screen to
    /// names that have no template by then.
    /// </summary>
    public static void Register(TemplateRegistry templates)
    {
        PanelTemplates.Register(templates, UIConst.StatisticsPanel, StatisticsPanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.ScoreBadgePanel, ScoreBadgePanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.GetScoreTitlePanel, GetScoreTitlePanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.LeaderboardsChoosePanel, LeaderboardsChoosePanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.ScoreLeaderboardPanel, ScoreLeaderboardPanel.BuildTemplate);
    }
}
