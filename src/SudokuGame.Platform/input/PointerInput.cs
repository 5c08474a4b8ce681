using System.Numerics;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Input;

/// <summary>
/// Turns each frame's raw input into notifications. A press goes to the topmost hit node; each kind of notification goes to the
/// nearest node (the hit node or an ancestor) with a component that handles it, and to every such component on that node.
/// On release the order is: up, click (when released over the same click handler and not dragged), end of drag, exit.
/// Also holds the frame's back-key flag, the zoom gesture and the keyboard focus.
/// </summary>
public sealed class PointerInput
{
    /// <summary>How far (window pixels) a press must move before it counts as a drag.</summary>
    public const float DragThresholdPixels = 10f;

    private readonly Func<Vector2, Node?> hitTest;
    private readonly Func<Vector2, Vector2> screenToWorld;
    private readonly PointerEvent e = new();
    private bool pressed;
    private Vector2 pressScreen;
    private Vector2 lastWorld;
    private Node? downReceiver;
    private Node? clickReceiver;
    private Node? dragReceiver;
    private Node? hovered;
    private IKeyboardTarget? focus;

    internal PointerInput(Func<Vector2, Node?> hitTest, Func<Vector2, Vector2> screenToWorld)
    {
        this.hitTest = hitTest;
        this.screenToWorld = screenToWorld;
    }

    /// <summary>True in a frame in which the back key was pressed (Esc, or Backspace while no input field has focus).</summary>
    public bool BackPressed { get; private set; }

    /// <summary>The zoom gesture of this frame (0 when none).</summary>
    public float ZoomDelta { get; private set; }

    /// <summary>True while the pointer is held down.</summary>
    public bool IsPointerDown => pressed;

    /// <summary>The pointer's world position in this frame.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Characters typed this frame while no control had the keyboard focus (keyboard shortcuts), or null.</summary>
    public string? UnfocusedText { get; private set; }

    /// <summary>The control that receives typed text, or null.</summary>
    public IKeyboardTarget? Focus => focus;

    /// <summary>Gives the keyboard focus to a control (null takes it away).</summary>
    public void SetFocus(IKeyboardTarget? target)
    {
        if (ReferenceEquals(focus, target)) return;
        var old = focus;
        focus = target;
        old?.OnFocusChanged(false);
        target?.OnFocusChanged(true);
    }

    internal void Process(in InputFrame input)
    {
        var world = screenToWorld(input.PointerPosition);
        PointerPosition = world;
        ZoomDelta = input.ZoomDelta;
        if (focus is Scene.Component { IsActiveAndEnabled: false }) SetFocus(null);
        BackPressed = input.BackPressed || ((input.EditKeys & EditKeys.Backspace) != 0 && focus == null);
        UnfocusedText = focus == null ? input.TypedText : null;

        if (input.PointerHeld && !pressed) Press(world, input.PointerPosition);
        else if (input.PointerHeld && pressed) Move(world, input.PointerPosition);
        else if (!input.PointerHeld && pressed) Release(world, input.PointerPosition);

        if (input.ZoomDelta != 0f) Wheel(world, input.ZoomDelta);
        if (focus != null)
        {
            if (!string.IsNullOrEmpty(input.TypedText)) focus.OnTextInput(input.TypedText);
            if (input.EditKeys != EditKeys.None) focus?.OnEditKeys(input.EditKeys, input.PastedText);
        }
    }

    /// <summary>Forgets a press in progress without notifications (for example when the window loses focus).</summary>
    internal void Cancel()
    {
        pressed = false;
        downReceiver = clickReceiver = dragReceiver = hovered = null;
    }

    private void Press(Vector2 world, Vector2 screen)
    {
        pressed = true;
        pressScreen = screen;
        lastWorld = world;
        var hit = hitTest(world);
        Fill(world, screen, Vector2.Zero, hit);
        e.PressPosition = world;
        e.PressNode = hit;
        e.IsDragging = false;
        downReceiver = Receiver<IPointerDownHandler>(hit);
        clickReceiver = Receiver<IPointerClickHandler>(hit);
        dragReceiver = Receiver<IBeginDragHandler>(hit) ?? Receiver<IDragHandler>(hit);
        SetFocus(Receiver<IKeyboardTarget>(hit)?.GetComponent<IKeyboardTarget>());
        Enter(hit);
        Deliver<IPointerDownHandler>(downReceiver, static (h, ev) => h.OnPointerDown(ev));
    }

    private void Move(Vector2 world, Vector2 screen)
    {
        var delta = world - lastWorld;
        if (delta == Vector2.Zero) return;
        lastWorld = world;
        var hit = hitTest(world);
        Fill(world, screen, delta, hit);
        if (!e.IsDragging && dragReceiver != null && Vector2.Distance(screen, pressScreen) > DragThresholdPixels)
        {
            e.IsDragging = true;
            Deliver<IBeginDragHandler>(dragReceiver, static (h, ev) => h.OnBeginDrag(ev));
        }
        if (e.IsDragging) Deliver<IDragHandler>(dragReceiver, static (h, ev) => h.OnDrag(ev));
        if (hit != hovered)
        {
            Exit();
            Enter(hit);
        }
    }

    private void Release(Vector2 world, Vector2 screen)
    {
        var hit = hitTest(world);
        Fill(world, screen, world - lastWorld, hit);
        pressed = false;
        Deliver<IPointerUpHandler>(downReceiver, static (h, ev) => h.OnPointerUp(ev));
        if (!e.IsDragging && clickReceiver != null && Receiver<IPointerClickHandler>(hit) == clickReceiver)
            Deliver<IPointerClickHandler>(clickReceiver, static (h, ev) => h.OnPointerClick(ev));
        if (e.IsDragging) Deliver<IEndDragHandler>(dragReceiver, static (h, ev) => h.OnEndDrag(ev));
        Exit();
        downReceiver = clickReceiver = dragReceiver = null;
    }

    private void Wheel(Vector2 world, float delta)
    {
        var hit = hitTest(world);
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
        hovered = hit;
        Deliver<IPointerEnterHandler>(Receiver<IPointerEnterHandler>(hit), static (h, ev) => h.OnPointerEnter(ev));
    }

    private void Exit()
    {
        var old = hovered;
        hovered = null;
        Deliver<IPointerExitHandler>(Receiver<IPointerExitHandler>(old), static (h, ev) => h.OnPointerExit(ev));
    }

    private void Fill(Vector2 world, Vector2 screen, Vector2 delta, Node? hit)
    {
        e.Position = world;
        e.ScreenPosition = screen;
        e.Delta = delta;
        e.CurrentNode = hit;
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
            if (c is T handler && c.IsActiveAndEnabled) call(handler, e);
        }
    }
}
