namespace SudokuGame.Engine.Engine;

/// <summary>A general exact-cover solver on dancing links: choose rows so that every column is covered exactly once.</summary>
public sealed class DancingLink
{
    private readonly DancingLinkNode mRoot = new(-1, -1);
    private readonly DancingLinkNode[] mColumns;

    /// <summary>A ring of column headers for the column count.</summary>
    public DancingLink(int columnCount)
    {
        mColumns = new DancingLinkNode[columnCount];
        for (var col = 0; col < columnCount; col++)
        {
            var header = new DancingLinkNode(-1, col);
            InsertLeftOf(mRoot, header);
            mColumns[col] = header;
        }
    }

    /// <summary>Adds a row with one node per listed column; the columns are listed ascending.</summary>
    public void AppendRow(int row, IReadOnlyList<int> columns)
    {
        DancingLinkNode? first = null;
        for (var k = 0; k < columns.Count; k++)
        {
            var col = columns[k];
            if ((uint)col >= (uint)mColumns.Length)
                throw new ArgumentOutOfRangeException(nameof(columns));
            if (k > 0 && col <= columns[k - 1])
                throw new ArgumentException(null, nameof(columns));
            var header = mColumns[col];
            var node = new DancingLinkNode(row, col) { ColNode = header, Up = header.Up, Down = header };
            header.Up.Down = node;
            header.Up = node;
            header.Count++;
            if (first is null)
                first = node;
            else
                InsertLeftOf(first, node);
        }
    }

    /// <summary>
    /// True when a set of rows covers every column exactly once; the chosen row numbers are then in the list and the
    /// structure stays covered. On false every link and the list are as they were.
    /// </summary>
    public bool Resolve(List<int> result)
    {
        if (mRoot.Right == mRoot)
            return true;
        var column = mRoot.Right;
        for (var other = column.Right; other != mRoot; other = other.Right)
        {
            if (other.Count < column.Count)
                column = other;
        }
        if (column.Count == 0)
            return false;

        RemoveColumn(column);
        for (var row = column.Down; row != column; row = row.Down)
        {
            result.Add(row.Row);
            RemoveRow(row);
            if (Resolve(result))
                return true;
            RestoreRow(row);
            result.RemoveAt(result.Count - 1);
        }
        RestoreColumn(column);
        return false;
    }

    // Unlinks a column header and every row that has a node in that column.
    private static void RemoveColumn(DancingLinkNode header)
    {
        header.Right.Left = header.Left;
        header.Left.Right = header.Right;
        for (var row = header.Down; row != header; row = row.Down)
        {
            for (var node = row.Right; node != row; node = node.Right)
            {
                node.Down.Up = node.Up;
                node.Up.Down = node.Down;
                node.ColNode.Count--;
            }
        }
    }

    private static void RestoreColumn(DancingLinkNode header)
    {
        for (var row = header.Up; row != header; row = row.Up)
        {
            for (var node = row.Left; node != row; node = node.Left)
            {
                node.ColNode.Count++;
                node.Down.Up = node;
                node.Up.Down = node;
            }
        }
        header.Right.Left = header;
        header.Left.Right = header;
    }

    // Covers the other columns of a chosen row.
    private static void RemoveRow(DancingLinkNode row)
    {
        for (var node = row.Right; node != row; node = node.Right)
            RemoveColumn(node.ColNode);
    }

    private static void RestoreRow(DancingLinkNode row)
    {
        for (var node = row.Left; node != row; node = node.Left)
            RestoreColumn(node.ColNode);
    }

    private static void InsertLeftOf(DancingLinkNode anchor, DancingLinkNode node)
    {
        node.Right = anchor;
        node.Left = anchor.Left;
        anchor.Left.Right = node;
        anchor.Left = node;
    }
}
