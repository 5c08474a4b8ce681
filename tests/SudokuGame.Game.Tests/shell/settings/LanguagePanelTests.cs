/*
 * Tests the language list, where picking a row only moves the mark and the choice takes effect on
 * closing. The marked language then becomes the player's and the localizer's, and one
 * ChangeLanguageEvent goes out. If the mark is on the current language or on no row, nothing
 * changes. The constructor starts from English and collects the events in _changes.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Settings;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Tests.Shell.Settings;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class LanguagePanelTests : IDisposable
{
    private readonly ShellHarness _h = new();
    private readonly List<ChangeLanguageEvent> _changes = [];
    private readonly IDisposable _listening;

    public LanguagePanelTests()
    {
        // The localizer is shared by the process, so it is set to English here and does not depend
        // on the test that ran before.
        Localizer.Initialize(SystemLanguage.English, _h.Environment.Resources);
        // Subscribes after the localizer is set, so _changes holds what happens from the test body
        // on.
        _listening = EventManager.Register<ChangeLanguageEvent>().Subscribe(_changes.Add);
    }

    /// <summary>
    /// Ends the subscription first, so nothing is added to the list while the harness is taken
    /// down.
    /// </summary>
    public void Dispose()
    {
        _listening.Dispose();
        _h.Dispose();
    }

    private LanguagePanel Open() => (LanguagePanel)_h.Manager.ShowPanel(UIConst.LanguagePanel);

    /// <summary>
    /// A row counts as marked when both of its selection objects are active; a half-marked row is
    /// left out.
    /// </summary>
    private static List<int> Marked(LanguagePanel panel) => [.. panel.Items.Where(i => i.SelectGo.ActiveSelf && i.SelectBg.ActiveSelf).Select(i => i.Language)];

    [Fact]
    public void Opening_ListsTheNineLanguagesInOrderUnderTheirOwnNames_AndMarksOnlyThePlayersLanguage_ReopeningAddsNone()
    {
        // Set before opening, because opening places the mark from the player's language.
        _h.Player.Language = SystemLanguage.Korean;
        var panel = Open();

        Assert.Equal(Localizer.Languages, panel.Items.Select(i => i.Language));
        Assert.Equal(["English", "简体中文", "Español", "日本語", "Português", "繁體中文", "한국어", "Français", "Deutsch"],
            panel.Items.Select(i => i.TxtLanguage.Content));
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
        // Rows count from 0 in the listed order, so 7 is French.
        _h.Host.Click(panel.Items[7].Node);
        Assert.Equal([SystemLanguage.French], Marked(panel));
        // The mark has moved, but the language and the visible title must still be English.
        Assert.Equal((SystemLanguage.English, "Language"), (Localizer.Language, panel.Node.Find("Card/Title")!.GetComponent<Platform.Ui.Text>()!.Content));

        if (way == "close button") _h.Host.Click(panel.Node.Find("Card/Close")!);
        else _h.Host.PressBack();
        // A frame has to run for the back key to be handled; the button path takes the same step.
        _h.Host.Step();

        Assert.False(panel.IsShow);
        Assert.Equal((SystemLanguage.French, SystemLanguage.French), (_h.Player.Language, Localizer.Language));
        Assert.Equal("Langue", panel.Node.Find("Card/Title")!.GetComponent<Platform.Ui.Text>()!.Content);
        Assert.Single(_changes);
    }

    [Fact]
    public void ClosingOnThePlayersOwnLanguage_ChangesNothingAndAnnouncesNothing()
    {
        var panel = Open();
        // Moves the mark away and back. The mark at closing is what counts, so the detour through
        // German leaves no trace.
        panel.SelectLanguage(SystemLanguage.German);
        panel.SelectLanguage(SystemLanguage.English);

        panel.ClickClose();

        Assert.Equal(SystemLanguage.English, _h.Player.Language);
        Assert.Empty(_changes);
    }

    [Fact]
    public void AMarkNotMatchingAnyItem_LeavesTheLanguageAsItWas_AndTheNextOpeningMarksThePlayersLanguageAgain()
    {
        var panel = Open();
        // Unknown has no row, so all marks go out and closing finds no language to apply.
        panel.SelectLanguage(SystemLanguage.Unknown);
        Assert.Empty(Marked(panel));

        panel.ClickClose();
        Open();

        Assert.Equal(SystemLanguage.English, _h.Player.Language);
        Assert.Equal([SystemLanguage.English], Marked(panel));
        Assert.Empty(_changes);
    }
}
