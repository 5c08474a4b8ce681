using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>
/// Marks a popup that opens inside a panel rather than as a panel of its own (the game screen's theme choice). While it is open,
/// the back key closes it with its close button before the panel under it sees the key.
/// </summary>
public sealed class InScreenPopup : Component
{
    /// <summary>The control that closes the popup.</summary>
    public Button CloseButton { get; set; } = null!;

    /// <summary>The open popup drawn last under the node (the one on top), or null.</summary>
    public static InScreenPopup? TopmostIn(Node node)
    {
        if (!node.ActiveSelf) return null;
        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            var inner = TopmostIn(node.GetChild(i));
            if (inner != null) return inner;
        }
        return node.GetComponent<InScreenPopup>() is { IsActiveAndEnabled: true } popup ? popup : null;
    }
}
