using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>The eleven hint finders in the order they are asked; the first hint found is the one given.</summary>
public sealed class GameHintLogics
{
    private readonly GameHintLogicBase[] _hintLogics;

    /// <summary>The finders, reading the board's solution through the source.</summary>
    public GameHintLogics(ICellSolutionSource solution)
    {
        _hintLogics =
        [
            new IncorrectNumbersLogic(solution),
            new LastFreeCellLogic(),
            new LastRemainingCellLogic(),
            new LastPossibleNumberLogic(),
            new NotesLogic(solution),
            new ObviousSinglesLogic(),
            new HiddenSinglesLogic(),
            new ObviousSetLogic(2),
            new HiddenSetLogic(2),
            new PointingPairsLogic(),
            new FreeCellLogic(solution),
        ];
    }

    /// <summary>The finders in asking order.</summary>
    public IReadOnlyList<GameHintLogicBase> HintLogics => _hintLogics;

    /// <summary>
    /// Asks the finders in order with one copy of the current grid and returns the first hint, or null when none
    /// applies (only a grid without an empty cell).
    /// </summary>
    public GameHintBase? GetHint(Grid currentGrid)
    {
        var hintGrid = new Grid(currentGrid);
        foreach (var logic in _hintLogics)
        {
            var hint = logic.GetHint(hintGrid);
            if (hint != null)
                return hint;
        }
        return null;
    }
}
