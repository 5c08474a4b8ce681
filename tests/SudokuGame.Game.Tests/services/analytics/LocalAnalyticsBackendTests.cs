/*
 * Exercises the analytics backend that records events locally, as JSON lines in a folder and as a
 * list in memory. LogEvent appends one line per event and rotates the file once it has reached its
 * size limit, while CheckDependencies reports availability through a callback on a different
 * thread. The file tests read the results back from disk.
 */
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Tests.Services.Analytics;

public sealed class LocalAnalyticsBackendTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the random name gives every test its own
    /// folder. Dispose checks that it exists because the dependency test passes no folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "analytics-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void LogEvent_WritesOneJsonLinePerEventAndKeepsItInMemory()
    {
        var backend = new LocalAnalyticsBackend(_folder, new FakeTimeProvider(new DateTimeOffset(2024, 5, 1, 9, 0, 0, TimeSpan.Zero)));
        // The last three arguments are the integer, text and real slots; the kind says which one
        // holds the value.
        backend.LogEvent("complete_level", [new("groupId", EventParamType.Int, 1, null, 0), new("difficulty", EventParamType.String, 0, "Easy", 0)]);
        backend.LogEvent("active", null);

        var lines = File.ReadAllLines(Path.Combine(_folder, LocalAnalyticsBackend.FileName));
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        Assert.Equal("complete_level", first.RootElement.GetProperty("name").GetString());
        Assert.Equal(["groupId", "difficulty"], first.RootElement.GetProperty("params").EnumerateObject().Select(p => p.Name));
        using var second = JsonDocument.Parse(lines[1]);
        // A null parameter list leaves the property out of the line instead of writing it as null
        // or empty.
        Assert.False(second.RootElement.TryGetProperty("params", out _));
        Assert.Equal(["complete_level", "active"], backend.Events.Select(e => e.Name));
    }

    [Fact]
    public void LogEvent_FileAtTheLimit_IsRotatedBeforeTheNextLine()
    {
        var backend = new LocalAnalyticsBackend(_folder, TimeProvider.System, maxFileBytes: 120);
        for (var i = 0; i < 6; i++) backend.LogEvent("event_number_" + i, null);

        var current = File.ReadAllLines(Path.Combine(_folder, LocalAnalyticsBackend.FileName));
        var rotated = File.ReadAllLines(Path.Combine(_folder, LocalAnalyticsBackend.RotatedFileName));
        // The limit is tested before a line is added, so a file may pass 120 bytes by one line. It
        // stays under 240 as long as that line is shorter than 120 bytes.
        Assert.True(new FileInfo(Path.Combine(_folder, LocalAnalyticsBackend.FileName)).Length < 240);
        Assert.Contains("event_number_5", current[^1]);
        Assert.NotEmpty(rotated);
    }

    [Fact]
    public async Task CheckDependencies_ReportsAvailableOnAnotherThread()
    {
        var backend = new LocalAnalyticsBackend(null, TimeProvider.System);
        // Asynchronous continuations keep the rest of the test from running inside the backend's
        // callback when SetResult is called.
        var reported = new TaskCompletionSource<(bool, int)>(TaskCreationOptions.RunContinuationsAsynchronously);
        // The caller is a thread of its own that stays alive until the report, so no pool thread can share its id.
        var caller = new Thread(() =>
        {
            backend.CheckDependencies(available => reported.SetResult((available, Environment.CurrentManagedThreadId)));
            reported.Task.Wait();
        });
        caller.Start();
        var (available, thread) = await reported.Task;
        Assert.True(available);
        Assert.NotEqual(caller.ManagedThreadId, thread);
        caller.Join();
    }
}
