/*
 * Checks the assembled game as a whole: which type each part is looked up by, in which order event
 * handlers run, and how the end of the tutorial plays out over time. Each test starts its own
 * harness and works through the game's lookups, event registration or update pump. Time only moves
 * when a test calls OnUpdate, so delayed steps can be observed one by one.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Modes.Activity;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Modes.Jigsaw;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Game.Services.Platform;

namespace SudokuGame.Game.Tests.Gameplay.Levels;

public class SudokuTests
{
    [Fact]
    public void EveryPart_IsReachedByItsLookupType()
    {
        using var h = new GameHarness();
        var game = h.Game;
        Assert.IsType<TableUtility>(game.GetUtility<ITableUtility>());
        Assert.IsType<StorageUtility>(game.GetUtility<IStorageUtility>());
        Assert.IsType<PlayerModel>(game.GetModel<IPlayerModel>());
        Assert.IsType<LevelModel>(game.GetModel<ILevelModel>());
        Assert.IsType<SudokuModel>(game.GetModel<ISudokuModel>());
        Assert.IsType<ActivityJigsawModel>(game.GetModel<IActivityJigsawModel>());
        Assert.NotNull(game.GetModel<DailyChallengeModel>());
        Assert.IsType<BattleModel>(game.GetModel<IBattleModel>());
        Assert.IsType<ActivityTourModel>(game.GetModel<IActivityTourModel>());
        Assert.IsType<ScoreModel>(game.GetModel<IScoreModel>());
        Assert.NotNull(game.GetModel<DailyTaskModel>());
        Assert.IsType<SudokuSystem>(game.GetSystem<ISudokuSystem>());
        Assert.IsType<LevelSystem>(game.GetSystem<ILevelSystem>());
        Assert.IsType<UpdateSystem>(game.GetSystem<IUpdateSystem>());
        Assert.IsType<BattleSystem>(game.GetSystem<IBattleSystem>());
        Assert.IsType<ActivitySystem>(game.GetSystem<IActivitySystem>());
        Assert.IsType<GuideSystem>(game.GetSystem<IGuideSystem>());
        Assert.IsType<ScoreSystem>(game.GetSystem<IScoreSystem>());
        // A part registered under its interface cannot be fetched by its class; the lookup throws
        // instead of returning null. The two daily models above are the ones found by their class.
        Assert.Throws<InvalidOperationException>(() => game.GetModel<PlayerModel>());
    }

    [Fact]
    public void SystemsHandleTheirEventsBeforeAnyViewRegisteredLater()
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.SolvedBut(40));
        var seen = new List<string>();
        h.Game.RegisterEvent<FillNumberEvent>(_ => seen.Add("view fill, won " + h.Level.IsWin));
        h.Game.RegisterEvent<GameWinEvent>(_ => seen.Add("view win, score " + (h.ScoreRules.CurrentAddedScore > 0)));
        h.Rules.FillNumber(40, 5);
        // The win comes first because it is raised while the systems are still handling the fill,
        // before the later view handler gets its turn. By then the score has been added and the
        // level marked as won, so views may read both.
        Assert.Equal(["view win, score True", "view fill, won True"], seen);
    }

    [Fact]
    public void EndGuide_PraisesThenRevealsTheGivensOnTheUpdatePump()
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.Tutorial);
        // Emptying all cells first means that the board text compared at the end can only come
        // from the reveal, not from the start of the level.
        for (var i = 0; i < 81; i++) h.Board.CurrentGrid!.SetCellValue(i, 0);
        var recorder = new EventRecorder(h.Game).Listen<GuidePlayThumbUpEvent>().Listen<GuideShowCellNumberEvent>().Listen<EndGuideEvent>();
        h.Game.GetSystem<IGuideSystem>().EndGuide();
        // One second brings only the praise; the reveal must wait for the next update.
        h.Update.OnUpdate(1f);
        Assert.Equal(["GuidePlayThumbUpEvent"], recorder.Names);
        h.Update.OnUpdate(1f);
        // A single update sends all 61 reveal events, and EndGuideEvent has to come after them, so
        // listeners to the end find the board complete.
        Assert.Equal(61, recorder.Of<GuideShowCellNumberEvent>().Count);
        Assert.Equal("EndGuideEvent", recorder.Names[^1]);
        Assert.Equal(Boards.Tutorial, h.Board.CurrentGrid!.CellsToString());
        Assert.Equal(["tutorial3_fill_C"], h.EventNames);
    }
}
