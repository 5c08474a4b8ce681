using System.Globalization;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Desktop.Scripting;

/// <summary>
/// Finds the node a script names: child names separated by '/', each the first child of that name, or with "[n]" after it the
/// n-th active child of that name from 0 ("Tf_Grid/Box[4]/Cell[0]"), for the many pieces of one kind that share a name.
/// </summary>
internal static class ScriptPath
{
    public static Node? Find(Node root, string path)
    {
        var current = root;
        foreach (var segment in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            int open = segment.IndexOf('[');
            if (open < 0 || !segment.EndsWith(']')
                || !int.TryParse(segment.AsSpan(open + 1, segment.Length - open - 2), NumberStyles.None, CultureInfo.InvariantCulture, out int index))
            {
                var next = current.Find(segment);
                if (next == null) return null;
                current = next;
                continue;
            }
            var found = NthActive(current, segment[..open], index);
            if (found == null) return null;
            current = found;
        }
        return current;
    }

    private static Node? NthActive(Node parent, string name, int index)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.Name != name || !child.ActiveSelf) continue;
            if (index-- == 0) return child;
        }
        return null;
    }
}
