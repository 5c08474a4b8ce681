namespace SudokuGame.Engine.Engine;

/// <summary>
/// The rectangles of a full grid whose two numbers can swap: four cells in two rows and two columns, lying in one or
/// two boxes, holding a, b in one row and b, a in the other. A puzzle cut from the grid that leaves all four empty has a
/// second solution, the swapped one, so the generator refuses such a removal without a search.
/// </summary>
internal sealed class UnavoidableRectangles
{
    // A grid has only a handful; one beyond the capacity is merely left to the search.
    private const int Capacity = 64;

    private readonly int[] mCells = new int[4 * Capacity];
    private readonly int[] mPlaces = new int[16 * 16];
    private int mCount;

    /// <summary>Finds the rectangles of a full grid, forgetting those of the grid before.</summary>
    public void Find(Grid solution)
    {
        mCount = 0;
        FindAlong(solution, byColumns: false);
        FindAlong(solution, byColumns: true);
    }

    // Two lines of one band (rows) or of one stack (columns): where line l2 has the number that line l1 has at position
    // p1 closes the rectangle. Columns skip the rectangles whose rows share a band, which the rows found already.
    private void FindAlong(Grid solution, bool byColumns)
    {
        var n = solution.LineCount;
        var group = byColumns ? solution.CellCountInBoxRow : solution.CellCountInBoxCol;
        var height = solution.CellCountInBoxCol;
        int At(int line, int position) => byColumns ? solution.GetCellValue(position, line) : solution.GetCellValue(line, position);
        int CellAt(int line, int position) => byColumns ? position * n + line : line * n + position;
        for (var line = 0; line < n; line++)
        {
            for (var position = 0; position < n; position++)
                mPlaces[line * 16 + At(line, position) - 1] = position;
        }
        for (var l1 = 0; l1 < n; l1++)
        {
            for (var l2 = l1 + 1; l2 < (l1 / group + 1) * group; l2++)
            {
                for (var p1 = 0; p1 < n; p1++)
                {
                    var p2 = mPlaces[l1 * 16 + At(l2, p1) - 1];
                    if (p2 > p1 && At(l2, p2) == At(l1, p1) && !(byColumns && p1 / height == p2 / height))
                        Add(CellAt(l1, p1), CellAt(l1, p2), CellAt(l2, p1), CellAt(l2, p2));
                }
            }
        }
    }

    /// <summary>True when a rectangle through the cell, which the puzzle has just emptied, has no given left.</summary>
    public bool LeftEmpty(Grid puzzle, int cell)
    {
        for (var k = 0; k < 4 * mCount; k += 4)
        {
            var empty = 0;
            var through = false;
            for (var j = k; j < k + 4; j++)
            {
                through |= mCells[j] == cell;
                empty += puzzle.GetCellValue(mCells[j]) == 0 ? 1 : 0;
            }
            if (through && empty == 4)
                return true;
        }
        return false;
    }

    private void Add(int a, int b, int c, int d)
    {
        if (mCount == Capacity)
            return;
        mCells[4 * mCount] = a;
        mCells[4 * mCount + 1] = b;
        mCells[4 * mCount + 2] = c;
        mCells[4 * mCount + 3] = d;
        mCount++;
    }
}
