using SudokuGame.Game.Modes;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Battle;

[Collection(ProcessWideShellState.Name)]
public sealed class BattleAvatarNamePanelTests : IDisposable
{
    private readonly BattleScreens s = new();

    public void Dispose() => s.Dispose();

    private BattleAvatarNamePanel Show(params object[] nameDraws)
    {
        s.Random.Script(nameDraws);
        return s.Show<BattleAvatarNamePanel>(UIConst.BattleAvatarNamePanel);
    }

    private static bool[] Marks(BattleAvatarNamePanel panel) => [.. panel.Buttons_Avatar.Select(b => b.Node.Find("Select")!.ActiveSelf)];

    [Fact]
    public void FirstShowing_SuggestsLetterDigitNames_MarksTheFirstAvatar_AndKeepsBothForThePanelsLife()
    {
        var panel = Show(0, 1, 25, 0, 10, 9);

        Assert.Equal("Q1M0A9", panel.Input_Name.Value);
        Assert.Equal([true, false, false, false, false, false, false, false, false], Marks(panel));
        s.Manager.HidePanel(UIConst.BattleAvatarNamePanel);
        s.Random.Script(5, 5, 5, 5, 5, 5);
        s.Manager.ShowPanel(UIConst.BattleAvatarNamePanel);
        Assert.Equal("Q1M0A9", panel.Input_Name.Value);
    }

    [Fact]
    public void TappingAnAvatar_MarksOnlyIt_AndConfirmKeepsTheChoiceAndTheName()
    {
        var panel = Show(0, 1, 25, 0, 10, 9);

        s.Click(panel, "Card/Avatar4");
        Assert.Equal([false, false, false, true, false, false, false, false, false], Marks(panel));
        panel.Input_Name.Value = "Ada";
        s.Click(panel, "Card/Confirm");

        Assert.Equal(("Ada", 4, false), (s.Battle.Name, s.Battle.Avatar, panel.IsShow));
        var saved = s.Shell.Store.Read<BattleData>(BattleModel.SaveKey, BattleModel.SaveFile)!;
        Assert.Equal(("Ada", 4), (saved.name, saved.avatar));
        var (_, parameters) = s.Shell.Analytics.Backend.Events.Last(e => e.Name == "click_confirm");
        Assert.Equal(["photoId=4", "battleId=Ada"], parameters!.Skip(1).Select(p => p.Name + "=" + (p.Kind == EventParamType.String ? p.StringValue : p.IntValue.ToString())));
    }

    [Fact]
    public void NameField_TakesTwelveCharacters_AndANameErasedToNothingKeepsTheSuggestion()
    {
        var panel = Show(1, 2, 3, 4, 5, 6);
        panel.Input_Name.Value = "ABCDEFGHIJKLMNOP";
        Assert.Equal("ABCDEFGHIJKL", panel.Input_Name.Value);

        panel.Input_Name.Value = "   ";
        panel.ClickConfirm();

        Assert.Equal(("W2R4Y6", 1), (s.Battle.Name, s.Battle.Avatar));
    }

    [Fact]
    public void BackKey_LeavesTheChoiceOpen()
    {
        var panel = Show();

        s.Shell.Host.PressBack();
        s.Frame();

        Assert.True(panel.IsShow);
    }
}
