using SudokuGame.Game.Services;
using SudokuGame.Game.Shell.Services;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Resources;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Shell;

/// <summary>
/// Registers the panel templates ("Prefab/UI/" + panel name). Register the built panels first, then <see cref="RegisterPlaceholders"/>
/// fills every panel name still without a template with the placeholder screen.
/// </summary>
public static class PanelTemplates
{
    public const string Folder = "Prefab/UI/";

    /// <summary>The panels of the shell and the advert screens.</summary>
    public static void Register(TemplateRegistry templates)
    {
        Register(templates, UIConst.WarnPanel, WarnPanel.BuildTemplate);
        Register(templates, UIConst.QuitPanel, QuitPanel.BuildTemplate);
        Register(templates, UIConst.AdsMaskPanel, AdsMaskPanel.BuildTemplate);
        Register(templates, RewardedAdPanel.Name, RewardedAdPanel.BuildTemplate);
        Register(templates, UIConst.SettingPanel, SettingPanelTemplate.Build);
        Register(templates, UIConst.LanguagePanel, LanguagePanel.BuildTemplate);
        Register(templates, UIConst.HowToPlayPanel, HowToPlayTemplate.Build);
        Register(templates, UIConst.GuidePanel, GuideTemplates.BuildGuidePanel);
        Register(templates, UIConst.GameGuidePanel, GuideTemplates.BuildGameGuidePanel);
        Register(templates, UIConst.GuideWinPanel, GuideTemplates.BuildGuideWinPanel);
    }

    public static void Register(TemplateRegistry templates, string panelName, Action<Node> build) => templates.Register(Folder + panelName, build);

    public static void RegisterPlaceholders(TemplateRegistry templates)
    {
        foreach (var name in UIConst.All)
            if (!templates.Contains(Folder + name)) Register(templates, name, PlaceholderPanel.BuildTemplate);
    }
}
