/*
 * Drives the developer panel in a headless game, through typed keys and clicks where input matters
 * and through the panel's handlers elsewhere. The constructor installs the panel and brings up the
 * lobby, and each test then reads the outcome from the panel's texts and from the level, board,
 * player and host that the panel acts on. xUnit builds a new instance for each test, so every test
 * has its own harness and no level loaded at the start.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Shell.Dev;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Tests.Shell.Dev;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class DebugPanelTests : IDisposable
{
    private readonly ShellHarness _h = new();
    private readonly DebugPanel _panel;

    public DebugPanelTests()
    {
        // The panel is installed before any screen shows, and the one step after ShowPanel is all
        // the time the first test allows before it expects the panel open.
        _panel = DeveloperTools.Install(_h.Host.Root, Path.Combine(Path.GetTempPath(), "unused-levels"));
        _h.Manager.ShowPanel(UIConst.LobbyPanel);
        _h.Host.Step();
    }

    public void Dispose() => _h.Dispose();

    private ILevelModel Level => _h.Game.GetModel<ILevelModel>();

    [Fact]
    public void OpensWithTheFirstScreen_TypingCClosesIt_AndTypingDOpensItAgain()
    {
        Assert.True(_panel.Node.ActiveSelf);
        Assert.Equal("当前分组：" + _h.Player.UserGroup, _panel.TextGroup.Content);
        // With no field focused, typed letters act as shortcuts. The step after each lets the
        // scene react before the node is read.
        _h.Host.Type("c");
        _h.Host.Step();
        Assert.False(_panel.Node.ActiveSelf);
        _h.Host.Type("d");
        _h.Host.Step();
        Assert.True(_panel.Node.ActiveSelf);
    }

    [Fact]
    public void TypingIntoAField_DoesNotClosePanel()
    {
        // The click focuses the field, so the "c" lands there as text instead of acting as the
        // shortcut that closes the panel.
        _h.Host.Click(_panel.LevelIdField.Node);
        _h.Host.Type("c1");
        _h.Host.Step();
        Assert.True(_panel.Node.ActiveSelf);
    }

    [Fact]
    public void NextAndPrevious_StepThroughTheCatalogue_HeldAtItsEnds_AndLoadEachLevel()
    {
        _panel.OnDifficultyChanged(0);
        _panel.InputDiffLevel("3");
        _panel.InputLevelId("1");
        _panel.LoadLevel();
        Assert.Equal((SudokuDifficulty.Easy, 3, 1), (Level.CurrentDifficulty, Level.CurrentDiffLevel, Level.CurrentLevelId));
        Assert.True(_h.Manager.IsPanelShowing(UIConst.GamePanel));
        Assert.StartsWith("难度：Easy3  关卡号：1   提示数：", _panel.TextLevelInfo.Content);
        var ids = new List<int>();
        // Easy 3 is expected to hold ids 1 and 2. Three calls from level 1 therefore give 2, 2, 2,
        // and two calls back are held at 1.
        for (var i = 0; i < 3; i++)
        {
            _panel.NextLevel();
            ids.Add(Level.CurrentLevelId);
        }
        _panel.PreLevel();
        _panel.PreLevel();
        ids.Add(Level.CurrentLevelId);
        Assert.Equal([2, 2, 2, 1], ids);
        // The test fed the handler and not the field itself, so the field has to follow the level
        // that was loaded.
        Assert.Equal("1", _panel.LevelIdField.Value);
    }

    [Fact]
    public void ALevelTheCatalogueLacks_ChangesNothing_AndTextsThatAreNoNumbersAreIgnored()
    {
        // "2" is taken as a number while "x" leaves LevelId at 0. No level matches that pair, so
        // the load leaves CellValues null.
        _panel.InputDiffLevel("2");
        _panel.InputLevelId("x");
        _panel.LoadLevel();
        Assert.Null(Level.CellValues);
        Assert.Equal((2, 0), (_panel.DiffLevel, _panel.LevelId));
        _panel.OnDifficultyChanged(6);
        Assert.Equal(SudokuDifficulty.Easy, _panel.Difficulty);
    }

    [Fact]
    public void AnalyseAndOneStep_WorkOnTheRunningBoard()
    {
        _panel.InputDiffLevel("3");
        _panel.InputLevelId("1");
        _panel.LoadLevel();
        var board = _h.Game.GetModel<ISudokuModel>();
        // Counted before the analysis, because the analysis must list one comma-separated step per
        // empty cell without filling any, while AutoFill must fill exactly one.
        var before = board.CurrentGrid!.GetEmptyCount();
        _panel.Anaylse();
        Assert.True(_panel.AnaylsePanel.ActiveSelf);
        Assert.Equal(before, _panel.TextSteps.Content.Split(',').Length);
        Assert.Equal(29, _panel.TextTechniques.Content.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        Assert.Equal(before, board.CurrentGrid.GetEmptyCount());
        _panel.AutoFill();
        Assert.Equal(before - 1, board.CurrentGrid.GetEmptyCount());
        Assert.NotEqual(DebugPanel.SolveFailed, _panel.TextCurStep.Content);
    }

    [Fact]
    public void GroupHintsAndTimeScale_ChangeThePlayerAndTheEngine()
    {
        _panel.SelectGroup(2);
        // Read after the group is chosen, so the expected sum measures what AddHints alone adds,
        // which is 100.
        var hints = _h.Player.HintsNumber;
        _panel.AddHints();
        _panel.InputTimeScale("2.5");
        // A text that is no number must leave the 2.5 from the call before in force.
        _panel.InputTimeScale("fast");
        Assert.Equal((2, hints + 100, 2.5f), (_h.Player.UserGroup, _h.Player.HintsNumber, _h.Host.Host.TimeScale));
        Assert.Equal("当前分组：2", _panel.TextGroup.Content);
    }

    [Fact]
    public void TheLevelEditor_OpensFromThePanel_AndItsBackButtonReturns()
    {
        _panel.OpenLevelEditor();
        // The pair of flags shows that panel and editor take turns: opening one hides the other,
        // and Back reverses both.
        Assert.Equal((false, true), (_panel.Node.ActiveSelf, _panel.LevelEditor!.ActiveSelf));
        _h.Host.Click(_panel.LevelEditor.Find("View/Column/Title/Back")!);
        Assert.Equal((true, false), (_panel.Node.ActiveSelf, _panel.LevelEditor.ActiveSelf));
    }
}
