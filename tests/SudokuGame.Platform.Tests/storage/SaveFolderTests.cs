/*
 * Checks what happens when a file store is opened on a folder: a missing one is created, and an
 * unusable one is refused with a single-line reason. The /proc cases rely on Linux, where that
 * tree takes no new files or folders.
 */
using SudokuGame.Platform.Storage;

namespace SudokuGame.Platform.Tests.Storage;

public sealed class SaveFolderTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("save-folder-tests-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData("file", "it is a file, not a folder")]
    [InlineData("file/saves", "file\" is a file, not a folder")]
    [InlineData("/proc/self/nope", "it cannot be created")]
    [InlineData("/proc/self", "no file can be written in it")]
    [InlineData("name too long", "its name is too long")]
    public void AnUnusableFolder_RefusesTheStore_WithOneClearLine(string folder, string reason)
    {
        // This plain file serves the two cases where the path is a file or runs through one.
        File.WriteAllText(Path.Combine(root, "file"), "");
        // 300 characters exceed the 255-byte limit that common Linux file systems set on one name.
        string path = folder == "name too long" ? Path.Combine(root, new string('n', 300)) : Path.Combine(root, folder);

        var error = Assert.Throws<SaveFolderException>(() => new FileSaveStore(path));

        Assert.StartsWith("The save folder \"" + path + "\" cannot be used: ", error.Message);
        Assert.EndsWith(reason + ".", error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void AMissingFolder_IsCreated_AndLeftEmpty()
    {
        string path = Path.Combine(root, "a", "b");

        Assert.Equal(path, new FileSaveStore(path).Folder);

        // Trying out whether the folder can be written must leave nothing behind.
        Assert.Empty(Directory.GetFileSystemEntries(path));
    }
}
