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

    /// <summary>
    /// Gives the sprite's texture mipmaps, for a sprite drawn at under half its size, where bilinear filtering alone would skip
    /// pixels and shimmer. Counts as a change of what is drawn, so the frame is drawn again.
    /// </summary>
    public Texture2D AddMipmaps(SpriteHandle sprite)
    {
        var texture = _textures[sprite.Id];
        if (texture.Mipmaps > 1) return texture;
        Rlgl.DrawRenderBatchActive();
        Rl.GenTextureMipmaps(ref texture);
        Rl.SetTextureFilter(texture, TextureFilter.Trilinear);
        _textures[sprite.Id] = texture;
        Version++;
        return texture;
    }

    /// <summary>Counts changes to textures already handed out.</summary>
    public int Version { get; private set; }

    public int Count => _textures.Count - 1;

    /// <summary>Texture memory, mipmaps included, for the log and the benchmark.</summary>
    public long Bytes
    {
        get
        {
            long total = 0;
            foreach (var t in _textures) total += (long)t.Width * t.Height * 4 * (t.Mipmaps > 1 ? 4 : 3) / 3;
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
