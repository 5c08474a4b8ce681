using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Screen;

/// <summary>Registers the popups that follow a result: the reward box, the rating prompts and the share panel.</summary>
public static class PromptTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        PanelTemplate.Register(templates, UIConst.OpenBoxPanel, OpenBoxPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.NewRatePanel, NewRatePanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.OpinionsPanel, OpinionsPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.RatePanel, RatePanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.SharePanel, SharePanel.BuildTemplate);
    }
}
