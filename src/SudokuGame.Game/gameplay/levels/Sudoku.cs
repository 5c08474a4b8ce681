using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Levels;

/// <summary>
/// The game's architecture: two utilities, nine models and eight systems (the autosave among them), registered by the
/// composition root in that order and initialised models first, then systems, each in registration order.
/// </summary>
public sealed class Sudoku : Architecture<Sudoku>
{
    private static IGameComposition? _process;

    private readonly IGameComposition _composition;

    /// <summary>The process's architecture, over <see cref="GameEnvironment.Process"/>.</summary>
    public Sudoku() : this(GameEnvironment.Process)
    {
    }

    /// <summary>An architecture over its own environment; call <see cref="ArchitectureBase.Initialize"/> before use.</summary>
    public Sudoku(GameEnvironment environment)
        : this(environment, Volatile.Read(ref _process) ?? throw new InvalidOperationException("The game has not been composed."))
    {
    }

    public Sudoku(GameEnvironment environment, IGameComposition composition)
    {
        Environment = environment;
        _composition = composition;
        LevelModes = composition.LevelModes;
    }

    public GameEnvironment Environment { get; }

    /// <summary>The modes of the kinds of level.</summary>
    public LevelModes LevelModes { get; }

    /// <summary>Sets how every architecture is composed; the composition root does this once, before the first architecture.</summary>
    public static void Compose(IGameComposition composition) => Volatile.Write(ref _process, composition);

    protected override void Init() => _composition.Register(this);
}
