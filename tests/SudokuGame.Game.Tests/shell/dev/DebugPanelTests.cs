using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Dev;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Tests.Shell.Dev;

[Collection(ProcessWideShellState.Name)]
public class DebugPanelTests : IDisposable
{
    private readonly ShellHarness h = new();
    private readonly DebugPanel panel;

    public DebugPanelTests()
    {
        panel = DeveloperTools.Install(h.Host.Root, Path.Combine(Path.GetTempPath(), "unused-levels"));
        h.Manager.ShowPanel(UIConst.LobbyPanel);
        h.Host.Step();
    }

    public void Dispose() => h.Dispose();

    private ILevelModel Level => h.Game.GetModel<ILevelModel>();

    [Fact]
    public void OpensWithTheFirstScreen_TypingCClosesIt_AndTypingDOpensItAgain()
    {
        Assert.True(panel.Node.ActiveSelf);
        Assert.Equal("当前分组：" + h.Player.UserGroup, panel.Text_Group.Content);
        h.Host.Type("c");
        h.Host.Step();
        Assert.False(panel.Node.ActiveSelf);
        h.Host.Type("d");
        h.Host.Step();
        Assert.True(panel.Node.ActiveSelf);
    }

    [Fact]
    public void TypingIntoAField_DoesNotClosePanel()
    {
        h.Host.Click(panel.Input_LevelId.Node);
        h.Host.Type("c1");
        h.Host.Step();
        Assert.True(panel.Node.ActiveSelf);
    }

    [Fact]
    public void NextAndPrevious_StepThroughTheCatalogue_HeldAtItsEnds_AndLoadEachLevel()
    {
        panel.OnDifficultyChanged(0);
        panel.InputDiffLevel("3");
        panel.InputLevelId("1");
        panel.LoadLevel();
        Assert.Equal((SudokuDifficulty.Easy, 3, 1), (Level.CurrentDifficulty, Level.CurrentDiffLevel, Level.CurrentLevelId));
        Assert.True(h.Manager.IsPanelShowing(UIConst.GamePanel));
        Assert.StartsWith("难度：Easy3  关卡号：1   提示数：", panel.Text_LevelInfo.Content);
        var ids = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            panel.NextLevel();
            ids.Add(Level.CurrentLevelId);
        }
        panel.PreLevel();
        panel.PreLevel();
        ids.Add(Level.CurrentLevelId);
        Assert.Equal([2, 2, 2, 1], ids);
        Assert.Equal("1", panel.Input_LevelId.Value);
    }

    [Fact]
    public void ALevelTheCatalogueLacks_ChangesNothing_AndTextsThatAreNoNumbersAreIgnored()
    {
        panel.InputDiffLevel("2");
        panel.InputLevelId("x");
        panel.LoadLevel();
        Assert.Null(Level.CellValues);
        Assert.Equal((2, 0), (panel.m_DiffLevel, panel.m_LevelId));
        panel.OnDifficultyChanged(6);
        Assert.Equal(SudokuDifficulty.Easy, panel.m_Difficulty);
    }

    [Fact]
    public void AnalyseAndOneStep_WorkOnTheRunningBoard()
    {
        panel.InputDiffLevel("3");
        panel.InputLevelId("1");
        panel.LoadLevel();
        var board = h.Game.GetModel<ISudokuModel>();
        var before = board.CurrentGrid!.GetEmptyCount();
        panel.Anaylse();
        Assert.True(panel.AnaylsePanel.ActiveSelf);
        Assert.Equal(before, panel.Text_Steps.Content.Split(',').Length);
        Assert.Equal(29, panel.Text_Techniques.Content.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        Assert.Equal(before, board.CurrentGrid.GetEmptyCount());
        panel.AutoFill();
        Assert.Equal(before - 1, board.CurrentGrid.GetEmptyCount());
        Assert.NotEqual(DebugPanel.SolveFailed, panel.Text_CurStep.Content);
    }

    [Fact]
    public void GroupHintsAndTimeScale_ChangeThePlayerAndTheEngine()
    {
        panel.SelectGroup(2);
        var hints = h.Player.HintsNumber;
        panel.AddHints();
        panel.InputTimeScale("2.5");
        panel.InputTimeScale("fast");
        Assert.Equal((2, hints + 100, 2.5f), (h.Player.UserGroup, h.Player.HintsNumber, h.Host.Host.TimeScale));
        Assert.Equal("当前分组：2", panel.Text_Group.Content);
    }

    [Fact]
    public void TheLevelEditor_OpensFromThePanel_AndItsBackButtonReturns()
    {
        panel.OpenLevelEditor();
        Assert.Equal((false, true), (panel.Node.ActiveSelf, panel.LevelEditor!.ActiveSelf));
        h.Host.Click(panel.LevelEditor.Find("View/Column/Title/Back")!);
        Assert.Equal((true, false), (panel.Node.ActiveSelf, panel.LevelEditor.ActiveSelf));
    }
}
