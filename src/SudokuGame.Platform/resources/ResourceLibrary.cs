using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Audio;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Resources;

/// <summary>
/// Everything loaded by path: texts from the data folder, templates by name, pictures and sounds from the backend's catalogue,
/// animator controllers from the built-in ones.
/// A miss never throws: it gives null or the None handle and writes one line to the engine log (once per path).
/// </summary>
public sealed class ResourceLibrary(ITextSource texts, IAssetCatalog assets, TemplateRegistry templates, IEngineLog? log = null)
{
    private readonly IEngineLog _log = log ?? NullLog.Instance;
    private readonly Dictionary<string, SpriteHandle> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ClipHandle> _clips = new(StringComparer.Ordinal);

    private static readonly Dictionary<string, AnimatorController> AnimatorControllers = new(StringComparer.Ordinal)
    {
        ["Animator/AnimatorController/Panel"] = AnimatorPresets.PanelEnterExit,
    };

    /// <summary>The templates by name.</summary>
    public TemplateRegistry Templates { get; } = templates;

    /// <summary>The text resource at the path ("Table/UI"), or null (logged) when missing.</summary>
    public string? LoadText(string path)
    {
        var text = texts.ReadText(path);
        if (text == null) _log.Warning("No text resource at \"" + path + "\"");
        return text;
    }

    /// <summary>The picture at the path; <see cref="SpriteHandle.None"/> (logged once) when missing. Results are cached.</summary>
    public SpriteHandle GetSprite(string path) => Cached(_sprites, path, static (a, p) => a.FindSprite(p), static s => s.IsValid, "No sprite");

    /// <summary>The sprite names of the atlas at the path, or null when there is no such atlas.</summary>
    public IReadOnlyList<string>? AtlasSprites(string path) => assets.AtlasSprites(path);

    /// <summary>The sound clip at the path; <see cref="ClipHandle.None"/> (logged once) when missing. Results are cached.</summary>
    public ClipHandle GetClip(string path) => Cached(_clips, path, static (a, p) => a.FindClip(p), static c => c.IsValid, "No audio clip");

    /// <summary>The animator controller at the path ("Animator/AnimatorController/Panel"), or null (logged) when there is none.</summary>
    public AnimatorController? GetAnimatorController(string path)
    {
        var controller = AnimatorControllers.GetValueOrDefault(path);
        if (controller == null) _log.Warning("No animator controller at \"" + path + "\"");
        return controller;
    }

    private T Cached<T>(Dictionary<string, T> cache, string path, Func<IAssetCatalog, string, T> find, Func<T, bool> isValid, string missing)
    {
        if (cache.TryGetValue(path, out var found)) return found;
        found = find(assets, path);
        if (!isValid(found)) _log.Warning(missing + " at \"" + path + "\"");
        cache[path] = found;
        return found;
    }
}
