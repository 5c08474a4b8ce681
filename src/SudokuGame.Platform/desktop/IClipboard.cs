namespace SudokuGame.Platform.Desktop;

/// <summary>The system clipboard.</summary>
public interface IClipboard
{
    /// <summary>Puts the text on the clipboard.</summary>
    void SetText(string text);
}
