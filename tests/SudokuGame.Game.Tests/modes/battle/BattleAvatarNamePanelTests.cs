/*
 * Tests the panel where a player picks a battle name and avatar. The name suggestion is drawn from
 * a scripted random source, so each test knows the exact text to expect. Taps and typed names
 * change only the panel until confirm writes them to the battle model, saves them and closes the
 * panel.
 */
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Battle;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class BattleAvatarNamePanelTests : IDisposable
{
    private readonly BattleScreens _s = new();

    public void Dispose() => _s.Dispose();

    private BattleAvatarNamePanel Show(params object[] nameDraws)
    {
        // Draws must be scripted before the panel is shown, since the first showing consumes them.
        _s.Random.Script(nameDraws);
        return _s.Show<BattleAvatarNamePanel>(UIConst.BattleAvatarNamePanel);
    }

    /// <summary>
    /// One flag per avatar button in list order, so avatar number n is at index n - 1.
    /// </summary>
    private static bool[] Marks(BattleAvatarNamePanel panel) => [.. panel.ButtonsAvatar.Select(b => b.Node.Find("Select")!.ActiveSelf)];

    [Fact]
    public void FirstShowing_SuggestsLetterDigitNames_MarksTheFirstAvatar_AndKeepsBothForThePanelsLife()
    {
        // Draws alternate between a letter and a digit. Letters are indexed in keyboard order, so
        // 0, 25 and 10 give Q, M and A, and the name reads Q1M0A9.
        var panel = Show(0, 1, 25, 0, 10, 9);

        Assert.Equal("Q1M0A9", panel.InputName.Value);
        Assert.Equal([true, false, false, false, false, false, false, false, false], Marks(panel));
        _s.Manager.HidePanel(UIConst.BattleAvatarNamePanel);
        // A fresh suggestion from these draws would read Y5Y5Y5, so the unchanged name shows that
        // the second showing drew nothing.
        _s.Random.Script(5, 5, 5, 5, 5, 5);
        _s.Manager.ShowPanel(UIConst.BattleAvatarNamePanel);
        Assert.Equal("Q1M0A9", panel.InputName.Value);
    }

    [Fact]
    public void TappingAnAvatar_MarksOnlyIt_AndConfirmKeepsTheChoiceAndTheName()
    {
        var panel = Show(0, 1, 25, 0, 10, 9);

        _s.Click(panel, "Card/Avatar4");
        Assert.Equal([false, false, false, true, false, false, false, false, false], Marks(panel));
        panel.InputName.Value = "Ada";
        _s.Click(panel, "Card/Confirm");

        Assert.Equal(("Ada", 4, false), (_s.Battle.Name, _s.Battle.Avatar, panel.IsShow));
        // Reading the store directly shows that confirming also saves, and does not only change
        // the model in memory.
        var saved = _s.Shell.Store.Read<BattleData>(BattleModel.SaveKey, BattleModel.SaveFile)!;
        Assert.Equal(("Ada", 4), (saved.name, saved.avatar));
        var (_, parameters) = _s.Shell.Analytics.Backend.Events.Last(e => e.Name == "click_confirm");
        Assert.Equal(["photoId=4", "battleId=Ada"], parameters!.Skip(1).Select(p => p.Name + "=" + (p.Kind == EventParamType.String ? p.StringValue : p.IntValue.ToString())));
    }

    [Fact]
    public void NameField_TakesTwelveCharacters_AndANameErasedToNothingKeepsTheSuggestion()
    {
        var panel = Show(1, 2, 3, 4, 5, 6);
        panel.InputName.Value = "ABCDEFGHIJKLMNOP";
        Assert.Equal("ABCDEFGHIJKL", panel.InputName.Value);

        // Blanks alone count as an empty name, so confirm falls back to the suggestion: 1 to 6
        // give W2R4Y6. The avatar was never tapped and stays at the first.
        panel.InputName.Value = "   ";
        panel.ClickConfirm();

        Assert.Equal(("W2R4Y6", 1), (_s.Battle.Name, _s.Battle.Avatar));
    }

    [Fact]
    public void BackKey_LeavesTheChoiceOpen()
    {
        var panel = Show();

        // The key press is handled in the next frame, so the panel is judged only after one has
        // run.
        _s.Shell.Host.PressBack();
        _s.Frame();

        Assert.True(panel.IsShow);
    }
}
