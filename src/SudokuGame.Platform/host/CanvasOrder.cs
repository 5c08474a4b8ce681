using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Platform.Host;

/// <summary>Collects the active canvases of a tree (the root counts as the lowest one) ranked bottom to top: layer, order, tree order.</summary>
internal sealed class CanvasOrder
{
    private readonly List<Entry> _entries = [];

    public readonly record struct Entry(Node Node, int Layer, int Order, int Sequence);

    public int Count => _entries.Count;

    public Node this[int index] => _entries[index].Node;

    /// <summary>Re-collects the canvases under the root.</summary>
    public void Collect(Node root)
    {
        _entries.Clear();
        _entries.Add(new Entry(root, int.MinValue, int.MinValue, 0));
        for (int i = 0; i < root.ChildCount; i++) Walk(root.GetChild(i));
        SortEntries();
    }

    /// <summary>The enabled canvas on a node, or null.</summary>
    public static Canvas? CanvasOf(Node node)
    {
        var canvas = node.GetComponent<Canvas>();
        return canvas is { Enabled: true } ? canvas : null;
    }

    private void Walk(Node node)
    {
        if (!node.ActiveSelf) return;
        var canvas = CanvasOf(node);
        if (canvas != null) _entries.Add(new Entry(node, (int)canvas.Layer, canvas.Order, _entries.Count));
        for (int i = 0; i < node.ChildCount; i++) Walk(node.GetChild(i));
    }

    // An insertion sort: the list is short and nearly sorted, and List.Sort would allocate a comparison delegate every frame.
    private void SortEntries()
    {
        for (int i = 1; i < _entries.Count; i++)
        {
            var item = _entries[i];
            int j = i - 1;
            while (j >= 0 && Compare(_entries[j], item) > 0)
            {
                _entries[j + 1] = _entries[j];
                j--;
            }
            _entries[j + 1] = item;
        }
    }

    private static int Compare(Entry a, Entry b)
    {
        int c = a.Layer.CompareTo(b.Layer);
        if (c != 0) return c;
        c = a.Order.CompareTo(b.Order);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    }
}
