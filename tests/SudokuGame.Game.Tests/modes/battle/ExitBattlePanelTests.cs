using SudokuGame.Game.Modes;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Battle;

[Collection(ProcessWideShellState.Name)]
public sealed class ExitBattlePanelTests : IDisposable
{
    private readonly BattleScreens s = new();
    private readonly ExitBattlePanel exit;

    public ExitBattlePanelTests()
    {
        s.Battle.Avatar = 1;
        s.PlayBattle();
        exit = s.Show<ExitBattlePanel>(UIConst.ExitBattlePanel);
    }

    public void Dispose() => s.Dispose();

    [Fact]
    public void Leaving_CountsAsALoss_AndTheResultOpensAboveTheBattleTab()
    {
        s.Click(exit, "Card/Confirm");

        Assert.Equal(new BattleResult(-15, BattleOverType.AIComplete), s.Rules.GetBattleResult());
        Assert.Equal((false, false, true, true), (exit.IsShow, s.Showing(UIConst.GamePanel), s.Showing(UIConst.BattlePanel), s.Showing(UIConst.BattleOverPanel)));
        Assert.Equal(1, s.Battle.Losses);
        Assert.Contains("click_back_confirm", s.EventNames);
    }

    [Fact]
    public void BackKey_KeepsTheBattleGoing()
    {
        s.Shell.Host.PressBack();
        s.Frame();

        Assert.False(exit.IsShow);
        Assert.Null(s.Rules.GetBattleResult());
        Assert.Contains("click_back_cancel", s.EventNames);
    }

    [Fact]
    public void LeavingAfterTheOpponentFinished_RecordsNoSecondOutcome()
    {
        s.Rules.Lose();

        exit.ClickConfirm();

        Assert.Equal((1, 1), (s.Battle.Losses, s.Battle.TotalCompletes));
    }
}
