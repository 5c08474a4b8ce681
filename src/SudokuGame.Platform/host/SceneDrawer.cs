/*
 * Rendering starts in Draw, which collects the canvases under the root and walks each one through
 * the recursive DrawNode. A canvas nested in another gets its own turn instead of being drawn with
 * its parent, so the alpha and clips of its ancestors are worked out again before its walk. Alpha
 * and clip travel down as arguments, while the shared draw context carries the current renderer
 * and alpha to the graphics.
 */
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Platform.Host;

/// <summary>Draws a tree canvas by canvas, each subtree in tree order, applying canvas-group alpha and mask clips. Reads state only.</summary>
internal sealed class SceneDrawer(ScreenSpace screen)
{
    private readonly CanvasOrder _canvases = new();
    private readonly DrawContext _context = new(screen);
    private IGraphicAwareRenderer? _aware;

    public void Draw(Node root, IRenderer renderer)
    {
        _context.Renderer = renderer;
        _aware = renderer as IGraphicAwareRenderer;
        _canvases.Collect(root);
        for (int i = 0; i < _canvases.Count; i++)
        {
            var node = _canvases[i];
            if (!node.ActiveInHierarchy) continue;
            float alpha = InheritedAlpha(node);
            if (alpha <= 0f) continue;
            int clips = PushInheritedClips(node, renderer, out var clip);
            DrawNode(node, alpha, clip, isCanvasRoot: true);
            for (int k = 0; k < clips; k++) renderer.PopClip();
        }
    }

    private void DrawNode(Node node, float alpha, Rect? clip, bool isCanvasRoot)
    {
        if (!node.ActiveSelf) return;
        // A nested canvas is left to its own turn in Draw; without this check it would be drawn
        // twice.
        if (!isCanvasRoot && CanvasOrder.CanvasOf(node) != null) return;
        var group = node.GetComponent<CanvasGroup>();
        if (group is { IsActiveAndEnabled: true })
        {
            alpha *= group.Alpha;
            if (alpha <= 0f) return;
        }
        var mask = node.GetComponent<Mask>();
        bool masking = mask is { IsActiveAndEnabled: true };
        // Set before this node's graphics draw, because the children overwrite it; nothing
        // restores it afterwards.
        _context.Alpha = alpha;
        for (int i = 0; i < node.ComponentCount; i++)
        {
            if (node.GetComponentAt(i) is not Graphic { IsActiveAndEnabled: true } graphic) continue;
            // Hides only the mask node's own graphics; its children are still drawn, clipped.
            if (masking && !mask!.ShowMaskGraphic) continue;
            _aware?.BeginGraphic(graphic);
            graphic.Draw(_context);
        }
        if (masking)
        {
            var rect = MaskRect(node);
            // The pushed rectangle already includes the outer clip.
            var inner = clip?.Intersect(rect) ?? rect;
            _context.Renderer.PushClip(inner);
            for (int i = 0; i < node.ChildCount; i++) DrawNode(node.GetChild(i), alpha, inner, false);
            _context.Renderer.PopClip();
        }
        else
        {
            for (int i = 0; i < node.ChildCount; i++) DrawNode(node.GetChild(i), alpha, clip, false);
        }
    }

    private Rect MaskRect(Node node) => screen.WorldToScreen(node.Rect.WorldBounds);

    /// <summary>
    /// Starts at the parent because DrawNode applies the node's own group: a parent at 0.5 and an
    /// own group at 0.5 give 0.25.
    /// </summary>
    private static float InheritedAlpha(Node node)
    {
        float alpha = 1f;
        for (var n = node.Parent; n != null; n = n.Parent)
        {
            var group = n.GetComponent<CanvasGroup>();
            if (group is { IsActiveAndEnabled: true }) alpha *= group.Alpha;
        }
        return alpha;
    }

    /// <summary>
    /// Folds all enabled ancestor masks into one rectangle, so the returned count of pushes for
    /// Draw to pop is 0 or 1.
    /// </summary>
    private int PushInheritedClips(Node node, IRenderer renderer, out Rect? clip)
    {
        clip = null;
        for (var n = node.Parent; n != null; n = n.Parent)
        {
            if (n.GetComponent<Mask>() is not { IsActiveAndEnabled: true }) continue;
            var rect = MaskRect(n);
            clip = clip?.Intersect(rect) ?? rect;
        }
        if (clip == null) return 0;
        renderer.PushClip(clip.Value);
        return 1;
    }
}
