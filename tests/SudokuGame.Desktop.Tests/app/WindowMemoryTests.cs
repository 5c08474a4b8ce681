/*
 * Checks that a window rectangle kept by one WindowMemory is recalled by another on the same
 * folder, that the stored text keeps its exact form, and that absent or unusable content recalls
 * null. Keeping and recalling use separate instances, so the value has to come from window.json
 * and not from a field.
 */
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

    [Fact]
    public void APlaceKeptByEarlierBuilds_IsRecalled_AndKeptAgainByteForByte()
    {
        const string Kept = "{\n  \"format\": 1,\n  \"entries\": {\n    \"placement\": {\"X\":-120,\"Y\":40,\"Width\":450,\"Height\":800}\n  }\n}";
        string path = Path.Combine(_folder, "window.json");
        File.WriteAllText(path, Kept);

        Assert.Equal(new PixelRect(-120, 40, 450, 800), new WindowMemory(_folder, NullLog.Instance).Recall());
        // Deleted first, so the comparison below sees what Keep writes and not the text the test
        // put there.
        File.Delete(path);
        new WindowMemory(_folder, NullLog.Instance).Keep(new PixelRect(-120, 40, 450, 800));
        Assert.Equal(Kept, File.ReadAllText(path));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ not json")]
    [InlineData("""{"format":1,"entries":{"placement":"a string"}}""")]
    public void MissingOrDamagedFile_RecallsNothing_AndADamagedOneIsKeptAside(string? text)
    {
        if (text != null) File.WriteAllText(Path.Combine(_folder, "window.json"), text);

        Assert.Null(new WindowMemory(_folder, NullLog.Instance).Recall());
        // Only the text that is not JSON must leave a copy aside; for valid JSON with a placement
        // of the wrong type, the test asks just for null.
        if (text == "{ not json") Assert.Single(Directory.EnumerateFiles(_folder, "window.json.corrupt-*"));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
