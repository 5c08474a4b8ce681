/*
 * Pairs each panel name with the static method that builds its node tree, so that a panel can be
 * created by name.
 */
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Shell.Lobby;

/// <summary>Registers the templates of the home screen, its tab bar and the new-game pickers.</summary>
public static class LobbyTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        PanelTemplate.Register(templates, UIConst.LobbyPanel, LobbyPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.LobbyBottomPanel, LobbyBottomPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.DifficultyPanel, DifficultyPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.NewGamePanel, NewGamePanel.BuildTemplate);
        // Same class as NewGamePanel under a second name; its builder sets the flag that switches
        // the panel to first-run behaviour.
        PanelTemplate.Register(templates, UIConst.GuideNewGamePanel, NewGamePanel.BuildGuideTemplate);
    }
}
