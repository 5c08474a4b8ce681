using SudokuGame.Platform.Audio;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Platform.Headless;

/// <summary>
/// An asset catalogue without pictures or sounds: handles are numbered by path. Paths added with <see cref="AddSprite"/> or
/// <see cref="AddClip"/> are known, and so are those of the picture source given, at their natural sizes; with
/// <see cref="KnowsEverything"/> every path is (sprites then are 100x100).
/// </summary>
public sealed class HeadlessAssets(IPictureSource? pictures = null) : IAssetCatalog
{
    private readonly Dictionary<string, SpriteHandle> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ClipHandle> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<int, string> _names = [];
    private readonly Dictionary<string, IReadOnlyList<string>> _atlases = new(StringComparer.Ordinal);
    private int _nextId = 1;

    /// <summary>When set, unknown paths are added on first use instead of being missing.</summary>
    public bool KnowsEverything { get; set; }

    /// <summary>Makes a sprite path known, with its natural size.</summary>
    public SpriteHandle AddSprite(string path, float width = 100f, float height = 100f)
    {
        var handle = new SpriteHandle(_nextId++, width, height);
        _sprites[path] = handle;
        _names[handle.Id] = path;
        return handle;
    }

    /// <summary>Makes a clip path known.</summary>
    public ClipHandle AddClip(string path)
    {
        var handle = new ClipHandle(_nextId++);
        _clips[path] = handle;
        _names[handle.Id] = path;
        return handle;
    }

    /// <summary>Makes an atlas path known with its sprite names (its sprites are found as "{path}/{name}").</summary>
    public void AddAtlas(string path, params string[] spriteNames) => _atlases[path] = spriteNames;

    /// <summary>The path a handle was made for, or null.</summary>
    public string? PathOf(int id) => _names.GetValueOrDefault(id);

    public SpriteHandle FindSprite(string path) =>
        _sprites.TryGetValue(path, out var s) ? s
        : pictures?.SizeOf(path) is { } size ? AddSprite(path, size.X, size.Y)
        : KnowsEverything ? AddSprite(path) : SpriteHandle.None;

    /// <summary>The names given by <see cref="AddAtlas"/> or the picture source; any other atlas is missing, even with <see cref="KnowsEverything"/>.</summary>
    public IReadOnlyList<string>? AtlasSprites(string path) => _atlases.GetValueOrDefault(path) ?? pictures?.AtlasSprites(path);

    public ClipHandle FindClip(string path) =>
        _clips.TryGetValue(path, out var c) ? c : KnowsEverything ? AddClip(path) : ClipHandle.None;
}
