/*
 * Checks how texts, sprites, clips and templates are looked up and what a caller gets when one is
 * missing. The folder tests write real files below a temporary directory that is removed
 * afterwards. The library test uses in-memory sources and a recording log instead, so that misses
 * can be counted.
 */
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Platform.Tests.Resources;

public sealed class ResourceTests : IDisposable
{
    /// <summary>
    /// The random part keeps runs that overlap from sharing files.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "res-tests-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Runs after each test case; a case that created no files leaves no folder, hence the check.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// The exact name is accepted with or without ".json". Paths that are absolute, climb with ".."
    /// or use a backslash give null, the same answer as for a missing file.
    /// </summary>
    [Theory]
    [InlineData("Table/UI", "[ui]")]
    [InlineData("Table/UI.json", "[ui]")]
    [InlineData("Levels/Easy/1/3.json", "0123")]
    [InlineData("Table/Missing", null)]
    [InlineData("../secret", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("Table/../../secret", null)]
    [InlineData("Table\\UI", null)]
    public void FolderTextSource_ReadsInsideItsFolderOnly_WithJsonFallback(string path, string? expected)
    {
        Directory.CreateDirectory(Path.Combine(_folder, "data", "Table"));
        Directory.CreateDirectory(Path.Combine(_folder, "data", "Levels", "Easy", "1"));
        File.WriteAllText(Path.Combine(_folder, "data", "Table", "UI.json"), "[ui]");
        File.WriteAllText(Path.Combine(_folder, "data", "Levels", "Easy", "1", "3.json"), "0123");
        // This file really exists one level above the source's folder, so null for "../secret"
        // means the path was refused and not merely that nothing was there.
        File.WriteAllText(Path.Combine(_folder, "secret"), "no");

        Assert.Equal(expected, new FolderTextSource(Path.Combine(_folder, "data")).ReadText(path));
    }

    [Fact]
    public void FolderTextSource_AFileThatCannotBeRead_IsMissing_WithAnError()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "data", "Levels"));
        // Reading this link fails with an I/O error even for a privileged user, as a file of mode 000 does for others.
        File.CreateSymbolicLink(Path.Combine(_folder, "data", "Levels", "3.json"), "/proc/self/mem");
        var log = new RecordingLog();

        // The path has no extension, so the link is reached through the ".json" fallback; the
        // failed read must end in null and not in an exception.
        Assert.Null(new FolderTextSource(Path.Combine(_folder, "data"), log).ReadText("Levels/3"));

        Assert.True(log.Contains(LogLevel.Error, "Levels/3"));
    }

    /// <summary>
    /// Asking twice for Avatar99 checks that a repeated miss is not logged again.
    /// </summary>
    [Fact]
    public void Misses_GiveFallbacksAndOneLogLinePerPath()
    {
        var log = new RecordingLog();
        var assets = new HeadlessAssets();
        var known = assets.AddSprite("Sprite/Avatar/Avatar1", 120, 120);
        // The registry gets the same log as the library, so a missing template is counted with the
        // other misses.
        var library = new ResourceLibrary(new MemoryTextSource().Add("Table/UI.json", "[]"), assets, new TemplateRegistry(log), log);

        Assert.Equal("[]", library.LoadText("Table/UI"));
        Assert.Null(library.LoadText("Table/Nope"));
        Assert.Equal(known, library.GetSprite("Sprite/Avatar/Avatar1"));
        Assert.False(library.GetSprite("Sprite/Avatar/Avatar99").IsValid);
        Assert.False(library.GetSprite("Sprite/Avatar/Avatar99").IsValid);
        Assert.False(library.GetClip("AudioClip/Nope").IsValid);
        Assert.Null(library.Templates.Instantiate("Prefab/UI/Nope"));

        // One line each for the missing text, sprite, clip and template.
        Assert.Equal(4, log.Lines.Count);
        Assert.Single(log.Lines, l => l.Message.Contains("Avatar99"));
    }
}
