using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Modes.Activity;

/// <summary>Registers the templates of the achievements tab and the activity popup.</summary>
public static class ActivityTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        PanelTemplate.Register(templates, UIConst.AchievementsPanel, AchievementsPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.CurrentActivityPanel, CurrentActivityPanel.BuildTemplate);
    }
}
