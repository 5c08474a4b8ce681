namespace SudokuGame.Platform.Storage;

/// <summary>
/// Writes files off the caller's thread, one at a time and in the order they were handed over, each through
/// <see cref="AtomicFile"/>, so a frame never waits for the disk. A file handed over again while the one before it in the queue
/// is that same file and still waiting is written once, with the newer content, in that place; nothing overtakes anything
/// handed over earlier. A pool thread works only while there is something to write, so handing over never waits for a thread
/// to start. <see cref="Flush"/> waits for everything handed over so far, and so does the end of the process.
/// </summary>
public sealed class SaveWriter
{
    private readonly Action<string, byte[]> _write;
    private readonly List<Pending> _queue = [];
    private bool _draining;

    /// <summary>A writer that replaces each file atomically and durably.</summary>
    public SaveWriter() : this((path, content) => AtomicFile.Write(path, content))
    {
    }

    /// <summary>A writer over another way of writing a file (a test's, which can fail or hold a write back).</summary>
    internal SaveWriter(Action<string, byte[]> write)
    {
        _write = write;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Flush();
    }

    /// <summary>Queues the file's new content; <paramref name="finished"/> hears, on the writer's thread, null or why the write failed.</summary>
    public void Write(string path, byte[] content, Action<Exception?> finished)
    {
        lock (_queue)
        {
            if (_queue.Count > 0 && _queue[^1].Path == path)
            {
                _queue[^1].Content = content;
                _queue[^1].Finished.Add(finished);
            }
            else _queue.Add(new Pending(path, content, finished));
            if (_draining) return;
            _draining = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(static writer => writer.Drain(), this, preferLocal: false);
    }

    /// <summary>Returns once everything handed over so far has been written or has failed, and its callers have heard.</summary>
    public void Flush()
    {
        lock (_queue)
        {
            while (_draining) Monitor.Wait(_queue);
        }
    }

    private void Drain()
    {
        while (true)
        {
            Pending next;
            lock (_queue)
            {
                if (_queue.Count == 0)
                {
                    _draining = false;
                    Monitor.PulseAll(_queue);
                    return;
                }
                next = _queue[0];
                _queue.RemoveAt(0);
            }
            Exception? failure = null;
            try
            {
                _write(next.Path, next.Content);
            }
            catch (Exception e)
            {
                failure = e;
            }
            foreach (var finished in next.Finished) finished(failure);
        }
    }

    private sealed class Pending(string path, byte[] content, Action<Exception?> finished)
    {
        public string Path { get; } = path;

        public byte[] Content { get; set; } = content;

        public List<Action<Exception?>> Finished { get; } = [finished];
    }
}
