using System.Text;
using Raylib_cs;
using SudokuGame.Platform.Input;

namespace SudokuGame.Platform.Raylib.Window;

/// <summary>
/// The game's window: portrait, resizable, capped at 60 frames a second, Esc left to the game. Reads each frame's input
/// as the platform wants it: the mouse is the finger, the wheel is the pinch, Esc and Backspace are the back key.
/// </summary>
internal sealed class DesktopWindow : IDisposable
{
    public const int DefaultWidth = 540, DefaultHeight = 960;
    private const int TargetFps = 60;
    private static readonly (KeyboardKey Key, EditKeys Edit)[] EditKeyMap =
    [
        (KeyboardKey.Backspace, EditKeys.Backspace), (KeyboardKey.Delete, EditKeys.Delete), (KeyboardKey.Left, EditKeys.Left),
        (KeyboardKey.Right, EditKeys.Right), (KeyboardKey.Home, EditKeys.Home), (KeyboardKey.End, EditKeys.End),
        (KeyboardKey.Enter, EditKeys.Enter), (KeyboardKey.KpEnter, EditKeys.Enter),
    ];
    public const string NoDisplay = "The window could not be opened: no display was found (without a screen, run under xvfb-run).";
    private readonly StringBuilder _typed = new();
    private bool _open;
    private int _targetFps;
    private double _lastFrameEnd;

    private DesktopWindow() { }

    /// <summary>
    /// Opens the window; raylib's own log is kept to warnings and errors. An unattended run (a script or a screenshot) is not
    /// held to 60 frames a second, since its time advances in fixed steps anyway.
    /// </summary>
    public static DesktopWindow Open(string title, bool unattended = false, int width = DefaultWidth, int height = DefaultHeight)
    {
        // Raylib crashes rather than fails when there is no display at all, so that is checked first.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) &&
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            throw new InvalidOperationException(NoDisplay);
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Rl.InitWindow(width, height, title);
        if (!Rl.IsWindowReady()) throw new InvalidOperationException(NoDisplay);
        Rl.SetWindowMinSize(DefaultWidth / 3, DefaultHeight / 3);
        Rl.SetExitKey(KeyboardKey.Null);
        var window = new DesktopWindow { _open = true, _lastFrameEnd = Rl.GetTime() };
        window.SetTargetFps(unattended ? 0 : TargetFps);
        return window;
    }

    /// <summary>Holds frames to 60 a second again, for a player taking over after an unattended start.</summary>
    public void CapFrameRate() => SetTargetFps(TargetFps);

    private void SetTargetFps(int fps)
    {
        _targetFps = fps;
        Rl.SetTargetFPS(fps);
    }

    /// <summary>Ends a frame that drew nothing: the input is read and, when frames are held to a rate, the rest of the frame waited.</summary>
    public void Idle()
    {
        Rl.PollInputEvents();
        if (_targetFps <= 0) return;
        double left = _lastFrameEnd + 1.0 / _targetFps - Rl.GetTime();
        if (left > 0) Rl.WaitTime(left);
    }

    /// <summary>Called once a frame has ended, drawn or idle; the time since the one before becomes <see cref="FrameTime"/>.</summary>
    public void FrameEnded()
    {
        double now = Rl.GetTime();
        FrameTime = (float)(now - _lastFrameEnd);
        _lastFrameEnd = now;
    }

    /// <summary>True once the player closed the window.</summary>
    public bool CloseRequested => Rl.WindowShouldClose();

    public bool IsMinimized => Rl.IsWindowMinimized();

    public bool IsFocused => Rl.IsWindowFocused();

    public int Width => Rl.GetScreenWidth();

    public int Height => Rl.GetScreenHeight();

    /// <summary>Seconds the last frame took, drawn or idle.</summary>
    public float FrameTime { get; private set; }

    /// <summary>This frame's input; raylib polls it when the previous frame ends.</summary>
    public InputFrame ReadInput()
    {
        var keys = EditKeys.None;
        foreach (var (key, edit) in EditKeyMap)
            if (Rl.IsKeyPressed(key) || Rl.IsKeyPressedRepeat(key)) keys |= edit;
        bool control = Rl.IsKeyDown(KeyboardKey.LeftControl) || Rl.IsKeyDown(KeyboardKey.RightControl);
        string? pasted = null;
        if (control && Rl.IsKeyPressed(KeyboardKey.V))
        {
            keys |= EditKeys.Paste;
            pasted = Rl.GetClipboardText_();
        }
        return new InputFrame
        {
            WindowWidth = Width,
            WindowHeight = Height,
            PointerPosition = Rl.GetMousePosition(),
            PointerHeld = Rl.IsMouseButtonDown(MouseButton.Left),
            ZoomDelta = Rl.GetMouseWheelMove(),
            BackPressed = Rl.IsKeyPressed(KeyboardKey.Escape),
            EditKeys = keys,
            TypedText = ReadTypedText(),
            PastedText = pasted,
        };
    }

    private string? ReadTypedText()
    {
        _typed.Clear();
        for (int c = Rl.GetCharPressed(); c > 0; c = Rl.GetCharPressed())
            if (c >= 0x20 && c != 0x7F) _typed.Append(char.ConvertFromUtf32(c));
        return _typed.Length == 0 ? null : _typed.ToString();
    }

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        Rl.CloseWindow();
    }
}
