using System.Numerics;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Host;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Headless;

/// <summary>
/// A host for tests: a fixed frame time instead of a clock, a pointer and keys moved by hand, and a recording renderer.
/// Input calls change what the next <see cref="Step"/> sees; one-shot inputs (keys, zoom, typing) last one frame.
/// </summary>
public sealed class HeadlessHost
{
    private Vector2 _pointer;
    private bool _held;
    private float _zoom;
    private string? _typed;
    private KeySet _keys;
    private KeyModifiers _modifiers;
    private string? _pasted;

    /// <summary>A host with a window of the given pixel size (the canvas size by default, one pixel per unit) and a fixed frame time.</summary>
    public HeadlessHost(int windowWidth = 1080, int windowHeight = 1920, float frameTime = 1f / 60f, IEngineLog? log = null)
    {
        WindowWidth = windowWidth;
        WindowHeight = windowHeight;
        FrameTime = frameTime;
        Host = new PlatformHost(Renderer, log);
        Host.Screen.SetWindowSize(windowWidth, windowHeight);
    }

    /// <summary>The host being driven.</summary>
    public PlatformHost Host { get; }

    /// <summary>The renderer that records what <see cref="Render"/> draws.</summary>
    public RecordingRenderer Renderer { get; } = new();

    /// <summary>The scene root.</summary>
    public Node Root => Host.Root;

    /// <summary>The frame time of every step, in seconds.</summary>
    public float FrameTime { get; set; }

    /// <summary>The window width in pixels.</summary>
    public int WindowWidth { get; set; }

    /// <summary>The window height in pixels.</summary>
    public int WindowHeight { get; set; }

    /// <summary>Runs frames with the current input.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            var frame = new InputFrame
            {
                WindowWidth = WindowWidth,
                WindowHeight = WindowHeight,
                PointerPosition = _pointer,
                PointerHeld = _held,
                ZoomDelta = _zoom,
                TypedText = _typed,
                Keys = _keys,
                Modifiers = _modifiers,
                PastedText = _pasted,
            };
            _zoom = 0f;
            _typed = null;
            _keys = default;
            _modifiers = KeyModifiers.None;
            _pasted = null;
            Host.Tick(FrameTime, frame);
        }
    }

    /// <summary>Steps until the condition holds (checked before each frame); false when it did not within the limit.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Steps until no tween runs; returns the frames stepped, or throws when tweens still run after the limit.</summary>
    public int StepUntilTweensDone(int maxFrames = 600)
    {
        int frames = 0;
        while (Host.Tweens.ActiveCount > 0)
        {
            if (frames >= maxFrames) throw new InvalidOperationException("Tweens still running after " + maxFrames + " frames.");
            Step();
            frames++;
        }
        return frames;
    }

    /// <summary>Puts the pointer down at a world point (takes effect in the next step).</summary>
    public void PointerDown(Vector2 world)
    {
        _pointer = Host.Screen.WorldToScreen(world);
        _held = true;
    }

    /// <summary>Moves the pointer to a world point.</summary>
    public void PointerMove(Vector2 world) => _pointer = Host.Screen.WorldToScreen(world);

    /// <summary>Releases the pointer where it is.</summary>
    public void PointerUp() => _held = false;

    /// <summary>Presses and releases at a world point over two frames.</summary>
    public void Tap(Vector2 world)
    {
        PointerDown(world);
        Step();
        PointerUp();
        Step();
    }

    /// <summary>Presses and releases at the centre of a node's rectangle (layout is brought up to date first).</summary>
    public void Click(Node node)
    {
        Host.UpdateLayout();
        Tap(node.Rect.WorldCenter);
    }

    /// <summary>Presses at one world point, moves to another in even steps (one frame each) and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int moveFrames = 10)
    {
        PointerDown(from);
        Step();
        for (int i = 1; i <= moveFrames; i++)
        {
            PointerMove(Vector2.Lerp(from, to, i / (float)moveFrames));
            Step();
        }
        PointerUp();
        Step();
    }

    /// <summary>The back key (Esc) in the next frame.</summary>
    public void PressBack() => PressKey(new KeyChord(Key.Escape));

    /// <summary>A zoom gesture in the next frame, with the pointer at a world point.</summary>
    public void Zoom(float delta, Vector2 at)
    {
        _pointer = Host.Screen.WorldToScreen(at);
        _zoom = delta;
    }

    /// <summary>Typed characters in the next frame.</summary>
    public void Type(string text) => _typed = text;

    /// <summary>A key in the next frame, with its modifiers held; several keys pressed before a step go down together.</summary>
    public void PressKey(KeyChord chord)
    {
        _keys = _keys.With(chord.Key);
        _modifiers |= chord.Modifiers;
    }

    /// <summary>A key in the next frame.</summary>
    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) => PressKey(new KeyChord(key, modifiers));

    /// <summary>Ctrl+V with this text on the clipboard in the next frame.</summary>
    public void Paste(string text)
    {
        PressKey(Key.V, KeyModifiers.Control);
        _pasted = text;
    }

    /// <summary>Draws the current frame and returns the recorded calls.</summary>
    public IReadOnlyList<DrawCall> Render()
    {
        Renderer.Clear();
        Host.Render(Renderer);
        return Renderer.Calls;
    }
}
