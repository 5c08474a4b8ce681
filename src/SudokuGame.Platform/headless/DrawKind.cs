namespace SudokuGame.Platform.Headless;

/// <summary>The renderer call a recorded draw call stands for.</summary>
public enum DrawKind
{
    FillRect,
    FillRoundedRect,
    RectOutline,
    Circle,
    RingSector,
    Line,
    Sprite,
    Text,
    PushClip,
    PopClip,
}
