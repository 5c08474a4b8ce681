/*
 * Tests the model behind the jigsaw activity: three pictures of sixteen blocks each, every block a
 * sudoku with its own saved record. InitWithActivityId picks the activity from a table and keeps
 * the saved records only if they have the right shape. CompleteCurrentLevel then counts a solved
 * block and, when the current jigsaw is full, enters it in the album with its date. The table here
 * is made up for the tests, and a shared in-memory store stands for earlier launches.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Modes.Jigsaw;
using SudokuGame.Game.Modes;
using SudokuGame.Game.Tests.Gameplay;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Tests.Modes.Jigsaw;

public class ActivityJigsawModelTests
{
    /// <summary>
    /// Fifteen blocks of Easy 3 and a last one of Hard 12, so that a lookup of block 15 can be told
    /// from the others.
    /// </summary>
    private static readonly string Sixteen = string.Join(",", Enumerable.Repeat("Easy_3", 15).Append("Hard_12"));

    /// <summary>
    /// Both activities contain Beach and Harbour, so the list of all pictures must drop repeats:
    /// six names give four.
    /// </summary>
    private static readonly string Table = $$"""
        [{"activityId":7,"name":"Summer","jigsawNames":"Beach,Harbour,Field","difficulties1":"{{Sixteen}}","difficulties2":"{{Sixteen}}","difficulties3":"{{Sixteen}}"},
         {"activityId":8,"name":"Autumn","jigsawNames":"Harbour,Forest,Beach","difficulties1":"Medium_5","difficulties2":"","difficulties3":""}]
        """;

    private static GameHarness Harness(ISaveStore? store = null) => new(new TestData().With("Table/Jigsaw", Table), store);

    private static IActivityJigsawModel Jigsaw(GameHarness h) => h.Game.GetModel<IActivityJigsawModel>();

    /// <summary>
    /// Numbers jigsaws from 1 and blocks from 0: record 17 is jigsaw 2, block 1. A count of 48
    /// fills all three jigsaws, and 40 leaves the third with only eight blocks.
    /// </summary>
    private static List<ActivityJigsawLevelData> Records(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new ActivityJigsawLevelData { jigsawIndex = i / 16 + 1, index = i % 16 })];

    [Fact]
    public void AFirstLaunch_HasNoBlocksAnEmptyAlbumAndEveryPictureOnce()
    {
        using var h = Harness();
        var jigsaw = Jigsaw(h);
        Assert.Equal((0, 0, 0), (jigsaw.GetJigsawCount(1), jigsaw.CompletedJigsaws.Count, jigsaw.CompleteDates.Count));
        // Names come in the order they first appear in the table.
        Assert.Equal(["Beach", "Harbour", "Field", "Forest"], jigsaw.AllJigsawNames);
        Assert.Equal(("", ""), (jigsaw.EventName, jigsaw.GetJigsawName(1)));
        Assert.Null(jigsaw.GetCurrentLevelData());
        Assert.Null(jigsaw.GetDifficultyConfig(1, 0));
    }

    [Theory]
    [InlineData(48, false)]
    [InlineData(40, true)]
    [InlineData(0, true)]
    public void InitWithActivityId_KeepsBlocksOfTheRightShapeOnly(int saved, bool replaced)
    {
        var store = new MemorySaveStore();
        var records = Records(saved);
        // Marks every saved record with a grid, so that a kept record can be told from a newly
        // made one, whose grid is null.
        records.ForEach(r => r.baseGrid = Boards.Tutorial);
        store.Write(ActivityJigsawModel.SAVE_KEY_LEVEL_DATAS, ActivityJigsawModel.SaveFile, records);
        using var h = Harness(store);
        var jigsaw = Jigsaw(h);

        jigsaw.InitWithActivityId(7);

        Assert.Equal(("Summer", "Harbour"), (jigsaw.EventName, jigsaw.GetJigsawName(2)));
        Assert.Equal([16, 16, 16], new[] { 1, 2, 3 }.Select(jigsaw.GetJigsawCount));
        Assert.Equal(replaced ? null : Boards.Tutorial, jigsaw.GetLevelData(3, 15)!.baseGrid);
        var record = jigsaw.GetLevelData(2, 4)!;
        Assert.Equal((2, 4), (record.jigsawIndex, record.index));
    }

    /// <summary>
    /// An unknown name reads as Easy, and names are case-sensitive, so "hard_12" is Easy at level
    /// 12. A missing or unreadable level becomes 0 and leaves the name in force.
    /// </summary>
    [Theory]
    [InlineData("Extreme_2", SudokuDifficulty.Extreme, 2)]
    [InlineData("Hard_12", SudokuDifficulty.Hard, 12)]
    [InlineData("Beginner_2", SudokuDifficulty.Easy, 2)]
    [InlineData("hard_12", SudokuDifficulty.Easy, 12)]
    [InlineData("6x6_0", SudokuDifficulty.Easy, 0)]
    [InlineData("Medium", SudokuDifficulty.Medium, 0)]
    [InlineData("Expert_x", SudokuDifficulty.Expert, 0)]
    public void DifficultyTexts_ReadAsNameAndLevel(string text, SudokuDifficulty difficulty, int level)
    {
        var parsed = ActivityDifficulty.Parse(text);
        Assert.Equal((difficulty, level), (parsed.difficulty, parsed.level));
    }

    /// <summary>
    /// Jigsaws run from 1 to 3 and blocks from 0 to 15; anything outside gives null and not an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(4, 0, null)]
    [InlineData(1, 16, null)]
    [InlineData(1, 0, SudokuDifficulty.Easy)]
    [InlineData(3, 15, SudokuDifficulty.Hard)]
    public void GetDifficultyConfig_AnswersForTheThreeJigsawsBlocksOnly(int jigsawIndex, int index, SudokuDifficulty? difficulty)
    {
        using var h = Harness();
        var jigsaw = Jigsaw(h);
        jigsaw.InitWithActivityId(7);
        Assert.Equal(difficulty, jigsaw.GetDifficultyConfig(jigsawIndex, index)?.difficulty);
    }

    [Fact]
    public void TheLastBlockOfAJigsaw_CompletesItOnce()
    {
        using var h = Harness();
        var jigsaw = Jigsaw(h);
        jigsaw.InitWithActivityId(7);
        // Completion is judged for the current jigsaw, so it has to be set before the calls below.
        jigsaw.JigsawIndex = 2;
        for (var i = 0; i < 15; i++)
        {
            // The block's flag is set first, because the call after it checks the jigsaw by these
            // flags; with fifteen set, the album stays empty.
            jigsaw.GetLevelData(2, i)!.isCompleted = true;
            jigsaw.CompleteCurrentLevel();
        }
        Assert.Empty(jigsaw.CompletedJigsaws);

        jigsaw.GetLevelData(2, 15)!.isCompleted = true;
        jigsaw.CompleteCurrentLevel();
        // A repeated call on a full jigsaw must add no second album entry and log no second event.
        jigsaw.CompleteCurrentLevel();

        Assert.Equal(["Harbour"], jigsaw.CompletedJigsaws);
        Assert.Equal("03/10/2026", jigsaw.CompleteDates["Harbour"]);
        Assert.True(jigsaw.UnlockNewJigsaw);
        var (name, parameters) = Assert.Single(h.Analytics.Backend.Events, e => e.Name.StartsWith("complete_jigsaw", StringComparison.Ordinal));
        Assert.Equal("complete_jigsaw4X4_1", name);
        Assert.Equal(("eventJigsawName", "Summer"), (parameters![1].Name, parameters[1].StringValue));
        Assert.Equal(16, jigsaw.GetCompleteBlockCount(2));
    }

    [Fact]
    public void TheHundredthBlock_LogsJigsaw100Once()
    {
        var store = new MemorySaveStore();
        // Starts from 98 blocks, so the three calls reach 99, 100 and 101, and only the second
        // logs the event.
        store.Write(ActivityJigsawModel.SAVE_KEY_TOTAL_COMPLETES, ActivityJigsawModel.SaveFile, 98);
        using var h = Harness(store);
        var jigsaw = Jigsaw(h);
        var seen = new List<bool>();
        for (var i = 0; i < 3; i++)
        {
            jigsaw.CompleteCurrentLevel();
            seen.Add(h.EventNames.Contains("jigsaw100"));
        }
        Assert.Equal([false, true, true], seen);
        Assert.Single(h.EventNames, "jigsaw100");
    }

    [Fact]
    public void TheAlbumAndBlocks_SurviveARestart()
    {
        var store = new MemorySaveStore();
        // No activity has a fifth jigsaw. Loading reports this record as an error but keeps it.
        var stray = new ActivityJigsawLevelData { jigsawIndex = 5, index = 0, baseGrid = Boards.Tutorial };
        var saved = Records(16);
        saved.Add(stray);
        store.Write(ActivityJigsawModel.SAVE_KEY_LEVEL_DATAS, ActivityJigsawModel.SaveFile, saved);
        // The first harness is disposed before the second is built on the same store, so the
        // values read later come from what was saved.
        using (var h = Harness(store))
        {
            var jigsaw = Jigsaw(h);
            Assert.True(h.Log.Contains(LogLevel.Error, "jigsaw 5"));
            var block = jigsaw.GetLevelData(1, 3)!;
            block.baseGrid = Boards.Tutorial;
            // Null fields have to come back as null, not as empty objects.
            block.currentGrid = null;
            block.histories = null;
            block.isCompleted = true;
            block.levelData = new LevelData { isWin = true, timer = 90 };
            jigsaw.CompleteCurrentLevel();
            jigsaw.Save();
        }
        using var again = Harness(store);
        var reloaded = Jigsaw(again);
        var reread = reloaded.GetLevelData(1, 3)!;
        Assert.Equal((Boards.Tutorial, null, null, true, 90f), (reread.baseGrid, reread.currentGrid, reread.histories, reread.isCompleted,
            reread.levelData!.timer));
        Assert.Equal(1, reloaded.GetCompleteBlockCount(1));
        // The sixteen blocks and the stray record are all written back.
        Assert.Equal(17, store.Read<List<ActivityJigsawLevelData>>(ActivityJigsawModel.SAVE_KEY_LEVEL_DATAS, ActivityJigsawModel.SaveFile)!.Count);
        Assert.Equal(1, store.Read<int>(ActivityJigsawModel.SAVE_KEY_TOTAL_COMPLETES, ActivityJigsawModel.SaveFile));
    }
}
