/*
 * Checks the panel table behind UIConfig: the shipped rows, the exact-case lookup and the
 * behaviour of a failed load. The table is static state that outlives a test, so each test calls
 * Init before it reads.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Tests.Shell.Ui;

public class UIConfigTests
{
    [Fact]
    public void ShippedTable_HasOneRowPerPanelNameAndAKnownLayerForEach()
    {
        UIConfig.Init();
        foreach (var name in UIConst.All)
        {
            var row = UIConfig.Get(name);
            Assert.True(row != null, name + " has no row");
            Assert.InRange(row!.Layer, UILayer.Bg, UILayer.Popup);
        }
        Assert.Equal(57, UIConst.All.Distinct().Count());
    }

    [Theory]
    [InlineData("WarnPanel", true)]
    [InlineData("warnpanel", false)]
    [InlineData("WARNPANEL", false)]
    [InlineData("NoSuchPanel", false)]
    public void Get_IsExactAndCaseSensitive(string name, bool found)
    {
        UIConfig.Init();
        Assert.Equal(found, UIConfig.Get(name) != null);
    }

    [Theory]
    [InlineData("""[{"PanelName":"A","Layer":1},{"PanelName":"A","Layer":2}]""")]
    [InlineData(null)]
    public void Init_RepeatedPanelNameOrMissingTable_FailsTheLoad_AndKeepsTheTableLoadedBefore(string? table)
    {
        // The shipped table goes in first, so that the failed load below has something to leave in
        // place.
        UIConfig.Init();
        var texts = new MemoryTextSource();
        if (table != null) texts.Add("Table/UI", table);
        var error = Assert.Throws<TableLoadException>(() => UIConfig.Init(new TableUtility(texts)));
        if (table != null) Assert.Contains("\"A\"", error.Message);
        // Finding WarnPanel but not "A" shows that the bad table neither emptied the old one nor
        // got partly in.
        Assert.Equal((true, false), (UIConfig.Get(UIConst.WarnPanel) != null, UIConfig.Get("A") != null));
    }
}
