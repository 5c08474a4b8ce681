using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Ui;

/// <summary>
/// Lays out a tree: size fitters first, children before parents (a parent's preferred size depends on its children), then layout
/// groups place their children, parents before children; last, texts rebuild their lines for their final rectangles.
/// </summary>
public static class LayoutPass
{
    /// <summary>Runs the pass over the active part of the tree.</summary>
    public static void Run(Node root)
    {
        Fit(root);
        Arrange(root);
        RebuildTexts(root);
    }

    private static void Fit(Node node)
    {
        if (!node.ActiveInHierarchy) return;
        for (int i = 0; i < node.ChildCount; i++) Fit(node.GetChild(i));
        for (int i = 0; i < node.ComponentCount; i++)
            if (node.GetComponentAt(i) is ContentSizeFitter { IsActiveAndEnabled: true } fitter) fitter.Fit();
    }

    private static void Arrange(Node node)
    {
        if (!node.ActiveInHierarchy) return;
        for (int i = 0; i < node.ComponentCount; i++)
            if (node.GetComponentAt(i) is LayoutGroup { IsActiveAndEnabled: true } group) group.Arrange();
        for (int i = 0; i < node.ChildCount; i++) Arrange(node.GetChild(i));
    }

    private static void RebuildTexts(Node node)
    {
        if (!node.ActiveInHierarchy) return;
        for (int i = 0; i < node.ComponentCount; i++)
            if (node.GetComponentAt(i) is Text { IsActiveAndEnabled: true } text) text.EnsureLayout();
        for (int i = 0; i < node.ChildCount; i++) RebuildTexts(node.GetChild(i));
    }
}
