using SudokuGame.Platform.Audio;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Raylib.Audio;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Platform.Raylib.Rendering;

/// <summary>
/// The game's pictures and sounds, made on first request: pictures painted by the picture source at the window's scale and
/// uploaded, sounds synthesised by clip name ("AudioClip/Fill"). A sprite path nothing paints shows the placeholder and is
/// logged once, never a crash.
/// </summary>
internal sealed class PaintedAssets(IPictureSource pictures, Func<float> pixelsPerUnit, SpriteTextures textures, ISynthAudio audio, IEngineLog log)
    : IAssetCatalog
{
    public const string ClipRoot = "AudioClip/";
    private const int PlaceholderCells = 4, PlaceholderCell = 16;
    private readonly Dictionary<string, SpriteHandle> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ClipHandle> _clips = new(StringComparer.Ordinal);
    private SpriteHandle _placeholder;
    private int _nextClip = 1;

    public SpriteHandle FindSprite(string path)
    {
        if (_sprites.TryGetValue(path, out var sprite)) return sprite;
        using (var picture = pictures.Paint(path, pixelsPerUnit()))
        {
            if (picture == null)
            {
                log.Warning($"No picture is painted for \"{path}\"; showing the placeholder");
                sprite = Placeholder();
            }
            else sprite = textures.Add(PictureUpload.ToTexture(picture), picture.Width, picture.Height);
        }
        _sprites[path] = sprite;
        return sprite;
    }

    /// <summary>The sprite names of an atlas ("Atlas/Trophy/Trophy2023"), or null when there is none.</summary>
    public IReadOnlyList<string>? AtlasSprites(string path) => pictures.AtlasSprites(path);

    public ClipHandle FindClip(string path)
    {
        if (_clips.TryGetValue(path, out var clip)) return clip;
        var samples = path.StartsWith(ClipRoot, StringComparison.Ordinal) ? ClipRecipes.Synthesise(path[ClipRoot.Length..]) : null;
        if (samples == null) clip = ClipHandle.None;
        else
        {
            clip = new ClipHandle(_nextClip++);
            audio.Register(clip, samples);
        }
        _clips[path] = clip;
        return clip;
    }

    /// <summary>A magenta and grey checkerboard, hard to miss.</summary>
    private SpriteHandle Placeholder()
    {
        if (_placeholder.IsValid) return _placeholder;
        const int Side = PlaceholderCells * PlaceholderCell;
        var pixels = new byte[Side * Side * 4];
        for (int i = 0; i < Side * Side; i++)
        {
            bool magenta = (i % Side / PlaceholderCell + i / Side / PlaceholderCell) % 2 == 0;
            pixels[i * 4] = magenta ? (byte)255 : (byte)90;
            pixels[i * 4 + 1] = magenta ? (byte)0 : (byte)90;
            pixels[i * 4 + 2] = magenta ? (byte)255 : (byte)90;
            pixels[i * 4 + 3] = 255;
        }
        _placeholder = textures.Add(PictureUpload.ToTexture(pixels, Side, Side), 128, 128);
        return _placeholder;
    }
}
