/*
 * Checks that SystemUrlOpener starts an outside program without waiting for it and reports a
 * failure later, through timers driven by hand. The Unix commands "false" and "true" stand in for
 * an opener that fails or succeeds.
 */
using System.Diagnostics;
using SudokuGame.Platform.Desktop;
using SudokuGame.Platform.Timing;

namespace SudokuGame.Platform.Tests.Desktop;

public class SystemUrlOpenerTests
{
    [Theory]
    [InlineData("false", true)]
    [InlineData("true", false)]
    public void Open_ReturnsAtOnce_AndAnOpenerThatFailsIsReportedOnALaterFrame(string program, bool reported)
    {
        var frames = new TimerService();
        var opener = new SystemUrlOpener(frames, openerProgram: program, quickFailure: TimeSpan.FromSeconds(30));
        string? notOpened = null;
        opener.NotOpened += url => notOpened = url;

        Assert.True(opener.Open("https://sudoku.example/privacy"));
        Assert.Null(notOpened);

        var since = Stopwatch.StartNew();
        // Plays frames until the opener's pending timer is gone. The short sleep gives the process
        // real time to exit, and the limit keeps a stuck one from hanging the test.
        while (frames.Count > 0 && since.Elapsed < TimeSpan.FromSeconds(30))
        {
            frames.Frame++;
            frames.Advance(1f / 60f);
            Thread.Sleep(5);
        }
        Assert.Equal((0, reported ? "https://sudoku.example/privacy" : null), (frames.Count, notOpened));
    }

    [Fact]
    public void Open_RefusesALinkThatIsNotHttpsOrMail_WithoutStartingAnything()
    {
        var frames = new TimerService();

        Assert.False(new SystemUrlOpener(frames, openerProgram: "false").Open("file:///etc/passwd"));
        Assert.Equal(0, frames.Count);
    }
}
