/*
 * Draws the three still pictures of the rule pages out of UiKit boxes, labels and icons, one
 * public method to a page. The two pages with a board share a path: Board makes the backing box,
 * Cell puts a cell on it at the place CellCentre works out, and Lines comes last so that it lies
 * over the cells. Positions are measured from a parent's centre with y growing upwards, and the
 * caller's offset moves a whole picture. No state is kept between calls.
 */
using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Shell.Guide;

/// <summary>The pictures of the rule pages, drawn from boxes and digits in the theme's board colours.</summary>
public static class RulePictures
{
    // The tutorial's board, solved, and its givens: the pictures show some of its cells.
    private const string Solved = "697841235182935467345267891753186924968452713214379586879614352431528679526793148";
    /// <summary>
    /// Read index by index with Solved, row by row from the top left. A '0' marks a cell left
    /// blank, and the other digits must equal Solved's, because the digit drawn is taken from
    /// there.
    /// </summary>
    private const string Shown = "097841230182935067300260891053186904960402710210379586879010052431508609006793048";

    /// <summary>Page one: a board with one row, one column and one box lit, each holding 1 to 9 once.</summary>
    public static void Regions(Node parent, Vector2 offset)
    {
        const float cell = 62f;
        var board = Board(parent, 9, cell, offset);
        for (var i = 0; i < 81; i++)
        {
            int row = i / 9, col = i % 9;
            // Row 4, column 6 and the top left box are lit, and a lit cell shows its solved digit
            // even where Shown has none. Cell 0 is lit and shows 6 although Shown has '0' there;
            // cell 8 is unlit with '0', so it stays empty.
            var lit = row == 4 || col == 6 || (row < 3 && col < 3);
            var filled = lit || Shown[i] != '0';
            Cell(board, 9, cell, i, lit ? t => t.CellSameUnit : t => t.CellNormal, filled ? Solved[i].ToString() : "",
                lit ? t => t.NumberFill : t => t.NumberNormal);
        }
        Lines(board, 9, cell);
    }

    /// <summary>Page two: a box with its last cell selected, and the number pad with the key that fills it.</summary>
    public static void TapToFill(Node parent, Vector2 offset)
    {
        const float cell = 120f;
        var board = Board(parent, 3, cell, offset + new Vector2(0f, 110f));
        // The space at index 4 is the empty cell, which Trim turns into an empty digit. The other
        // eight digits leave only 5 missing, so the blank, the selected index 4 and the accented
        // key 5 below must change together.
        const string box = "9168 3724";
        for (var i = 0; i < 9; i++)
        {
            var selected = i == 4;
            Cell(board, 3, cell, i, selected ? t => t.CellSelected : t => t.CellSameUnit, box[i].ToString().Trim(), t => t.NumberNormal);
        }
        Lines(board, 3, cell);
        for (var n = 1; n <= 9; n++)
        {
            var key = UiKit.Box(parent, "Key" + n, new Vector2(84f, 110f), offset + new Vector2((n - 5) * 96f, -210f),
                n == 5 ? t => t.Accent : t => t.SurfaceAlt, 22f);
            key.RaycastTarget = false;
            UiKit.Label(key.Node, "Digit", new Vector2(84f, 100f), Vector2.Zero, 64f, n == 5 ? t => t.OnAccent : t => t.PadBlue, null).Content = n.ToString();
        }
        // Key 5 is centred at x 0, y -210, so this offset laps the hand over the key's lower right
        // corner. It is added after the keys to lie on top of them.
        UiKit.Icon(parent, "Hand", "Hand", new Vector2(110f, 110f), offset + new Vector2(36f, -296f), t => t.TextPrimary);
    }

