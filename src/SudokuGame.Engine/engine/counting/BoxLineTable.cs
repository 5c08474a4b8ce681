using System.Numerics;

namespace SudokuGame.Engine.Engine.Counting;

/// <summary>
/// The box-line reductions of one number, worked out once for every pattern of a matrix of places. A row of the matrix
/// is a line (a row of a band, or a band of a stack) and a column is a box of that band (or a column of that stack);
/// bit r times columns plus c is set when the number may still stand where they meet. Every row and every column
/// must keep the number somewhere. A row left with one column ties the number to that column, which it then leaves in
/// the other rows; a column left with one row ties it to that row, which it then leaves in the other columns.
/// </summary>
internal static class BoxLineTable
{
    /// <summary>Per pattern the pattern after every reduction, or 0 when some row or column cannot keep the number.</summary>
    public static ushort[] Build(int rows, int columns)
    {
        var table = new ushort[1 << (rows * columns)];
        for (var pattern = 0; pattern < table.Length; pattern++)
            table[pattern] = (ushort)Reduce(pattern, rows, columns);
        return table;
    }

    private static int Reduce(int pattern, int rows, int columns)
    {
        var rowBits = (1 << columns) - 1;
        var columnBits = 0;
        for (var r = 0; r < rows; r++)
            columnBits |= 1 << (r * columns);
        while (true)
        {
            var reduced = pattern;
            for (var r = 0; r < rows; r++)
            {
                var row = (reduced >> (r * columns)) & rowBits;
                if (row == 0)
                    return 0;
                if (BitOperations.PopCount((uint)row) == 1)
                    reduced &= ~((columnBits << BitOperations.TrailingZeroCount((uint)row)) & ~(row << (r * columns)));
            }
            for (var c = 0; c < columns; c++)
            {
                var column = (reduced >> c) & columnBits;
                if (column == 0)
                    return 0;
                if (BitOperations.PopCount((uint)column) == 1)
                    reduced &= ~((rowBits << BitOperations.TrailingZeroCount((uint)column)) & ~(column << c));
            }
            if (reduced == pattern)
                return pattern;
            pattern = reduced;
        }
    }
}
