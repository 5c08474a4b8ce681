using SudokuGame.Platform.Audio;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Resources;

/// <summary>The backend's pictures and sounds by path ("Sprite/Avatar/Avatar3", "AudioClip/Fill"). Unknown paths give the None handle.</summary>
public interface IAssetCatalog
{
    /// <summary>The picture at the path, or <see cref="SpriteHandle.None"/>.</summary>
    SpriteHandle FindSprite(string path);

    /// <summary>The sound clip at the path, or <see cref="ClipHandle.None"/>.</summary>
    ClipHandle FindClip(string path);

    /// <summary>The sprite names of the atlas at the path ("Atlas/TourDecos/France"), or null when there is no such atlas.</summary>
    IReadOnlyList<string>? AtlasSprites(string path);
}
