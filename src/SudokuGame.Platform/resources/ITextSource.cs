namespace SudokuGame.Platform.Resources;

/// <summary>Text resources by path ("Table/UI", "Table/Localization/English", "Levels/Easy/1/3.json").</summary>
public interface ITextSource
{
    /// <summary>The text at the path, or null when there is none.</summary>
    string? ReadText(string path);
}
