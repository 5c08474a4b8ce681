using SudokuGame.Platform.Input;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Ui;

/// <summary>
/// An on/off control. A click flips it (a toggle of a group that does not allow switching off stays on). The optional on and off
/// marks are shown to match the state.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;
    private Node? _onMark;
    private Node? _offMark;

    /// <summary>Told the new state whenever it changes.</summary>
    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>A node shown while on (a check mark, a highlighted tab).</summary>
    public Node? OnMark
    {
        get => _onMark;
        set
        {
            _onMark = value;
            RefreshMarks();
        }
    }

    /// <summary>A node shown while off.</summary>
    public Node? OffMark
    {
        get => _offMark;
        set
        {
            _offMark = value;
            RefreshMarks();
        }
    }

    /// <summary>The group in which at most one toggle is on.</summary>
    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (_group == value) return;
            _group?.Remove(this);
            _group = value;
            _group?.Add(this);
            if (_isOn) _group?.NotifyOn(this);
        }
    }

    /// <summary>The state; setting a new one tells the listeners (and the group).</summary>
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Sets the state without telling the listeners.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    /// <summary>Clicks the toggle as the player would.</summary>
    public void Click()
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        if (_isOn && _group is { AllowSwitchOff: false }) return;
        IsOn = !_isOn;
    }

    public void OnPointerClick(PointerEvent e) => Click();

    protected override void OnDestroy() => Group = null;

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        _isOn = value;
        RefreshMarks();
        if (value) _group?.NotifyOn(this);
        if (notify) OnValueChanged.Invoke(value);
    }

    private void RefreshMarks()
    {
        _onMark?.SetActive(_isOn);
        _offMark?.SetActive(!_isOn);
    }
}
