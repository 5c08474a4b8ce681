/*
 * Checks the match screen that stands between the start command and play. Both tests send
 * NewBattleGameCommand through the BattleScreens fixture and then move time with its Wait, so the
 * results depend on the order of commands and waits. The player's data has to be written before
 * the command, because the panel's texts are read right after it with no frame in between.
 */
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Battle;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class BattleMatchPanelTests : IDisposable
{
    private readonly BattleScreens _s = new();

    public void Dispose() => _s.Dispose();

    [Fact]
    public void Showing_ThePlayerAtOnce_TheOpponentAfterTwoSeconds_ThenClosesAtFourAndStartsPlayOnce()
    {
        var battle = _s.Battle;
        (battle.Name, battle.Avatar, battle.Level, battle.Wins, battle.Losses) = ("Ada", 6, 3, 7, 2);
        _s.Shell.Platform.Country = "DEU";
        // Created before the command so that a GameStart sent too early would also be recorded.
        var timeline = _s.Timeline();

        _s.Shell.Game.SendCommand(new NewBattleGameCommand(false));
        var match = _s.Panel<BattleMatchPanel>(UIConst.BattleMatchPanel);
        var me = match.Player1;
        Assert.Equal(("Ada", "7", "2", "LV.3"), (me.TextId.Content, me.TextWins.Content, me.TextLosses.Content, me.TextLevel.Content));
        Assert.Equal(("Sprite/Avatar/Avatar6", "Sprite/FlagAll/DEU"), (_s.Sprite(me.ImageHead), _s.Sprite(me.ImageFlag)));
        // The opponent is already chosen and written into the panel here; only its node stays
        // hidden behind the loading signs.
        var opponent = battle.AIPlayerInfo!;
        Assert.Equal((opponent.name, "Sprite/Avatar/" + opponent.avatar), (match.Player2.TextId.Content, _s.Sprite(match.Player2.ImageHead)));
        Assert.Equal((true, true, false, false), (match.Loading.ActiveSelf, match.Player2Loading.ActiveSelf, match.Player2.Node.ActiveSelf, match.GOVS.ActiveSelf));

        // 1.9 s and then 0.2 s more bracket the reveal at two seconds; the later 2 s bring the
        // total to 4.1 s, just past the close.
        _s.Wait(1.9f);
        Assert.False(match.Player2.Node.ActiveSelf);
        _s.Wait(0.2f);
        Assert.Equal((false, false, true, true), (match.Loading.ActiveSelf, match.Player2Loading.ActiveSelf, match.Player2.Node.ActiveSelf, match.GOVS.ActiveSelf));
        Assert.DoesNotContain("GameStart(True)", timeline.Events);

        _s.Wait(2f);
        Assert.False(_s.Showing(UIConst.BattleMatchPanel));
        Assert.Single(timeline.Events, e => e.StartsWith("GameStart", StringComparison.Ordinal));
        // Hiding a panel that has already closed must not start play a second time, so the count
        // stays at one.
        _s.Manager.HidePanel(UIConst.BattleMatchPanel);
        Assert.Single(timeline.Events, e => e.StartsWith("GameStart", StringComparison.Ordinal));
    }

    [Fact]
    public void BackKey_DoesNotCutTheMatchShort()
    {
        _s.Shell.Game.SendCommand(new NewBattleGameCommand(false));

        _s.Shell.Host.PressBack();
        _s.Wait(1f);

        Assert.True(_s.Showing(UIConst.BattleMatchPanel));
    }
}
