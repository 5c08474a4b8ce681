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

    public sealed class WeightRow
    {
        public string difficulty = "";
        public int diffLevel;
        public int weight { get; set; }
    }

    private readonly MemoryTextSource texts = new();
    private readonly TableUtility tables;

    public TableUtilityTests() => tables = new TableUtility(texts);

    [Fact]
    public void LoadTable_ParsesRowsByExactMemberNames()
    {
        texts.Add("Table/UI", """[{"PanelName":"LobbyPanel","Layer":1},{"PanelName":"AdsMaskPanel","Layer":2}]""");
        texts.Add("Table/DifficultyDailyChallenge", """[{"difficulty":"Hard","diffLevel":2,"weight":30,"Weight":99}]""");

        var panels = tables.LoadTable<List<PanelRow>>("UI");
        Assert.Equal([("LobbyPanel", Layer.Common), ("AdsMaskPanel", Layer.Popup)], panels.Select(p => (p.PanelName, p.Layer)));
        var row = Assert.Single(tables.LoadTable<List<WeightRow>>("DifficultyDailyChallenge"));
        Assert.Equal(("Hard", 2, 30), (row.difficulty, row.diffLevel, row.weight));
    }

    [Fact]
    public void LoadTable_Map_AndEveryCallIsAFreshCopy()
    {
        texts.Add("Table/DCLevelComplete", """{"Easy":0.5,"Hard":1.25}""");
        var first = tables.LoadTable<Dictionary<string, float>>("DCLevelComplete");
        first["Easy"] = 9;
        Assert.Equal(0.5f, tables.LoadTable<Dictionary<string, float>>("DCLevelComplete")["Easy"]);
    }

    [Theory]
    [InlineData(null, "Table \"Jigsaw\" not found")]
    [InlineData("[{\"PanelName\":", "Table \"Jigsaw\" cannot be read as List`1")]
    [InlineData("{\"PanelName\":\"x\"}", "Table \"Jigsaw\" cannot be read as List`1")]
    [InlineData("null", "Table \"Jigsaw\" is empty")]
    public void LoadTable_MissingOrMalformed_RaisesNamingTheTable(string? text, string expectedStart)
    {
        if (text != null) texts.Add("Table/Jigsaw", text);
        var error = Assert.Throws<TableLoadException>(() => tables.LoadTable<List<PanelRow>>("Jigsaw"));
        Assert.StartsWith(expectedStart, error.Message);
    }
}
