using System.Numerics;

namespace SudokuGame.Game.Screen;

/// <summary>
/// The board's measures for one line count, in canvas units: one box of the board layout, a cell, the number and pencil-mark
/// fonts and the pencil-mark grid. Every board is 1040 units square: cells are 3 units apart inside a box (3.5 across on 6x6)
/// and boxes 7 units apart, so the gaps show as thin and thick grid lines.
/// </summary>
public sealed record BoardSizes(int LineCount, Vector2 BoxSize, float CellSize, Vector2 CellSpacing, float NumberFont, float BigNumberFont,
    float NotesFont, float BigNotesFont, Vector2 NotesBox)
{
    /// <summary>The gap between two boxes.</summary>
    public const float BoxSpacing = 7f;

    /// <summary>The side of the square the boxes fill.</summary>
    public const float BoardSide = 1040f;

    public static readonly BoardSizes Six = new(6, new Vector2(515.5f, 342f), 169.5f, new Vector2(3.5f, 3f), 134f, 148f, 40f, 60f,
        new Vector2(56.5f, 84.75f));

    public static readonly BoardSizes Nine = new(9, new Vector2(342f, 342f), 112f, new Vector2(3f, 3f), 90f, 100f, 26f, 36f,
        new Vector2(37.33333f, 37.33333f));

    public static readonly BoardSizes Sixteen = new(16, new Vector2(254.75f, 254.75f), 61.4375f, new Vector2(3f, 3f), 50f, 56f, 13f, 19f,
        new Vector2(15.35938f, 15.35938f));

    /// <summary>The measures of a board of that many lines; any count but 6 and 16 is a 9x9 board.</summary>
    public static BoardSizes Of(int lineCount) => lineCount switch
    {
        6 => Six,
        16 => Sixteen,
        _ => Nine,
    };

    public float NumberFontFor(bool big) => big ? BigNumberFont : NumberFont;

    public float NotesFontFor(bool big) => big ? BigNotesFont : NotesFont;

    /// <summary>The size the tip bubble is drawn at next to a cell of this board.</summary>
    public float TipScale => LineCount == 16 ? 0.7f : 1f;
}
