/*
 * Checks what a cell of the board shows: its background, its number and its small note marks,
 * across themes, board sizes, pausing and running animations. Each test starts a board in a
 * ScreenHarness, acts through taps, keys or commands, and compares the cell views with the model's
 * status and the theme palette. The helpers at the end search the board for a cell with a needed
 * property, so the tests do not depend on fixed positions. A cell must be tapped before a key,
 * since the key acts on the selected cell.
 */
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Game.Tests.Screen;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class CellViewTests
{
    /// <summary>
    /// Pairs each theme, numbered from 1 up to ThemePalette.Count, with each status, so a theme or
    /// status added later is tested without a change here.
    /// </summary>
    public static TheoryData<int, CellStatus> ThemesAndStatuses()
    {
        var data = new TheoryData<int, CellStatus>();
        for (var theme = 1; theme <= ThemePalette.Count; theme++)
            foreach (var status in Enum.GetValues<CellStatus>()) data.Add(theme, status);
        return data;
    }

    [Theory]
    [MemberData(nameof(ThemesAndStatuses))]
    public void Tap_EveryBackground_TakesTheThemeColourOfItsStatus(int theme, CellStatus status)
    {
        using var screen = new ScreenHarness(theme);
        screen.Start(ScreenBoards.Nine);
        int empty = screen.EmptyFrom();
        screen.TapCell(empty);
        // A wrong number that repeats a given of its row makes both show as wrong.
        int given = RowGiven(screen, empty);
        // The key repeats a number already given in the row, so one tap produces wrong cells
        // besides the selected cell's related ones, and a single board can serve the different
        // statuses.
        screen.TapKey(screen.Grid.GetCellValue(given));
        screen.Host.Step();

        var colors = ThemePalette.Of(theme);
        var expected = status switch
        {
            CellStatus.None => colors.CellNormal,
            CellStatus.Selected => colors.CellSelected,
            CellStatus.SameNumber => colors.CellSameNumber,
            CellStatus.SameUnit => colors.CellSameUnit,
            _ => colors.CellWrong,
        };
        // Guards against an empty pass: if no cell had the status, the loop would compare nothing
        // and still succeed.
        bool seen = false;
        for (var i = 0; i < screen.Grid.CellCount; i++)
        {
            if (screen.Board.GetCell(i).Status != status) continue;
            Assert.Equal(expected, screen.Cell(i).ImgBg.Color);
            seen = true;
        }
        if (status == CellStatus.Selected)
        {
            // The filled cell shows its number's status; an empty one is needed to see the selection itself.
            screen.TapCell(screen.EmptyFrom(empty + 1));
            Assert.Equal(expected, screen.Cell(screen.Board.CellSelected!.Index).ImgBg.Color);
            seen = true;
        }
        Assert.True(seen);
    }

    [Fact]
    public void GetCellColor_UnknownStatus_IsOpaqueBlack()
    {
        using var screen = new ScreenHarness();
        screen.Start(ScreenBoards.Nine);
        // The value 9 is cast in because it is not a named status, which forces the fallback
        // colour.
        Assert.Equal(Color.Black, screen.Cell(0).GetCellColor((CellStatus)9));
    }

    [Fact]
    public void Numbers_GivenRightAndWrong_TakeTheirColours_AndAGivenKeepsItsColourOnThemeChange()
    {
        using var screen = new ScreenHarness();
        screen.Start(ScreenBoards.Nine);
        // The search for the second cell begins one past the first, so the right and the wrong
        // number land in different cells.
        int right = screen.EmptyFrom(), wrong = screen.EmptyFrom(right + 1);
        screen.TapCell(right);
        screen.TapKey(screen.Board.GetAnswerAt(right));
        screen.TapCell(wrong);
        screen.TapKey(screen.WrongFor(wrong));
        // The theme changes after both numbers are in, so the expected colours can only appear if
        // existing cells are recoloured in place.
        screen.Player.ThemeType = 3;

        var night = ThemePalette.Of(3);
        Assert.Equal(night.NumberFill, screen.Cell(right).TxtNumber.Color);
        Assert.Equal(night.NumberWrong, screen.Cell(wrong).TxtNumber.Color);
        Assert.Equal(night.NumberNormal, screen.Cell(GivenIndex(screen)).TxtNumber.Color);
    }

    [Theory]
    [InlineData(3, "#FFFFFF")]
    [InlineData(4, "#000000")]
    public void Notes_TakeTheGreyTheWrongAndTheTargetColours(int theme, string target)
    {
        using var screen = new ScreenHarness(theme);
        screen.Start(ScreenBoards.Nine);
        int cell = screen.EmptyFrom();
        int answer = screen.Board.GetAnswerAt(cell);
        // This number is already a given in the cell's row, so noting it contradicts the board and
        // its mark turns to the wrong colour. It cannot equal the answer, which the row may hold
        // just once.
        int inRow = screen.Grid.GetCellValue(RowGiven(screen, cell));
        screen.Game.SendCommand(new NotesOnCommand());
        screen.TapCell(cell);
        screen.TapKey(answer);
        screen.TapKey(inRow);
        var marks = screen.Cell(cell);
        Assert.Equal(ThemePalette.Of(theme).NoteNormal, marks.GetCellNotes(answer).TxtNumber.Color);
        Assert.Equal(ThemePalette.Of(theme).NumberWrong, marks.GetCellNotes(inRow).TxtNumber.Color);

        // Selecting a cell that holds the noted number turns the mark to the target colour.
        screen.Game.SendCommand(new NotesOnCommand());
        // The holder is taken from outside the noted cell's unit, so the colour change comes from
        // the matching number and not from a shared unit.
        int holder = IndexHolding(screen, answer, outsideUnitOf: cell);
        screen.TapCell(holder);
        Assert.Equal(Color.FromHex(target), marks.GetCellNotes(answer).TxtNumber.Color);
    }

    [Theory]
    [InlineData(6, "1,2,3,4,5,6", 3, 2)]
    [InlineData(9, "1,2,3,4,5,6,7,8,9", 3, 3)]
    [InlineData(16, "1,2,3,4,5,6,7,8,9,A,B,C,D,E,F,G", 4, 4)]
    public void Notes_SitInAGridOfTheBoxShape_CentredInTheCell(int lineCount, string labels, int across, int down)
    {
        using var screen = new ScreenHarness();
        screen.Start(lineCount switch { 6 => ScreenBoards.Six, 16 => ScreenBoards.Sixteen, _ => ScreenBoards.Nine });
        var sizes = BoardSizes.Of(lineCount);
        var box = sizes.NotesBox;
        var view = screen.Cell(5);
        screen.Host.Step();
        // The marks stand on the board's notes layer, right over their cell.
        Assert.True(System.Numerics.Vector2.Distance(view.Rect.WorldCenter, view.RtfNotes.Rect.WorldPosition) < 0.01f);
        Assert.Same(screen.Panel.TfNotes, view.RtfNotes.Parent);
        // Numbers above 9 are written as letters, so 10 is A and 16 is G.
        var texts = labels.Split(',');
        for (var k = 1; k <= lineCount; k++)
        {
            var mark = view.GetCellNotes(k);
            // Marks run left to right, then down. With 3 across, mark 6 gives row 1 and column 2.
            int row = (k - 1) / across, col = (k - 1) % across;
            // Offsets are measured from the cell's centre with y pointing up. On a 3 by 2 layout,
            // mark 4 has row 1 and column 0, which gives x = -1 box and y = 0.5 - 1 = -0.5 box.
            var expected = new System.Numerics.Vector2(box.X * (col - (across - 1) / 2f), box.Y * ((down - 1) / 2f - row));
            Assert.True(System.Numerics.Vector2.Distance(expected, mark.Rect.LocalPosition) < 0.01f, $"mark {k} at {mark.Rect.LocalPosition}");
            Assert.Equal(box, mark.Rect.Size);
            Assert.Equal(texts[k - 1], mark.TxtNumber.Content);
            Assert.Equal(sizes.NotesFont, mark.TxtNumber.FontSize);
        }
        Assert.Equal(sizes.NumberFont, view.TxtNumber.FontSize);
    }

    [Fact]
    public void Pause_BlanksEveryCell_AndResumeBringsNumbersAndMarksBack()
    {
        using var screen = new ScreenHarness();
        screen.Start(ScreenBoards.Nine);
        int cell = screen.EmptyFrom();
        screen.Game.SendCommand(new NotesOnCommand());
        screen.TapCell(cell);
        screen.TapKey(3);

        screen.Game.SendCommand(new PauseSudokuCommand(true));
        for (var i = 0; i < screen.Grid.CellCount; i++)
        {
            Assert.False(screen.Cell(i).TxtNumber.Node.ActiveSelf);
            // The harness was given no theme and runs on theme 4 here. Even the selected cell must
            // fall back to the normal colour, so that a paused board gives nothing away.
            Assert.Equal(ThemePalette.Of(4).CellNormal, screen.Cell(i).ImgBg.Color);
        }
        Assert.False(screen.Cell(cell).GetCellNotes(3).IsShow);

        screen.Game.SendCommand(new PauseSudokuCommand(false));
        Assert.True(screen.Cell(GivenIndex(screen)).TxtNumber.Node.ActiveSelf);
        Assert.True(screen.Cell(cell).GetCellNotes(3).IsShow);
        // The selection outlives the pause, so its colour has to return together with the numbers
        // and marks.
        Assert.Equal(ThemePalette.Of(4).CellSelected, screen.Cell(cell).ImgBg.Color);
    }

    [Fact]
    public void BigNumberSetting_ChangesTheFontsAtOnce_WithoutARebuild()
    {
        using var screen = new ScreenHarness();
        screen.Start(ScreenBoards.Nine);
        var view = screen.Cell(0);
        screen.Player.IsBigNumber = true;
        // The same view instance must still be in place; a rebuilt board would also show the new
        // fonts and hide the difference.
        Assert.Same(view, screen.Cell(0));
        Assert.Equal(100f, view.TxtNumber.FontSize);
        Assert.Equal(36f, view.GetCellNotes(1).TxtNumber.FontSize);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 12)]
    [InlineData(false, 2)]
    [InlineData(false, 9)]
    public void Select_WhileTheRevealOrARowFlashPlays_EveryCellSettlesOnItsStatusColour(bool reveal, int framesIn)
    {
        using var screen = new ScreenHarness();
        // A new game plays the reveal. The other cases start without it, so that the row flash is
        // the animation under test.
        screen.Start(ScreenBoards.Nine, newGame: reveal);
        if (!reveal)
        {
            // The last answer of the first row completes it, and its cells flash.
            for (var c = 0; c < 9; c++)
            {
                // Cells that already hold a number are skipped, so the last empty one completes
                // the row.
                if (screen.Grid.GetCellValue(c) != 0) continue;
                screen.TapCell(c);
                screen.TapKey(screen.Board.GetAnswerAt(c));
            }
        }
        // Steps part of the way in, or not at all for 0, so the selection falls at different
        // points of the animation.
        screen.Host.Step(framesIn);
        // Index 45 begins the sixth row of nine, so the new selection lies outside the flashing
        // first row.
        screen.TapCell(screen.EmptyFrom(45));
        // Colours are compared after the tweens have run out, because a tween that ends on an
        // outdated colour would overwrite the one set by the tap.
        screen.Host.StepUntilTweensDone();

        for (var i = 0; i < screen.Grid.CellCount; i++)
        {
            var view = screen.Cell(i);
            Assert.True(view.GetCellColor(screen.Board.GetCell(i).Status) == view.ImgBg.Color, $"cell {i} is {view.ImgBg.Color.ToHex()}");
        }
    }

    /// <summary>
    /// Returns the first given by index, or -1 if the board has none. Callers use the result as an
    /// index directly, so they need a board with at least one given.
    /// </summary>
    internal static int GivenIndex(ScreenHarness screen)
    {
        for (var i = 0; i < screen.Grid.CellCount; i++)
            if (screen.Board.IsGiven(i)) return i;
        return -1;
    }

    /// <summary>A given cell in the same row as the cell.</summary>
    internal static int RowGiven(ScreenHarness screen, int cell)
    {
        // Integer division finds the row: on nine lines, cell 14 is in row 1, whose cells are 9 to
        // 17.
        int n = screen.Grid.LineCount, row = cell / n;
        for (var c = 0; c < n; c++)
            if (screen.Board.IsGiven(row * n + c)) return row * n + c;
        return -1;
    }

    /// <summary>
    /// Looks at the numbers now on the board, filled ones as well as givens, and returns -1 when
    /// each match shares a unit with the cell.
    /// </summary>
    internal static int IndexHolding(ScreenHarness screen, int number, int outsideUnitOf)
    {
        for (var i = 0; i < screen.Grid.CellCount; i++)
            if (screen.Grid.GetCellValue(i) == number && !screen.Board.IsSameUnit(i, outsideUnitOf)) return i;
        return -1;
    }
}
