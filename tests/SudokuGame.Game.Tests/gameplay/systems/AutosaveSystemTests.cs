/*
 * Checks when moves reach the save store and how failed writes are announced. A move through
 * h.Rules leaves the board waiting to be saved, h.Update.OnUpdate advances the clock and lets the
 * autosave write, and the tests then read the store or its log. Most tests use a store in memory
 * whose FailWrites switch makes a write show up as a logged error; one uses real files and a
 * background writer.
 */
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Tests.Gameplay.Systems;

public class AutosaveSystemTests
{
    /// <summary>
    /// Gives the saved board as text with one character per cell, so index 8 is cell 8, or null
    /// when the store has no such record.
    /// </summary>
    private static string? SavedBoard(MemorySaveStore store) => store.TryRead<SudokuData>(LevelModel.SudokuDataKey, LevelModel.SudokuSaveFile, out var data)
        ? data.currentGird.cells
        : null;

    private readonly RecordingLog _storeLog = new();

    /// <summary>
    /// Looks through the whole log of the test, so one failed write at any earlier moment keeps it
    /// true. That is how the tests prove that no write was tried.
    /// </summary>
    private bool AWriteFailed => _storeLog.Contains(LogLevel.Error, "Could not save");

    private (GameHarness H, MemorySaveStore Store) Playing()
    {
        var store = new MemorySaveStore(_storeLog);
        var h = new GameHarness(store: store);
        h.StartLevel(Boards.Tutorial);
        return (h, store);
    }

    [Theory]
    [InlineData("fill")]
    [InlineData("notes")]
    [InlineData("clear")]
    [InlineData("undo")]
    [InlineData("auto notes")]
    public void AMove_IsOnDiskAfterTheNextFrame_AndTheLevelResumesFromItAfterARelaunch(string move)
    {
        var (h, store) = Playing();
        // This fill comes first in each case, so that clear and undo have something to take back.
        h.Rules.FillNumber(0, 5);
        if (move == "notes") h.Rules.FillCellNotes(8, 4);
        else if (move == "clear") h.Rules.ClearCell(0);
        else if (move == "undo") h.Rules.Undo();
        else if (move == "auto notes") h.Rules.AutoNotes();

        h.Update.OnUpdate(0.016f);

        var expected = h.Board.CurrentGrid!.CellsToString();
        Assert.Equal(expected, SavedBoard(store));
        // A second harness on the same store plays the relaunched game: it shares nothing with the
        // first but the saved data.
        using var again = new GameHarness(store: store);
        again.Game.SendCommand(new ContinueGameCommand());
        Assert.Equal(expected, again.Board.CurrentGrid!.CellsToString());
        Assert.Equal(h.Board.CurrentGrid.CandidatesToInts(), again.Board.CurrentGrid.CandidatesToInts());
        h.Dispose();
    }

    [Fact]
    public void AWriteThatFailsInTheBackground_IsToldOnTheFrameAfter()
    {
        var folder = Directory.CreateTempSubdirectory("autosave-").FullName;
        var store = new FileSaveStore(folder, log: _storeLog, writer: new SaveWriter());
        try
        {
            using var h = new GameHarness(store: store);
            h.StartLevel(Boards.Tutorial);
            // Gets the writes of the level start out of the way, so that they do not meet the full
            // disk set up below.
            store.Flush();
            var told = 0;
            h.Game.RegisterEvent<SaveFailedEvent>(_ => told++);
            // The board's next write finds a full disk.
            File.CreateSymbolicLink(Path.Combine(folder, LevelModel.SudokuSaveFile + ".json.tmp"), "/dev/full");

            h.Rules.FillNumber(0, 5);
            h.Update.OnUpdate(0.016f);
            // Waits for the background write to fail. The next frame then reports it, and the one
            // after shows that the report is not repeated.
            store.Flush();
            h.Update.OnUpdate(0.016f);
            h.Update.OnUpdate(0.016f);

            Assert.True(AWriteFailed);
            Assert.Equal(1, told);
        }
        finally
        {
            // Pending writes must finish before their folder is deleted.
            store.Flush();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Flushes_ComeAtMostOnceASecond_AndOnlyAfterAMove()
    {
        var (h, store) = Playing();
        h.Rules.FillNumber(0, 6);
        h.Update.OnUpdate(0.1f);
        h.Rules.FillNumber(8, 5);

        // The first move was written at 0.1 s. Half a second later the second move still waits,
        // and after a full second it is written.
        h.Update.OnUpdate(0.5f);
        Assert.Equal('0', SavedBoard(store)![8]);
        h.Update.OnUpdate(0.5f);
        Assert.Equal('5', SavedBoard(store)![8]);

        // With no new move, even five seconds bring no write, which would have failed and been
        // logged.
        store.FailWrites = true;
        h.Update.OnUpdate(5f);
        Assert.False(AWriteFailed);
        h.Dispose();
    }

    [Fact]
    public void ASavePoint_LeavesNothingForTheNextFlush_AndAWinningMoveWaitsForItsOwn()
    {
        var (h, store) = Playing();
        h.Rules.FillNumber(0, 6);
        h.Game.SendCommand(new SaveDataCommand());
        // The command has already saved the move, so a further write here would be an error in the
        // log.
        store.FailWrites = true;
        h.Update.OnUpdate(2f);

        int last = h.FillAllButOne();
        // Writes work again just long enough to save the nearly full board; only the winning fill
        // is then left to trigger a write.
        store.FailWrites = false;
        h.Update.OnUpdate(2f);
        store.FailWrites = true;
        h.Rules.FillNumber(last, h.Board.GetAnswerAt(last));
        h.Update.OnUpdate(2f);

        Assert.True(h.Level.IsWin);
        Assert.False(AWriteFailed);
        h.Dispose();
    }

    [Fact]
    public void SavingThatStartsToFail_IsAnnouncedOnce_UntilASaveSucceedsAgain()
    {
        var (h, store) = Playing();
        var failures = new EventRecorder(h.Game).Listen<SaveFailedEvent>();
        store.FailWrites = true;
        h.Rules.FillNumber(0, 6);
        h.Update.OnUpdate(1f);
        h.Rules.FillNumber(8, 5);
        h.Update.OnUpdate(1f);
        h.Game.SendCommand(new SaveDataCommand());
        // Two moves with a second after each and one save command meet failing writes, yet only
        // the first failure raises the event.
        Assert.Single(failures.Events);

        store.FailWrites = false;
        // This successful save ends the run of failures, so the next one is announced again and
        // the count reaches 2.
        h.Game.SendCommand(new SaveDataCommand());
        store.FailWrites = true;
        h.Rules.Undo();
        h.Update.OnUpdate(1f);

        Assert.Equal(2, failures.Events.Count);
        Assert.True(AWriteFailed);
        h.Dispose();
    }
}
