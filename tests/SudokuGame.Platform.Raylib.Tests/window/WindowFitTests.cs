/*
 * Checks how WindowFit.Choose places the game window from the monitors' work areas, the index of
 * the preferred monitor, and an optional remembered place or requested size. A request comes
 * first, then a remembered place that still fits, then the default for the monitor.
 */
using SudokuGame.Platform.Raylib.Window;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Tests.Window;

public sealed class WindowFitTests
{
    /// <summary>
    /// For 1366x728 the height is 90% of 728, cut to 655, the width 655 * 9 / 16, cut to 368, and x
    /// is (1366 - 368) / 2 = 499. The last two rows hit the upper bound 1080x1920 and the lower
    /// bound 180x320.
    /// </summary>
    [Theory]
    // Work area (x, y, width, height) -> window (x, y, width, height).
    [InlineData(0, 0, 800, 600, 248, 30, 303, 540)]
    [InlineData(0, 0, 1366, 728, 499, 36, 368, 655)]
    [InlineData(0, 32, 1920, 1048, 695, 84, 530, 943)]
    [InlineData(0, 0, 1280, 1024, 381, 51, 518, 921)]
    [InlineData(1920, 0, 1080, 1920, 1974, 96, 972, 1728)]
    [InlineData(0, 0, 3840, 2160, 1380, 120, 1080, 1920)]
    [InlineData(0, 0, 500, 300, 160, 0, 180, 320)]
    public void Default_IsTheLargest9To16WithinNinetyPercent_CentredAndBounded(int ax, int ay, int aw, int ah, int x, int y, int w, int h) =>
        Assert.Equal(new PixelRect(x, y, w, h), WindowFit.Choose([new PixelRect(ax, ay, aw, ah)], 0));

    /// <summary>
    /// The third row spans 1700 to 2100 and so straddles both monitors, which is refused. The fifth
    /// lies inside the first but is too small.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 400, 700, true)]
    [InlineData(2000, 100, 600, 1000, true)]
    [InlineData(1700, 100, 400, 700, false)]
    [InlineData(100, 50, 400, 1100, false)]
    [InlineData(100, 50, 150, 300, false)]
    [InlineData(-10, 50, 400, 700, false)]
    public void Remembered_IsKeptWhileItLiesWithinAMonitorsWorkArea(int x, int y, int w, int h, bool kept)
    {
        PixelRect[] monitors = [new(0, 0, 1920, 1040), new(1920, 0, 1440, 2560)];
        var remembered = new PixelRect(x, y, w, h);

        var place = WindowFit.Choose(monitors, 0, remembered);

        Assert.Equal(kept ? remembered : WindowFit.Default(monitors[0]), place);
    }

    [Fact]
    public void Requested_WinsOverTheRemembered_AndIsCentred() =>
        Assert.Equal(new PixelRect(130, 20, 540, 960),
            WindowFit.Choose([new PixelRect(0, 0, 800, 1000)], 0, new PixelRect(0, 0, 300, 500), (540, 960)));
}
