using System.Numerics;

namespace SudokuGame.Platform.Ui;

/// <summary>
/// Places children in cells of one size, row by row from the top left (child k in row k / columns, column k % columns).
/// The number of columns is fixed by <see cref="ColumnCount"/>, or, when that is 0, as many as fit the width.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    /// <summary>The size given to every child.</summary>
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    /// <summary>The gaps between columns (x) and rows (y).</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>A fixed number of columns, or 0 to fit as many as the width allows.</summary>
    public int ColumnCount { get; set; }

    /// <summary>The number of columns used for the current size.</summary>
    public int Columns
    {
        get
        {
            if (ColumnCount > 0) return ColumnCount;
            float room = InnerSize().X;
            return Math.Max(1, (int)MathF.Floor((room + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
        }
    }

    public override float PreferredSize(int axis)
    {
        int count = CountChildren();
        int columns = Math.Max(1, Math.Min(Columns, Math.Max(count, 1)));
        int rows = count == 0 ? 0 : (count + columns - 1) / columns;
        return axis == 0
            ? Padding.Left + Padding.Right + Extent(columns, CellSize.X, Spacing.X)
            : Padding.Top + Padding.Bottom + Extent(rows, CellSize.Y, Spacing.Y);
    }

    public override void Arrange()
    {
        int count = CountChildren();
        if (count == 0) return;
        int columns = Columns;
        int usedColumns = Math.Min(columns, count);
        int rows = (count + columns - 1) / columns;
        float left = AlignOffset(0, Extent(usedColumns, CellSize.X, Spacing.X));
        float top = AlignOffset(1, Extent(rows, CellSize.Y, Spacing.Y));
        int k = 0;
        for (int i = 0; i < Node.ChildCount; i++)
        {
            var child = Node.GetChild(i);
            if (!LayoutSizes.TakesPart(child)) continue;
            int row = k / columns, column = k % columns;
            Place(child, left + column * (CellSize.X + Spacing.X), top + row * (CellSize.Y + Spacing.Y), CellSize, Padding);
            k++;
        }
    }

    private int CountChildren()
    {
        int count = 0;
        for (int i = 0; i < Node.ChildCount; i++)
            if (LayoutSizes.TakesPart(Node.GetChild(i))) count++;
        return count;
    }

    private static float Extent(int n, float cell, float spacing) => n <= 0 ? 0f : n * cell + (n - 1) * spacing;
}
