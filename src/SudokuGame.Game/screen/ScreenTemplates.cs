using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Screen;

/// <summary>Registers the game screen's templates: the panel and the pooled board pieces.</summary>
public static class ScreenTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        PanelTemplate.Register(templates, UIConst.GamePanel, GamePanelTemplate.Build);
        BoardPieces.Register(templates);
    }
}
