using System.Numerics;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Host;

/// <summary>
/// Offers each key of a frame to the live key bindings in tree order; the first whose control a tap would reach gets it (see
/// <see cref="KeyBinding"/>). The tree is only walked in frames that have keys.
/// </summary>
internal sealed class KeyDispatcher(Node root, Func<Vector2, Node?> hitTest, ScreenSpace screen, PointerInput pointer, Action updateLayout)
{
    private static readonly Vector2 CanvasHalf = ScreenSpace.ReferenceSize / 2f;
    private readonly List<KeyBinding> _bindings = [];

    public void Dispatch(KeySet keys, KeyModifiers modifiers)
    {
        if (keys.IsEmpty) return;
        _bindings.Clear();
        Collect(root);
        for (int key = 1; key < KeySet.Capacity; key++)
            if (keys.Contains((Key)key)) Offer(new KeyChord((Key)key, modifiers));
        _bindings.Clear();
    }

    private void Offer(KeyChord chord)
    {
        foreach (var binding in _bindings)
        {
            // An earlier key of the same frame may have hidden it.
            if (!binding.IsActiveAndEnabled) continue;
            var target = binding.TargetOf(chord);
            if (target == null || !Reaches(binding.Node)) continue;
            if (binding.BringIntoView(target)) updateLayout();
            if (!Reaches(target)) continue;
            if (!binding.Press(target, chord))
            {
                var at = target.Rect.WorldCenter;
                pointer.Tap(at, screen.WorldToScreen(at));
            }
            return;
        }
    }

    /// <summary>True when the node's centre is on the canvas and a tap there lands on the node or inside it.</summary>
    private bool Reaches(Node node)
    {
        var at = node.Rect.WorldCenter;
        if (MathF.Abs(at.X) > CanvasHalf.X || MathF.Abs(at.Y) > CanvasHalf.Y) return false;
        for (var hit = hitTest(at); hit != null; hit = hit.Parent)
            if (hit == node) return true;
        return false;
    }

    private void Collect(Node node)
    {
        if (!node.ActiveSelf) return;
        for (int i = 0; i < node.ComponentCount; i++)
            if (node.GetComponentAt(i) is KeyBinding { IsActiveAndEnabled: true } binding) _bindings.Add(binding);
        for (int i = 0; i < node.ChildCount; i++) Collect(node.GetChild(i));
    }
}
