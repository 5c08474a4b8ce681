using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Desktop.App;

/// <summary>
/// Where the player left the window, kept in "window.json" of the save folder. Nothing here is needed: a missing or damaged
/// file (set aside by the store) or one that cannot be written only means the window opens at the size that fits the screen.
/// </summary>
internal sealed class WindowMemory(string saveFolder, IEngineLog log)
{
    static WindowMemory() => GeneratedJsonTypes.Add(DesktopJsonTypes.Default);

    private const string File = "window";
    private const string Key = "placement";

    private readonly FileSaveStore _store = new(saveFolder, log: log);

    /// <summary>The place kept by the last run, or null.</summary>
    public PixelRect? Recall() => _store.TryRead<WindowPlace>(Key, File, out var place) ? place.ToRect() : null;

    /// <summary>Keeps the place for the next run.</summary>
    public void Keep(PixelRect place)
    {
        try
        {
            _store.Write(Key, File, WindowPlace.Of(place));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning("The window's place could not be kept: " + e.Message);
        }
    }
}
