using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Shell.Localisation;

/// <summary>The texts of a resource library as a text source, for the parts that read the data folder by path.</summary>
public sealed class ResourceTextSource(ResourceLibrary resources) : ITextSource
{
    public string? ReadText(string path) => resources.LoadText(path);
}
