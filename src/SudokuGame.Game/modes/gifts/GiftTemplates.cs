/*
 * Binds the daily reward and daily bonus panel ids to the static builders that fill each panel's
 * root node, through PanelTemplate and the given registry.
 */
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Modes.Gifts;

/// <summary>Registers the daily gift and the daily bonus.</summary>
public static class GiftTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        PanelTemplate.Register(templates, UIConst.DailyRewardPanel, DailyRewardPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.DailyBonusPanel, DailyBonusPanel.BuildTemplate);
    }
}
