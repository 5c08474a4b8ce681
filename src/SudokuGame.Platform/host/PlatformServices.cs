using SudokuGame.Platform.Audio;
using SudokuGame.Platform.Desktop;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Resources;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Platform.Host;

/// <summary>
/// What the game takes from its surroundings besides the frame loop: the wall clock, chance, the engine log, the save store,
/// resources, sound, the clipboard and the link opener. The desktop program fills it with the real ones, tests with recorders.
/// </summary>
public sealed class PlatformServices
{
    /// <summary>The wall clock (local now, today).</summary>
    public required TimeProvider Time { get; init; }

    /// <summary>The source of random draws.</summary>
    public required Random Random { get; init; }

    /// <summary>The engine log.</summary>
    public required IEngineLog Log { get; init; }

    /// <summary>The key-value save store.</summary>
    public required ISaveStore SaveStore { get; init; }

    /// <summary>Texts, templates, sprites and clips.</summary>
    public required ResourceLibrary Resources { get; init; }

    /// <summary>Sound playback.</summary>
    public required IAudio Audio { get; init; }

    /// <summary>The system clipboard.</summary>
    public required IClipboard Clipboard { get; init; }

    /// <summary>Opens https and mailto links.</summary>
    public required IUrlOpener UrlOpener { get; init; }
}
