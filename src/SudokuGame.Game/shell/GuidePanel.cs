using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Shell;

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

    public override void Escape() => UIMain.Instance?.ShowPanel(UIConst.QuitPanel);
}
