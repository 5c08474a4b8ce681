/*
 * Checks the background writer behind the queued store: the order of writes, the merging of
 * waiting ones, the report to the caller, and what a store reads while its writes are pending. The
 * tests pass their own write function to SaveWriter and block or fail it at will. Flush waits for
 * the queued work, so results are compared after it.
 */
using System.Text;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Platform.Tests.Storage;

public sealed class SaveWriterTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "save-writer-tests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// While a=1 is held, b=1 and a=2 wait. a=3 replaces a=2, which is last in the queue. b=2 may
    /// not replace b=1, because it would then reach the disk before a=3, so it is added at the end.
    /// </summary>
    [Fact]
    public void Writes_KeepTheirOrder_AndOnlyAFileWaitingLastTakesNewerContentInItsPlace()
    {
        var written = new List<string>();
        var heard = new List<string>();
        using var held = new ManualResetEventSlim();
        var writer = new SaveWriter((path, content) =>
        {
            if (written.Count == 0) held.Wait();
            written.Add(path + "=" + Encoding.UTF8.GetString(content));
        });

        // The first write is held on the disk, and the caller goes on.
        foreach (var (path, content) in new[] { ("a", "1"), ("b", "1"), ("a", "2"), ("a", "3"), ("b", "2") })
            writer.Write(path, Encoding.UTF8.GetBytes(content), failure => { lock (heard) heard.Add(path + content + (failure == null ? " ok" : " failed")); });
        // The event must be set before the flush, which would otherwise wait for ever on the held
        // write.
        held.Set();
        writer.Flush();

        Assert.Equal(["a=1", "b=1", "a=3", "b=2"], written);
        // a2 is reported as ok although its own content was never written, since the newer content
        // took its place.
        Assert.Equal(["a1 ok", "b1 ok", "a2 ok", "a3 ok", "b2 ok"], heard);
    }

    [Fact]
    public void AFailedWrite_IsHeardByItsCaller_AndTheWritesAfterItStillHappen()
    {
        var written = new List<string>();
        var heard = new List<string>();
        var writer = new SaveWriter((path, _) =>
        {
            if (path == "full") throw new IOException("No space left on device");
            written.Add(path);
        });

        writer.Write("full", [1], failure => heard.Add("full: " + failure?.Message));
        writer.Write("next", [2], failure => heard.Add("next: " + failure?.Message));
        writer.Flush();

        // The second callback gets null for success, so nothing follows its label.
        Assert.Equal(["full: No space left on device", "next: "], heard);
        Assert.Equal(["next"], written);
    }

    [Fact]
    public void AStoreWritingInTheBackground_ReadsTheNewValueAtOnce_AndHasItOnDiskAfterTheFlush()
    {
        using var held = new ManualResetEventSlim();
        var writer = new SaveWriter((path, content) =>
        {
            // The event stays set once it is released, so later writes pass straight through.
            held.Wait();
            AtomicFile.Write(path, content);
        });
        var store = new FileSaveStore(_folder, writer: writer);

        store.Write("n", "sudoku", 1);
        store.Write("n", "sudoku", 2);

        // The value comes from the store's memory, as the file does not exist yet.
        Assert.Equal(2, store.Read<int>("n", "sudoku"));
        Assert.False(File.Exists(Path.Combine(_folder, "sudoku.json")));
        held.Set();
        store.Flush();
        Assert.Equal(2, new FileSaveStore(_folder).Read<int>("n", "sudoku"));
    }
}
