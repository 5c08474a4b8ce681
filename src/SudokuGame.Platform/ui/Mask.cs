using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Ui;

/// <summary>Clips the node's subtree to its rectangle, for drawing and for touches.</summary>
public sealed class Mask : Component
{
    /// <summary>When false, the node's own graphic is not drawn (it still clips and still takes touches).</summary>
    public bool ShowMaskGraphic { get; set; } = true;
}
