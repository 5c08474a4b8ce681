/*
 * Tests the shelf that keeps font atlases by size and decides when to build, borrow or drop one.
 * Shelf supplies a builder that logs each requested size in _built and each atlas made in
 * _atlases, so a test can see builds and disposals apart from what For returns. The frame number
 * passed to For only goes up, and the shelf uses it to tell a passing size from one that stays.
 */
using SudokuGame.Platform.Raylib.Text;

namespace SudokuGame.Platform.Raylib.Tests.Text;

public sealed class AtlasShelfTests
{
    private sealed class FakeAtlas(int em) : ISizedAtlas
    {
        public int EmPixels { get; } = em;
        public long TextureBytes => EmPixels;
        public bool Disposed { get; private set; }
        public void Dispose() => Disposed = true;
    }

    private readonly List<int> _built = [];
    private readonly List<FakeAtlas> _atlases = [];

    /// <summary>
    /// Without sizeFor the atlas gets the requested size; a sizeFor that returns null stands for a
    /// failed build.
    /// </summary>
    private AtlasShelf<FakeAtlas> Shelf(Func<int, int?>? sizeFor = null) => new(em =>
    {
        _built.Add(em);
        int? size = sizeFor == null ? em : sizeFor(em);
        if (size == null) return null;
        var atlas = new FakeAtlas(size.Value);
        _atlases.Add(atlas);
        return atlas;
    });

    [Fact]
    public void For_FirstSize_BuildsItOnce()
    {
        var shelf = Shelf();

        for (long frame = 1; frame <= 30; frame++) Assert.Equal(40, shelf.For(40f, 384, frame)!.EmPixels);

        Assert.Equal([40], _built);
    }

    [Fact]
    public void For_PassingSizeNearAnAtlas_BorrowsIt_UntilTheSizeStays()
    {
        var shelf = Shelf();
        shelf.For(40f, 384, frame: 1);

        // A tween through 42..47 borrows the 40 atlas, one frame each.
        for (int i = 0; i < 6; i++) Assert.Equal(40, shelf.For(42f + i, 384, frame: 2 + i)!.EmPixels);
        Assert.Equal([40], _built);

        // 44 held for the steady frames gets its own.
        FakeAtlas? atlas = null;
        for (long frame = 10; frame < 10 + AtlasSizes.SteadyFrames; frame++) atlas = shelf.For(44f, 384, frame);
        Assert.Equal(44, atlas!.EmPixels);
        Assert.Equal([40, 44], _built);
    }

    [Fact]
    public void For_FarFromEveryAtlas_BuildsAtOnce_AndRespectsTheCap()
    {
        var shelf = Shelf();
        // An atlas of 20 is too far from 60 to be borrowed, so the next call must build at once.
        shelf.For(20f, 96, 1);

        Assert.Equal(60, shelf.For(60f, 96, 2)!.EmPixels);
        Assert.Equal(96, shelf.For(300f, 96, 3)!.EmPixels);
        Assert.Equal(96, shelf.For(200f, 96, 4)!.EmPixels);
        // Both 300 and 200 are cut to the cap of 96 and share one atlas.
        Assert.Equal([20, 60, 96], _built);
    }

    [Fact]
    public void For_AtlasBuiltSmallerThanAsked_IsNotRebuiltEveryFrame()
    {
        // A request for 60 yields an atlas of 30, too far off to pass as close, so the shelf has
        // to remember that 60 was already tried.
        var shelf = Shelf(em => em / 2);

        for (long frame = 1; frame <= 5; frame++) Assert.Equal(30, shelf.For(60f, 384, frame)!.EmPixels);

        Assert.Equal([60], _built);
    }

    [Fact]
    public void For_NothingCanBeBuilt_GivesNull()
    {
        var shelf = Shelf(_ => null);

        Assert.Null(shelf.For(30f, 384, 1));
    }

    [Fact]
    public void For_PastTheLimit_DropsTheLeastRecentlyUsed()
    {
        var shelf = Shelf();
        long frame = 0;
        // Each size held long enough to get an atlas of its own.
        void Hold(float pixels)
        {
            // A size near an existing atlas only borrows it at first, so one call would not be
            // enough.
            for (int i = 0; i < AtlasSizes.SteadyFrames; i++) shelf.For(pixels, 384, ++frame);
        }
        // Builds the twelve sizes from 10 to 32 in steps of two.
        for (int i = 0; i < 12; i++) Hold(10 + i * 2);
        // Using 10 again leaves 12 as the one unused for longest.
        Hold(10);

        // A thirteenth size goes past the limit and pushes out 12.
        Hold(40);

        Assert.Equal(12, shelf.Count);
        Assert.True(_atlases.Single(a => a.EmPixels == 12).Disposed);
        Assert.False(_atlases.Single(a => a.EmPixels == 10).Disposed);
        Assert.Single(_atlases, a => a.Disposed);
    }

    [Fact]
    public void Dispose_ReleasesEveryAtlas()
    {
        var shelf = Shelf();
        shelf.For(12f, 384, 1);
        shelf.For(50f, 384, 1);

        shelf.Dispose();

        Assert.All(_atlases, a => Assert.True(a.Disposed));
        Assert.Equal(0, shelf.Count);
    }
}
