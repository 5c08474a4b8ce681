/*
 * Binds the UIConst names of the battle panels to the static BuildTemplate methods that assemble
 * their nodes. Register passes those methods as delegates and does not run them itself. Code that
 * opens a panel refers to it by the same constant, as ExitBattlePanel does with
 * UIConst.BattlePanel, so a new battle panel needs its own entry here under the name its callers
 * use.
 */
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>Registers the battle panels' templates. The battle header is no panel: the game screen builds it with <see cref="BattleGameInfo.Build"/>.</summary>
public static class BattleTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        PanelTemplate.Register(templates, UIConst.BattlePanel, BattlePanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.BattleAvatarNamePanel, BattleAvatarNamePanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.BattleMatchPanel, BattleMatchPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.BattleWinPanel, BattleWinPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.BattleOverPanel, BattleOverPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.ExitBattlePanel, ExitBattlePanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.BattleSeasonRewardPanel, BattleSeasonRewardPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.GetMoreTicketsPanel, GetMoreTicketsPanel.BuildTemplate);
        // The constant says Tickets while the class says Ticket; callers must use the constant's
        // spelling.
        PanelTemplate.Register(templates, UIConst.ExitBattleTicketsPanel, ExitBattleTicketPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.LeaderboardPanel, LeaderboardPanel.BuildTemplate);
    }
}
