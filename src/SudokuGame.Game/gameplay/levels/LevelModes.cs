using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Levels;

/// <summary>The level mode of every kind of level, as the composition root gives them; no level running has a mode that does nothing.</summary>
public sealed class LevelModes
{
    private readonly Dictionary<LevelType, ILevelMode> _modes = [];

    public LevelModes(IEnumerable<ILevelMode> modes)
    {
        _modes[LevelType.None] = NoLevelMode.Instance;
        foreach (var mode in modes) _modes.Add(mode.Type, mode);
    }

    public IEnumerable<ILevelMode> All => _modes.Values;

    public ILevelMode this[LevelType type] =>
        _modes.TryGetValue(type, out var mode) ? mode : throw new KeyNotFoundException("No level mode is composed for " + type + ".");

    /// <summary>The modes of a game's architecture.</summary>
    public static LevelModes Of(IArchitecture game) =>
        game is Sudoku sudoku ? sudoku.LevelModes : throw new InvalidOperationException("The architecture is not a game's, so it has no level modes.");

    private sealed class NoLevelMode : ILevelMode
    {
        public static readonly NoLevelMode Instance = new();

        public LevelType Type => LevelType.None;

        public string AnalyticsName => "";
    }
}
