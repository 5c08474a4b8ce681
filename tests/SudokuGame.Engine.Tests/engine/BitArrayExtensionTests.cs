/*
 * Checks the helpers that treat a BitArray as an integer with bit 0 lowest, including values and
 * positions outside its length.
 */
using System.Collections;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Engine;

public class BitArrayExtensionTests
{
    /// <summary>
    /// 261 is 256 + 4 + 1, so bits 0, 2 and 8 are set: three bits, the first at 0 and the next at
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 0, -1, -1)]
    [InlineData(9, 261, 3, 0, 2)]
    [InlineData(16, 32768, 1, 15, -1)]
    [InlineData(6, 63, 6, 0, 1)]
    public void Operations_ReadTheSetBits(int length, int value, int cardinality, int first, int afterFirst)
    {
        var set = new BitArray(length);
        set.SetInt(value);
        Assert.Equal(value, set.ToInt());
        Assert.Equal(cardinality, set.Cardinality());
        Assert.Equal(first, set.NextSetBit(0));
        // For 32768 the search starts at 16, the array's length, and must give -1 instead of
        // throwing.
        Assert.Equal(afterFirst, first < 0 ? set.NextSetBit(1) : set.NextSetBit(first + 1));
        Assert.Equal(-1, set.NextSetBit(-1));
        Assert.Equal(-1, set.NextSetBit(length));
    }

    [Fact]
    public void SetInt_IgnoresBitsBeyondTheLength()
    {
        var set = new BitArray(9);
        set.SetInt(-1);
        Assert.Equal(511, set.ToInt());
        // 512 is bit 9, just past the end; the 0 also shows that SetInt clears the bits set
        // before.
        set.SetInt(512);
        Assert.Equal(0, set.ToInt());
    }

    [Fact]
    public void ToInt_SetBitBeyondThirtyOne_Raises()
    {
        var set = new BitArray(40);
        set[35] = true;
        Assert.ThrowsAny<ArgumentException>(() => set.ToInt());
    }

    [Fact]
    public void Create_SetsOnlyTheIndex()
    {
        var set = BitArrayExtension.Create(16, 15);
        Assert.Equal(16, set.Length);
        Assert.Equal(32768, set.ToInt());
    }
}
