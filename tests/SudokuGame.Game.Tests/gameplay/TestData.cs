using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Tests.Gameplay;

/// <summary>
/// The shipped tables beside the test program, the fixture level catalogue under gameplay/Fixtures, and per-test overrides
/// on top (a null override makes the path missing).
/// </summary>
internal sealed class TestData : ITextSource
{
    private static readonly FolderTextSource Shipped = new(Path.Combine(AppContext.BaseDirectory, "data"));
    private static readonly FolderTextSource Fixtures = new(Path.Combine(AppContext.BaseDirectory, "gameplay", "Fixtures"));
    private readonly Dictionary<string, string?> _overrides = new(StringComparer.Ordinal);
    private bool _levelsDamaged;

    public TestData With(string path, string? text)
    {
        _overrides[path] = text;
        return this;
    }

    /// <summary>Every level file reads as a text that is no level; the catalogue and the overrides stay.</summary>
    public TestData WithEveryLevelDamaged()
    {
        _levelsDamaged = true;
        return this;
    }

    public string? ReadText(string path)
    {
        if (_overrides.TryGetValue(path, out var text)) return text;
        if (_levelsDamaged && path.StartsWith("Levels/", StringComparison.Ordinal) && path != "Levels/LevelConfig.json") return "0";
        return path.StartsWith("Levels/", StringComparison.Ordinal) ? Fixtures.ReadText(path) : Shipped.ReadText(path);
    }

    /// <summary>The fixture level's cell text.</summary>
    public static string Level(string difficulty, int diffLevel, int levelId) =>
        Fixtures.ReadText($"Levels/{difficulty}/{diffLevel}/{levelId}.json")!.Trim();
}
