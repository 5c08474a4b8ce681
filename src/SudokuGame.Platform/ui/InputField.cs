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
    private readonly StringBuilder buffer = new();
    private int caret;
    private bool focused;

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
    public bool IsFocused => focused;

    /// <summary>The value; setting it moves the caret to the end and tells the listeners when it changed.</summary>
    public string Value
    {
        get => buffer.ToString();
        set
        {
            var filtered = Filter(value ?? string.Empty, 0, CharacterLimit);
            if (filtered == buffer.ToString()) return;
            buffer.Clear().Append(filtered);
            caret = buffer.Length;
            Changed();
        }
    }

    /// <summary>Sets the value without telling the listeners.</summary>
    public void SetValueWithoutNotify(string value)
    {
        buffer.Clear().Append(Filter(value ?? string.Empty, 0, CharacterLimit));
        caret = buffer.Length;
        Refresh();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!IsInteractable()) Host?.ClearKeyboardFocus();
    }

    public void OnFocusChanged(bool hasFocus)
    {
        if (focused == hasFocus) return;
        focused = hasFocus && IsInteractable();
        caret = buffer.Length;
        Refresh();
        if (!hasFocus) OnEndEdit.Invoke(buffer.ToString());
    }

    public void OnTextInput(string text)
    {
        if (!focused) return;
        int room = CharacterLimit > 0 ? CharacterLimit - buffer.Length : int.MaxValue;
        var accepted = Filter(text, caret, room);
        if (accepted.Length == 0) return;
        buffer.Insert(caret, accepted);
        caret += accepted.Length;
        Changed();
    }

    public void OnEditKeys(EditKeys keys, string? pastedText)
    {
        if (!focused) return;
        bool changed = false;
        if ((keys & EditKeys.Backspace) != 0 && caret > 0)
        {
            buffer.Remove(--caret, 1);
            changed = true;
        }
        if ((keys & EditKeys.Delete) != 0 && caret < buffer.Length)
        {
            buffer.Remove(caret, 1);
            changed = true;
        }
        if ((keys & EditKeys.Left) != 0) caret = Math.Max(0, caret - 1);
        if ((keys & EditKeys.Right) != 0) caret = Math.Min(buffer.Length, caret + 1);
        if ((keys & EditKeys.Home) != 0) caret = 0;
        if ((keys & EditKeys.End) != 0) caret = buffer.Length;
        if (changed) Changed();
        else Refresh();
        if ((keys & EditKeys.Paste) != 0 && !string.IsNullOrEmpty(pastedText)) OnTextInput(pastedText);
        if ((keys & EditKeys.Enter) != 0) Host?.ClearKeyboardFocus();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        base.OnDisable();
        if (focused) Host?.ClearKeyboardFocus();
        focused = false;
    }

    private void Changed()
    {
        Refresh();
        OnValueChanged.Invoke(buffer.ToString());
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
                bool minusAllowed = c == '-' && position + result.Length == 0 && (buffer.Length == 0 || buffer[0] != '-');
                if (!char.IsAsciiDigit(c) && !minusAllowed) continue;
            }
            result.Append(c);
        }
        return result.ToString();
    }

    private void Refresh()
    {
        if (TextComponent != null)
            TextComponent.Content = focused ? buffer.ToString().Insert(caret, "|") : buffer.ToString();
        Placeholder?.Node.SetActive(buffer.Length == 0 && !focused);
    }
}
