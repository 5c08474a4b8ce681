using System.Numerics;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Rendering;

/// <summary>
/// One call of a frame, kept to draw later and to tell whether the next frame asks for exactly the same picture. The meaning
/// of the fields follows <see cref="Kind"/>, as <see cref="RecordedFrame.Replay"/> reads them.
/// </summary>
internal readonly record struct DrawCommand(DrawCommandKind Kind, Rect Area, Rect Source, Vector4 Numbers, Color Color, int Sprite, string? Text)
{
    /// <summary>The same call with the same arguments; a text is compared by its characters.</summary>
    public bool SameAs(in DrawCommand other) =>
        Kind == other.Kind && Area.Equals(other.Area) && Source.Equals(other.Source) && Numbers.Equals(other.Numbers) &&
        Color.Equals(other.Color) && Sprite == other.Sprite && string.Equals(Text, other.Text, StringComparison.Ordinal);
}
