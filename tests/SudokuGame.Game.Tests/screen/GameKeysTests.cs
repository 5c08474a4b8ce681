/*
 * Exercises the game screen's keyboard: number symbols, erase, undo, notes, arrows and the back
 * key, along with zooming by wheel. Started brings up a board of 6, 9 or 16 lines, and Press sends
 * a key and steps a frame so that its effect can be read. Because a key acts as a tap on a visible
 * control, the tests also cover the cases where that control is hidden, on another page, or under
 * something else. Event recorders are attached after the setup, so they hold what the key itself
 * caused.
 */
using System.Numerics;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Gameplay;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Input;

namespace SudokuGame.Game.Tests.Screen;

/// <summary>The keyboard on the game screen: each key acts as a tap (or, for the arrows, a drag) on a control on screen.</summary>
// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class GameKeysTests
{
    /// <summary>
    /// The input state before the key is pressed; NumberFirstChosen differs from NumberFirst in
    /// that the number 2 has already been picked.
    /// </summary>
    public enum Mode
    {
        Normal,
        Notes,
        NumberFirst,
        NumberFirstChosen,
    }

    /// <summary>
    /// What one key press should lead to; DropChoice means that the picked number is let go and no
    /// cell changes.
    /// </summary>
    public enum Outcome
    {
        Nothing,
        Fill,
        Note,
        DropChoice,
    }

    /// <summary>
    /// Any line count other than 6 or 16 gives the nine-line board. The board and its difficulty
    /// are chosen together, because the difficulty names the grid size.
    /// </summary>
    private static ScreenHarness Started(int lines)
    {
        var screen = new ScreenHarness();
        var (cells, difficulty) = lines switch
        {
            6 => (ScreenBoards.Six, SudokuDifficulty.Grid6x6),
            16 => (ScreenBoards.Sixteen, SudokuDifficulty.Grid16x16),
            _ => (ScreenBoards.Nine, SudokuDifficulty.Easy),
        };
        screen.Start(cells, difficulty);
        // The tips panel is put away first, so the keys reach the game panel and not something
        // above it.
        screen.Shell.Manager.HidePanel(UIConst.GameStartTipsPanel);
        screen.Host.Step();
        return screen;
    }

    /// <summary>
    /// Fails the test on a key name that does not parse; otherwise a typing error could pass as a
    /// key that does nothing.
    /// </summary>
    private static KeyChord Chord(string key)
    {
        Assert.True(KeyChord.TryParse(key, out var chord));
        return chord;
    }

    private static void Press(ScreenHarness screen, string key)
    {
        screen.Host.PressKey(Chord(key));
        screen.Host.Step();
    }

    [Theory]
    [InlineData(9, Mode.Normal, "5", Outcome.Fill, 5)]
    [InlineData(9, Mode.Normal, "kp7", Outcome.Fill, 7)]
    [InlineData(9, Mode.Notes, "5", Outcome.Note, 5)]
    [InlineData(9, Mode.NumberFirst, "kp5", Outcome.Fill, 5)]
    [InlineData(9, Mode.NumberFirstChosen, "5", Outcome.DropChoice, 0)]
    [InlineData(9, Mode.Normal, "a", Outcome.Nothing, 0)]
    [InlineData(9, Mode.Normal, "0", Outcome.Nothing, 0)]
    [InlineData(9, Mode.Normal, "ctrl+5", Outcome.Nothing, 0)]
    [InlineData(6, Mode.Normal, "6", Outcome.Fill, 6)]
    [InlineData(6, Mode.Notes, "kp3", Outcome.Note, 3)]
    [InlineData(6, Mode.Normal, "7", Outcome.Nothing, 0)]
    [InlineData(16, Mode.Normal, "g", Outcome.Fill, 16)]
    [InlineData(16, Mode.Notes, "shift+a", Outcome.Note, 10)]
    [InlineData(16, Mode.NumberFirst, "kp9", Outcome.Fill, 9)]
    [InlineData(16, Mode.NumberFirstChosen, "c", Outcome.DropChoice, 0)]
    [InlineData(16, Mode.Normal, "h", Outcome.Nothing, 0)]
    public void SymbolKey_TapsThePadsKeyThatShowsIt(int lines, Mode mode, string key, Outcome outcome, int number)
    {
        using var screen = Started(lines);
        int cell = screen.EmptyFrom();
        screen.TapCell(cell);
        // The cell is tapped before this is switched on, so it is selected in the ordinary way in
        // each mode.
        screen.Player.NumberFirstOn = mode is Mode.NumberFirst or Mode.NumberFirstChosen;
        if (mode == Mode.Notes) screen.Game.SendCommand(new NotesOnCommand());
        if (mode == Mode.NumberFirstChosen) screen.Game.SendCommand(new SelectNumberCommand(2));
        // A number key that is hidden cannot be tapped, so this rules out a finished number as the
        // cause of a failure.
        if (number > 0) Assert.False(screen.Key(number).IsHidden);
        var events = new EventRecorder(screen.Game).Listen<FillNumberEvent>().Listen<FillCellNotesEvent>();

        Press(screen, key);

        Assert.Equal(outcome switch
        {
            Outcome.Fill => [nameof(FillNumberEvent)],
            Outcome.Note => [nameof(FillCellNotesEvent)],
            _ => Array.Empty<string>(),
        }, events.Names);
        // A note leaves the cell's value at 0; only a fill puts the number itself there.
        Assert.Equal(outcome == Outcome.Fill ? number : 0, screen.Grid.GetCellValue(cell));
        if (outcome == Outcome.Note) Assert.True(screen.Grid.HasCandidateValue(cell, number));
        // The choice of 2 would survive a key that does nothing. In the rows above the result is 0
        // each time, either because no number was picked or because the key dropped it.
        Assert.Equal(mode == Mode.NumberFirstChosen && outcome == Outcome.Nothing ? 2 : 0, screen.Board.NumberSelected);
    }

    [Fact]
    public void SymbolsOnTheOtherPage_TurnTheSixteenLinePadFirst()
    {
        using var screen = Started(16);
        var pages = screen.Panel.Pad.PageViewNumbers;
        int cell = screen.EmptyFrom();
        screen.TapCell(cell);

        // Letters continue after 9, with a as 10, so e is 14. Its key is on the second page, which
        // has to turn before the number can be filled.
        Press(screen, "e");
        Assert.Equal((1, 14), (pages.CurrentPageIndex, screen.Grid.GetCellValue(cell)));
        // The cell is emptied first so that the 4 goes into an open cell; it also turns the pad
        // back to page 0.
        Press(screen, "delete");
        Press(screen, "4");
        Assert.Equal((0, 4), (pages.CurrentPageIndex, screen.Grid.GetCellValue(cell)));
    }

    [Fact]
    public void FinishedNumber_ItsKeyIsBlank_AndItsDigitDoesNothing()
    {
        using var screen = Started(9);
        // Fills each open cell whose answer is 1. With no 1 left to place, the pad hides that key,
        // and the digit has nothing to tap.
        for (var i = 0; i < screen.Grid.CellCount; i++)
            if (screen.Board.GetAnswerAt(i) == 1 && screen.Grid.GetCellValue(i) == 0) screen.Game.SendCommand(new FillNumberCommand(i, 1));
        Assert.True(screen.Key(1).IsHidden);
        int cell = screen.EmptyFrom();
        screen.TapCell(cell);

        Press(screen, "1");

        Assert.Equal(0, screen.Grid.GetCellValue(cell));
    }

    [Theory]
    [InlineData(9, "delete", "erased")]
    [InlineData(9, "backspace", "erased")]
    [InlineData(6, "backspace", "erased")]
    [InlineData(16, "delete", "erased")]
    [InlineData(9, "ctrl+z", "undone")]
    [InlineData(16, "ctrl+z", "undone")]
    [InlineData(9, "z", "kept")]
    [InlineData(9, "n", "notes")]
    [InlineData(6, "n", "notes")]
    [InlineData(16, "shift+n", "notes")]
    [InlineData(9, "ctrl+n", "kept")]
    public void PropKeys_TapEraseUndoAndNotes(int lines, string key, string outcome)
    {
        using var screen = Started(lines);
        int cell = screen.EmptyFrom();
        screen.TapCell(cell);
        // A wrong number is used so that there is something to erase or undo, and its loss or
        // survival can be told from the cell's value.
        int wrong = screen.WrongFor(cell);
        screen.Game.SendCommand(new FillNumberCommand(cell, wrong));
        // Attached after the fill above, so an undo or erase event in the list can only stem from
        // the key.
        var events = new EventRecorder(screen.Game).Listen<ClearCellEvent>().Listen<UndoEvent>().Listen<NotesOnEvent>();

        Press(screen, key);

        Assert.Equal(outcome switch
        {
            "erased" => [nameof(ClearCellEvent)],
            "undone" => [nameof(UndoEvent)],
            "notes" => [nameof(NotesOnEvent)],
            _ => Array.Empty<string>(),
        }, events.Names);
        // Both erase and undo empty the cell, so the value alone cannot tell them apart; the
        // recorded event name does.
        Assert.Equal(outcome is "erased" or "undone" ? 0 : wrong, screen.Grid.GetCellValue(cell));
        Assert.Equal(outcome == "notes", screen.Board.NotesOn);
    }

    [Theory]
    [InlineData(9, 4, 4, "left", 4, 3)]
    [InlineData(9, 4, 4, "up", 3, 4)]
    [InlineData(9, 4, 4, "right", 4, 5)]
    [InlineData(9, 4, 4, "down", 5, 4)]
    [InlineData(9, 0, 0, "left", 0, 0)]
    [InlineData(9, 0, 0, "up", 0, 0)]
    [InlineData(9, 8, 8, "right", 8, 8)]
    [InlineData(9, 8, 8, "down", 8, 8)]
    [InlineData(9, 4, 4, "ctrl+left", 4, 4)]
    [InlineData(6, 0, 5, "down", 1, 5)]
    [InlineData(6, 5, 5, "right", 5, 5)]
    [InlineData(16, 7, 8, "right", 7, 9)]
    [InlineData(16, 15, 15, "down", 15, 15)]
    public void Arrows_MoveTheSelectionToTheNeighbour_AndStopAtTheEdge(int lines, int row, int col, string key, int toRow, int toCol)
    {
        using var screen = Started(lines);
        // Cells are numbered row by row: on 16 lines, row 7 and column 8 give 7 * 16 + 8 = 120,
        // and one step right is 121.
        screen.Game.SendCommand(new SelectCellCommand(row * lines + col));

        Press(screen, key);

        // At an edge the index stays as it was. Simply adding 1 at the end of a row would land on
        // the next row, which the right-edge cases guard against.
        Assert.Equal(toRow * lines + toCol, screen.Board.CellSelected!.Index);
    }

    [Fact]
    public void Arrows_WhileNumberFirstHasANumberChosen_MoveNothing_AsADragWouldNot()
    {
        using var screen = Started(9);
        // The cell is selected before number-first mode is on, so there is a known selection that
        // the arrow could wrongly move.
        screen.Game.SendCommand(new SelectCellCommand(40));
        screen.Player.NumberFirstOn = true;
        screen.Game.SendCommand(new SelectNumberCommand(3));

        Press(screen, "left");

        Assert.Equal(40, screen.Board.CellSelected!.Index);
    }

    [Fact]
    public void Arrows_OnAZoomedBoard_PanItToKeepTheSelectedCellInView()
    {
        using var screen = Started(16);
        var board = screen.Panel.GridView;
        var frame = board.Rect.WorldBounds;
        for (var i = 0; i < 4; i++)
        {
            // Zooms around a point just inside the bottom right corner, which keeps that corner,
            // and so the last cell, in view for the start of the walk.
            screen.Host.Zoom(1f, new Vector2(frame.XMax - 10f, frame.Y + 10f));
            screen.Host.Step();
        }
        // Confirms that four wheel steps reach the limit, so the walk happens at the largest zoom,
        // where the fewest columns fit.
        Assert.Equal(GridView.MaxZoom, board.ZoomScale);
        screen.Game.SendCommand(new SelectCellCommand(15 * 16 + 15));

        // Walks the bottom row from column 14 to column 0, indices 254 down to 240, so the board
        // has to pan along its whole width.
        for (var col = 14; col >= 0; col--)
        {
            Press(screen, "left");
            var cell = screen.Cell(15 * 16 + col).Rect.WorldBounds;
            Assert.Equal(15 * 16 + col, screen.Board.CellSelected!.Index);
            // The small margin absorbs rounding. Only the horizontal bounds are checked, since the
            // walk never leaves its row.
            Assert.True(cell.X >= frame.X - 0.01f && cell.XMax <= frame.XMax + 0.01f, $"column {col} is out of view");
        }
    }

    /// <summary>
    /// The three kinds of thing that can lie over the board: a popup within the panel, the hint
    /// walkthrough, and a separate panel.
    /// </summary>
    public enum Cover
    {
        ThemePopup,
        HintWalkthrough,
        PausePanel,
    }

    [Theory]
    [InlineData(Cover.ThemePopup)]
    [InlineData(Cover.HintWalkthrough)]
    [InlineData(Cover.PausePanel)]
    public void KeysUnderACover_DoNothing(Cover cover)
    {
        using var screen = Started(9);
        int cell = screen.EmptyFrom();
        screen.TapCell(cell);
        switch (cover)
        {
            case Cover.ThemePopup:
                screen.Host.Click(screen.Panel.BtnTheme.Node);
                break;
            case Cover.HintWalkthrough:
                var hints = screen.Panel.HintController;
                hints.ShowHint(hints.GetHint()!);
                break;
            default:
                screen.Host.Click(screen.Panel.LevelLine.BtnPause.Node);
                break;
        }
        // The cover's opening animation has to end before the keys are tried, so that they meet it
        // fully in place.
        screen.Host.StepUntilTweensDone();
        // Read again after the cover is open, so a selection changed by opening it is not blamed
        // on the keys.
        int selected = screen.Board.CellSelected!.Index;
        var events = new EventRecorder(screen.Game).Listen<FillNumberEvent>().Listen<FillCellNotesEvent>().Listen<ClearCellEvent>()
            .Listen<UndoEvent>().Listen<NotesOnEvent>().Listen<SelectCellEvent>();

        // Keys of each sort are sent in one run: digits, notes, erase, undo and arrows. One that
        // slipped through would show up in the recorder.
        foreach (var key in (string[])["5", "kp5", "n", "delete", "backspace", "ctrl+z", "left", "down"]) Press(screen, key);

        Assert.Empty(events.Names);
        Assert.Equal(selected, screen.Board.CellSelected!.Index);
    }

    [Fact]
    public void TutorialMask_LetsOnlyTheKeyOfItsHoleThrough()
    {
        using var h = new ShellHarness();
        h.Game.SendCommand(new StartGuideCommand());
        h.Wait(0.8f);
        var panel = h.Manager.GetPanel<GamePanel>(UIConst.GamePanel)!;
        // The guide wants the middle cell, index 40, tapped first; the waits give each step time
        // to appear before the next input.
        h.Host.Click(panel.GetCellView(40).Node);
        h.Wait(1.1f);
        var guide = h.Game.GetSystem<IGuideSystem>();
        var grid = h.Game.GetModel<ISudokuModel>().CurrentGrid!;
        Assert.Equal(2, guide.GuideStep);

        // None of these matches the key left open by the mask: 4 is another number, left would
        // move the selection and n would switch notes on.
        foreach (var key in (string[])["4", "left", "n"])
        {
            h.Host.PressKey(Chord(key));
            h.Host.Step();
        }
        Assert.Equal((2, 0, 40), (guide.GuideStep, grid.GetCellValue(40), h.Game.GetModel<ISudokuModel>().CellSelected!.Index));

        // The 5 is the one the guide asks for, so it fills the cell and moves the guide from step
        // 2 to step 3.
        h.Host.PressKey(Key.Digit5);
        h.Host.Step();
        Assert.Equal((3, 5), (guide.GuideStep, grid.GetCellValue(40)));
    }

    [Fact]
    public void Esc_ClosesTheThemePopupLikeItsShade_ThenLeavesTheGame()
    {
        using var screen = Started(9);
        screen.Host.Click(screen.Panel.BtnTheme.Node);
        Assert.True(screen.Panel.ThemePanel.ActiveSelf);

        // The popup takes the first back press, so the game panel must still be showing; with
        // nothing left to close, the second one leads to the lobby.
        screen.Host.PressBack();
        screen.Host.Step();
        Assert.False(screen.Panel.ThemePanel.ActiveSelf);
        Assert.True(screen.Shell.Manager.IsPanelShowing(UIConst.GamePanel));

        screen.Host.PressBack();
        screen.Host.Step();
        Assert.False(screen.Shell.Manager.IsPanelShowing(UIConst.GamePanel));
        Assert.True(screen.Shell.Manager.IsPanelShowing(UIConst.LobbyPanel));
    }

    [Fact]
    public void Backspace_IsNeverTheBackKey()
    {
        using var screen = Started(9);

        Press(screen, "backspace");

        // Backspace erases on this screen, so treating it as back as well would throw the player
        // out of the game while correcting a number.
        Assert.True(screen.Shell.Manager.IsPanelShowing(UIConst.GamePanel));
    }

    [Theory]
    [InlineData(100f, 100f)]
    [InlineData(-300f, 250f)]
    [InlineData(500f, -500f)]
    public void Wheel_ZoomsAroundThePointer_KeepingTheBoardInItsFrame(float dx, float dy)
    {
        using var screen = Started(16);
        var board = screen.Panel.GridView;
        var frame = board.Rect.WorldBounds;
        var pointer = frame.Center + new Vector2(dx, dy);
        // The cell under the pointer serves as the marker: zooming around the pointer must leave
        // the same spot of this cell beneath it.
        var under = screen.Panel.CellViews.First(c => c.Rect.ContainsWorldPoint(pointer));
        var before = pointer - under.Rect.WorldCenter;

        screen.Host.Zoom(1f, pointer);
        screen.Host.Step();

        float scale = 1f + GridView.WheelZoomStep;
        var grid = screen.Panel.TfGrid.Rect;
        // A grid scaled by s is wider than its frame by its size times (s - 1), half of it on each
        // side. With size 1000 and s = 1.5 that allows a shift of 250 either way.
        float room = grid.Size.X * (scale - 1f) / 2f;
        // Scaling about the centre moves a point at distance d to d * s, so the grid must shift by
        // d - d * s to hold it still. For d = 100 and s = 1.5 that is -50.
        var free = pointer - frame.Center - (pointer - frame.Center) * scale;
        // The limit keeps the grid's edges from being pulled inside the frame. It takes effect
        // once the pointer is farther from the centre than half the grid.
        var expected = new Vector2(Math.Clamp(free.X, -room, room), Math.Clamp(free.Y, -room, room));
        Assert.Equal(expected.X, grid.AnchoredPosition.X, 2);
        Assert.Equal(expected.Y, grid.AnchoredPosition.Y, 2);
        // Holds only where the shift was not limited. The distance from the cell's centre grows
        // with the scale, although the spot under the pointer stays the same.
        if (expected == free) Assert.Equal(before * scale, pointer - under.Rect.WorldCenter);
    }
}
