using System.Numerics;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Platform.Tests;

/// <summary>Small scene pieces shared by the tests.</summary>
public static class TestNodes
{
    /// <summary>A child with an image of the given size, position and colour (white by default).</summary>
    public static Node ImageNode(Node parent, string name, Vector2 size, Vector2 position = default, Color? color = null)
    {
        var node = parent.AddChild(name);
        node.Rect.SizeDelta = size;
        node.Rect.AnchoredPosition = position;
        node.AddComponent(new Image { Color = color ?? Color.White });
        return node;
    }
}
