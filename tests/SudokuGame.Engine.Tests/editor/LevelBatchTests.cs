/*
 * Runs the batch that fills level folders with numbered puzzle files, using a real temporary
 * directory for each test. Batch builds the generator with a fixed seed and sends progress lines
 * to mLog; Run steps the returned routine to its end, which is when the work gets done. The tests
 * prepare a folder first, then check the files, the log and the number of yields.
 */
using System.Collections;
using System.Text;
using SudokuGame.Engine.Editor;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Editor;

public sealed class LevelBatchTests : IDisposable
{
    private readonly string mRoot = Directory.CreateTempSubdirectory("levels-").FullName;
    private readonly List<string> mLog = [];

    public void Dispose() => Directory.Delete(mRoot, recursive: true);

    [Fact]
    public void GenerateDifficultyLevel_NumbersAfterTheLargestFileAndFillsUpToTheCount()
    {
        // Three files exist, the largest number being 7 in a subfolder, so subfolders count for
        // both the total and the numbering. With a cap of 5, two puzzles are missing and they
        // become 8 and 9.
        var folder = LevelFolder.FolderOf(mRoot, SudokuDifficulty.Easy, 0);
        Directory.CreateDirectory(folder + "/old");
        foreach (var name in new[] { "/1.json", "/2.json", "/old/7.json" })
            File.WriteAllText(folder + name, "x");

        var frames = Run(Batch(5).GenerateDifficultyLevel(mRoot, SudokuDifficulty.Easy, 0));

        Assert.Equal(["Easy0: 4 / 5", "Easy0: 5 / 5"], mLog);
        Assert.True(frames >= 2);
        foreach (var id in new[] { 8, 9 })
        {
            var bytes = File.ReadAllBytes($"{folder}/{id}.json");
            // One byte per cell: a byte order mark or a final newline would break the length.
            Assert.Equal(81, bytes.Length);
            var puzzle = new Grid(9);
            puzzle.ParseCells(Encoding.UTF8.GetString(bytes));
            Assert.InRange(puzzle.CellCount - puzzle.GetEmptyCount(), 49, 50);
            Assert.Equal(1, new BruteForce().GetCountSolutions(puzzle));
        }
        // Scan gives the number of files and the next free number, here 5 and 9 + 1.
        Assert.Equal((5, 10), LevelFolder.Scan(folder));
        Assert.Empty(Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void GenerateDifficultyLevel_FullFolder_EndsWithoutWriting()
    {
        var folder = LevelFolder.FolderOf(mRoot, SudokuDifficulty.Grid6x6, 0);
        Directory.CreateDirectory(folder);
        for (var id = 1; id <= 3; id++)
            File.WriteAllText($"{folder}/{id}.json", "x");
        Assert.Equal(0, Run(Batch(3).GenerateDifficultyLevel(mRoot, SudokuDifficulty.Grid6x6, 0)));
        Assert.Empty(mLog);
    }

    [Fact]
    public void GenerateDifficultyLevel_LevelWithoutRule_OnlyCreatesTheFolder()
    {
        Assert.Equal(0, Run(Batch(3).GenerateDifficultyLevel(mRoot, SudokuDifficulty.Hard, 7)));
        // Listing a missing folder throws, so this line proves both that the folder exists and
        // that it is empty.
        Assert.Empty(Directory.GetFileSystemEntries(LevelFolder.FolderOf(mRoot, SudokuDifficulty.Hard, 7)));
    }

    [Fact]
    public void GenerateDifficultyLevel_FileNameThatIsNoNumber_StopsBeforeWriting()
    {
        var folder = LevelFolder.FolderOf(mRoot, SudokuDifficulty.Easy, 1);
        Directory.CreateDirectory(folder);
        File.WriteAllText(folder + "/first.json", "x");
        // An iterator's body runs only when stepped, so Run has to be inside the lambda for the
        // exception to be seen.
        Assert.Throws<FormatException>(() => Run(Batch(3).GenerateDifficultyLevel(mRoot, SudokuDifficulty.Easy, 1)));
        Assert.Single(Directory.GetFiles(folder));
    }

    [Fact]
    public void GenerateAll_FillsExpert81()
    {
        // A cap of 0 makes the folder full from the start, so the test sees which folder is
        // visited without generating an Expert puzzle.
        var batch = Batch(0);
        Assert.Equal(0, Run(batch.GenerateAll(mRoot)));
        Assert.True(Directory.Exists(LevelFolder.FolderOf(mRoot, SudokuDifficulty.Expert, 81)));
        Assert.Equal([81], LevelBatch.GenerateAllLevels);
        Assert.Equal("/data/Levels/Grid16x16/0/12.json", LevelFolder.FileOf(LevelFolder.FolderOf("/data/Levels", SudokuDifficulty.Grid16x16, 0), 12));
    }

    private LevelBatch Batch(int maxLevelCount) => new(new LevelGenerator(new Random(2)), mLog.Add, maxLevelCount);

    /// <summary>
    /// Counts the yields, so 0 means the routine ended on its first step. Yielded values are
    /// ignored; a routine yielded by another would not be run.
    /// </summary>
    private static int Run(IEnumerator routine)
    {
        var frames = 0;
        while (routine.MoveNext())
            frames++;
        return frames;
    }
}
