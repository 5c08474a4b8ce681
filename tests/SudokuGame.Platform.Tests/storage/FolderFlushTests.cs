/*
 * Checks that flushing a folder returns true for an existing folder on Linux, and false on other
 * systems or when the folder is missing.
 */
using SudokuGame.Platform.Storage;

namespace SudokuGame.Platform.Tests.Storage;

public sealed class FolderFlushTests
{
    [Theory]
    [InlineData("temp", true)]
    [InlineData("missing", false)]
    public void Flush_SyncsAnExistingFolderOnLinux(string folder, bool synced)
    {
        string path = folder == "temp" ? Path.GetTempPath() : Path.Combine(Path.GetTempPath(), "no-such-folder-" + Guid.NewGuid().ToString("N"));

        Assert.Equal(synced && OperatingSystem.IsLinux(), FolderFlush.Flush(path));
    }
}
