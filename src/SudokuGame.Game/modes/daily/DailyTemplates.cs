using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>Registers the templates of the daily challenge, its start tips, the trophy cabinet, the calendar card and the daily quiz.</summary>
public static class DailyTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        PanelTemplate.Register(templates, UIConst.DailyChallengePanel, DailyChallengePanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.TrophiesPanel, TrophiesPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.CalendarPanel, CalendarPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.DailyTaskPanel, DailyTaskPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.GameStartTipsPanel, GameStartTipsPanel.BuildTemplate);
    }
}
