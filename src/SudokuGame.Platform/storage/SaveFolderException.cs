namespace SudokuGame.Platform.Storage;

/// <summary>A folder that cannot hold save files; the message is one line naming the folder and the reason.</summary>
public sealed class SaveFolderException(string folder, string reason)
    : IOException("The save folder \"" + folder + "\" cannot be used: " + reason + ".")
{
    /// <summary>The folder, as given.</summary>
    public string Folder { get; } = folder;
}
