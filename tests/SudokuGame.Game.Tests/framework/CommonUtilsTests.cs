/*
 * Pins the exact results of the hash offset and the seeded random helpers, so that the same hash,
 * seed or date keeps giving the same value.
 */
using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Tests.Framework;

public class CommonUtilsTests
{
    /// <summary>
    /// For "abc" the sum is 97 + 98 + 99 = 294, the remainder by 16 is 6, and adding one gives 7.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("abc", 7)]
    [InlineData("\u0010\u0020", 1)]
    [InlineData("\u000f", 16)]
    [InlineData("d41d8cd98f00b204e9800998ecf8427e", 4)]
    public void GetOffsetByHash_IsTheCodeUnitSumModulo16PlusOne(string hash, int expected) =>
        Assert.Equal(expected, CommonUtils.GetOffsetByHash(hash));

    /// <summary>
    /// The sum is 131070, with remainder 14 and result 15; signed 16-bit units would sum to -2
    /// instead.
    /// </summary>
    [Fact]
    public void GetOffsetByHash_HighCodeUnitsCountUnsigned() =>
        Assert.Equal(('\uffff' + '\uffff') % 16 + 1, CommonUtils.GetOffsetByHash("\uffff\uffff"));

    [Fact]
    public void GetFixedDouble_IsFixedAndInTheUnitInterval()
    {
        Assert.Equal(0, CommonUtils.GetFixedDouble(0));
        Assert.Equal(CommonUtils.GetFixedDouble(12345), CommonUtils.GetFixedDouble(12345));
        for (var seed = -500; seed < 500; seed++) Assert.InRange(CommonUtils.GetFixedDouble(seed), 0, 0.9999999999);
    }

    [Fact]
    public void GetFixedRandom_UsesTheDateSeed() =>
        Assert.Equal(CommonUtils.GetFixedDouble(2024 * 380 + 3 * 31 + 5), CommonUtils.GetFixedRandom(new Date(2024, 3, 5)));
}
