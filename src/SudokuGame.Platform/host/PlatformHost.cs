using System.Numerics;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Platform.Host;

/// <summary>
/// Owns the scene tree, the screen mapping, input dispatch, tweens, timers and routines, and runs them frame by frame.
/// <see cref="Tick"/> runs one frame in this order: input (pointer, zoom, text, back key, then the keys that stand for taps), components (first-start, then per-frame
/// hooks, in tree order), timers, tweens, routines, then layout (layout groups, size fitters, text lines). <see cref="Render"/> then
/// draws what the frame left, reading cached layout only.
/// </summary>
public sealed class PlatformHost : ISceneHost
{
    private readonly SceneDrawer _drawer;
    private readonly HitTester _hitTester = new();
    private readonly KeyDispatcher _keys;

    /// <summary>A host whose text is measured by the given measurer (the backend's renderer, or a headless one).</summary>
    public PlatformHost(ITextMeasurer textMeasurer, IEngineLog? log = null)
    {
        TextMeasurer = textMeasurer;
        Log = log ?? NullLog.Instance;
        Screen = new ScreenSpace();
        _drawer = new SceneDrawer(Screen);
        Root = new Node("Root") { OwnerHost = this };
        Root.Rect.SizeDelta = ScreenSpace.ReferenceSize;
        Input = new PointerInput(HitTest, Screen.ScreenToWorld);
        _keys = new KeyDispatcher(Root, HitTest, Screen, Input, UpdateLayout);
    }

    /// <summary>The root of the scene: the whole 1080x1920 canvas, its centre at the world origin. Panels and views go under it.</summary>
    public Node Root { get; }

    /// <summary>The canvas-to-window mapping.</summary>
    public ScreenSpace Screen { get; }

    /// <summary>Pointer state of this frame, the back key, the zoom gesture and keyboard focus.</summary>
    public PointerInput Input { get; }

    /// <summary>Tweens advanced each frame.</summary>
    public TweenRunner Tweens { get; } = new();

    /// <summary>One-shot, per-frame and frame-count timers.</summary>
    public TimerService Timers { get; } = new();

    /// <summary>Iterators advanced once per frame.</summary>
    public RoutineRunner Routines { get; } = new();

    /// <summary>Measures text for layout.</summary>
    public ITextMeasurer TextMeasurer { get; }

    /// <summary>The engine log.</summary>
    public IEngineLog Log { get; }

    /// <summary>The colour of the bars around the canvas.</summary>
    public Color BarColor { get; set; } = Color.Black;

    /// <summary>The colour of the canvas behind everything.</summary>
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Multiplies the frame time given to components, timers, tweens and routines (1 by default; 0 freezes them).</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>The number of the frame being run or last run (the first is 1).</summary>
    public long FrameCount { get; private set; }

    /// <summary>The scaled frame time of the current frame in seconds.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>The scaled frame time summed over all frames.</summary>
    public double Time { get; private set; }

    /// <summary>Runs one frame.</summary>
    public void Tick(float deltaSeconds, in InputFrame input)
    {
        FrameCount++;
        float dt = MathF.Max(0f, float.IsFinite(deltaSeconds) ? deltaSeconds : 0f) * TimeScale;
        DeltaTime = dt;
        Time += dt;
        Timers.Frame = FrameCount;
        Tweens.Frame = FrameCount;
        Routines.Frame = FrameCount;
        Screen.SetWindowSize(input.WindowWidth, input.WindowHeight);

        Input.Process(input);
        if (Input.Focus == null && !Input.IsPointerDown) _keys.Dispatch(input.Keys, input.Modifiers);
        RunComponents(Root, dt);
        Timers.Advance(dt);
        Tweens.Advance(dt);
        Routines.Advance();
        UpdateLayout();
    }

    /// <summary>Draws the canvas: bars, background, then every canvas bottom to top.</summary>
    public void Render(IRenderer renderer)
    {
        renderer.FillRect(new Rect(0, 0, Screen.WindowWidth, Screen.WindowHeight), BarColor);
        renderer.FillRect(Screen.CanvasPixels, BackgroundColor);
        _drawer.Draw(Root, renderer);
    }

    /// <summary>Runs layout now (layout groups, size fitters, text lines), as the end of each frame does.</summary>
    public void UpdateLayout() => LayoutPass.Run(Root);

    /// <inheritdoc/>
    public string? UnfocusedText => Input.UnfocusedText;

    /// <inheritdoc/>
    public void ClearKeyboardFocus() => Input.SetFocus(null);

    /// <summary>The topmost node that takes a touch at a world point, or null.</summary>
    public Node? HitTest(Vector2 worldPoint) => _hitTester.HitTest(Root, worldPoint);

    private static void RunComponents(Node node, float dt)
    {
        if (!node.ActiveInHierarchy) return;
        for (int i = 0; i < node.ComponentCount; i++)
        {
            var c = node.GetComponentAt(i);
            if (c.IsActiveAndEnabled && c.NeedsFrame) c.RunFrame(dt);
        }
        for (int i = 0; i < node.ChildCount; i++) RunComponents(node.GetChild(i), dt);
    }
}
