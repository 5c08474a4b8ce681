using System.Collections;

namespace SudokuGame.Engine.Engine;

public sealed partial class Grid
{
    private const string CellCharacters = "0123456789ABCDEFG";

    /// <summary>The cell-text character of a value 0 to 16.</summary>
    public static string CellValueToString(int value)
    {
        if ((uint)value >= CellCharacters.Length)
            throw new ArgumentOutOfRangeException(nameof(value));
        return CellCharacters[value].ToString();
    }

    /// <summary>The value of a one-character cell text ("0" to "9", "A" to "G").</summary>
    public static int StringToCellValue(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length != 1)
            throw new ArgumentException(null, nameof(text));
        return CharacterToValue(text[0]);
    }

    /// <summary>
    /// Reads the value of every cell from the character at its position; characters after the cell count are ignored.
    /// A short text or a character outside the table raises at the first bad position, the cells before it already set.
    /// </summary>
    public void ParseCells(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        for (var i = 0; i < mValues.Length; i++)
        {
            if (i >= text.Length)
                throw new ArgumentException(null, nameof(text));
            mValues[i] = CharacterToValue(text[i]);
        }
    }

    /// <summary>The cell text of all values.</summary>
    public string CellsToString() => string.Create(mValues.Length, mValues, static (chars, values) =>
    {
        for (var i = 0; i < chars.Length; i++)
            chars[i] = CellCharacters[ValidValue(values[i])];
    });

    /// <summary>The cell text of the givens: every cell that is not given is written "0".</summary>
    public string BaseGridToString() => string.Create(mValues.Length, this, static (chars, grid) =>
    {
        for (var i = 0; i < chars.Length; i++)
            chars[i] = grid.mGivens[i] ? CellCharacters[ValidValue(grid.mValues[i])] : '0';
    });

    /// <summary>A new array of one notes int per cell (bit i set when number i+1 is a candidate).</summary>
    public int[] CandidatesToInts()
    {
        var ints = new int[mCandidates.Length];
        for (var i = 0; i < ints.Length; i++)
            ints[i] = mCandidates[i].ToInt();
        return ints;
    }

    /// <summary>Sets every cell's candidates from the notes int at its position; bits at or above N are ignored.</summary>
    public void ParseCandidates(ReadOnlySpan<int> ints)
    {
        if (ints.Length < mCandidates.Length)
            throw new ArgumentException(null, nameof(ints));
        for (var i = 0; i < mCandidates.Length; i++)
            mCandidates[i].SetInt(ints[i]);
    }

    private static int CharacterToValue(char character)
    {
        var value = CellCharacters.IndexOf(character);
        if (value < 0)
            throw new ArgumentException(null, "text");
        return value;
    }

    private static int ValidValue(int value) =>
        (uint)value < CellCharacters.Length ? value : throw new ArgumentOutOfRangeException(nameof(value));
}
