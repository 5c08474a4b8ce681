/*
 * Queues the steps that take a 9x9 game through its popups to a loss, shoot three more boards, win
 * the last of them and walk the popups over its result. Nothing is played while the steps are
 * queued: the lambdas run with the script, so a panel is looked up at its own step, and the lookup
 * throws if that panel has not been shown. The steps share one running game, so mistakes and wins
 * carry over and the order matters.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Services;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Desktop.Gallery;

/// <summary>
/// The game screen: boards of every size, notes and a mistake, the hint's walkthrough, the screen's own popups (theme, pause,
/// settings, rules, new game, the props offer and its advert), a lost game, and a won one with its result chain.
/// </summary>
internal static class GameVisits
{
    /// <summary>
    /// Prefix of the tapped node paths: with "Bar/Btn_Theme" it gives
    /// UIMain/UIRoot/GamePanel/Bar/Btn_Theme.
    /// </summary>
    private const string Game = GalleryStage.Ui + "GamePanel/";

    public static void Add(GalleryScript s, GalleryStage stage)
    {
        Board(s, stage, SudokuDifficulty.Medium, "game-9x9");
        // The wrong number is the answer modulo the line count, plus 1, so on this board 4 becomes
        // 5 and 9 wraps to 1. The notes 1 to 3 go into the middle empty cell, away from the
        // mistake.
        s.Do(stage.Mistake).Do(() => stage.Note(3)).Wait(0.6f).Shot("game-mistake-and-notes");
        s.Tap(Game + "Bar/Btn_Theme").Wait(0.8f).Shot("game-theme").Do(() => stage.Panel<GamePanel>(UIConst.GamePanel).ClickThemePanel()).Wait(0.4f);
        s.Tap(Game + "LevelLine/Btn_Pause").Wait(0.8f).Shot("pause").Do(() => stage.Hide(UIConst.PausePanel)).Wait(0.6f);
        s.Tap(Game + "Bar/Btn_Setting").Wait(0.8f).Shot("game-settings").Do(() => stage.Hide(UIConst.SettingPanel)).Wait(0.6f);
        s.Do(() => stage.Panel<GamePanel>(UIConst.GamePanel).ClickHelp()).Wait(0.8f).Shot("game-how-to-play").Do(() => stage.Hide(UIConst.HowToPlayPanel)).Wait(0.6f);
        s.Tap(Game + "Btn_NewGame").Wait(0.8f).Shot("game-new-game").Do(() => stage.Hide(UIConst.NewGamePanel)).Wait(0.6f);
        // The offer is shown directly, so no hints have to be used up first. The advert is closed
        // six seconds after ClickRv, 1 before the shot and 5 after it.
        s.Do(() => stage.Show(UIConst.GetMorePropPanel, new GetMorePropPanelParam(GetMorePropPanelParam.Hints, null))).Wait(0.8f).Shot("props-offer")
            .Do(() => stage.Panel<GetMorePropPanel>(UIConst.GetMorePropPanel).ClickRv()).Wait(1f).Shot("advert")
            .Wait(5f).Do(() => stage.Panel<RewardedAdPanel>(UIConst.RewardedAdPanel).ClickClose()).Wait(0.6f);
        // Sets the hint switch and the count first, so the tap does not depend on what earlier
        // steps left.
        s.Do(() => { stage.Player.SmartHintOn = true; stage.Player.HintsNumber = 3; }).Tap(Game + "Props/Btn_Hint").Wait(0.8f).Shot("hint-walkthrough")
            .Tap(Game + "GameHintController/HintView/BottomItems/Next").Wait(0.5f).Shot("hint-walkthrough-2")
            .Tap(Game + "GameHintController/HintView/BottomItems/Done").Wait(0.6f);
        // With the mistake made for the notes shot, these two make three on the same board.
        s.Do(stage.Mistake).Wait(0.3f).Do(stage.Mistake).Wait(1.2f).Shot("fail");
        Board(s, stage, SudokuDifficulty.Grid6x6, "game-6x6");
        Board(s, stage, SudokuDifficulty.Grid16x16, "game-16x16");
        // Comes last of the three because Solve fills whichever board is current, and the result
        // popups below need its win.
        Board(s, stage, SudokuDifficulty.Easy, "game-easy");
        // The day's second win: the result offers the day's reward box by itself.
        s.Do(stage.Solve).Wait(1f).Shot("win-banner").Wait(1.8f).Shot("win-wave").Wait(1.2f).Shot("win-result")
            .Wait(3f).Shot("reward-box").Do(() => stage.Hide(UIConst.OpenBoxPanel)).Wait(0.6f).Do(() => stage.Hide(UIConst.NewRatePanel)).Wait(0.6f);
        // The win panel has to stay open from here until ClickHome, since the statistics, share
        // and home steps all look it up.
        s.Do(() => stage.Panel<WinPanel>(UIConst.WinPanel).ClickStatistics()).Wait(0.8f).Shot("win-statistics")
            .Do(() => stage.Hide(UIConst.StatisticsPanel)).Wait(0.6f).Shot("win-result-again");
        s.Do(() => stage.Show(UIConst.DailyRewardPanel)).Wait(1f).Shot("daily-gift").Do(() => stage.Hide(UIConst.DailyRewardPanel)).Wait(0.6f);
        s.Do(() => stage.Show(UIConst.NewRatePanel)).Wait(0.8f).Shot("rating")
            .Do(() => stage.Panel<NewRatePanel>(UIConst.NewRatePanel).ClickStarOthers(3)).Wait(1.8f).Shot("rating-opinions")
            .Do(() => stage.Hide(UIConst.OpinionsPanel)).Do(() => stage.Hide(UIConst.NewRatePanel)).Wait(0.6f);
        s.Do(() => stage.Show(UIConst.RatePanel)).Wait(0.8f).Shot("rate").Do(() => stage.Hide(UIConst.RatePanel)).Wait(0.6f);
        s.Do(() => stage.Show(UIConst.GetScoreTitlePanel)).Wait(1f).Shot("score-title").Do(() => stage.Hide(UIConst.GetScoreTitlePanel)).Wait(0.6f);
        s.Do(() => stage.Panel<WinPanel>(UIConst.WinPanel).ClickShare()).Wait(0.8f).Shot("share").Do(() => stage.Hide(UIConst.SharePanel)).Wait(0.6f);
        s.Do(() => stage.Panel<WinPanel>(UIConst.WinPanel).ClickHome()).Wait(1.5f);
        // Set before the new game starts, so the flag is already in place when the board opens.
        s.Do(() => stage.Player.HasBigNumberTips = true);
        Board(s, stage, SudokuDifficulty.Expert, "game-big-number-tip");
    }

    /// <summary>A new level of the difficulty from the lobby, shot once its cells have come in.</summary>
    private static void Board(GalleryScript s, GalleryStage stage, SudokuDifficulty difficulty, string name) =>
        s.Do(stage.HideAll).Do(() => stage.Send(new NewGameCommand(difficulty))).Wait(1.5f).Shot(name);
}
