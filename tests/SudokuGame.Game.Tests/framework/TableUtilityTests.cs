/*
 * Tests the loading of JSON tables by name from a text source, with in-memory text in place of
 * real files. A test adds text under Table/ plus the name, and the loader turns it into whatever
 * type the caller asks for. Problems surface as one exception type whose message names the table.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Tests.Framework;

public class TableUtilityTests
{
    public enum Layer
    {
        Undefined = -1,
        Bg = 0,
        Common = 1,
        Popup = 2,
    }

    public sealed class PanelRow
    {
        public string PanelName = "";
        public Layer Layer;
    }

    /// <summary>
    /// Mixes fields with a property in lower case, so both kinds of member have to be filled.
    /// </summary>
    public sealed class WeightRow
    {
        public string difficulty = "";
        public int diffLevel;
        public int weight { get; set; }
    }

    private readonly MemoryTextSource _texts = new();
    private readonly TableUtility _tables;

    public TableUtilityTests() => _tables = new TableUtility(_texts);

    [Fact]
    public void LoadTable_ParsesRowsByExactMemberNames()
    {
        _texts.Add("Table/UI", """[{"PanelName":"LobbyPanel","Layer":1},{"PanelName":"AdsMaskPanel","Layer":2}]""");
        // weight and Weight differ only in case. The result must be 30, since matching that
        // ignored case could let 99 overwrite it.
        _texts.Add("Table/DifficultyDailyChallenge", """[{"difficulty":"Hard","diffLevel":2,"weight":30,"Weight":99}]""");

        var panels = _tables.LoadTable<List<PanelRow>>("UI");
        Assert.Equal([("LobbyPanel", Layer.Common), ("AdsMaskPanel", Layer.Popup)], panels.Select(p => (p.PanelName, p.Layer)));
        var row = Assert.Single(_tables.LoadTable<List<WeightRow>>("DifficultyDailyChallenge"));
        Assert.Equal(("Hard", 2, 30), (row.difficulty, row.diffLevel, row.weight));
    }

    [Fact]
    public void LoadTable_Map_AndEveryCallIsAFreshCopy()
    {
        _texts.Add("Table/DCLevelComplete", """{"Easy":0.5,"Hard":1.25}""");
        var first = _tables.LoadTable<Dictionary<string, float>>("DCLevelComplete");
        // Changing the first result must not show in the second, so callers may modify the table
        // they get.
        first["Easy"] = 9;
        Assert.Equal(0.5f, _tables.LoadTable<Dictionary<string, float>>("DCLevelComplete")["Easy"]);
    }

    /// <summary>
    /// Covers absent text, JSON that is cut off, an object where a list is wanted, and a literal
    /// null. List`1 is the runtime name of the generic list type.
    /// </summary>
    [Theory]
    [InlineData(null, "Table \"Jigsaw\" not found")]
    [InlineData("[{\"PanelName\":", "Table \"Jigsaw\" cannot be read as List`1")]
    [InlineData("{\"PanelName\":\"x\"}", "Table \"Jigsaw\" cannot be read as List`1")]
    [InlineData("null", "Table \"Jigsaw\" is empty")]
    public void LoadTable_MissingOrMalformed_RaisesNamingTheTable(string? text, string expectedStart)
    {
        if (text != null) _texts.Add("Table/Jigsaw", text);
        var error = Assert.Throws<TableLoadException>(() => _tables.LoadTable<List<PanelRow>>("Jigsaw"));
        Assert.StartsWith(expectedStart, error.Message);
    }
}
