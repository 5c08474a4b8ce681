using SudokuGame.Engine.Engine.Counting;

namespace SudokuGame.Engine.Tests.Engine.Counting;

public class BoxLineTableTests
{
    private static readonly ushort[] Table3x3 = BoxLineTable.Build(3, 3);

    // Rows of the 3x3 matrix, top row first, each as its three columns left to right.
    [Theory]
    [InlineData("111 111 111", "111 111 111")]
    [InlineData("100 111 111", "100 011 011")]
    [InlineData("110 110 111", "110 110 001")]
    [InlineData("100 110 011", "100 010 001")]
    [InlineData("111 000 111", null)]
    [InlineData("100 100 111", null)]
    [InlineData("110 110 110", null)]
    public void Build_ConfinesNumbersAndMarksDeadPatterns(string pattern, string? reduced) =>
        Assert.Equal(reduced is null ? 0 : Bits(reduced), Table3x3[Bits(pattern)]);

    // Bit r times 3 plus c for the character at row r, column c.
    private static int Bits(string rows)
    {
        var bits = 0;
        var parts = rows.Split(' ');
        for (var r = 0; r < parts.Length; r++)
        {
            for (var c = 0; c < parts[r].Length; c++)
            {
                if (parts[r][c] == '1')
                    bits |= 1 << (r * 3 + c);
            }
        }
        return bits;
    }
}
