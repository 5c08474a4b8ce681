namespace SudokuGame.Platform.Raylib.Rendering;

/// <summary>The renderer's calls, as <see cref="DrawCommand"/> keeps them.</summary>
internal enum DrawCommandKind : byte
{
    FillRect,
    FillRoundedRect,
    RectOutline,
    FillCircle,
    FillRingSector,
    Line,
    Sprite,
    Text,
    PushClip,
    PopClip,
}
