using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Desktop.CommandLine;

/// <summary>What the command line asked for.</summary>
internal sealed record DesktopOptions
{
    /// <summary>Where save files go instead of the user's data folder.</summary>
    public string? SaveDirectory { get; init; }

    /// <summary>Where tables, texts and levels are read from instead of the data beside the program.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Render <see cref="Frames"/> frames, save this PNG and exit.</summary>
    public string? ScreenshotPath { get; init; }

    public int Frames { get; init; } = 1;

    /// <summary>A file of steps to play instead of waiting for the player.</summary>
    public string? ScriptPath { get; init; }

    /// <summary>The local date and time the game's clock shows at start-up; it runs on from there. Null: the computer's clock.</summary>
    public DateTime? Clock { get; init; }

    /// <summary>The window's size for this run, in pixels; null: the size that fits the screen, or the one it was left at.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    public bool ShowHelp { get; init; }

    /// <summary>Adds the developer panel and the level editor to the scene.</summary>
    public bool Developer { get; init; }

    /// <summary>Visit every screen, saving each shot and what its checks found in this folder, then exit.</summary>
    public string? GalleryFolder { get; init; }

    /// <summary>The colour theme (1 to 4) the gallery shows the screens in.</summary>
    public int GalleryTheme { get; init; } = ThemePalette.DefaultTheme;

    /// <summary>The language the gallery shows the screens in.</summary>
    public int GalleryLanguage { get; init; } = SystemLanguage.English;

    /// <summary>True when the run is driven by the command line and time must advance in fixed steps.</summary>
    public bool IsUnattended => ScreenshotPath != null || ScriptPath != null || GalleryFolder != null;
}
