namespace SudokuGame.Engine.Engine;

/// <summary>The kinds of region of a grid; <see cref="None"/> is no region.</summary>
public enum RegionType
{
    None = 0,
    Row = 1,
    Column = 2,
    Box = 3,
}
