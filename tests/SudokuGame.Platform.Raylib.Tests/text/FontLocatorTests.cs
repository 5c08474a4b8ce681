/*
 * Tests how installed fonts are chosen for each script and joined into a chain. FakeQuery answers
 * by language with paths to small fonts that Write puts in a temporary folder, so the locator
 * reads real files while the candidates stay under the test's control. Reasons for skipped files
 * and missing scripts are collected in the notes list passed to Locate.
 */
using SudokuGame.Platform.Raylib.Text;

namespace SudokuGame.Platform.Raylib.Tests.Text;

public sealed class FontLocatorTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so each gets its own folder, which Dispose
    /// deletes.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("sudoku-fonts-").FullName;

    private sealed class FakeQuery(Dictionary<string, string[]> answers) : IFontQuery
    {
        public List<string> Patterns { get; } = [];

        public IReadOnlyList<string> Candidates(string pattern)
        {
            Patterns.Add(pattern);
            // The language is the second part of the pattern: "sans-serif:lang=ko:charset=ac00"
            // gives "lang=ko". A language without an answer yields no candidates.
            string language = pattern.Split(':')[1];
            return answers.TryGetValue(language, out var paths) ? paths : [];
        }
    }

    private string Write(string name, params TestFont.Run[] runs)
    {
        string path = Path.Combine(_folder, name);
        File.WriteAllBytes(path, TestFont.Build(runs));
        return path;
    }

    [Fact]
    public void Locate_OneFontPerScript_SharedFilesJoinedInChainOrder()
    {
        string latin = Write("Sans.ttf", new TestFont.Run(0x20, 0x7E, 1));
        string cjk = Write("Cjk.otf", new TestFont.Run(0x3042, 0x3042, 2), new TestFont.Run(0x4E2D, 0x4E2D, 3));
        string hangul = Write("Hangul.ttf", new TestFont.Run(0xAC00, 0xAC00, 2));
        var query = new FakeQuery(new()
        {
            ["lang=en"] = [latin], ["lang=zh-cn"] = [cjk], ["lang=ja"] = [cjk], ["lang=ko"] = [hangul],
        });
        var notes = new List<string>();

        var chain = new FontLocator(query).Locate(notes)!;

        Assert.Equal([latin, cjk, hangul], chain.Faces.Select(f => f.Path));
        // The same file answers for Chinese and Japanese, so it appears once in the chain and
        // carries both scripts.
        Assert.Equal([WritingScript.Han, WritingScript.Kana], chain.Faces[1].Scripts);
        Assert.Empty(notes);
        Assert.Contains("sans-serif:lang=ko:charset=ac00", query.Patterns);
    }

    [Fact]
    public void Locate_SkipsCollectionsBrokenFilesAndFontsWithoutTheScript()
    {
        string latin = Write("Sans.ttf", new TestFont.Run(0x20, 0x7E, 1));
        string collection = Path.Combine(_folder, "Cjk.ttc");
        // These bytes are the same as those of Han.ttf below, so only the .ttc extension can be
        // the reason for skipping it.
        File.WriteAllBytes(collection, TestFont.Build([new TestFont.Run(0x4E2D, 0x4E2D, 3)]));
        string broken = Path.Combine(_folder, "Broken.ttf");
        File.WriteAllBytes(broken, [1, 2, 3, 4, 5, 6, 7, 8]);
        string noHan = Write("Other.ttf", new TestFont.Run(0xAC00, 0xAC00, 2));
        string han = Write("Han.ttf", new TestFont.Run(0x4E2D, 0x4E2D, 3));
        // The usable font comes last, so the locator has to get past a collection, a broken file,
        // a missing file and a font without Han.
        var query = new FakeQuery(new()
        {
            ["lang=en"] = [latin], ["lang=zh-cn"] = [collection, broken, Path.Combine(_folder, "Gone.ttf"), noHan, han],
        });
        var notes = new List<string>();

        var chain = new FontLocator(query).Locate(notes)!;

        Assert.Equal([latin, han], chain.Faces.Select(f => f.Path));
        Assert.Contains(notes, n => n.Contains("Broken.ttf"));
        Assert.Contains(notes, n => n.Contains("Gone.ttf"));
        // Scripts without a font are only noted; the chain is still built from those found.
        Assert.Contains(notes, n => n.StartsWith("no Kana font"));
        Assert.Contains(notes, n => n.StartsWith("no Hangul font"));
    }

    [Fact]
    public void Locate_NoLatinFont_GivesNoChain()
    {
        // A Han font alone is not enough, since a chain needs a Latin one.
        string han = Write("Han.ttf", new TestFont.Run(0x4E2D, 0x4E2D, 3));
        var query = new FakeQuery(new() { ["lang=zh-cn"] = [han] });

        Assert.Null(new FontLocator(query).Locate([]));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
