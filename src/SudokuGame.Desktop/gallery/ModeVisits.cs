/*
 * Queues the steps for five modes, one method each. Every method starts by hiding all panels, so
 * no popup of the previous mode is left over the next, but the player's progress is shared and
 * carries on. Boards are won with the stage's Solve, while some results and popups are shown or
 * forced directly instead of being played for. The waits are part of the script: they decide which
 * moment of an animation or a match a shot catches.
 */
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Modes.Jigsaw;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Desktop.Gallery;

/// <summary>Every mode's screens: the battle from its unlock to its results, the daily challenge, the world tour, the jigsaw, the time race.</summary>
internal static class ModeVisits
{
    private const string Game = GalleryStage.Ui + "GamePanel/";

    public static void Add(GalleryScript s, GalleryStage stage)
    {
        Battle(s, stage);
        DailyChallenge(s, stage);
        Tour(s, stage);
        Jigsaw(s, stage);
        TimeRace(s, stage);
    }

    /// <summary>
    /// Plays two battles, one solved and one lost on purpose, after shooting the popups around the
    /// battle tab.
    /// </summary>
    private static void Battle(GalleryScript s, GalleryStage stage)
    {
        BattlePanel Tab() => stage.Panel<BattlePanel>(UIConst.BattlePanel);
        // The count of completed levels is raised while no panel shows, so the lobby opens with it
        // already set. The fight tab then leads to the avatar panel, which has to be confirmed
        // before the unlocked tab can be shot.
        s.Do(stage.HideAll).Do(() => stage.Player.TotalCompleteLevel = 12).Do(() => stage.Show(UIConst.LobbyPanel)).Wait(1f)
            .Do(() => stage.Panel<LobbyBottomPanel>(UIConst.LobbyBottomPanel).ClickFight()).Wait(1f).Shot("battle-avatar")
            .Do(() => stage.Panel<BattleAvatarNamePanel>(UIConst.BattleAvatarNamePanel).ClickConfirm()).Wait(0.8f).Shot("tab-battle-unlocked");
        s.Do(() => Tab().ClickLeaderboard()).Wait(1f).Shot("battle-leaderboard").Do(() => stage.Hide(UIConst.LeaderboardPanel)).Wait(0.6f);
        s.Do(() => Tab().ClickAddTickets()).Wait(0.8f).Shot("battle-tickets").Do(() => stage.Hide(UIConst.GetMoreTicketsPanel)).Wait(0.6f);
        s.Do(() => stage.Show(UIConst.BattleSeasonRewardPanel)).Wait(0.8f).Shot("battle-season-reward")
            .Do(() => stage.Hide(UIConst.BattleSeasonRewardPanel)).Wait(0.6f);
        s.Do(() => stage.Show(UIConst.ExitBattleTicketsPanel)).Wait(0.8f).Shot("battle-no-tickets")
            .Do(() => stage.Hide(UIConst.ExitBattleTicketsPanel)).Wait(0.6f);
        // The board is shot 5.2 seconds after the start, 1.2 for the match screen and 4 more; the
        // second battle below waits the same 5.2 in one step.
        s.Do(() => Tab().ClickStart()).Wait(1.2f).Shot("battle-match").Wait(4f).Shot("battle-game");
        // Cancels the leave popup, because the next step has to solve this same battle.
        s.Tap(Game + "Bar/Btn_Back").Wait(0.8f).Shot("battle-leave").Do(() => stage.Panel<ExitBattlePanel>(UIConst.ExitBattlePanel).ClickCancel()).Wait(0.6f);
        s.Do(stage.Solve).Wait(4f).Shot("battle-won");
        // The loss is forced through the battle system, so it does not depend on how the opponent
        // plays.
        s.Do(stage.HideAll).Do(() => stage.Show(UIConst.BattlePanel)).Wait(1f).Do(() => Tab().ClickStart()).Wait(5.2f)
            .Do(() => stage.Game.GetSystem<IBattleSystem>().Lose()).Wait(1.5f).Shot("battle-lost");
    }

