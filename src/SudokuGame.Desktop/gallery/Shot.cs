using SudokuGame.Platform.Rendering;

namespace SudokuGame.Desktop.Gallery;

/// <summary>
/// One screen as the gallery recorded it: the frame's calls with the graphics that made them, and three pictures of the same
/// frame: as drawn, without its text, and its text alone in colours that tell the calls apart (<see cref="ShotRecorder"/>).
/// </summary>
internal sealed record Shot(
    string Name,
    IReadOnlyList<ShotCall> Calls,
    IReadOnlyList<ShotOwner> Owners,
    Rect Canvas,
    RgbImage Drawn,
    RgbImage Untexted,
    RgbImage TextIds)
{
    public int Width => Drawn.Width;

    public int Height => Drawn.Height;

    public string OwnerPath(int owner) => owner >= 0 && owner < Owners.Count ? Owners[owner].Path : "the screen";
}
