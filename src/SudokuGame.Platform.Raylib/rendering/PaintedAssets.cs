using SudokuGame.Platform.Audio;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Raylib.Audio;
using SudokuGame.Platform.Raylib.Pictures;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Platform.Raylib.Rendering;

/// <summary>
/// The game's pictures and sounds, made on first request: pictures painted from vector shapes and text, sounds synthesised
/// by clip name ("AudioClip/Fill"). A sprite path nothing paints shows the placeholder and is logged once, never a crash.
/// </summary>
internal sealed class PaintedAssets(PictureBook pictures, SpriteTextures textures, ISynthAudio audio, IEngineLog log) : IAssetCatalog
{
    public const string ClipRoot = "AudioClip/";
    private readonly Dictionary<string, SpriteHandle> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ClipHandle> _clips = new(StringComparer.Ordinal);
    private SpriteHandle _placeholder;
    private int _nextClip = 1;

    public SpriteHandle FindSprite(string path)
    {
        if (_sprites.TryGetValue(path, out var sprite)) return sprite;
        var canvas = pictures.Paint(path);
        if (canvas == null)
        {
            log.Warning($"No picture is painted for \"{path}\"; showing the placeholder");
            sprite = Placeholder();
        }
        else sprite = textures.Add(PictureUpload.ToTexture(canvas), canvas.Width, canvas.Height);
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

    private SpriteHandle Placeholder()
    {
        if (!_placeholder.IsValid)
        {
            var canvas = PlaceholderPainter.Paint(pictures.Text);
            _placeholder = textures.Add(PictureUpload.ToTexture(canvas), canvas.Width, canvas.Height);
        }
        return _placeholder;
    }
}
