using SudokuGame.Platform.Input;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Ui;

/// <summary>
/// Base of the controls the player presses: interactable state (its own flag and every canvas group above), the pressed state,
/// and the look as a tint on a target graphic (the first graphic on the node unless set).
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    private bool _interactable = true;
    private bool _pressed;

    /// <summary>The graphic tinted by the state; defaults to the first graphic on the node.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>The tint while pressed.</summary>
    public Color PressedTint { get; set; } = new(210, 210, 210);

    /// <summary>The tint while not interactable.</summary>
    public Color DisabledTint { get; set; } = new(200, 200, 200, 128);

    /// <summary>The control's own interactable flag.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            RefreshTint();
        }
    }

    /// <summary>True while a pointer that went down on the control is held.</summary>
    public bool IsPressed => _pressed;

    /// <summary>True when the control's flag and every canvas group above it allow interaction.</summary>
    public bool IsInteractable()
    {
        if (!_interactable) return false;
        for (var n = Node; n != null; n = n.Parent)
        {
            var group = n.GetComponent<CanvasGroup>();
            if (group is { IsActiveAndEnabled: true, Interactable: false }) return false;
        }
        return true;
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
        _pressed = IsInteractable();
        RefreshTint();
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        _pressed = false;
        RefreshTint();
    }

    protected override void OnAwake() => TargetGraphic ??= Node.GetComponent<Graphic>();

    protected override void OnDisable()
    {
        _pressed = false;
        RefreshTint();
    }

    private void RefreshTint()
    {
        if (TargetGraphic == null) return;
        TargetGraphic.Tint = !_interactable ? DisabledTint : _pressed ? PressedTint : Color.White;
    }
}
