using System.Numerics;
using SudokuGame.Art.Painting;
namespace SudokuGame.Art.Painters;

/// <summary>"JigsawImages/{name}": a square landscape picture, a different scene for every name.</summary>
internal sealed class JigsawPainter : IPicturePainter
{
    public const float Size = 600;

    public string Folder => "JigsawImages";

    public Vector2? SizeOf(string name) => name.Length == 0 ? null : new Vector2(Size);

    public void Paint(string name, Sketch s) => Landscape.Paint(s, 0, 0, Size, Size, Palette.NameHash(name));
}
