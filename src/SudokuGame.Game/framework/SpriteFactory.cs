using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Game.Framework;

/// <summary>
/// Sprites under "Sprite/": single sprites by path, and the sprites of a sheet (an atlas whose sprites are "{sheet}/{name}") by
/// their own names, in one cache.
/// </summary>
public sealed class SpriteFactory(Func<string, SpriteHandle> load, Func<string, IReadOnlyList<string>?> sheetSprites, Func<IEngineLog> log)
    : ResourceFactory<SpriteHandle>("Sprite/", load, s => s.IsValid, log)
{
    /// <summary>
    /// Caches every sprite of the sheet under its name. A name already cached keeps its first sprite and is logged, so loading a
    /// sheet twice, or two sheets sharing a name, changes nothing that callers already hold.
    /// </summary>
    public void LoadMultiSprites(string resourcePath)
    {
        var sheetPath = LoadPath + resourcePath;
        var names = sheetSprites(sheetPath);
        if (names == null)
        {
            LogMiss(resourcePath, sheetPath);
            return;
        }
        List<string>? taken = null;
        foreach (var name in names)
        {
            if (!TryCache(name, Load(sheetPath + "/" + name))) (taken ??= []).Add(name);
        }
        if (taken != null) Log.Error("Sprites of " + sheetPath + " already cached, the first kept: " + string.Join(", ", taken));
    }

    public SpriteHandle GetMultiOneSprite(string spriteName)
    {
        if (TryGetCached(spriteName, out var sprite)) return sprite;
        Log.Error("需要先使用LoadMultiResources加载图片，才可以使用该函数");
        return SpriteHandle.None;
    }
}