    /// <summary>Page three: a cell of pencil notes, a hint bulb and the three hearts.</summary>
    public static void NotesHintsHearts(Node parent, Vector2 offset)
    {
        offset -= new Vector2(0f, 60f);
        var note = UiKit.Box(parent, "NotesCell", new Vector2(220f, 220f), offset + new Vector2(-250f, 90f), t => t.CellNormal, 24f);
        note.RaycastTarget = false;
        var frame = UiKit.Box(note.Node, "Frame", new Vector2(220f, 220f), Vector2.Zero, t => t.BoxLine, 24f);
        frame.OutlineThickness = 4f;
        frame.RaycastTarget = false;
        int[] noted = [1, 3, 7, 8];
        for (var n = 1; n <= 9; n++)
        {
            // Lays the notes out like a number pad: 1 falls at (-64, 64), the top left, and 8 at
            // (0, -64), the middle of the bottom row.
            var at = new Vector2(((n - 1) % 3 - 1) * 64f, (1 - (n - 1) / 3) * 64f);
            UiKit.Label(note.Node, "Note" + n, new Vector2(60f, 60f), at, 46f, t => t.NoteNormal, null).Content = noted.Contains(n) ? n.ToString() : "";
        }
        UiKit.Icon(parent, "Notes", "Notes", new Vector2(90f, 90f), offset + new Vector2(-250f, -90f), t => t.Accent);

        var bulb = UiKit.Box(parent, "HintDisc", new Vector2(220f, 220f), offset + new Vector2(250f, 90f), t => t.Accent.WithAlpha(0.14f), 110f);
        bulb.RaycastTarget = false;
        UiKit.Icon(bulb.Node, "Hint", "Hint", new Vector2(130f, 130f), Vector2.Zero, t => t.Accent);
        for (var h = 0; h < 3; h++) UiKit.Icon(parent, "Heart", "Heart", new Vector2(84f, 84f), offset + new Vector2(160f + h * 92f, -90f), t => t.Heart);
    }

    private static Node Board(Node parent, int size, float cell, Vector2 offset)
    {
        // The 8 extra units leave a rim of 4 on each side. Cells are 2 units smaller than their
        // spacing, so this box's colour also shows between them as the thin grid lines.
        var board = UiKit.Box(parent, "Board", new Vector2(size * cell + 8f, size * cell + 8f), offset, t => t.BoxLine, 18f);
        board.RaycastTarget = false;
        return board.Node;
    }

    private static void Cell(Node board, int size, float cell, int index, Func<ThemeColorSet, Color> background, string digit,
        Func<ThemeColorSet, Color> ink)
    {
        var at = CellCentre(size, cell, index);
        var image = UiKit.Box(board, "Cell" + index, new Vector2(cell - 2f, cell - 2f), at, background);
        image.RaycastTarget = false;
        UiKit.Label(image.Node, "Digit", new Vector2(cell, cell), Vector2.Zero, cell * 0.62f, ink, null).Content = digit;
    }

    /// <summary>The thick lines between boxes, over the cells.</summary>
    private static void Lines(Node board, int size, float cell)
    {
        // Starts at 3 and stops before size, so a 3 by 3 board gets no lines. For size 9 and cell
        // 62, k = 3 and 6 give -93 and 93, the borders between the boxes.
        for (var k = 3; k < size; k += 3)
        {
            var offset = (k - size / 2f) * cell;
            Line(board, new Vector2(6f, size * cell), new Vector2(offset, 0f));
            Line(board, new Vector2(size * cell, 6f), new Vector2(0f, -offset));
        }
    }

    private static void Line(Node board, Vector2 size, Vector2 at)
    {
        var line = UiKit.Box(board, "Line", size, at, t => t.BoxLine);
        line.RaycastTarget = false;
    }

    /// <summary>
    /// Turns a row-by-row index into a place relative to the board's centre. With size 9 and cell
    /// 62, index 0 gives (-248, 248) and index 80 gives (248, -248); the row is subtracted because
    /// y grows upwards.
    /// </summary>
    private static Vector2 CellCentre(int size, float cell, int index) =>
        new((index % size - (size - 1) / 2f) * cell, ((size - 1) / 2f - index / size) * cell);
}
