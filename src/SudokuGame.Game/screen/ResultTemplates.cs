using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Screen;

/// <summary>Registers the templates of the popups over the game screen and of the result and fail panels.</summary>
public static class ResultTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        PanelTemplates.Register(templates, UIConst.PausePanel, PausePanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.GameStartTipsPanel, GameStartTipsPanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.GetMorePropPanel, GetMorePropPanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.WinPanel, WinPanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.FailPanel, FailPanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.TimeRaceFailPanel, TimeRaceFailPanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.TimeRaceGoalPanel, TimeRaceGoalPanel.BuildTemplate);
    }
}
