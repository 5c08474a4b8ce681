using SudokuGame.Platform.Rendering;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>
/// The colours of one theme: the app's surfaces and texts, the board's cells and numbers, the number pad, the hearts and the hint
/// marks. Pictures are white shapes tinted by these colours, so a theme needs no pictures of its own.
/// </summary>
public sealed record ThemeColorSet
{
    public required string NameKey { get; init; }

    // Surfaces and texts.
    public required Color Background { get; init; }
    public required Color Surface { get; init; }
    public required Color SurfaceAlt { get; init; }
    public required Color TextPrimary { get; init; }
    public required Color TextSecondary { get; init; }
    public required Color Accent { get; init; }
    public required Color OnAccent { get; init; }

    /// <summary>The accent's hue for text on the theme's surfaces: the accent itself where it is dark enough, lighter at night.</summary>
    public required Color AccentText { get; init; }
    public required Color Divider { get; init; }
    public required Color Dim { get; init; }
    public required Color Success { get; init; }
    public required Color Danger { get; init; }

    // The board.
    public required Color CellNormal { get; init; }
    public required Color CellSelected { get; init; }
    public required Color CellSameUnit { get; init; }
    public required Color CellSameNumber { get; init; }
    public required Color CellWrong { get; init; }
    public required Color CellComplete { get; init; }
    public required Color NumberNormal { get; init; }
    public required Color NumberFill { get; init; }
    public required Color NumberWrong { get; init; }
    public required Color NoteNormal { get; init; }
    public required Color NoteTarget { get; init; }
    public required Color BoxLine { get; init; }
    public required Color CellLine { get; init; }

    // The number pad: normal, muted and emphasised keys.
    public required Color PadBlue { get; init; }
    public required Color PadGray { get; init; }
    public required Color PadBlack { get; init; }

    public required Color Heart { get; init; }

    // The hint walkthrough's marks.
    public required Color RelatedCell { get; init; }
    public required Color ImportantCell { get; init; }
    public required Color AddNotes { get; init; }
    public required Color RemovedNotes { get; init; }
    public required Color ImportantNotes { get; init; }
    public required Color TargetRegion { get; init; }
    public required Color TargetNotes { get; init; }
}
