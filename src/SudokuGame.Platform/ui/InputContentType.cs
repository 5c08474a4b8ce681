namespace SudokuGame.Platform.Ui;

/// <summary>Which characters an input field accepts.</summary>
public enum InputContentType
{
    /// <summary>Any printable character.</summary>
    Standard,

    /// <summary>Digits, with a minus sign in front.</summary>
    IntegerNumber,
}
