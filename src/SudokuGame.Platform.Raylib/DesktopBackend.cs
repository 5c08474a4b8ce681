using SudokuGame.Platform.Audio;
using SudokuGame.Platform.Desktop;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Host;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Raylib.Audio;
using SudokuGame.Platform.Raylib.Capture;
using SudokuGame.Platform.Raylib.Rendering;
using SudokuGame.Platform.Raylib.Text;
using SudokuGame.Platform.Raylib.Window;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Platform.Raylib;

/// <summary>
/// Everything the desktop program gets from raylib: the window and its input, the renderer with the system fonts, the
/// pictures of a picture source as textures, synthesised sounds, the clipboard and screenshots. A frame is <see cref="BeginFrame"/>, drawing through
/// <see cref="Renderer"/>, optionally <see cref="TrySaveScreenshot"/>, then <see cref="EndFrame"/>, which draws the frame only when
/// it changes the picture on the screen.
/// </summary>
public sealed class DesktopBackend : IDisposable
{
    /// <summary>The message of the exception <see cref="Open"/> throws when there is no display.</summary>
    public const string NoDisplay = DesktopWindow.NoDisplay;

    /// <summary>The smallest window the game is shown in, in pixels.</summary>
    public const int MinWindowWidth = WindowFit.MinWidth, MinWindowHeight = WindowFit.MinHeight;

    private readonly DesktopWindow _window;
    private readonly FontRenderer _fonts;
    private readonly SpriteTextures _textures = new();
    private readonly ShaderWarmUp _warmUp = new();
    private readonly ISynthAudio _audio;
    private readonly FrameRecorder _renderer;
    private readonly FramePresenter _presenter;
    private readonly PaintedAssets _assets;

    private DesktopBackend(DesktopWindow window, FontChain? chain, Func<IReadOnlyList<string>, IPictureSource> pictures, ISynthAudio audio,
        IEngineLog log)
    {
        _window = window;
        _audio = audio;
        _fonts = new FontRenderer(chain, log);
        var drawer = new RaylibRenderer(_fonts, _textures);
        _renderer = new FrameRecorder(drawer);
        _presenter = new FramePresenter(_renderer, drawer, _fonts, _warmUp);
        Capture = new FrameCapture(_presenter.Draw);
        var fontFiles = chain?.Faces.Select(f => f.Path).ToList() ?? [];
        _assets = new PaintedAssets(pictures(fontFiles), PixelsPerUnit, _textures, audio, log);
    }

    /// <summary>
    /// Opens the window and the sound device and finds the fonts; every fallback is logged. The window goes back to the place
    /// <paramref name="remembered"/> when that still fits a monitor, or takes the <paramref name="requested"/> size. The pictures
    /// come from the source <paramref name="pictures"/> makes for the font files found (primary first). Throws
    /// <see cref="InvalidOperationException"/> when there is no display to open the window on.
    /// </summary>
    public static DesktopBackend Open(string title, IEngineLog log, Func<IReadOnlyList<string>, IPictureSource> pictures, bool unattended = false,
        PixelRect? remembered = null, (int Width, int Height)? requested = null)
    {
        // The fonts are found while the window opens: neither needs the other.
        var notes = new List<string>();
        var fonts = Task.Run(() =>
        {
            using var fontconfig = new FontconfigQuery();
            return new FontLocator(fontconfig).Locate(notes);
        });
        DesktopWindow window;
        try
        {
            window = DesktopWindow.Open(title, unattended, remembered, requested);
        }
        finally
        {
            fonts.Wait();
        }
        var place = window.Placement;
        log.Info($"window: {place.Width}x{place.Height} at ({place.X}, {place.Y})");
        var chain = fonts.Result;
        foreach (string note in notes) log.Info("text: " + note);
        if (chain == null)
            log.Warning("text: no usable font was found through fontconfig; drawing with raylib's built-in font, which has ASCII only");
        else
            log.Info("text: fonts " + string.Join(", ", chain.Faces.Select(f => $"{Path.GetFileName(f.Path)} ({string.Join('/', f.Scripts)})")));
        ISynthAudio? audio = RaylibAudio.Open();
        if (audio == null) log.Info("audio: no sound device; playing silently");
        return new DesktopBackend(window, chain, pictures, audio ?? new SilentAudio(), log);
    }

