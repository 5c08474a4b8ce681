using Raylib_cs;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Rendering;

/// <summary>The textures behind sprite handles; handle ids index the list.</summary>
internal sealed class SpriteTextures : IDisposable
{
    private readonly List<Texture2D> _textures = [default];

    /// <summary>Keeps a texture and hands out its handle with the picture's natural size in canvas units.</summary>
    public SpriteHandle Add(Texture2D texture, float width, float height)
    {
        _textures.Add(texture);
        return new SpriteHandle(_textures.Count - 1, width, height);
    }

    public bool TryGet(SpriteHandle sprite, out Texture2D texture)
    {
        texture = sprite.Id > 0 && sprite.Id < _textures.Count ? _textures[sprite.Id] : default;
        return texture.Id != 0;
    }

    public int Count => _textures.Count - 1;

    /// <summary>Texture memory with mipmaps, for the log and the benchmark.</summary>
    public long Bytes
    {
        get
        {
            long total = 0;
            foreach (var t in _textures) total += (long)t.Width * t.Height * 4 * 4 / 3;
            return total;
        }
    }

    public void Dispose()
    {
        foreach (var t in _textures)
            if (t.Id != 0) Rl.UnloadTexture(t);
        _textures.Clear();
        _textures.Add(default);
    }
}
