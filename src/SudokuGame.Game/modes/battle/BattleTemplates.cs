using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>Registers the battle panels' templates. The battle header is no panel: the game screen builds it with <see cref="BattleGameInfo.Build"/>.</summary>
public static class BattleTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        PanelTemplates.Register(templates, UIConst.BattlePanel, BattlePanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.BattleAvatarNamePanel, BattleAvatarNamePanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.BattleMatchPanel, BattleMatchPanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.BattleWinPanel, BattleWinPanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.BattleOverPanel, BattleOverPanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.ExitBattlePanel, ExitBattlePanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.BattleSeasonRewardPanel, BattleSeasonRewardPanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.GetMoreTicketsPanel, GetMoreTicketsPanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.ExitBattleTicketsPanel, ExitBattleTicketPanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.LeaderboardPanel, LeaderboardPanel.BuildTemplate);
    }
}
