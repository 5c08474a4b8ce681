using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services.Platform;

namespace SudokuGame.Game.Shell;

/// <summary>What the entry object starts the services with: the app's settings, the analytics backend and the text preparer.</summary>
public sealed class GameMainSetup
{
    public required GameSettings Settings { get; init; }

    public required IAnalyticsBackend Analytics { get; init; }

    /// <summary>Prepares text drawing for the current language's texts (the desktop's glyph atlas); called at start and on every change.</summary>
    public Action<IEnumerable<string>>? UseTexts { get; init; }
}
