using SudokuGame.Game.Framework;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Services;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Settings;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;

namespace SudokuGame.Game.Tests.Shell.Settings;

[Collection(ProcessWideShellState.Name)]
public class LanguagePanelTests : IDisposable
{
    private readonly ShellHarness h = new();
    private readonly List<ChangeLanguageEvent> changes = [];
    private readonly IDisposable listening;

    public LanguagePanelTests()
    {
        Localizer.Initialize(SystemLanguage.English);
        listening = EventManager.Register<ChangeLanguageEvent>().Subscribe(changes.Add);
    }

    public void Dispose()
    {
        listening.Dispose();
        h.Dispose();
    }

    private LanguagePanel Open() => (LanguagePanel)h.Manager.ShowPanel(UIConst.LanguagePanel);

    private static List<int> Marked(LanguagePanel panel) => [.. panel.Items.Where(i => i._selectGo.ActiveSelf && i._selectBg.ActiveSelf).Select(i => i.Language)];

    [Fact]
    public void Opening_ListsTheNineLanguagesInOrderUnderTheirOwnNames_AndMarksOnlyThePlayersLanguage_ReopeningAddsNone()
    {
        h.Player.Language = SystemLanguage.Korean;
        var panel = Open();

        Assert.Equal(Localizer.Languages, panel.Items.Select(i => i.Language));
        Assert.Equal(["English", "简体中文", "Español", "日本語", "Português", "繁體中文", "한국어", "Français", "Deutsch"],
            panel.Items.Select(i => i._txtLanguage.Content));
        Assert.Equal([SystemLanguage.Korean], Marked(panel));
        panel.ClickClose();
        Open();
        Assert.Equal(9, panel.Items.Count);
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("back key")]
    public void MarkingFrench_ChangesNothingUntilTheListCloses_ThenEveryVisibleTextIsFrench(string way)
    {
        var panel = Open();
        h.Host.Click(panel.Items[7].Node);
        Assert.Equal([SystemLanguage.French], Marked(panel));
        Assert.Equal((SystemLanguage.English, "Language"), (Localizer.Language, panel.Node.Find("Card/Title")!.GetComponent<Platform.Ui.Text>()!.Content));

        if (way == "close button") h.Host.Click(panel.Node.Find("Card/Close")!);
        else h.Host.PressBack();
        h.Host.Step();

        Assert.False(panel.IsShow);
        Assert.Equal((SystemLanguage.French, SystemLanguage.French), (h.Player.Language, Localizer.Language));
        Assert.Equal("Langue", panel.Node.Find("Card/Title")!.GetComponent<Platform.Ui.Text>()!.Content);
        Assert.Single(changes);
    }

    [Fact]
    public void ClosingOnThePlayersOwnLanguage_ChangesNothingAndAnnouncesNothing()
    {
        var panel = Open();
        panel.SelectLanguage(SystemLanguage.German);
        panel.SelectLanguage(SystemLanguage.English);

        panel.ClickClose();

        Assert.Equal(SystemLanguage.English, h.Player.Language);
        Assert.Empty(changes);
    }

    [Fact]
    public void AMarkNotMatchingAnyItem_LeavesTheLanguageAsItWas_AndTheNextOpeningMarksThePlayersLanguageAgain()
    {
        var panel = Open();
        panel.SelectLanguage(SystemLanguage.Unknown);
        Assert.Empty(Marked(panel));

        panel.ClickClose();
        Open();

        Assert.Equal(SystemLanguage.English, h.Player.Language);
        Assert.Equal([SystemLanguage.English], Marked(panel));
        Assert.Empty(changes);
    }
}
