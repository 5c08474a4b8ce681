/*
 * Checks single overlay cells against the board cells they cover: what they copy, how they mark
 * relation, importance, notes and answers, and what ClearHint restores. Cells shows a hint on the
 * screen and then has Make build two separate overlay cells, one over an empty cell and one over a
 * given. The tests call the marking methods on these directly and compare colours with the
 * controller's palette or HintInk.
 */
using System.Collections;
using SudokuGame.Game.Hints;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Screen;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Hints;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class HintCellTests
{
    [Fact]
    public void OverlayCell_CopiesTheBoardCell_AndAnEmptyRelatedCellShowsTheExclusionMark()
    {
        using var screen = new ScreenHarness();
        var (controller, empty, filled) = Cells(screen);
        var view = screen.Cell(filled.Cell.Index);
        Assert.Equal(view.Rect.WorldPosition, filled.Rect.WorldPosition);
        Assert.Equal(view.Rect.Size, filled.Rect.Size);
        Assert.Equal(view.TxtNumber.Content, filled.TxtNumber.Content);
        Assert.Equal(view.ColorNumberNormal, filled.TxtNumber.Color);
        Assert.Equal(ThemePalette.Of(4).CellNormal, filled.ImgBg.Color);

        // Both cells get the same call, but only the empty one shows the exclusion mark, as a
        // filled cell already has a digit in that place.
        empty.ShowRelated();
        filled.ShowRelated();
        Assert.True(empty.TxtExclude.ActiveSelf);
        Assert.False(filled.TxtExclude.ActiveSelf);
        Assert.Equal(controller.RelatedCellColor, empty.ImgBg.Color);
        filled.ShowImportant();
        // The digit's colour is derived from the highlight behind it, so it stays readable when a
        // theme changes the highlight.
        Assert.Equal(HintInk.On(controller.ImportantCellColor), filled.TxtNumber.Color);
        empty.ClearHint();
        filled.ClearHint();
        Assert.False(empty.TxtExclude.ActiveSelf);
        Assert.Equal(view.ColorNumberNormal, filled.TxtNumber.Color);
    }

    [Fact]
    public void MarkedDigits_ShowWithTheirHighlight_EvenWithoutABoardNote_AndClearingRestoresThem()
    {
        using var screen = new ScreenHarness();
        var (controller, empty, _) = Cells(screen);
        // No note is visible beforehand, so a digit that appears later comes from the marking and
        // not from the board.
        Assert.All(empty.Notes, d => Assert.False(d.TxtNumber.Node.ActiveSelf));
        // Bit i marks Notes[i]. Index 6 is marked as added here and as removed below, so the later
        // marking has to replace the earlier one.
        var bits = new BitArray(9) { [2] = true, [6] = true };
        empty.ShowAddedNotes(bits);
        Assert.True(empty.Notes[2].TxtNumber.Node.ActiveSelf);
        Assert.Equal(controller.AddNotesColor, empty.Notes[2].ImgHintBg.Color);
        Assert.Equal(HintInk.On(controller.AddNotesColor), empty.Notes[2].TxtNumber.Color);

        empty.ShowRemovedNotes(new BitArray(9) { [6] = true });
        var removed = empty.Notes[6];
        Assert.Equal(HintInk.On(controller.RemovedNotesColor), removed.TxtNumber.Color);
        Assert.True(removed.Animator.Enabled && removed.Group.Enabled);
        // The trigger must fire exactly once; a second entry would mean the animation was started
        // again.
        Assert.Equal([HintCellNotes.RemovedTrigger], removed.Animator.TriggerHistory);

        empty.ClearHint();
        Assert.False(removed.ImgHintBg.Node.ActiveSelf);
        Assert.False(removed.Animator.Enabled || removed.Group.Enabled);
        Assert.Equal(HintInk.NotesNormal, removed.TxtNumber.Color);
        // The board has no note here, so clearing hides the digit again instead of leaving it in
        // its normal colour.
        Assert.False(removed.TxtNumber.Node.ActiveSelf);
    }

    [Fact]
    public void Answer_StartsTransparent_AndIdleBringsItIn()
    {
        using var screen = new ScreenHarness();
        var (_, empty, _) = Cells(screen);
        empty.ShowHintNumber(4);
        Assert.Equal("4", empty.TxtNumber.Content);
        Assert.Equal(0f, empty.TxtNumber.Alpha);
        // Half a second of frames is enough for the digit to go from alpha 0 to fully opaque.
        screen.Shell.Wait(0.5f);
        Assert.Equal(1f, empty.TxtNumber.Alpha);
    }

    /// <summary>
    /// The hint is shown first, so the new cells are built while the controller is in use. They are
    /// made apart from the controller's own HintCells, which leaves the tests free to mark and
    /// clear them.
    /// </summary>
    private static (GameHintController Controller, HintCell Empty, HintCell Filled) Cells(ScreenHarness screen)
    {
        screen.Start(HintBoards.LastRemainingCell);
        screen.Host.Step();
        var controller = screen.Panel.HintController;
        controller.ShowHint(controller.GetHint()!);
        int empty = screen.EmptyFrom();
        int filled = CellViewTests.GivenIndex(screen);
        return (controller, Make(screen, controller, empty), Make(screen, controller, filled));
    }

    /// <summary>
    /// InitWithCellView has to run before any marking, as it ties the new cell to its board cell
    /// and view, and the position, size and digit are taken from there.
    /// </summary>
    private static HintCell Make(ScreenHarness screen, GameHintController controller, int index)
    {
        var cell = HintTemplates.NewHintCell(controller.HintCellParent, controller);
        cell.InitWithCellView(screen.Grid.GetCell(index), screen.Cell(index));
        return cell;
    }
}
