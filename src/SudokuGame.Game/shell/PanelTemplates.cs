using SudokuGame.Game.Shell.Guide;
using SudokuGame.Game.Shell.Services;
using SudokuGame.Game.Shell.Settings;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Shell;

/// <summary>
/// Registers the panel templates ("Prefab/UI/" + panel name). Register the built panels first, then <see cref="RegisterPlaceholders"/>
/// fills every panel name still without a template with the placeholder screen.
/// </summary>
public static class PanelTemplates
{
    /// <summary>The panels of the shell and the advert screens.</summary>
    public static void Register(TemplateRegistry templates)
    {
        PanelTemplate.Register(templates, UIConst.WarnPanel, WarnPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.QuitPanel, QuitPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.AdsMaskPanel, AdsMaskPanel.BuildTemplate);
        PanelTemplate.Register(templates, RewardedAdPanel.Name, RewardedAdPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.SettingPanel, SettingPanelTemplate.Build);
        PanelTemplate.Register(templates, UIConst.LanguagePanel, LanguagePanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.HowToPlayPanel, HowToPlayTemplate.Build);
        PanelTemplate.Register(templates, UIConst.GuidePanel, GuideTemplates.BuildGuidePanel);
        PanelTemplate.Register(templates, UIConst.GameGuidePanel, GuideTemplates.BuildGameGuidePanel);
        PanelTemplate.Register(templates, UIConst.GuideWinPanel, GuideTemplates.BuildGuideWinPanel);
    }

    public static void RegisterPlaceholders(TemplateRegistry templates)
    {
        foreach (var name in UIConst.All)
            if (!templates.Contains(PanelTemplate.Folder + name)) PanelTemplate.Register(templates, name, PlaceholderPanel.BuildTemplate);
    }
}
