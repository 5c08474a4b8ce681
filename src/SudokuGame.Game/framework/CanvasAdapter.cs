using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Framework;

/// <summary>
/// Picks how the canvas follows the window's shape: a window relatively taller than the reference matches its width (0), any other
/// its height (1). The host's letterboxing scales the canvas by exactly this rule.
/// </summary>
public sealed class CanvasAdapter : Component
{
    public float MatchWidthOrHeight { get; private set; }

    public static float MatchFor(float referenceWidth, float referenceHeight, float screenWidth, float screenHeight) =>
        screenHeight / screenWidth > referenceHeight / referenceWidth ? 0 : 1;

    protected override void OnEnable()
    {
        if (Host is { } host)
            MatchWidthOrHeight = MatchFor(ScreenSpace.ReferenceWidth, ScreenSpace.ReferenceHeight, host.Screen.WindowWidth, host.Screen.WindowHeight);
    }
}
