/*
 * Checks that an install id is still given when it cannot be stored.
 */
using SudokuGame.Game.Services.Platform;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Tests.Services.Platform;

public sealed class InstallIdTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("install-id-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void LoadOrCreate_OnAFullDisk_GivesAnIdForTheRun_AndLeavesNoTemporaryFile()
    {
        // Writes to /dev/full fail for lack of space, so linking the temporary name to it imitates
        // a full disk. This needs a system with that device.
        File.CreateSymbolicLink(Path.Combine(_folder, InstallId.FileName + ".tmp"), "/dev/full");

        var writer = new SaveWriter();
        Assert.Matches("^[0-9a-f]{32}$", InstallId.LoadOrCreate(_folder, writer));

        writer.Flush();
        Assert.Empty(Directory.GetFileSystemEntries(_folder));
    }
}
