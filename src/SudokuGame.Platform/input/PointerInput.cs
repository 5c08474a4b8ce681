using System.Numerics;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Input;

/// <summary>
/// Turns each frame's raw input into notifications. A press goes to the topmost hit node; each kind of notification goes to the
/// nearest node (the hit node or an ancestor) with a component that handles it, and to every such component on that node.
/// On release the order is: up, click (when released over the same click handler and not dragged), end of drag, exit.
/// Also holds the frame's back-key flag, the zoom gesture and the keyboard focus, and taps for the keys that stand for them.
/// </summary>
public sealed class PointerInput
{
    /// <summary>How far (window pixels) a press must move before it counts as a drag.</summary>
    public const float DragThresholdPixels = 10f;

    private readonly Func<Vector2, Node?> _hitTest;
    private readonly Func<Vector2, Vector2> _screenToWorld;
    private readonly PointerEvent _e = new();
    private bool _pressed;
    private Vector2 _pressScreen;
    private Vector2 _lastWorld;
    private Node? _downReceiver;
    private Node? _clickReceiver;
    private Node? _dragReceiver;
    private Node? _hovered;
    private IKeyboardTarget? _focus;

    internal PointerInput(Func<Vector2, Node?> hitTest, Func<Vector2, Vector2> screenToWorld)
    {
        this._hitTest = hitTest;
        this._screenToWorld = screenToWorld;
    }

    /// <summary>True in a frame in which the back key (Esc) was pressed; Backspace never is one.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>The zoom gesture of this frame (0 when none).</summary>
    public float ZoomDelta { get; private set; }

    /// <summary>True while the pointer is held down.</summary>
    public bool IsPointerDown => _pressed;

    /// <summary>The pointer's world position in this frame.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Characters typed this frame while no control had the keyboard focus (keyboard shortcuts), or null.</summary>
    public string? UnfocusedText { get; private set; }

    /// <summary>The control that receives typed text, or null.</summary>
    public IKeyboardTarget? Focus => _focus;

    /// <summary>Gives the keyboard focus to a control (null takes it away).</summary>
    public void SetFocus(IKeyboardTarget? target)
    {
        if (ReferenceEquals(_focus, target)) return;
        var old = _focus;
        _focus = target;
        old?.OnFocusChanged(false);
        target?.OnFocusChanged(true);
    }

    internal void Process(in InputFrame input)
    {
        var world = _screenToWorld(input.PointerPosition);
        PointerPosition = world;
        ZoomDelta = input.ZoomDelta;
        if (_focus is Scene.Component { IsActiveAndEnabled: false }) SetFocus(null);
        BackPressed = input.Keys.Contains(Key.Escape);
        UnfocusedText = _focus == null ? input.TypedText : null;

        if (input.PointerHeld && !_pressed) Press(world, input.PointerPosition);
        else if (input.PointerHeld && _pressed) Move(world, input.PointerPosition);
        else if (!input.PointerHeld && _pressed) Release(world, input.PointerPosition);

        if (input.ZoomDelta != 0f) Wheel(world, input.ZoomDelta);
        if (_focus != null)
        {
            if (!string.IsNullOrEmpty(input.TypedText)) _focus.OnTextInput(input.TypedText);
            var edits = EditKeysOf(input);
            if (edits != EditKeys.None) _focus?.OnEditKeys(edits, input.PastedText);
        }
    }

    /// <summary>
    /// A press and release at a world point within this frame, as a key standing for a tap makes; the host offers keys only while
    /// no real press is held.
    /// </summary>
    internal void Tap(Vector2 world, Vector2 screen)
    {
        Press(world, screen);
        Release(world, screen);
    }

    /// <summary>Forgets a press in progress without notifications (for example when the window loses focus).</summary>
    internal void Cancel()
    {
        _pressed = false;
        _downReceiver = _clickReceiver = _dragReceiver = _hovered = null;
    }

    private static readonly (Key Key, EditKeys Edit)[] EditKeyMap =
    [
        (Key.Backspace, EditKeys.Backspace), (Key.Delete, EditKeys.Delete), (Key.Left, EditKeys.Left), (Key.Right, EditKeys.Right),
        (Key.Home, EditKeys.Home), (Key.End, EditKeys.End), (Key.Enter, EditKeys.Enter),
    ];

    private static EditKeys EditKeysOf(in InputFrame input)
    {
        var edits = input.PastedText != null ? EditKeys.Paste : EditKeys.None;
        foreach (var (key, edit) in EditKeyMap)
            if (input.Keys.Contains(key)) edits |= edit;
        return edits;
    }

