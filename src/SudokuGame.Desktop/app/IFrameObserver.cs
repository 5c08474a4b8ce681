using SudokuGame.Platform.Host;

namespace SudokuGame.Desktop.App;

/// <summary>Watches the frame loop from outside, as the start-up benchmark does: told after every frame is shown.</summary>
internal interface IFrameObserver
{
    /// <summary>A frame reached the screen; <paramref name="scripted"/> is false once the player (or nobody) drives the window. False ends the loop.</summary>
    bool FrameShown(PlatformHost host, bool scripted);
}
