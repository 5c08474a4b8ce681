/*
 * Checks the prompt for leaving a running battle. The constructor puts each test in a battle with
 * the prompt already open, so a test only has to confirm, press back or let the opponent finish
 * first. The outcome is then read from the rules, the loss counters, the shown panels and the
 * analytics events.
 */
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Battle;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class ExitBattlePanelTests : IDisposable
{
    private readonly BattleScreens _s = new();
    private readonly ExitBattlePanel _exit;

    public ExitBattlePanelTests()
    {
        _s.Battle.Avatar = 1;
        _s.PlayBattle();
        _exit = _s.Show<ExitBattlePanel>(UIConst.ExitBattlePanel);
    }

    public void Dispose() => _s.Dispose();

    [Fact]
    public void Leaving_CountsAsALoss_AndTheResultOpensAboveTheBattleTab()
    {
        _s.Click(_exit, "Card/Confirm");

        Assert.Equal(new BattleResult(-15, BattleOverType.AIComplete), _s.Rules.GetBattleResult());
        Assert.Equal((false, false, true, true), (_exit.IsShow, _s.Showing(UIConst.GamePanel), _s.Showing(UIConst.BattlePanel), _s.Showing(UIConst.BattleOverPanel)));
        Assert.Equal(1, _s.Battle.Losses);
        Assert.Contains("click_back_confirm", _s.EventNames);
    }

    [Fact]
    public void BackKey_KeepsTheBattleGoing()
    {
        _s.Shell.Host.PressBack();
        _s.Frame();

        Assert.False(_exit.IsShow);
        Assert.Null(_s.Rules.GetBattleResult());
        Assert.Contains("click_back_cancel", _s.EventNames);
    }

    [Fact]
    public void LeavingAfterTheOpponentFinished_RecordsNoSecondOutcome()
    {
        // The loss is recorded here already, so confirming afterwards has to leave both counters
        // at 1; a second record would make them 2.
        _s.Rules.Lose();

        _exit.ClickConfirm();

        Assert.Equal((1, 1), (_s.Battle.Losses, _s.Battle.TotalCompletes));
    }
}
