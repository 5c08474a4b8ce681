/*
 * Handles the win panel's buttons, which differ in what they leave on screen. Those that end the
 * visit to the game go through LeaveGame, which hides both this panel and the game panel, and then
 * open the next screen. A new round hides this panel alone, while sharing and statistics open
 * their panel without hiding anything here.
 */
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Screen;

public sealed partial class WinPanel
{
    /// <summary>
    /// Hide is handed over as the callback, so this panel is not hidden by the click itself.
    /// </summary>
    public void ClickNewGame() => Manager!.ShowPanel(UIConst.DifficultyPanel, new DifficultyPanelParam { CloseCallback = Hide });

    public void ClickContinue()
    {
        // The mode is taken before the panels are hidden, so leaving the game cannot affect which
        // mode continues.
        var mode = this.CurrentLevelMode();
        LeaveGame();
        mode.Continue(Manager!);
    }

    public void ClickShare() => SharePanel.Open(SharePlace.Result);

    public void ClickChallenge()
    {
        LeaveGame();
        Manager!.ShowPanel(UIConst.DailyChallengePanel);
        Logger.LogEvent(EventConst.click_game_daily, []);
    }

    /// <summary>
    /// The game panel stays up, because the new round is played on it.
    /// </summary>
    public void ClickNewRound()
    {
        Hide();
        this.CurrentLevelMode().StartNewRound(GetArchitecture());
    }

    public void ClickJigsaw()
    {
        LeaveGame();
        Manager!.ShowPanel(UIConst.ActivityJigsawPanel);
    }

    public void ClickTour()
    {
        LeaveGame();
        Manager!.ShowPanel(UIConst.ActivityTourPanel);
    }

    public void ClickStatistics() => Manager!.ShowPanel(UIConst.StatisticsPanel);

    /// <summary>Back to the home screen, for a player who wants neither another game nor the daily challenge now.</summary>
    public void ClickHome()
    {
        LeaveGame();
        Manager!.ShowPanel(UIConst.LobbyPanel);
    }

    private void LeaveGame()
    {
        Hide();
        Manager!.HidePanel(UIConst.GamePanel);
    }
}
