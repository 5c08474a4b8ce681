/*
 * Checks which folder SaveFolderChoice.Choose gives when its first argument is null: the default
 * one if it can be made, otherwise a temporary one with a single warning line. Warnings go to a
 * StringWriter so that they can be counted and read.
 */
using SudokuGame.Desktop.CommandLine;

namespace SudokuGame.Desktop.Tests.CommandLine;

public sealed class SaveFolderChoiceTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("save-choice-").FullName;

    [Theory]
    [InlineData("usable", false)]
    [InlineData("under a file", true)]
    [InlineData("none", true)]
    public void Choose_TheDefaultFolder_OrForTheSessionATemporaryOneWithAWarning(string defaultFolder, bool temporary)
    {
        File.WriteAllText(Path.Combine(_folder, "file"), "");
        // The usable path lacks two levels, which Choose must create. The second path fails
        // because its parent is a file, and null means there is no default at all.
        string? path = defaultFolder switch
        {
            "usable" => Path.Combine(_folder, "share", "SudokuGame"),
            "under a file" => Path.Combine(_folder, "file", "SudokuGame"),
            _ => null,
        };
        var warnings = new StringWriter();

        var (folder, error) = SaveFolderChoice.Choose(null, path, warnings);

        Assert.Null(error);
        Assert.True(Directory.Exists(folder));
        if (temporary)
        {
            Assert.StartsWith(Path.GetTempPath(), folder);
            Assert.Contains($"This session saves in \"{folder}\"", Assert.Single(warnings.ToString().Trim().Split('\n')));
            // This folder lies outside _folder, so Dispose would miss it. The delete is not
            // recursive and throws if Choose left anything inside.
            Directory.Delete(folder);
        }
        else
        {
            Assert.Equal(path, folder);
            Assert.Empty(warnings.ToString());
        }
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
