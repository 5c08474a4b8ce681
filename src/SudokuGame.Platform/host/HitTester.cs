/*
 * Resolves a world point to a scene node, or to null when nothing takes the touch. HitTest refills
 * its canvas list from the tree on each call, then HitNode searches one canvas at a time, depth
 * first, until a node is found. TakesTouch decides for a single node, and AncestorsLetThrough
 * covers the groups and masks above a canvas, which that search does not visit.
 */
using System.Numerics;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Platform.Host;

/// <summary>
/// Finds the topmost node whose graphic takes a touch at a world point: canvases from the top, and inside a canvas the reverse of
/// drawing order. Canvas groups that do not block let touches through, masks clip touches, hit filters can refuse single points.
/// </summary>
internal sealed class HitTester
{
    private readonly CanvasOrder _canvases = new();

    public Node? HitTest(Node root, Vector2 point)
    {
        _canvases.Collect(root);
        for (int i = _canvases.Count - 1; i >= 0; i--)
        {
            var node = _canvases[i];
            // A blocked canvas only passes the turn to the next lower one; it does not end the
            // search.
            if (!node.ActiveInHierarchy || !AncestorsLetThrough(node, point)) continue;
            var hit = HitNode(node, point, isCanvasRoot: true);
            if (hit != null) return hit;
        }
        return null;
    }

    private static Node? HitNode(Node node, Vector2 point, bool isCanvasRoot)
    {
        if (!node.ActiveSelf) return null;
        // A nested enabled canvas has its own entry in the list, so searching it here would give
        // it its parent's rank.
        if (!isCanvasRoot && CanvasOrder.CanvasOf(node) != null) return null;
        if (node.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true, BlocksRaycasts: false }) return null;
        if (node.GetComponent<Mask>() is { IsActiveAndEnabled: true } && !node.Rect.ContainsWorldPoint(point)) return null;
        // With children A and B the order is B, A, then the node itself.
        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            var hit = HitNode(node.GetChild(i), point, false);
            if (hit != null) return hit;
        }
        return TakesTouch(node, point) ? node : null;
    }

    private static bool TakesTouch(Node node, Vector2 point)
    {
        bool hit = false;
        for (int i = 0; i < node.ComponentCount; i++)
        {
            if (node.GetComponentAt(i) is Graphic { IsActiveAndEnabled: true, RaycastTarget: true } graphic && graphic.ContainsWorldPoint(point))
            {
                hit = true;
                break;
            }
        }
        if (!hit) return false;
        // One hit graphic is enough, but a single active filter that refuses the point rejects the
        // node.
        for (int i = 0; i < node.ComponentCount; i++)
        {
            var c = node.GetComponentAt(i);
            if (c is IHitFilter filter && c.IsActiveAndEnabled && !filter.IsRaycastValid(point)) return false;
        }
        return true;
    }

    private static bool AncestorsLetThrough(Node node, Vector2 point)
    {
        for (var n = node.Parent; n != null; n = n.Parent)
        {
            if (n.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true, BlocksRaycasts: false }) return false;
            if (n.GetComponent<Mask>() is { IsActiveAndEnabled: true } && !n.Rect.ContainsWorldPoint(point)) return false;
        }
        return true;
    }
}
