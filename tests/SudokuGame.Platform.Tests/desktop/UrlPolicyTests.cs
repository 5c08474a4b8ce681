/*
 * Checks that UrlPolicy accepts https and mailto links only, and that RecordingUrlOpener follows
 * the same verdict, recording nothing it refuses. A line break spoils even an https link, and text
 * without a scheme is refused.
 */
using SudokuGame.Platform.Desktop;

namespace SudokuGame.Platform.Tests.Desktop;

public class UrlPolicyTests
{
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("mailto:support@example.org?subject=Hi%20there", true)]
    [InlineData("http://example.org", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://example.org/\nrm -rf", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void OnlyHttpsAndMailtoLinksAreOpened(string url, bool allowed)
    {
        var opener = new RecordingUrlOpener();

        Assert.Equal(allowed, UrlPolicy.IsAllowed(url));
        Assert.Equal(allowed, opener.Open(url));
        Assert.Equal(allowed ? 1 : 0, opener.Opened.Count);
    }
}
