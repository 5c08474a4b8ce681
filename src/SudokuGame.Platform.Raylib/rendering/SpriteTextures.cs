using Raylib_cs;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Rendering;

/// <summary>
/// The textures behind sprite handles; handle ids index the list. A sprite drawn at under half its texture's size gets a
/// smaller texture painted for it, a level of its own for each halving, so bilinear filtering never skips pixels: painted
/// levels look better than averaged mipmaps, and software GL needs no trilinear filtering for them.
/// </summary>
internal sealed class SpriteTextures : IDisposable
{
    /// <summary>How many textures a sprite can have: its own and the halvings of it.</summary>
    public const int MostLevels = 5;

    private readonly List<Entry> _entries = [new(default, null)];

    /// <summary>Paints the sprite's picture at a level, halved that many times from the first texture, or gives null.</summary>
    public delegate PictureTexture? Painter(int level);

    private sealed class Entry(PictureTexture texture, Painter? repaint)
    {
        public PictureTexture?[] Levels { get; } = [texture, null, null, null, null];
        public Painter? Repaint { get; } = repaint;
    }

    /// <summary>Keeps a texture and hands out its handle with the picture's natural size; <paramref name="repaint"/> paints its smaller levels.</summary>
    public SpriteHandle Add(PictureTexture texture, float width, float height, Painter? repaint = null)
    {
        _entries.Add(new Entry(texture, repaint));
        return new SpriteHandle(_entries.Count - 1, width, height);
    }

    public bool Has(SpriteHandle sprite) => sprite.Id > 0 && sprite.Id < _entries.Count && _entries[sprite.Id].Levels[0]!.Value.IsLoaded;

    /// <summary>
    /// The texture to draw a sprite with when its whole picture covers <paramref name="drawnWidth"/> by
    /// <paramref name="drawnHeight"/> pixels: the first level no more than twice that size, painted when first needed.
    /// </summary>
    public PictureTexture For(SpriteHandle sprite, float drawnWidth, float drawnHeight)
    {
        var entry = _entries[sprite.Id];
        var picture = entry.Levels[0]!.Value;
        if (entry.Repaint == null) return picture;
        int level = LevelFor(picture.Width, picture.Height, drawnWidth, drawnHeight);
        if (level == 0) return picture;
        if (entry.Levels[level] is not { } painted)
        {
            painted = entry.Repaint(level) ?? picture;
            entry.Levels[level] = painted;
        }
        return painted;
    }

    /// <summary>The halvings of a texture that keep it at least as large as drawn, in both directions: 0 for one drawn at half its size or more.</summary>
    public static int LevelFor(int width, int height, float drawnWidth, float drawnHeight)
    {
        int level = 0;
        while (level + 1 < MostLevels && drawnWidth * (2 << level) <= width && drawnHeight * (2 << level) <= height) level++;
        return level;
    }

    public int Count => _entries.Count - 1;

    /// <summary>Texture memory, painted levels included, for the log and the benchmark.</summary>
    public long Bytes
    {
        get
        {
            long total = 0;
            foreach (var entry in _entries)
                foreach (var level in entry.Levels)
                    if (level is { IsLoaded: true } t) total += (long)t.Texture.Width * t.Texture.Height * 4;
            return total;
        }
    }

    public void Dispose()
    {
        var unloaded = new HashSet<uint>();
        foreach (var entry in _entries)
            foreach (var level in entry.Levels)
                if (level is { IsLoaded: true } t && unloaded.Add(t.Texture.Id)) Rl.UnloadTexture(t.Texture);
        _entries.Clear();
        _entries.Add(new Entry(default, null));
    }
}
