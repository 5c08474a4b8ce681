using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Modes.TimeRace;

/// <summary>Registers the templates of the time race's goal and fail panels.</summary>
public static class TimeRaceTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        PanelTemplate.Register(templates, UIConst.TimeRaceFailPanel, TimeRaceFailPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.TimeRaceGoalPanel, TimeRaceGoalPanel.BuildTemplate);
    }
}
