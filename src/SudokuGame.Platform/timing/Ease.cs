namespace SudokuGame.Platform.Timing;

/// <summary>Easing curves; tweens use <see cref="OutQuad"/> unless told otherwise.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InBack,
    OutBack,
    InOutBack,
}
