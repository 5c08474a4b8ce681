using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Screen;

/// <summary>Registers the game screen's templates: the panel and the pooled board pieces.</summary>
public static class ScreenTemplates
{
    public static void Register(TemplateRegistry templates, LevelModes modes)
    {
        PanelTemplate.Register(templates, UIConst.GamePanel, root => GamePanelTemplate.Build(root, modes));
        BoardPieces.Register(templates);
    }
}
