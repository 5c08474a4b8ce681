using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Framework;

/// <summary>A named group of sprites: the sprite "name" of the atlas at "Atlas/Icons" is the resource "Atlas/Icons/name".</summary>
public sealed record SpriteAtlas(ResourceLibrary Library, string Path)
{
    public SpriteHandle GetSprite(string name) => Library.GetSprite(Path + "/" + name);

    /// <summary>The number of sprites the atlas holds; 0 when there is no such atlas.</summary>
    public int SpriteCount => Library.AtlasSprites(Path)?.Count ?? 0;
}
