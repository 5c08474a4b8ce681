/*
 * Pairs the UIConst name of each of the three jigsaw panels with the static BuildTemplate that
 * builds its nodes; a panel opened by name needs its pairing registered first.
 */
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Modes.Jigsaw;

/// <summary>Registers the templates of the jigsaw's screens.</summary>
public static class JigsawTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        PanelTemplate.Register(templates, UIConst.ActivityJigsawPanel, ActivityJigsawPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.UnlockJigsawPanel, UnlockJigsawPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.PostcardPanel, PostcardPanel.BuildTemplate);
    }
}
