using SudokuGame.Platform.Resources;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>Where panel templates are registered: "Prefab/UI/" + the panel's name.</summary>
public static class PanelTemplate
{
    public const string Folder = "Prefab/UI/";

    public static void Register(TemplateRegistry templates, string panelName, Action<Node> build) => templates.Register(Folder + panelName, build);
}
