/*
 * Queries the machine's real fontconfig, so these tests need the library and installed fonts that
 * cover Latin and Korean.
 */
using SudokuGame.Platform.Raylib.Text;

namespace SudokuGame.Platform.Raylib.Tests.Text;

public sealed class FontconfigQueryTests
{
    [Theory]
    [InlineData("sans-serif:lang=en:charset=41")]
    [InlineData("sans-serif:lang=ko:charset=ac00")]
    public void Candidates_OfAPattern_AreInstalledFiles(string pattern)
    {
        using var query = new FontconfigQuery();

        var files = query.Candidates(pattern);

        Assert.NotEmpty(files);
        Assert.All(files, file => Assert.True(File.Exists(file), file));
    }

    [Fact]
    public void Candidates_SamePatternTwice_SameAnswer()
    {
        using var query = new FontconfigQuery();

        // Sequence equality makes the order of candidates part of the promise, as the locator
        // tries them in turn.
        Assert.Equal(query.Candidates("sans-serif:lang=ja"), query.Candidates("sans-serif:lang=ja"));
    }
}
