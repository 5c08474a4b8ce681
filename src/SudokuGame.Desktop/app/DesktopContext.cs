using SudokuGame.Game.Services.Platform;
using SudokuGame.Platform.Audio;
using SudokuGame.Platform.Desktop;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Host;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Desktop.App;

/// <summary>The services the desktop program hands to what it shows.</summary>
/// <param name="SaveFolder">Where save files belong, ready for them: the --save-dir folder, the user's data folder or this session's temporary one.</param>
/// <param name="Settings">The game's settings, read before the window opened.</param>
/// <param name="Clock">The game's clock: the computer's, or one started at the --clock date.</param>
/// <param name="UseTexts">Prepares text drawing for these texts (the current language's); call it again when the language changes.</param>
/// <param name="Developer">The developer screens are wanted.</param>
internal sealed record DesktopContext(
    PlatformHost Host,
    ResourceLibrary Resources,
    IAudio Audio,
    string SaveFolder,
    GameSettings Settings,
    IClipboard Clipboard,
    IUrlOpener Links,
    IEngineLog Log,
    TimeProvider Clock,
    Action<IEnumerable<string>> UseTexts,
    bool Developer = false);
