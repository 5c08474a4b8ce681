namespace SudokuGame.Platform.Input;

/// <summary>A control that takes typed text while it has focus (a press on it gives it focus; a press elsewhere takes it away).</summary>
public interface IKeyboardTarget
{
    /// <summary>Focus was given (true) or taken away (false).</summary>
    void OnFocusChanged(bool focused);

    /// <summary>Characters typed this frame.</summary>
    void OnTextInput(string text);

    /// <summary>Editing keys pressed this frame, with the pasted text for <see cref="EditKeys.Paste"/>.</summary>
    void OnEditKeys(EditKeys keys, string? pastedText);
}
