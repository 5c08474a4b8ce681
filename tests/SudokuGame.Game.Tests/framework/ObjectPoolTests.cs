/*
 * Tests a generic object pool through its counters and its optional get and release callbacks. An
 * element is created when none is idle, counts as active while handed out, and is reused after its
 * release.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Tests.Framework;

public class ObjectPoolTests
{
    private sealed class Item
    {
        public int Gets;
        public int Releases;
    }

    [Fact]
    public void GetReleaseGet_ReusesTheElementAndCounts()
    {
        var pool = new ObjectPool<Item>(i => i.Gets++, i => i.Releases++, new RecordingLog());
        var item = pool.Get();
        Assert.Equal((1, 1, 0), (pool.CountAll, pool.CountActive, pool.CountInactive));

        pool.Release(item);
        Assert.Equal((1, 0, 1), (pool.CountAll, pool.CountActive, pool.CountInactive));

        Assert.Same(item, pool.Get());
        // One object was created but handed out twice and returned once.
        Assert.Equal((1, 2, 1), (pool.CountAll, item.Gets, item.Releases));
    }

    [Fact]
    public void Release_SameElementTwice_IsReportedAndNotPooledAgain()
    {
        var log = new RecordingLog();
        var pool = new ObjectPool<Item>(null, null, log);
        var item = pool.Get();
        pool.Release(item);
        pool.Release(item);

        Assert.True(log.Contains(LogLevel.Error, "Internal error. Trying to destroy object that is already released to pool."));
        Assert.Equal(1, pool.CountInactive);
        Assert.Same(item, pool.Get());
        // Had the second release been pooled too, this call would hand the same item to a second
        // holder.
        Assert.NotSame(item, pool.Get());
    }
}
