using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Screen;

[Collection(ProcessWideShellState.Name)]
public sealed class PausePanelTests : IDisposable
{
    private readonly ShellHarness h = new();

    public PausePanelTests()
    {
        h.Game.SendCommand(new NewGameCommand(SudokuDifficulty.Easy));
        h.Host.Step();
        h.Game.SendCommand(new PauseSudokuCommand(false));
    }

    public void Dispose() => h.Dispose();

    private ILevelModel Level => h.Game.GetModel<ILevelModel>();

    private PausePanel Pause()
    {
        h.Game.SendCommand(new PauseSudokuCommand(true));
        return (PausePanel)h.Manager.ShowPanel(UIConst.PausePanel);
    }

    [Theory]
    [InlineData(0, "0/3")]
    [InlineData(2, "2/3")]
    public void Show_GivesTheTimeTheMistakesAndTheDifficulty(int mistakes, string shown)
    {
        Play.MakeMistakes(h, mistakes);
        Level.Timer = 75.4f;

        var panel = Pause();

        Assert.Equal(("01:15", shown, "Easy"), (panel.Text_Time.Content, panel.Text_Mistakes.Content, panel.Text_Difficutly.Content));
    }

    [Fact]
    public void Tip_AlwaysComesWithItsOwnPicture()
    {
        var seen = new HashSet<string>();
        for (var i = 0; i < 40; i++)
        {
            var panel = Pause();
            var key = panel.Text_Desc.Node.GetComponent<LocalizationText>()!.Key!;
            Assert.Equal(panel.Sprites_Icon[Array.IndexOf(panel.Tips, key)], panel.Image_Icon.Sprite);
            seen.Add(key);
            h.Manager.HidePanel(UIConst.PausePanel);
        }
        Assert.Equal(6, seen.Count);
    }

    [Fact]
    public void BackKey_ResumesAsTheResumeButtonDoes()
    {
        var panel = Pause();

        h.Host.PressBack();
        h.Host.Step();

        Assert.Equal((false, false), (panel.IsShow, Level.Paused));
        var logged = h.Analytics.Backend.Events.Last(e => e.Name == "pause_continue").Parameters!;
        Assert.Equal(["groupId", "userType", "difficulty"], logged.Select(p => p.Name));
        Assert.Equal("Easy", logged[2].StringValue);
    }

    [Fact]
    public void Restart_PlaysTheSameLevelFromItsStart_AndCountsTheAbandonedRound()
    {
        var cells = Level.CellValues;
        Play.MakeMistakes(h, 2);
        var panel = Pause();

        h.Host.Click(panel.Node.Find("Card/Restart")!);

        Assert.Equal((cells, 3, false), (Level.CellValues, Level.Hearts, panel.IsShow));
        Assert.Single(Level.GetDifficultyLevelData(SudokuDifficulty.Easy)!.latestRoundTimes);
        Assert.Contains("pause_restart", h.EventNames);
    }
}
