/*
 * Checks that an install id of 32 lowercase hex digits still comes back when its temporary file
 * cannot be written, and that the folder is left empty.
 */
using SudokuGame.Game.Services;

namespace SudokuGame.Game.Tests.Services;

public sealed class InstallIdTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("install-id-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void LoadOrCreate_OnAFullDisk_GivesAnIdForTheRun_AndLeavesNoTemporaryFile()
    {
        // On Linux, writing to /dev/full fails with a no-space error.
        File.CreateSymbolicLink(Path.Combine(folder, InstallId.FileName + ".tmp"), "/dev/full");

        Assert.Matches("^[0-9a-f]{32}$", InstallId.LoadOrCreate(folder));

        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }
}
