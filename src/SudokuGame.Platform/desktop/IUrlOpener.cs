namespace SudokuGame.Platform.Desktop;

/// <summary>Opens a link outside the game (the browser or the mail program).</summary>
public interface IUrlOpener
{
    /// <summary>Opens an https or mailto link; false (nothing opened) for any other link or when the system refuses.</summary>
    bool Open(string url);
}
