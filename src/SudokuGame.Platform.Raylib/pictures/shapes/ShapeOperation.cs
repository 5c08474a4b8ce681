namespace SudokuGame.Platform.Raylib.Pictures.Shapes;

/// <summary>How <see cref="Combined"/> joins two shapes.</summary>
internal enum ShapeOperation
{
    Union,
    Intersection,
    /// <summary>The first shape with the second cut out of it.</summary>
    Difference,
}
