using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Screen;

/// <summary>Registers the templates of the popups over the game screen and of the result and fail panels.</summary>
public static class ResultTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        PanelTemplate.Register(templates, UIConst.PausePanel, PausePanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.GetMorePropPanel, GetMorePropPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.WinPanel, WinPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.FailPanel, FailPanel.BuildTemplate);
    }
}
