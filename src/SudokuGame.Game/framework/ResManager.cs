using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Audio;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Framework;

/// <summary>Loads sprites, atlases and other resources by path from a game's resources.</summary>
public sealed class ResManager(ResourceLibrary library)
{
    /// <summary>Over the data folder beside the program alone, with no pictures or sounds.</summary>
    public ResManager() : this(new ResourceLibrary(FolderTextSource.BesideProgram(), new HeadlessAssets(), new TemplateRegistry()))
    {
    }

    /// <summary>The process's, once the composition root has set it; code reaches its game's resources through the game's environment.</summary>
    public static ResManager? Instance { get; internal set; }

    /// <summary>The resources everything is loaded from.</summary>
    public ResourceLibrary Library { get; } = library;

    /// <summary>The sprite at "Sprite/" + path, or the None handle.</summary>
    public SpriteHandle LoadSprite(string path) => Library.GetSprite("Sprite/" + path);

    /// <summary>The atlas at "Atlas/" + path.</summary>
    public SpriteAtlas LoadAtlas(string path) => new(Library, "Atlas/" + path);

    /// <summary>The resource at exactly the path: a text, a sprite, a clip or an animator controller; none (or the None handle) when missing.</summary>
    public T? Load<T>(string path)
    {
        if (typeof(T) == typeof(string)) return (T?)(object?)Library.LoadText(path);
        if (typeof(T) == typeof(SpriteHandle)) return (T)(object)Library.GetSprite(path);
        if (typeof(T) == typeof(ClipHandle)) return (T)(object)Library.GetClip(path);
        if (typeof(T) == typeof(AnimatorController)) return (T?)(object?)Library.GetAnimatorController(path);
        return default;
    }
}
