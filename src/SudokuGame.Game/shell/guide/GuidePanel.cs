using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Shell.Guide;

/// <summary>
/// The first-run choice: how well the player knows the game. A beginner goes into the tutorial; the others pick their first game.
/// The answer becomes the player type, which the level choice, the daily challenge and battles read, and sets how many wins
/// Expert and Extreme still need before they open.
/// </summary>
public sealed class GuidePanel : BasePanel
{
    private IPlayerModel Player => this.GetModel<IPlayerModel>();

    public void ClickNewbie()
    {
        Player.PlayerType = 1;
        Hide();
        (Player.UnlockExpertLevels, Player.UnlockExtremeLevels) = (0, 0);
        this.SendCommand(new StartGuideCommand());
        Logger.LogEvent(EventConst.user_newbie, []);
        Logger.LogEvent(EventConst.click_agree, []);
    }

    public void ClickHavePlayed() => ChooseFirstGame(2, EventConst.user_medium);

    public void ClickOftenPlay() => ChooseFirstGame(3, EventConst.user_master);

    public override void Escape() => this.Environment().Panels?.ShowPanel(UIConst.QuitPanel);

    // A player who knows the game picks a first game; Extreme waits for five Expert wins. The picker closes this panel when a game starts.
    private void ChooseFirstGame(int playerType, string userEvent)
    {
        Player.PlayerType = playerType;
        (Player.UnlockExpertLevels, Player.UnlockExtremeLevels) = (0, 5);
        this.Environment().Panels?.ShowPanel(UIConst.GuideNewGamePanel, new NewGamePanelParam(Hide, UIConst.GuidePanel));
        Logger.LogEvent(userEvent, []);
        Logger.LogEvent(EventConst.click_agree, []);
    }
}
