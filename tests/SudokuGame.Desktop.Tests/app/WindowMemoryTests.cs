using SudokuGame.Desktop.App;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Desktop.Tests.App;

public sealed class WindowMemoryTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("sudoku-window-").FullName;

    [Fact]
    public void Place_KeptByOneRun_IsRecalledByTheNext()
    {
        new WindowMemory(_folder, NullLog.Instance).Keep(new PixelRect(120, 40, 450, 800));

        Assert.Equal(new PixelRect(120, 40, 450, 800), new WindowMemory(_folder, NullLog.Instance).Recall());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ not json")]
    [InlineData("""{"format":1,"entries":{"placement":"a string"}}""")]
    public void MissingOrDamagedFile_RecallsNothing_AndADamagedOneIsKeptAside(string? text)
    {
        if (text != null) File.WriteAllText(Path.Combine(_folder, "window.json"), text);

        Assert.Null(new WindowMemory(_folder, NullLog.Instance).Recall());
        if (text == "{ not json") Assert.Single(Directory.EnumerateFiles(_folder, "window.json.corrupt-*"));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
