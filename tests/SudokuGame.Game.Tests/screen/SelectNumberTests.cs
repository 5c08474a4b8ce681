/*
 * Drives the number keys of the game screen by simulated presses and checks what they choose,
 * fill, hide and colour. Each test builds its own screen, sets the input mode on the player and
 * starts a board. A press is then timed by moving the shell's clock between pointer down and
 * pointer up, with host steps in between so that the key sees the new time. Results are read from
 * the board model and from the key's own nodes, because a key must keep both in agreement.
 */
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Screen;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class SelectNumberTests
{
    /// <summary>
    /// The limit itself counts as a hold: 0.5 seconds chooses 4 and leaves the selected cell empty,
    /// while 0.49 seconds chooses nothing and writes 4 into it. In every row the ring must be gone
    /// after the release.
    /// </summary>
    [Theory]
    [InlineData(0.5, 4, false)]
    [InlineData(1.2, 4, false)]
    [InlineData(0.49, 0, true)]
    public void NumberFirst_AHoldOfHalfASecondChoosesTheNumber_AShorterTapWithNoneChosenFills(double seconds, int chosen, bool fills)
    {
        using var screen = new ScreenHarness();
        screen.Player.NumberFirstOn = true;
        screen.Start(ScreenBoards.Nine);
        int cell = screen.EmptyFrom();
        screen.TapCell(cell);

        screen.HoldKey(4, seconds);

        Assert.Equal(chosen, screen.Board.NumberSelected);
        Assert.Equal(chosen == 4, screen.Key(4).ImgSelected.Node.ActiveSelf);
        Assert.Equal(fills ? 4 : 0, screen.Grid.GetCellValue(cell));
        Assert.False(screen.Key(4).ImgTimer.Node.ActiveSelf);
    }

    [Fact]
    public void NumberFirst_AShortTapOnAnyKey_DropsTheChosenNumber_AndFillsNothing()
    {
        using var screen = new ScreenHarness();
        screen.Player.NumberFirstOn = true;
        screen.Start(ScreenBoards.Nine);
        int cell = screen.EmptyFrom();
        screen.TapCell(cell);
        screen.HoldKey(4, 0.6);
        // The tap is on 6 while 4 is chosen, so it must clear the choice without passing it to 6
        // or filling the selected cell.
        screen.HoldKey(6, 0.1);
        Assert.Equal(0, screen.Board.NumberSelected);
        Assert.False(screen.Key(4).ImgSelected.Node.ActiveSelf);
        Assert.Equal(0, screen.Grid.GetCellValue(cell));
    }

    [Fact]
    public void NumberFirst_TheRingFillsWithTheWallClock_FullAfterHalfASecond()
    {
        using var screen = new ScreenHarness();
        screen.Player.NumberFirstOn = true;
        screen.Start(ScreenBoards.Nine);
        var key = screen.Key(3);
        screen.Host.Host.UpdateLayout();
        screen.Host.PointerDown(key.Rect.WorldCenter);
        screen.Host.Step();
        Assert.True(key.ImgTimer.Node.ActiveSelf);
        screen.Shell.Clock.Advance(TimeSpan.FromSeconds(0.25));
        screen.Host.Step();
        // A quarter of a second out of the half second needed gives 0.25 / 0.5 = 0.5.
        Assert.Equal(0.5f, key.ImgTimer.FillAmount, 3);
        screen.Shell.Clock.Advance(TimeSpan.FromSeconds(1));
        screen.Host.Step();
        // By now 1.25 seconds have passed, which would be 2.5 times the full ring, so the amount
        // has to stop at 1.
        Assert.Equal(1f, key.ImgTimer.FillAmount);
    }

    [Fact]
    public void CellFirst_APressOfAnyLengthFillsTheSelectedCell_AndShowsNoRing()
    {
        using var screen = new ScreenHarness();
        screen.Start(ScreenBoards.Nine);
        int cell = screen.EmptyFrom();
        screen.TapCell(cell);
        screen.Host.Host.UpdateLayout();
        screen.Host.PointerDown(screen.Key(2).Rect.WorldCenter);
        screen.Host.Step();
        Assert.False(screen.Key(2).ImgTimer.Node.ActiveSelf);
        // Two seconds would be a hold in number-first mode. Here the release still fills the cell
        // and leaves no number chosen.
        screen.Shell.Clock.Advance(TimeSpan.FromSeconds(2));
        screen.Host.PointerUp();
        screen.Host.Step();
        Assert.Equal(2, screen.Grid.GetCellValue(cell));
        Assert.Equal(0, screen.Board.NumberSelected);
    }

    [Fact]
    public void FinishedNumber_HidesItsKey_UndoShowsItAgain_AndAHiddenKeyIgnoresPresses()
    {
        using var screen = new ScreenHarness();
        screen.Player.NumberFirstOn = true;
        screen.Start(ScreenBoards.Nine);
        int number = LastMissingNumber(screen, out var places);
        // Holding past half a second chooses the number, so each following cell tap writes it. The
        // last of these taps places its final copy, which hides the key and drops the choice.
        screen.HoldKey(number, 0.6);
        foreach (var place in places) screen.TapCell(place);

        var key = screen.Key(number);
        Assert.True(key.IsHidden);
        Assert.False(key.TxtNumber.Node.ActiveSelf);
        Assert.Equal(0, screen.Board.NumberSelected);

        int free = screen.EmptyFrom();
        screen.TapCell(free);
        // With a cell selected and no number chosen, a short tap on a visible key would fill the
        // cell. The hidden key must leave it at 0.
        screen.TapKey(number);
        Assert.Equal(0, screen.Grid.GetCellValue(free));

        // Undo takes back the last placement, so the number has a place open again and its key
        // returns.
        screen.Game.SendCommand(new UndoCommand());
        Assert.False(key.IsHidden);
        Assert.True(key.TxtNumber.Node.ActiveSelf);
    }

    [Fact]
    public void NotesMode_EmphasisesTheKeysNotedInTheSelectedCell()
    {
        using var screen = new ScreenHarness();
        screen.Start(ScreenBoards.Nine);
        int cell = screen.EmptyFrom();
        screen.TapCell(cell);
        screen.Game.SendCommand(new NotesOnCommand());
        screen.TapKey(2);
        screen.TapKey(7);
        // Theme 4 is the one the screen harness sets by default, so the expected colours come from
        // the same palette.
        var sky = ThemePalette.Of(4);
        for (var n = 1; n <= 9; n++)
            Assert.Equal(n is 2 or 7 ? sky.PadBlack : sky.PadGray, screen.Key(n).TxtNumber.Color);
        Assert.Equal(sky.PadBlue, screen.Key(1).ImgSelected.Color);
    }

    [Fact]
    public void NumberFirst_WithAChosenNumber_MutesTheOtherKeys()
    {
        using var screen = new ScreenHarness();
        screen.Player.NumberFirstOn = true;
        screen.Start(ScreenBoards.Nine);
        screen.HoldKey(5, 0.6);
        var sky = ThemePalette.Of(4);
        Assert.Equal(sky.PadBlue, screen.Key(5).TxtNumber.Color);
        Assert.Equal(sky.PadGray, screen.Key(1).TxtNumber.Color);
        // Notes mode alone changes the chosen key's text from blue to black; the choice itself is
        // untouched.
        screen.Game.SendCommand(new NotesOnCommand());
        Assert.Equal(sky.PadBlack, screen.Key(5).TxtNumber.Color);
    }

    [Fact]
    public void Board16x16_PutsTenToSixteenOnTheSecondPage_AsAToG_AndASwipeFillsNothing()
    {
        using var screen = new ScreenHarness();
        screen.Start(ScreenBoards.Sixteen);
        var panel = screen.Panel;
        Assert.Equal(9, panel.Pad.TfNumbers.ChildCount);
        Assert.Equal(7, panel.Pad.TfNumbersExtra.ChildCount);
        Assert.Equal(["A", "B", "C", "D", "E", "F", "G"], Enumerable.Range(10, 7).Select(n => screen.Key(n).TxtNumber.Content));
        Assert.True(panel.Pad.PageNumbers[0].Find("On")!.ActiveSelf);
        Assert.False(panel.Pad.PageNumbers[1].Find("On")!.ActiveSelf);

        int cell = screen.EmptyFrom();
        screen.TapCell(cell);
        // Layout has to be current before the key's centre is read, or the drag could start from
        // an outdated position.
        screen.Host.Host.UpdateLayout();
        var from = screen.Key(5).Rect.WorldCenter;
        // The drag begins on key 5 with a cell selected, so a swipe mistaken for a tap would write
        // 5. The wait after it lets the page settle before the index is read.
        screen.Host.Drag(from, from - new System.Numerics.Vector2(700f, 0f), moveFrames: 10);
        screen.Shell.Wait(0.5f);
        Assert.Equal(0, screen.Grid.GetCellValue(cell));
        Assert.Equal(1, panel.Pad.PageViewNumbers.CurrentPageIndex);
        Assert.True(panel.Pad.PageNumbers[1].Find("On")!.ActiveSelf);
        // Key 12 is the one labelled C, but the cell stores the number 12.
        screen.TapKey(12);
        Assert.Equal(12, screen.Grid.GetCellValue(cell));
    }

    /// <summary>A number with the fewest empty places left, and those places.</summary>
    private static int LastMissingNumber(ScreenHarness screen, out List<int> places)
    {
        // Groups the empty cells of a 9x9 board by their answers and takes the smallest group. On
        // a tie the number whose empty cell comes first wins, as the sort is stable. A full board
        // has no group, so First would throw.
        var byNumber = Enumerable.Range(0, 81).Where(i => screen.Grid.GetCellValue(i) == 0)
            .GroupBy(i => screen.Board.GetAnswerAt(i)).OrderBy(g => g.Count()).First();
        places = [.. byNumber];
        return byNumber.Key;
    }
}
