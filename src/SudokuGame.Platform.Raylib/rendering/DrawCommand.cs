using System.Numerics;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Rendering;

/// <summary>
/// One call of a frame, kept to draw later and to tell whether the next frame asks for exactly the same picture: two are equal
/// when they are the same call with the same arguments, a text compared by its characters. The meaning of the fields follows
/// <see cref="Kind"/>, as <see cref="RecordedFrame.Replay"/> reads them.
/// </summary>
internal readonly record struct DrawCommand(DrawCommandKind Kind, Rect Area, Rect Source, Vector4 Numbers, Color Color, int Sprite, string? Text);
