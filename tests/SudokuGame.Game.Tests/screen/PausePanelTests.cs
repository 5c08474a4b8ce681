/*
 * Checks the pause panel: what it displays, that each tip comes with its picture, and how resuming
 * and restarting affect the level. The constructor starts an easy game and sets it running, and
 * Pause then pauses it and shows the panel, in the same order for every test. Results are read
 * from the panel's texts, the level model and the logged events.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Screen;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class PausePanelTests : IDisposable
{
    private readonly ShellHarness _h = new();

    public PausePanelTests()
    {
        _h.Game.SendCommand(new NewGameCommand(SudokuDifficulty.Easy));
        _h.Host.Step();
        // Sets the level running, so that the pause a test makes is a real change of state.
        _h.Game.SendCommand(new PauseSudokuCommand(false));
    }

    public void Dispose() => _h.Dispose();

    private ILevelModel Level => _h.Game.GetModel<ILevelModel>();

    private PausePanel Pause()
    {
        _h.Game.SendCommand(new PauseSudokuCommand(true));
        return (PausePanel)_h.Manager.ShowPanel(UIConst.PausePanel);
    }

    [Theory]
    [InlineData(0, "0/3")]
    [InlineData(2, "2/3")]
    public void Show_GivesTheTimeTheMistakesAndTheDifficulty(int mistakes, string shown)
    {
        Play.MakeMistakes(_h, mistakes);
        // 75.4 seconds is one minute and 15 seconds, with the fraction dropped: "01:15".
        Level.Timer = 75.4f;

        var panel = Pause();

        Assert.Equal(("01:15", shown, "Easy"), (panel.TextTime.Content, panel.TextMistakes.Content, panel.TextDifficutly.Content));
    }

    [Fact]
    public void Tip_AlwaysComesWithItsOwnPicture()
    {
        var seen = new HashSet<string>();
        // The tip changes between showings, so many are needed before all six have been seen; with
        // only a few, one could easily be missing.
        for (var i = 0; i < 40; i++)
        {
            var panel = Pause();
            var key = panel.TextDesc.Node.GetComponent<LocalizationText>()!.Key!;
            // Tips and SpritesIcon run in parallel, so the key's index must lead to the picture on
            // show. An unknown key would give -1 and fail here.
            Assert.Equal(panel.SpritesIcon[Array.IndexOf(panel.Tips, key)], panel.ImageIcon.Sprite);
            seen.Add(key);
            _h.Manager.HidePanel(UIConst.PausePanel);
        }
        Assert.Equal(6, seen.Count);
    }

    [Fact]
    public void BackKey_ResumesAsTheResumeButtonDoes()
    {
        var panel = Pause();

        _h.Host.PressBack();
        _h.Host.Step();

        Assert.Equal((false, false), (panel.IsShow, Level.Paused));
        // The parameters are checked by order as well as by name, which is why the difficulty can
        // be read at index 2.
        var logged = _h.Analytics.Backend.Events.Last(e => e.Name == "pause_continue").Parameters!;
        Assert.Equal(["groupId", "userType", "difficulty"], logged.Select(p => p.Name));
        Assert.Equal("Easy", logged[2].StringValue);
    }

    [Fact]
    public void Restart_PlaysTheSameLevelFromItsStart_AndCountsTheAbandonedRound()
    {
        var cells = Level.CellValues;
        // Two mistakes cost hearts, so finding 3 afterwards proves that the restart gave them
        // back.
        Play.MakeMistakes(_h, 2);
        var panel = Pause();

        _h.Host.Click(panel.Node.Find("Card/Restart")!);

        Assert.Equal((cells, 3, false), (Level.CellValues, Level.Hearts, panel.IsShow));
        // The round given up by restarting has to leave one entry in the times for its difficulty.
        Assert.Single(Level.GetDifficultyLevelData(SudokuDifficulty.Easy)!.latestRoundTimes);
        Assert.Contains("pause_restart", _h.EventNames);
    }
}
