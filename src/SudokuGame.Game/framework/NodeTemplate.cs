using SudokuGame.Platform.Resources;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Framework;

/// <summary>A loaded object template: copies of it are built by its registered builder.</summary>
public sealed record NodeTemplate(TemplateRegistry Registry, string Path)
{
    public Node Instantiate(Node? parent) =>
        Registry.Instantiate(Path, parent) ?? throw new InvalidOperationException("The template \"" + Path + "\" is no longer registered.");
}
