using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Desktop.Gallery;

/// <summary>
/// One call of a recorded frame: what was drawn, by which graphic (its number among the shot's owners, or -1 for the host's
/// own fills) and inside which clip (the whole window when none).
/// </summary>
internal readonly record struct ShotCall(DrawCall Call, int Owner, Rect Clip);
