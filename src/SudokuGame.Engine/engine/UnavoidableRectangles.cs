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
        int n = solution.LineCount, width = solution.CellCountInBoxRow, height = solution.CellCountInBoxCol;
        // Rows of one band: where row r2 has the number that row r1 has in column c1 closes the rectangle.
        for (var r1 = 0; r1 < n; r1++)
        {
            for (var c = 0; c < n; c++)
                mPlaces[r1 * 16 + solution.GetCellValue(r1, c) - 1] = c;
        }
        for (var r1 = 0; r1 < n; r1++)
        {
            for (var r2 = r1 + 1; r2 < (r1 / height + 1) * height; r2++)
            {
                for (var c1 = 0; c1 < n; c1++)
                {
                    var c2 = mPlaces[r1 * 16 + solution.GetCellValue(r2, c1) - 1];
                    if (c2 > c1 && solution.GetCellValue(r2, c2) == solution.GetCellValue(r1, c1))
                        Add(r1 * n + c1, r1 * n + c2, r2 * n + c1, r2 * n + c2);
                }
            }
        }
        // Columns of one stack, rows of different bands (the same band was found above).
        for (var c1 = 0; c1 < n; c1++)
        {
            for (var r = 0; r < n; r++)
                mPlaces[c1 * 16 + solution.GetCellValue(r, c1) - 1] = r;
        }
        for (var c1 = 0; c1 < n; c1++)
        {
            for (var c2 = c1 + 1; c2 < (c1 / width + 1) * width; c2++)
            {
                for (var r1 = 0; r1 < n; r1++)
                {
                    var r2 = mPlaces[c1 * 16 + solution.GetCellValue(r1, c2) - 1];
                    if (r2 > r1 && r2 / height != r1 / height && solution.GetCellValue(r2, c2) == solution.GetCellValue(r1, c1))
                        Add(r1 * n + c1, r1 * n + c2, r2 * n + c1, r2 * n + c2);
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
