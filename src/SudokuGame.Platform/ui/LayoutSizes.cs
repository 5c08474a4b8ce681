using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Ui;

/// <summary>How large a node wants to be along an axis (0 width, 1 height), and whether a layout group counts it.</summary>
public static class LayoutSizes
{
    /// <summary>
    /// The preferred length: a layout element's setting, else its layout group's content, else its text's needs (when the node
    /// carries a text), else its current size.
    /// </summary>
    public static float Preferred(Node node, int axis)
    {
        var element = node.GetComponent<LayoutElement>();
        if (element is { Enabled: true })
        {
            float set = axis == 0 ? element.PreferredWidth : element.PreferredHeight;
            if (set >= 0f) return set;
        }
        var group = node.GetComponent<LayoutGroup>();
        if (group is { Enabled: true }) return group.PreferredSize(axis);
        var text = node.GetComponent<Text>();
        if (text is { Enabled: true }) return axis == 0 ? text.PreferredWidth : text.PreferredHeight;
        return axis == 0 ? node.Rect.Size.X : node.Rect.Size.Y;
    }

    /// <summary>True when a layout group places this child: active and not ignoring layout.</summary>
    public static bool TakesPart(Node child) =>
        child.ActiveSelf && child.GetComponent<LayoutElement>() is not { Enabled: true, IgnoreLayout: true };
}
