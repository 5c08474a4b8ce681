using System.Globalization;
using Raylib_cs;
using SudokuGame.Platform.Audio;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Raylib.Audio;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Platform.Raylib.Rendering;

/// <summary>
/// The game's pictures and sounds: pictures painted by the picture source at the window's scale on first request and uploaded,
/// sounds synthesised by clip name ("AudioClip/Fill") on a worker from the start. A sprite path nothing paints shows the
/// placeholder and is logged once, never a crash.
/// </summary>
internal sealed class PaintedAssets(IPictureSource pictures, Func<float> pixelsPerUnit, SpriteTextures textures, ISynthAudio audio, IEngineLog log)
    : IAssetCatalog, IDisposable
{
    public const string ClipRoot = "AudioClip/";
    private const int PlaceholderCells = 4, PlaceholderCell = 16;
    private const int FirstPicturesKept = 64;
    private readonly List<string> _firstPictures = [];
    private PictureAhead? _ahead;

    // Every sound is synthesised on a worker from the start; a clip asked for before that is done is registered once it is.
    private readonly Task<Dictionary<string, short[]>> _samples =
        Task.Run(() => ClipRecipes.Names.ToDictionary(name => name, name => ClipRecipes.Synthesise(name)!, StringComparer.Ordinal));
    private readonly List<(ClipHandle Clip, string Name)> _unregistered = [];
    private readonly Dictionary<string, SpriteHandle> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ClipHandle> _clips = new(StringComparer.Ordinal);
    private SpriteHandle _placeholder;
    private int _nextClip = 1;

    public SpriteHandle FindSprite(string path)
    {
        if (_sprites.TryGetValue(path, out var sprite)) return sprite;
        float scale = pixelsPerUnit();
        using (var picture = Paint(path, 0, scale))
        {
            if (picture == null)
            {
                log.Warning($"No picture is painted for \"{path}\"; showing the placeholder");
                sprite = Placeholder();
            }
            else sprite = textures.Add(PictureUpload.ToTexture(picture), picture.Width, picture.Height, level => Upload(path, level, scale));
        }
        _sprites[path] = sprite;
        return sprite;
    }

    private PictureTexture? Upload(string path, int level, float scale)
    {
        using var picture = Paint(path, level, scale);
        return picture == null ? null : PictureUpload.ToTexture(picture);
    }

    // A picture at a level of a scale: painted ahead when it was, else now; the first ones are kept to paint ahead next time.
    private IPaintedPicture? Paint(string path, int level, float scale)
    {
        if (_firstPictures.Count < FirstPicturesKept) _firstPictures.Add(level.ToString(CultureInfo.InvariantCulture) + " " + path);
        return _ahead?.Take(path, level, scale) ?? pictures.Paint(path, scale / (1 << level));
    }

    /// <summary>The first pictures painted, in order, as lines "{level} {path}", to be painted ahead on the next start.</summary>
    public IReadOnlyList<string> FirstPictures => _firstPictures;

    /// <summary>
    /// Starts painting pictures on a worker, given as <see cref="FirstPictures"/> gives them, at the window's scale now, to have
    /// them ready when they are asked for; lines of another form are passed over.
    /// </summary>
    public void PaintAhead(IReadOnlyList<string> lines)
    {
        if (_ahead != null) return;
        var wanted = new List<(string Path, int Level)>();
        foreach (string line in lines)
        {
            int space = line.IndexOf(' ');
            if (space > 0 && int.TryParse(line.AsSpan(0, space), NumberStyles.None, CultureInfo.InvariantCulture, out int level) && level < SpriteTextures.MostLevels)
                wanted.Add((line[(space + 1)..], level));
        }
        if (wanted.Count > 0) _ahead = new PictureAhead(pictures, wanted, pixelsPerUnit());
    }

    public void Dispose() => _ahead?.Dispose();

    /// <summary>The sprite names of an atlas ("Atlas/Trophy/Trophy2023"), or null when there is none.</summary>
    public IReadOnlyList<string>? AtlasSprites(string path) => pictures.AtlasSprites(path);

    public ClipHandle FindClip(string path)
    {
        if (_clips.TryGetValue(path, out var clip)) return clip;
        string name = path.StartsWith(ClipRoot, StringComparison.Ordinal) ? path[ClipRoot.Length..] : "";
        if (!ClipRecipes.Knows(name)) clip = ClipHandle.None;
        else
        {
            clip = new ClipHandle(_nextClip++);
            _unregistered.Add((clip, name));
            RegisterSynthesisedClips();
        }
        _clips[path] = clip;
        return clip;
    }

    /// <summary>Hands the sound device the clips asked for whose samples are ready; called once a frame. Until then a clip plays silently.</summary>
    public void RegisterSynthesisedClips()
    {
        if (_unregistered.Count == 0 || !_samples.IsCompleted) return;
        foreach (var (clip, name) in _unregistered) audio.Register(clip, _samples.Result[name]);
        _unregistered.Clear();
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
