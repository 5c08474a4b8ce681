using System.Numerics;
using SudokuGame.Art.Painting;

namespace SudokuGame.Art.Painters;

/// <summary>Paints the pictures of one folder under "Sprite/" ("Avatar", "FlagAll", ...) by name.</summary>
internal interface IPicturePainter
{
    string Folder { get; }

    /// <summary>The picture's natural size, or null when the name is not one of this folder's.</summary>
    Vector2? SizeOf(string name);

    /// <summary>Paints a picture whose name <see cref="SizeOf"/> knows, on a sketch of that size.</summary>
    void Paint(string name, Sketch s);
}
