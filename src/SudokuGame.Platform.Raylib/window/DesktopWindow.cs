using System.Text;
using Raylib_cs;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Window;

/// <summary>
/// The game's window: portrait, resizable, capped at 60 frames a second, Esc left to the game, placed by <see cref="WindowFit"/>.
/// Reads each frame's input as the platform wants it: the mouse is the finger, the wheel is the pinch, Esc is the back key, and
/// the keys go down as they are (the arrows and the editing keys repeat while held).
/// </summary>
internal sealed class DesktopWindow : IDisposable
{
    private const int TargetFps = 60;
    private static readonly (KeyboardKey From, Key To, bool Repeats)[] KeyMap = BuildKeyMap();
    public const string NoDisplay = "The window could not be opened: no display was found (without a screen, run under xvfb-run).";
    private readonly StringBuilder _typed = new();
    private bool _open;
    private int _targetFps;
    private double _lastFrameEnd;

    private DesktopWindow() { }

    /// <summary>
    /// Opens the window where <see cref="WindowFit"/> puts it; raylib's own log is kept to warnings and errors. An unattended run
    /// (a script or a screenshot) is not held to 60 frames a second, since its time advances in fixed steps anyway.
    /// </summary>
    public static DesktopWindow Open(string title, bool unattended = false, PixelRect? remembered = null, (int Width, int Height)? requested = null)
    {
        // Raylib crashes rather than fails when there is no display at all, so that is checked first.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) &&
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            throw new InvalidOperationException(NoDisplay);
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        // Hidden until placed: the monitors can only be asked once there is a window.
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.HiddenWindow);
        Rl.InitWindow(WindowFit.MinWidth, WindowFit.MinHeight, title);
        if (!Rl.IsWindowReady()) throw new InvalidOperationException(NoDisplay);
        Rl.SetWindowMinSize(WindowFit.MinWidth, WindowFit.MinHeight);
        var place = WindowFit.Choose(WorkAreas(), Rl.GetCurrentMonitor(), remembered, requested);
        Rl.SetWindowSize(place.Width, place.Height);
        Rl.SetWindowPosition(place.X, place.Y);
        Rl.ClearWindowState(ConfigFlags.HiddenWindow);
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

    /// <summary>Where the window is now and its size, in screen pixels.</summary>
    public PixelRect Placement
    {
        get
        {
            var at = Rl.GetWindowPosition();
            return new PixelRect((int)at.X, (int)at.Y, Width, Height);
        }
    }

    /// <summary>Seconds the last frame took, drawn or idle.</summary>
    public float FrameTime { get; private set; }

    /// <summary>This frame's input; raylib polls it when the previous frame ends.</summary>
    public InputFrame ReadInput()
    {
        var keys = default(KeySet);
        foreach (var (from, to, repeats) in KeyMap)
            if (Rl.IsKeyPressed(from) || (repeats && Rl.IsKeyPressedRepeat(from))) keys = keys.With(to);
        var modifiers = KeyModifiers.None;
        if (Rl.IsKeyDown(KeyboardKey.LeftControl) || Rl.IsKeyDown(KeyboardKey.RightControl)) modifiers |= KeyModifiers.Control;
        if (Rl.IsKeyDown(KeyboardKey.LeftShift) || Rl.IsKeyDown(KeyboardKey.RightShift)) modifiers |= KeyModifiers.Shift;
        if (Rl.IsKeyDown(KeyboardKey.LeftAlt) || Rl.IsKeyDown(KeyboardKey.RightAlt)) modifiers |= KeyModifiers.Alt;
        bool paste = (modifiers & KeyModifiers.Control) != 0 && keys.Contains(Key.V);
        return new InputFrame
        {
            WindowWidth = Width,
            WindowHeight = Height,
            PointerPosition = Rl.GetMousePosition(),
            PointerHeld = Rl.IsMouseButtonDown(MouseButton.Left),
            ZoomDelta = Rl.GetMouseWheelMove(),
            Keys = keys,
            Modifiers = modifiers,
            TypedText = ReadTypedText(),
            PastedText = paste ? Rl.GetClipboardText_() ?? "" : null,
        };
    }

    private static (KeyboardKey, Key, bool)[] BuildKeyMap()
    {
        var map = new List<(KeyboardKey, Key, bool)>();
        for (int i = 0; i <= 9; i++)
        {
            map.Add((KeyboardKey.Zero + i, Key.Digit0 + i, false));
            map.Add((KeyboardKey.Kp0 + i, Key.Keypad0 + i, false));
        }
        for (int i = 0; i < 26; i++) map.Add((KeyboardKey.A + i, Key.A + i, false));
        map.AddRange([
            (KeyboardKey.Left, Key.Left, true), (KeyboardKey.Right, Key.Right, true), (KeyboardKey.Up, Key.Up, true),
            (KeyboardKey.Down, Key.Down, true), (KeyboardKey.Home, Key.Home, true), (KeyboardKey.End, Key.End, true),
            (KeyboardKey.Backspace, Key.Backspace, true), (KeyboardKey.Delete, Key.Delete, true), (KeyboardKey.Enter, Key.Enter, true),
            (KeyboardKey.KpEnter, Key.Enter, true), (KeyboardKey.Escape, Key.Escape, false),
        ]);
        return [.. map];
    }

    /// <summary>Each monitor's share of the desktop's work area, or the whole monitor where no work area is published.</summary>
    private static PixelRect[] WorkAreas()
    {
        var desktop = X11WorkArea.Read();
        var areas = new PixelRect[Math.Max(1, Rl.GetMonitorCount())];
        for (int i = 0; i < areas.Length; i++)
        {
            var at = Rl.GetMonitorPosition(i);
            var monitor = new PixelRect((int)at.X, (int)at.Y, Rl.GetMonitorWidth(i), Rl.GetMonitorHeight(i));
            areas[i] = desktop is { } work ? Intersect(monitor, work) ?? monitor : monitor;
        }
        return areas;
    }

    private static PixelRect? Intersect(PixelRect a, PixelRect b)
    {
        int left = Math.Max(a.X, b.X), top = Math.Max(a.Y, b.Y);
        int right = Math.Min(a.X + a.Width, b.X + b.Width), bottom = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return right > left && bottom > top ? new PixelRect(left, top, right - left, bottom - top) : null;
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
