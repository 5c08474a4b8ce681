using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>Registers the templates of the daily challenge, the trophy cabinet, the calendar card and the daily quiz.</summary>
public static class DailyTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        PanelTemplate.Register(templates, UIConst.DailyChallengePanel, DailyChallengePanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.TrophiesPanel, TrophiesPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.CalendarPanel, CalendarPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.DailyTaskPanel, DailyTaskPanel.BuildTemplate);
    }
}
