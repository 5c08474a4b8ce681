namespace SudokuGame.Desktop.App;

/// <summary>
/// What the program shows in its window: the game.
/// <see cref="Program"/> picks it in one place.
/// </summary>
internal interface IDesktopApp
{
    /// <summary>Builds the first scene under the host's root and hooks up the services.</summary>
    void Start(DesktopContext context);

    /// <summary>The application went to the background (minimised or lost focus: true) or came back (false).</summary>
    void OnPause(bool paused);

    /// <summary>The program is about to close: the last chance to save.</summary>
    void OnQuit();

    /// <summary>True once what is shown has ended the app itself (a quit button); the loop then closes the window.</summary>
    bool QuitRequested { get; }
}
