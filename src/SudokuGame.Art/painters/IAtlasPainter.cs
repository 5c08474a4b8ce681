using System.Numerics;
using SudokuGame.Art.Painting;

namespace SudokuGame.Art.Painters;

/// <summary>Paints the sprites of the atlases of one folder under "Atlas/" ("Trophy/Trophy2023" holds "Trophy1" to "Trophy12").</summary>
internal interface IAtlasPainter
{
    string Folder { get; }

    /// <summary>The names of the atlas's sprites in order, or null when there is no such atlas.</summary>
    IReadOnlyList<string>? SpriteNames(string atlas);

    /// <summary>The sprite's natural size, or null when the atlas has no sprite of that name.</summary>
    Vector2? SizeOf(string atlas, string sprite);

    /// <summary>Paints a sprite whose name <see cref="SizeOf"/> knows, on a sketch of that size.</summary>
    void Paint(string atlas, string sprite, Sketch s);
}
