using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Battle;

[Collection(ProcessWideShellState.Name)]
public sealed class BattleMatchPanelTests : IDisposable
{
    private readonly BattleScreens s = new();

    public void Dispose() => s.Dispose();

    [Fact]
    public void Showing_ThePlayerAtOnce_TheOpponentAfterTwoSeconds_ThenClosesAtFourAndStartsPlayOnce()
    {
        var battle = s.Battle;
        (battle.Name, battle.Avatar, battle.Level, battle.Wins, battle.Losses) = ("Ada", 6, 3, 7, 2);
        s.Shell.Platform.Country = "DEU";
        var timeline = s.Timeline();

        s.Shell.Game.SendCommand(new NewBattleGameCommand(false));
        var match = s.Panel<BattleMatchPanel>(UIConst.BattleMatchPanel);
        var me = match.Player1;
        Assert.Equal(("Ada", "7", "2", "LV.3"), (me.Text_Id.Content, me.Text_Wins.Content, me.Text_Losses.Content, me.Text_Level.Content));
        Assert.Equal(("Sprite/Avatar/Avatar6", "Sprite/FlagAll/DEU"), (s.Sprite(me.Image_Head), s.Sprite(me.Image_Flag)));
        var opponent = battle.AIPlayerInfo!;
        Assert.Equal((opponent.name, "Sprite/Avatar/" + opponent.avatar), (match.Player2.Text_Id.Content, s.Sprite(match.Player2.Image_Head)));
        Assert.Equal((true, true, false, false), (match.Loading.ActiveSelf, match.Player2Loading.ActiveSelf, match.Player2.Node.ActiveSelf, match.GO_VS.ActiveSelf));

        s.Wait(1.9f);
        Assert.False(match.Player2.Node.ActiveSelf);
        s.Wait(0.2f);
        Assert.Equal((false, false, true, true), (match.Loading.ActiveSelf, match.Player2Loading.ActiveSelf, match.Player2.Node.ActiveSelf, match.GO_VS.ActiveSelf));
        Assert.DoesNotContain("GameStart(True)", timeline.Events);

        s.Wait(2f);
        Assert.False(s.Showing(UIConst.BattleMatchPanel));
        Assert.Single(timeline.Events, e => e.StartsWith("GameStart", StringComparison.Ordinal));
        s.Manager.HidePanel(UIConst.BattleMatchPanel);
        Assert.Single(timeline.Events, e => e.StartsWith("GameStart", StringComparison.Ordinal));
    }

    [Fact]
    public void BackKey_DoesNotCutTheMatchShort()
    {
        s.Shell.Game.SendCommand(new NewBattleGameCommand(false));

        s.Shell.Host.PressBack();
        s.Wait(1f);

        Assert.True(s.Showing(UIConst.BattleMatchPanel));
    }
}