    // Pictures are painted for the window's size when first shown, so they are drawn about one to one.
    private float PixelsPerUnit() =>
        Math.Clamp(MathF.Min(_window.Width / ScreenSpace.ReferenceWidth, _window.Height / ScreenSpace.ReferenceHeight), 0.25f, 2f);

    public IRenderer Renderer => _renderer;

    public IAudio Audio => _audio;

    /// <summary>Pictures by "Sprite/..." and "Atlas/.../sprite" paths and sounds by "AudioClip/..." paths.</summary>
    public IAssetCatalog Assets => _assets;

    /// <summary>Starts painting these pictures on a worker, so that the screens that show them first need only upload them.</summary>
    public void PaintAhead(IReadOnlyList<string> paths) => _assets.PaintAhead(paths);

    /// <summary>The first pictures the game asked for, in order: the ones to paint ahead on the next start.</summary>
    public IReadOnlyList<string> FirstPictures => _assets.FirstPictures;

    public IClipboard Clipboard { get; } = new RaylibClipboard();

    /// <summary>True when text comes from system fonts rather than the built-in fallback.</summary>
    public bool HasFonts => _fonts.HasFonts;

    /// <summary>The sprite names of an atlas ("Atlas/Trophy/Trophy2023"), or null when there is no such atlas.</summary>
    public IReadOnlyList<string>? AtlasSprites(string path) => _assets.AtlasSprites(path);

    /// <summary>
    /// Sets the characters text is prepared for: printable ASCII plus those of these texts (the current language's).
    /// Call it at start and whenever the language changes; the glyph atlases are rebuilt for the new set.
    /// </summary>
    public void UseTexts(IEnumerable<string> texts) => _fonts.UseTexts(texts);

    public bool CloseRequested => _window.CloseRequested;

    public bool IsMinimized => _window.IsMinimized;

    public bool IsFocused => _window.IsFocused;

    /// <summary>Where the window is and its size, in screen pixels: what to give <see cref="Open"/> next time.</summary>
    public PixelRect WindowPlacement => _window.Placement;

    /// <summary>Seconds the last frame took.</summary>
    public float FrameTime => _window.FrameTime;

    /// <summary>Holds frames to 60 a second, for a player taking over after a script.</summary>
    public void CapFrameRate() => _window.CapFrameRate();

    /// <summary>The player's input of this frame.</summary>
    public InputFrame ReadInput() => _window.ReadInput();

    /// <summary>An input frame with nothing pressed, for frames driven by a script.</summary>
    public InputFrame IdleInput() => InputFrame.Idle(_window.Width, _window.Height);

    public void BeginFrame()
    {
        _renderer.BeginFrame();
        _assets.RegisterSynthesisedClips();
        _audio.Update();
    }

    /// <summary>Areas of what has been drawn so far this frame, read back as images.</summary>
    public IScreenCapture Capture { get; }

    /// <summary>Draws this frame's calls now, changed or not, and the rest of the frame's as they come (screenshots, benchmarks).</summary>
    public void DrawFrame() => _presenter.Draw();

    /// <summary>Saves what has been drawn so far this frame as a PNG; false with a reason when it cannot.</summary>
    public bool TrySaveScreenshot(string path, out string? error)
    {
        DrawFrame();
        return ScreenCapture.TrySave(path, out error);
    }

    /// <summary>Shows the frame, or, when it asks for the picture already on the screen, only reads the input and waits.</summary>
    public void EndFrame()
    {
        if (_presenter.Finish(Rl.GetTime())) Rl.EndDrawing();
        else _window.Idle();
        _window.FrameEnded();
    }


    /// <summary>Glyph atlases and picture textures alive, with their memory, for the benchmark and the log.</summary>
    public string DescribeMemory()
    {
        var (atlases, atlasBytes) = _fonts.AtlasUse;
        return $"{atlases} glyph atlases ({atlasBytes / 1024} KiB), {_textures.Count} pictures ({_textures.Bytes / 1024} KiB), " +
            $"{_fonts.Codepoints.Count} code points";
    }

    public void Dispose()
    {
        _assets.Dispose();
        _fonts.Dispose();
        _textures.Dispose();
        _warmUp.Dispose();
        _audio.Dispose();
        _window.Dispose();
    }
}
