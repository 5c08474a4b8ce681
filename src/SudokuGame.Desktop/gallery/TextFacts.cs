using SudokuGame.Platform.Rendering;

namespace SudokuGame.Desktop.Gallery;

/// <summary>
/// What the scene says about a text that drew in a shot: its box in window pixels, whether it sits in a scroll view or pages
/// (whose edges may cut it on purpose), whether lines were left out for want of room, and a word too wide for the box, which the
/// line breaking then splits.
/// </summary>
internal sealed record TextFacts(Rect Box, bool InScrollView = false, bool LinesDropped = false, string? BrokenWord = null);
