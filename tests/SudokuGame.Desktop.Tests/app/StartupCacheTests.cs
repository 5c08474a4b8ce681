/*
 * Checks that the list of first pictures written by one StartupCache can be read by another on the
 * same folder, and that a missing or impossible folder gives an empty list instead of an
 * exception. Each test works under its own temporary folder, which Dispose deletes.
 */
using SudokuGame.Desktop.App;

namespace SudokuGame.Desktop.Tests.App;

public sealed class StartupCacheTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("sudoku-cache-").FullName;

    [Fact]
    public void FirstPictures_KeptByOneStart_AreReadByTheNext()
    {
        var cache = new StartupCache(Path.Combine(_folder, "SudokuGame"));

        cache.KeepFirstPictures(["Sprite/Icon/Home", "Sprite/Reward/Box"]);

        Assert.Equal(["Sprite/Icon/Home", "Sprite/Reward/Box"], new StartupCache(cache.Folder).FirstPictures());
        // A single file also shows that no half-written copy stays beside the finished list.
        Assert.Single(Directory.EnumerateFiles(cache.Folder));
    }

    [Fact]
    public void FirstPictures_WithoutALastStart_AreNone() => Assert.Empty(new StartupCache(Path.Combine(_folder, "none")).FirstPictures());

    [Fact]
    public void KeepFirstPictures_WhereNoFolderCanBeMade_LeavesNothingAndDoesNotThrow()
    {
        // A path below an ordinary file cannot become a folder, so making the cache folder has to
        // fail.
        string file = Path.Combine(_folder, "a-file");
        File.WriteAllText(file, "");
        var cache = new StartupCache(Path.Combine(file, "SudokuGame"));

        cache.KeepFirstPictures(["Sprite/Icon/Home"]);
        cache.StartCompilingAhead();

        Assert.Empty(cache.FirstPictures());
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
