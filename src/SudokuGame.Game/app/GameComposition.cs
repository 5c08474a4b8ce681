using System.Runtime.CompilerServices;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Classic;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Modes.Activity;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Modes.Jigsaw;
using SudokuGame.Game.Modes.TimeRace;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.App;

/// <summary>
/// The composition root: what every game architecture registers, in the order its parts initialise; the modes of the kinds of
/// level; and the few process-wide entry points the lower layers expose, the JSON metadata of the game's own types among them.
/// Every part is reached by its interface, except the daily challenge and daily quiz models, which are reached by their class;
/// a part a lower layer needs by a narrower interface is reachable by that one too.
/// </summary>
internal sealed class GameComposition : IGameComposition
{
    /// <summary>The composition every architecture of the process gets.</summary>
    public static GameComposition Process { get; } = new();

    public LevelModes LevelModes { get; } = new(
    [
        new ClassicLevelMode(),
        new DailyChallengeLevelMode(),
        new JigsawLevelMode(),
        new BattleLevelMode(),
        new TourLevelMode(),
        new TimeRaceLevelMode(),
    ]);

    public void Register(Sudoku game)
    {
        var environment = game.Environment;
        game.RegisterUtility<ITableUtility>(new TableUtility(environment.Data));
        game.RegisterUtility<IStorageUtility>(new StorageUtility(environment.SaveStore));
        game.RegisterModel<IPlayerModel>(new PlayerModel(environment));
        game.RegisterAlias<IThemeModel, IPlayerModel>();
        game.RegisterModel<ILevelModel>(new LevelModel(environment));
        game.RegisterModel<ISudokuModel>(new SudokuModel());
        game.RegisterModel<IActivityJigsawModel>(new ActivityJigsawModel(environment));
        game.RegisterModel(new DailyChallengeModel(environment));
        game.RegisterModel<IBattleModel>(new BattleModel(environment));
        game.RegisterAlias<ITicketStock, IBattleModel>();
        game.RegisterModel<IActivityTourModel>(new ActivityTourModel(environment));
        game.RegisterModel<IScoreModel>(new ScoreModel(environment));
        game.RegisterModel(new DailyTaskModel(environment));
        game.RegisterAlias<IDailyQuizRecord, DailyTaskModel>();
        game.RegisterSystem<ISudokuSystem>(new SudokuSystem());
        game.RegisterSystem<ILevelSystem>(new LevelSystem(environment));
        game.RegisterSystem<IAutosaveSystem>(new AutosaveSystem());
        game.RegisterSystem<IUpdateSystem>(new UpdateSystem(environment));
        game.RegisterSystem<IBattleSystem>(new BattleSystem(environment));
        game.RegisterSystem<IActivitySystem>(new ActivitySystem(environment));
        game.RegisterSystem<IGuideSystem>(new GuideSystem());
        game.RegisterSystem<IScoreSystem>(new ScoreSystem(environment));
    }

#pragma warning disable CA2255 // The composition must be in place before any panel, view or test reaches an architecture.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Compose()
    {
        GeneratedJsonTypes.Add(GameJsonTypes.Default);
        Sudoku.Compose(Process);
        GameArchitecture.UseProcess(() => Sudoku.Interface, ControllerEnvironment.Of);
    }
}
