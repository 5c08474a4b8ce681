using System.Numerics;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Headless;

/// <summary>
/// One recorded renderer call, in window pixels. <see cref="Rect"/> is the rectangle (for circles and sectors the bounding square,
/// for lines the bounds of the two ends); <see cref="A"/> and <see cref="B"/> are the centre or line ends, <see cref="Radius"/>,
/// <see cref="Inner"/>, <see cref="Start"/> and <see cref="End"/> the radii and angles; text calls carry the text and font size.
/// </summary>
public readonly record struct DrawCall(
    DrawKind Kind,
    Rect Rect,
    Color Color,
    float Rotation = 0f,
    float Radius = 0f,
    float Inner = 0f,
    float Start = 0f,
    float End = 0f,
    Vector2 A = default,
    Vector2 B = default,
    string? Text = null,
    float FontSize = 0f,
    SpriteHandle Sprite = default,
    FontHandle Font = default);
