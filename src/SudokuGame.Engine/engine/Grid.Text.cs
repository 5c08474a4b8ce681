using System.Collections;
using System.Globalization;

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
    /// A short text or a character that is no value of this size ("0" to N) raises, naming the position and the
    /// character, before any cell changes.
    /// </summary>
    public void ParseCells(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length < mValues.Length)
            throw new ArgumentException(string.Format(CultureInfo.InvariantCulture,
                "The cell text ends at position {0}; a {1}x{1} grid has {2} cells.", text.Length, LineCount, mValues.Length), nameof(text));
        for (var i = 0; i < mValues.Length; i++)
        {
            var value = CellCharacters.IndexOf(text[i]);
            if (value < 0 || value > LineCount)
                throw new ArgumentException(string.Format(CultureInfo.InvariantCulture,
                    "The cell text holds '{0}' at position {1}, which is no cell value of a {2}x{2} grid.", text[i], i, LineCount), nameof(text));
        }
        for (var i = 0; i < mValues.Length; i++)
            mValues[i] = CellCharacters.IndexOf(text[i]);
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
        var ints = new int[mMasks.Length];
        for (var i = 0; i < ints.Length; i++)
            ints[i] = GetCandidateMask(i);
        return ints;
    }

    /// <summary>Sets every cell's candidates from the notes int at its position; bits at or above N are ignored.</summary>
    public void ParseCandidates(ReadOnlySpan<int> ints)
    {
        if (ints.Length < mMasks.Length)
            throw new ArgumentException(null, nameof(ints));
        for (var i = 0; i < mMasks.Length; i++)
            SetCandidateMask(i, ints[i]);
    }

    private static int CharacterToValue(char character)
    {
        var value = CellCharacters.IndexOf(character);
        if (value < 0)
            throw new ArgumentException($"'{character}' is no cell value.", "text");
        return value;
    }

    private static int ValidValue(int value) =>
        (uint)value < CellCharacters.Length ? value : throw new ArgumentOutOfRangeException(nameof(value));
}
