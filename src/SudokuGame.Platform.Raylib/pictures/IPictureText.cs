using System.Numerics;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Pictures;

/// <summary>Writes a line of text into a picture being painted (labels on badges, names on stamps).</summary>
internal interface IPictureText
{
    /// <summary>Centres the text on <paramref name="center"/> (design units) at an em size, shrunk to fit <paramref name="maxWidth"/>.</summary>
    void Write(PictureCanvas canvas, string text, Vector2 center, float size, Color color, float maxWidth);
}
