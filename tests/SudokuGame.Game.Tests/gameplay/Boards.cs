using SudokuGame.Engine.Engine;

namespace SudokuGame.Game.Tests.Gameplay;

/// <summary>Board texts the tests play on.</summary>
internal static class Boards
{
    /// <summary>The first-game puzzle: 61 givens, one solution; cell 0 wants 6, cell 8 wants 5, cell 40 wants 5.</summary>
    public const string Tutorial = "097841230182935067300260891053186904960402710210379586879010052431508609006793048";

    public const string TutorialSolution = "697841235182935467345267891753186924968452713214379586879614352431528679526793148";

    /// <summary>The solved tutorial board with the given cells emptied.</summary>
    public static string SolvedBut(params int[] empty)
    {
        var cells = TutorialSolution.ToCharArray();
        foreach (var i in empty) cells[i] = '0';
        return new string(cells);
    }

    /// <summary>
    /// The solved tutorial board with that many cells emptied, taken in index order but passing over any whose emptying would let
    /// in a second solution, so the board stays a level.
    /// </summary>
    public static string SolvedButMany(int count)
    {
        var solver = new BruteForce();
        var grid = new Grid(9);
        grid.ParseCells(TutorialSolution);
        for (var i = 0; i < grid.CellCount && count > 0; i++)
        {
            int value = grid.GetCellValue(i);
            grid.SetCellValue(i, 0);
            if (solver.GetCountSolutions(grid) == 1) count--;
            else grid.SetCellValue(i, value);
        }
        return grid.CellsToString();
    }
}
