/*
 * Handles presses on the home screen's buttons. A handler that starts a game hides the home screen
 * and then sends a command, while most of the others just ask the manager for a panel. Analytics
 * events are logged along the way, some with parameters read from the models. The round header
 * buttons and the two coloured cards are connected to these methods by the template, the new-game
 * and continue buttons by OnAwake.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Modes.Jigsaw;
using SudokuGame.Game.Modes.TimeRace;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Shell.Lobby;

public sealed partial class LobbyPanel
{
    /// <summary>The difficulties whose best times have a leaderboard, with its id.</summary>
    private static readonly (SudokuDifficulty Difficulty, string LeaderboardId)[] TimeLeaderboards =
    [
        (SudokuDifficulty.Easy, LeaderboardConst.EasyTimeLeaderboardID),
        (SudokuDifficulty.Medium, LeaderboardConst.MediumTimeLeaderboardID),
        (SudokuDifficulty.Hard, LeaderboardConst.HardTimeLeaderboardID),
        (SudokuDifficulty.Expert, LeaderboardConst.ExpertTimeLeaderboardID),
    ];

    public void NewGame() => Manager!.ShowPanel(UIConst.DifficultyPanel);

    /// <summary>
    /// The event parameters are built after the command has been sent, so they describe the level
    /// model as the command left it.
    /// </summary>
    public void ContinueGame()
    {
        Hide();
        this.SendCommand(new ContinueGameCommand());
        Logger.LogEvent(EventConst.click_continue, LevelEventParams.Standard(this.Environment().EventParams, this.GetModel<ILevelModel>()));
    }

    /// <summary>
    /// Opens the daily quiz, not a calendar: the header button wired to it is the one with the
    /// question icon.
    /// </summary>
    public void ClickCalendar()
    {
        Logger.LogEvent(EventConst.click_answer, []);
        Manager!.ShowPanel(UIConst.DailyTaskPanel);
    }

    public void ClickSetting() => Manager!.ShowPanel(UIConst.SettingPanel);

    /// <summary>
    /// The date is read once, so the completion check, the model's current date and the new game
    /// agree even if midnight passes in between. A finished day leads to the challenge's panel and
    /// starts no game.
    /// </summary>
    public void ClickDailyChallenge()
    {
        Hide();
        var daily = this.GetModel<DailyChallengeModel>();
        var today = Now.Date;
        if (daily.IsCompleted(today))
        {
            Manager!.ShowPanel(UIConst.DailyChallengePanel);
            Logger.LogEvent(EventConst.click_daily_completed, []);
            return;
        }
        daily.CurrentDate = today;
        this.SendCommand(new NewDailyChallengeGameCommand(today));
        Logger.LogEvent(EventConst.click_daily_playnow, []);
    }

    public void ClickActivity()
    {
        var activity = this.GetSystem<IActivitySystem>();
        // Tested before Hide, so that without a running activity the press leaves the home screen
        // in place.
        if (!activity.IsInActivity()) return;
        Hide();
        var factory = this.Environment().EventParams;
        // Two ways only: a type other than Jigsaw opens the tour panel.
        if (activity.ActivityType == (int)ActivityType.Jigsaw)
        {
            Manager!.ShowPanel(UIConst.ActivityJigsawPanel);
            Logger.LogEvent(EventConst.click_event_jigsaw, [factory.GetParam("eventJigsawName", this.GetModel<IActivityJigsawModel>().EventName)]);
        }
        else
        {
            Manager!.ShowPanel(UIConst.ActivityTourPanel);
            Logger.LogEvent(EventConst.click_event_trip, [factory.GetParam("trip_country", this.GetModel<IActivityTourModel>().EventName)]);
        }
    }

    public void ClickTimeRace()
    {
        Hide();
        this.SendCommand(new StartTimeRaceGameCommand());
    }

    public void ClickScoreBadge()
    {
        Manager!.ShowPanel(UIConst.ScoreBadgePanel);
        // The mark is cleared in the model as well as on the node, because OnShow sets the node
        // from the model and would otherwise bring the dot back.
        this.GetModel<IScoreModel>().HasRedDot = false;
        ScoreBadgeRedDot.SetActive(false);
    }

    /// <summary>
    /// Reports the best time of each difficulty that has one (a difficulty never won has no time, and a 0 would stand first on an
    /// ascending board), then the total score, and opens the leaderboards.
    /// </summary>
    public void ClickLeaderboard()
    {
        var player = Player;
        var leaderboards = this.Environment().Leaderboards;
        foreach (var (difficulty, id) in TimeLeaderboards)
        {
            int best = player.GetBestTimeOfDifficulty(difficulty);
            if (best > 0) leaderboards.ReportScore(best, id);
        }
        this.GetSystem<IScoreSystem>().ReportScore();
        Manager!.ShowPanel(UIConst.LeaderboardsChoosePanel);
    }
}
