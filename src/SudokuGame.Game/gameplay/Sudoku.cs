using SudokuGame.Game.Framework;
using SudokuGame.Game.Modes;
using SudokuGame.Game.Services;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay;

/// <summary>
/// The game's architecture: two utilities, nine models and seven systems, registered in this order and initialised models
/// first, then systems, each in registration order. Every part is reached by its interface, except the daily challenge and
/// daily quiz models, which are reached by their class.
/// </summary>
public sealed class Sudoku : Architecture<Sudoku>
{
    /// <summary>The process's architecture, over <see cref="GameEnvironment.Process"/>.</summary>
    public Sudoku() : this(GameEnvironment.Process)
    {
    }

    /// <summary>An architecture over its own environment; call <see cref="ArchitectureBase.Initialize"/> before use.</summary>
    public Sudoku(GameEnvironment environment)
    {
        Environment = environment;
    }

    public GameEnvironment Environment { get; }

    protected override void Init()
    {
        RegisterUtility<ITableUtility>(new TableUtility(Environment.Data));
        RegisterUtility<IStorageUtility>(new StorageUtility(Environment.SaveStore));
        RegisterModel<IPlayerModel>(new PlayerModel(Environment));
        RegisterAlias<IThemeModel, IPlayerModel>();
        RegisterModel<ILevelModel>(new LevelModel(Environment));
        RegisterModel<ISudokuModel>(new SudokuModel());
        RegisterModel<IActivityJigsawModel>(new ActivityJigsawModel(Environment));
        RegisterModel(new DailyChallengeModel(Environment));
        RegisterModel<IBattleModel>(new BattleModel(Environment));
        RegisterModel<IActivityTourModel>(new ActivityTourModel(Environment));
        RegisterModel<IScoreModel>(new ScoreModel(Environment));
        RegisterModel(new DailyTaskModel(Environment));
        RegisterSystem<ISudokuSystem>(new SudokuSystem());
        RegisterSystem<ILevelSystem>(new LevelSystem(Environment));
        RegisterSystem<IUpdateSystem>(new UpdateSystem(Environment));
        RegisterSystem<IBattleSystem>(new BattleSystem(Environment));
        RegisterSystem<IActivitySystem>(new ActivitySystem(Environment));
        RegisterSystem<IGuideSystem>(new GuideSystem());
        RegisterSystem<IScoreSystem>(new ScoreSystem(Environment));
    }
}
