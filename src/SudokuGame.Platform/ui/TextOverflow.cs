namespace SudokuGame.Platform.Ui;

/// <summary>What happens to lines that do not fit the rectangle's height.</summary>
public enum TextOverflow
{
    /// <summary>They are drawn beyond the rectangle.</summary>
    Overflow,

    /// <summary>They are not drawn.</summary>
    Truncate,
}