    private static void DailyChallenge(GalleryScript s, GalleryStage stage)
    {
        // The start tip is shot 1.4 seconds after ClickPlay and the board at 3.5 (1.4 + 2.1), then
        // the result 5 and 8 seconds after solving.
        s.Do(stage.HideAll).Do(() => stage.Show(UIConst.DailyChallengePanel)).Wait(1f)
            .Do(() => stage.Panel<DailyChallengePanel>(UIConst.DailyChallengePanel).ClickPlay()).Wait(1.4f).Shot("daily-start-tip")
            .Wait(2.1f).Shot("daily-game").Do(stage.Solve).Wait(5f).Shot("daily-won").Wait(3f).Shot("daily-won-later");
        s.Do(stage.HideAll).Do(() => stage.Show(UIConst.CalendarPanel)).Wait(0.8f).Shot("daily-calendar").Do(() => stage.Hide(UIConst.CalendarPanel)).Wait(0.6f);
    }

    /// <summary>
    /// Shoots the tour at three stages of progress. WinTourTo only completes levels while the
    /// current one is below its target, so the targets must rise, here 4 and then 23. The map is
    /// hidden before each jump and shown again after it, so it opens on the new progress.
    /// </summary>
    private static void Tour(GalleryScript s, GalleryStage stage)
    {
        ActivityTourPanel Map() => stage.Panel<ActivityTourPanel>(UIConst.ActivityTourPanel);
        s.Do(stage.HideAll).Do(() => stage.Show(UIConst.ActivityTourPanel)).Wait(1f).Shot("tour-map")
            .Do(() => Map().ClickPlay()).Wait(1.5f).Shot("tour-game").Do(stage.Solve).Wait(5f).Shot("tour-won").Wait(3f).Shot("tour-won-later");
        s.Do(stage.HideAll).Do(() => stage.WinTourTo(4)).Do(() => stage.Show(UIConst.ActivityTourPanel)).Wait(1f)
            .Do(() => Map().ClickPlay()).Wait(1.5f).Do(stage.Solve).Wait(8f).Shot("tour-stamp");
        s.Do(stage.HideAll).Do(() => stage.WinTourTo(23)).Do(() => stage.Show(UIConst.ActivityTourPanel)).Wait(1f).Shot("tour-map-later")
            .Do(() => Map().ClickStamp()).Wait(0.8f).Shot("tour-album").Do(() => stage.Hide(UIConst.TourPostcardPanel)).Wait(0.6f);
    }

    // The running activity is always the tour, so the jigsaw is shown with the first jigsaw activity of the table, as it would run.
    private const int JigsawActivityId = 7;

    private static void Jigsaw(GalleryScript s, GalleryStage stage)
    {
        // The model is given its activity before the panel opens. The unlock popup gets its date
        // and picture names as parameters, so no piece has to be won for it.
        s.Do(stage.HideAll).Do(() => stage.Game.GetModel<IActivityJigsawModel>().InitWithActivityId(JigsawActivityId))
            .Do(() => stage.Show(UIConst.ActivityJigsawPanel)).Wait(1f).Shot("jigsaw")
            .Do(() => stage.Show(UIConst.UnlockJigsawPanel, new UnlockJigsawPanelParam("Mar. 11th", "Beach", "Beach1"))).Wait(1f).Shot("jigsaw-unlocked")
            .Do(() => stage.Hide(UIConst.UnlockJigsawPanel)).Wait(0.6f);
    }

    private static void TimeRace(GalleryScript s, GalleryStage stage)
    {
        // The goal is shot 1 second after the click and the game at 4. The fail panel is shown
        // directly, without waiting for the clock to run out, and stays up at the end: the
        // developer visit that follows hides all panels first.
        s.Do(stage.HideAll).Do(() => stage.Show(UIConst.LobbyPanel)).Wait(1f).Do(() => stage.Panel<LobbyPanel>(UIConst.LobbyPanel).ClickTimeRace())
            .Wait(1f).Shot("time-race-goal").Wait(3f).Shot("time-race-game")
            .Do(() => stage.Show(UIConst.TimeRaceFailPanel)).Wait(1f).Shot("time-race-lost");
    }
}
