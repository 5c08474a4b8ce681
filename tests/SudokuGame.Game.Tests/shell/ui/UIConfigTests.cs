using SudokuGame.Game.Framework;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Tests.Shell.Ui;

// Loads the process's table of panel layers.
[Collection(ProcessWideShellState.Name)]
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

    [Fact]
    public void Init_RepeatedPanelName_FailsTheLoad()
    {
        var texts = new MemoryTextSource().Add("Table/UI", """[{"PanelName":"A","Layer":1},{"PanelName":"A","Layer":2}]""");
        var error = Assert.Throws<TableLoadException>(() => UIConfig.Init(new TableUtility(texts)));
        Assert.Contains("\"A\"", error.Message);
        UIConfig.Init();
    }

    [Fact]
    public void Init_MissingTable_Fails()
    {
        Assert.Throws<TableLoadException>(() => UIConfig.Init(new TableUtility(new MemoryTextSource())));
        UIConfig.Init();
    }
}
