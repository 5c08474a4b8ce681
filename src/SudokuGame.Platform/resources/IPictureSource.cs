using System.Numerics;

namespace SudokuGame.Platform.Resources;

/// <summary>
/// The game's pictures by path ("Sprite/Avatar/Avatar3", "Atlas/Trophy/Trophy2023/Trophy1"): each one's natural size in canvas
/// units, known without painting it, and its pixels painted at any resolution.
/// </summary>
public interface IPictureSource
{
    /// <summary>The natural size of the picture at the path, or null when nothing paints it.</summary>
    Vector2? SizeOf(string path);

    /// <summary>The picture painted at <paramref name="pixelsPerUnit"/> pixels per canvas unit, or null when nothing paints it.</summary>
    IPaintedPicture? Paint(string path, float pixelsPerUnit);

    /// <summary>The sprite names of the atlas at the path ("Atlas/TourDecos/France"), or null when there is no such atlas.</summary>
    IReadOnlyList<string>? AtlasSprites(string path);
}
