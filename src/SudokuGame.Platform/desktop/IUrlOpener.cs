namespace SudokuGame.Platform.Desktop;

/// <summary>Opens a link outside the game (the browser or the mail program).</summary>
public interface IUrlOpener
{
    /// <summary>
    /// A link that seemed to open but whose opener gave up a moment later (no browser or mail program is set up); raised on a later
    /// frame, on the frame's own thread.
    /// </summary>
    event Action<string>? NotOpened;

    /// <summary>Opens an https or mailto link; false (nothing opened) for any other link or when the system refuses at once.</summary>
    bool Open(string url);
}
