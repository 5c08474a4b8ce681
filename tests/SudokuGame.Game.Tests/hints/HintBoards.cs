namespace SudokuGame.Game.Tests.Hints;

/// <summary>9x9 boards on which the first hint found is of a known kind.</summary>
internal static class HintBoards
{
    /// <summary>A three-step last remaining cell: 8 in box 1.</summary>
    public const string LastRemainingCell = "530070000600195000098000060800060003400803001700020006060000280000419005000080079";

    /// <summary>A two-step last free cell: the centre cell wants 5.</summary>
    public const string LastFreeCell = "534678912672195348198342567859761423426803791713924856961537284287419635345286179";

    /// <summary>No single on the board: a notes hint without notes, the free cell once every cell is noted.</summary>
    public const string Hard = "800000000003600000070090200050007000000045700000100030001000068008500010090000400";
}
