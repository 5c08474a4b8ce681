/*
 * Checks the rules that turn a pixel size into an atlas size.
 */
using SudokuGame.Platform.Raylib.Text;

namespace SudokuGame.Platform.Raylib.Tests.Text;

public sealed class AtlasSizesTests
{
    /// <summary>
    /// Up to 64 sizes round to whole pixels, and the larger rows land on multiples of four; 2 is
    /// raised to 4 and 900 is capped.
    /// </summary>
    [Theory]
    [InlineData(2f, 4)]
    [InlineData(13.4f, 13)]
    [InlineData(63.6f, 64)]
    [InlineData(66f, 68)]
    [InlineData(101f, 100)]
    [InlineData(150f, 152)]
    [InlineData(900f, AtlasSizes.SmallSetCap)]
    public void Exact_PixelSize_GetsItsBucket(float pixels, int em) => Assert.Equal(em, AtlasSizes.Exact(pixels));

    /// <summary>
    /// The quarter applies as a ratio both ways, so 40 accepts 32 to 50.
    /// </summary>
    [Theory]
    [InlineData(40, 40f, true)]
    [InlineData(48, 40f, true)]
    [InlineData(51, 40f, false)]
    [InlineData(32, 40f, true)]
    [InlineData(31, 40f, false)]
    public void CloseEnough_WithinAQuarter(int em, float pixels, bool close) => Assert.Equal(close, AtlasSizes.CloseEnough(em, pixels));

    [Fact]
    public void Cap_LargeSetsStopAtTheLargeCap()
    {
        Assert.Equal(AtlasSizes.SmallSetCap, AtlasSizes.Cap(200));
        Assert.Equal(AtlasSizes.LargeSetCap, AtlasSizes.Cap(2000));
    }
}
