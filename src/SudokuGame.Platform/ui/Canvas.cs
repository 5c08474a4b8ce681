using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Ui;

/// <summary>
/// Draws its subtree as one unit, ranked among all canvases by sorting layer, then order, then place in the tree (later on top).
/// Inside a canvas nodes draw in tree order: parent first, children in sibling order. A canvas under another canvas draws in its own
/// slot, not inside its parent's. Hit testing goes through the same ranking from the top.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The sorting layer.</summary>
    public SortingLayer Layer { get; set; } = SortingLayer.Common;

    /// <summary>The order within the layer; higher draws on top.</summary>
    public int Order { get; set; }
}
