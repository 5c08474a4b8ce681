using System.Text;
using SudokuGame.Platform.Input;

namespace SudokuGame.Platform.Ui;

/// <summary>
/// A one-line text entry. A press gives it the keyboard focus; typed characters go in at the caret (shown as "|" while focused),
/// Backspace and Delete remove, Left, Right, Home and End move the caret, Enter or losing focus ends the edit. Characters past
/// <see cref="CharacterLimit"/> or not allowed by <see cref="ContentType"/> are dropped.
/// </summary>
public sealed class InputField : Selectable, IKeyboardTarget
{
    private readonly StringBuilder _buffer = new();
    private int _caret;
    private bool _focused;

    /// <summary>The text component showing the value.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>The text shown instead while the value is empty.</summary>
    public Text? Placeholder { get; set; }

    /// <summary>The longest value accepted; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Which characters are accepted.</summary>
    public InputContentType ContentType { get; set; }

    /// <summary>Told the value after every change.</summary>
    public UiEvent<string> OnValueChanged { get; } = new();

    /// <summary>Told the value when an edit ends (Enter or focus lost).</summary>
    public UiEvent<string> OnEndEdit { get; } = new();

    /// <summary>True while the field has the keyboard focus.</summary>
    public bool IsFocused => _focused;

    /// <summary>The value; setting it moves the caret to the end and tells the listeners when it changed.</summary>
    public string Value
    {
        get => _buffer.ToString();
        set
        {
            var filtered = Filter(value ?? string.Empty, 0, CharacterLimit);
            if (filtered == _buffer.ToString()) return;
            _buffer.Clear().Append(filtered);
            _caret = _buffer.Length;
            Changed();
        }
    }

    /// <summary>Sets the value without telling the listeners.</summary>
    public void SetValueWithoutNotify(string value)
    {
        _buffer.Clear().Append(Filter(value ?? string.Empty, 0, CharacterLimit));
        _caret = _buffer.Length;
        Refresh();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!IsInteractable()) Host?.ClearKeyboardFocus();
    }

    public void OnFocusChanged(bool hasFocus)
    {
        if (_focused == hasFocus) return;
        _focused = hasFocus && IsInteractable();
        _caret = _buffer.Length;
        Refresh();
        if (!hasFocus) OnEndEdit.Invoke(_buffer.ToString());
    }

    public void OnTextInput(string text)
    {
        if (!_focused) return;
        int room = CharacterLimit > 0 ? CharacterLimit - _buffer.Length : int.MaxValue;
        var accepted = Filter(text, _caret, room);
        if (accepted.Length == 0) return;
        _buffer.Insert(_caret, accepted);
        _caret += accepted.Length;
        Changed();
    }

    public void OnEditKeys(EditKeys keys, string? pastedText)
    {
        if (!_focused) return;
        bool changed = false;
        if ((keys & EditKeys.Backspace) != 0 && _caret > 0)
        {
            _buffer.Remove(--_caret, 1);
            changed = true;
        }
        if ((keys & EditKeys.Delete) != 0 && _caret < _buffer.Length)
        {
            _buffer.Remove(_caret, 1);
            changed = true;
        }
        if ((keys & EditKeys.Left) != 0) _caret = Math.Max(0, _caret - 1);
        if ((keys & EditKeys.Right) != 0) _caret = Math.Min(_buffer.Length, _caret + 1);
        if ((keys & EditKeys.Home) != 0) _caret = 0;
        if ((keys & EditKeys.End) != 0) _caret = _buffer.Length;
        if (changed) Changed();
        else Refresh();
        if ((keys & EditKeys.Paste) != 0 && !string.IsNullOrEmpty(pastedText)) OnTextInput(pastedText);
        if ((keys & EditKeys.Enter) != 0) Host?.ClearKeyboardFocus();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_focused) Host?.ClearKeyboardFocus();
        _focused = false;
    }

    private void Changed()
    {
        Refresh();
        OnValueChanged.Invoke(_buffer.ToString());
    }

    private string Filter(string text, int position, int room)
    {
        if (room <= 0 && CharacterLimit > 0) return string.Empty;
        var result = new StringBuilder();
        foreach (char c in text)
        {
            if (CharacterLimit > 0 && result.Length >= room) break;
            if (char.IsControl(c)) continue;
            if (ContentType == InputContentType.IntegerNumber)
            {
                bool minusAllowed = c == '-' && position + result.Length == 0 && (_buffer.Length == 0 || _buffer[0] != '-');
                if (!char.IsAsciiDigit(c) && !minusAllowed) continue;
            }
            result.Append(c);
        }
        return result.ToString();
    }

    private void Refresh()
    {
        if (TextComponent != null)
            TextComponent.Content = _focused ? _buffer.ToString().Insert(_caret, "|") : _buffer.ToString();
        Placeholder?.Node.SetActive(_buffer.Length == 0 && !_focused);
    }
}