    private void Press(Vector2 world, Vector2 screen)
    {
        _pressed = true;
        _pressScreen = screen;
        _lastWorld = world;
        var hit = _hitTest(world);
        Fill(world, screen, Vector2.Zero, hit);
        _e.PressPosition = world;
        _e.PressNode = hit;
        _e.IsDragging = false;
        _downReceiver = Receiver<IPointerDownHandler>(hit);
        _clickReceiver = Receiver<IPointerClickHandler>(hit);
        _dragReceiver = Receiver<IBeginDragHandler>(hit) ?? Receiver<IDragHandler>(hit);
        SetFocus(Receiver<IKeyboardTarget>(hit)?.GetComponent<IKeyboardTarget>());
        Enter(hit);
        Deliver<IPointerDownHandler>(_downReceiver, static (h, ev) => h.OnPointerDown(ev));
    }

    private void Move(Vector2 world, Vector2 screen)
    {
        var delta = world - _lastWorld;
        if (delta == Vector2.Zero) return;
        _lastWorld = world;
        var hit = _hitTest(world);
        Fill(world, screen, delta, hit);
        if (!_e.IsDragging && _dragReceiver != null && Vector2.Distance(screen, _pressScreen) > DragThresholdPixels)
        {
            _e.IsDragging = true;
            Deliver<IBeginDragHandler>(_dragReceiver, static (h, ev) => h.OnBeginDrag(ev));
        }
        if (_e.IsDragging) Deliver<IDragHandler>(_dragReceiver, static (h, ev) => h.OnDrag(ev));
        if (hit != _hovered)
        {
            Exit();
            Enter(hit);
        }
    }

    private void Release(Vector2 world, Vector2 screen)
    {
        var hit = _hitTest(world);
        Fill(world, screen, world - _lastWorld, hit);
        _pressed = false;
        Deliver<IPointerUpHandler>(_downReceiver, static (h, ev) => h.OnPointerUp(ev));
        if (!_e.IsDragging && _clickReceiver != null && Receiver<IPointerClickHandler>(hit) == _clickReceiver)
            Deliver<IPointerClickHandler>(_clickReceiver, static (h, ev) => h.OnPointerClick(ev));
        if (_e.IsDragging) Deliver<IEndDragHandler>(_dragReceiver, static (h, ev) => h.OnEndDrag(ev));
        Exit();
        _downReceiver = _clickReceiver = _dragReceiver = null;
    }

    private void Wheel(Vector2 world, float delta)
    {
        var hit = _hitTest(world);
        for (var n = hit; n != null; n = n.Parent)
        {
            bool handled = false;
            for (int i = 0; i < n.ComponentCount; i++)
            {
                var c = n.GetComponentAt(i);
                if (!c.IsActiveAndEnabled) continue;
                if (c is IZoomHandler zoom)
                {
                    zoom.OnZoom(delta, world);
                    handled = true;
                }
            }
            if (handled) return;
        }
        for (var n = hit; n != null; n = n.Parent)
        {
            var scroll = n.GetComponent<IScrollHandler>();
            if (scroll is Component { IsActiveAndEnabled: true })
            {
                scroll.OnScroll(delta);
                return;
            }
        }
    }

    private void Enter(Node? hit)
    {
        _hovered = hit;
        Deliver<IPointerEnterHandler>(Receiver<IPointerEnterHandler>(hit), static (h, ev) => h.OnPointerEnter(ev));
    }

    private void Exit()
    {
        var old = _hovered;
        _hovered = null;
        Deliver<IPointerExitHandler>(Receiver<IPointerExitHandler>(old), static (h, ev) => h.OnPointerExit(ev));
    }

    private void Fill(Vector2 world, Vector2 screen, Vector2 delta, Node? hit)
    {
        _e.Position = world;
        _e.ScreenPosition = screen;
        _e.Delta = delta;
        _e.CurrentNode = hit;
    }

    private static Node? Receiver<T>(Node? hit) where T : class
    {
        for (var n = hit; n != null; n = n.Parent)
        {
            for (int i = 0; i < n.ComponentCount; i++)
            {
                var c = n.GetComponentAt(i);
                if (c is T && c.IsActiveAndEnabled) return n;
            }
        }
        return null;
    }

    private void Deliver<T>(Node? receiver, Action<T, PointerEvent> call) where T : class
    {
        if (receiver == null || receiver.IsDestroyed) return;
        for (int i = 0; i < receiver.ComponentCount; i++)
        {
            var c = receiver.GetComponentAt(i);
            if (c is T handler && c.IsActiveAndEnabled) call(handler, _e);
        }
    }
}
