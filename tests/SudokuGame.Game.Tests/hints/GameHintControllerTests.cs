/*
 * Plays hints through the game screen and checks the controller's paging, colours, overlay cells
 * and effect on the board. Most tests go through Show, which starts a board, takes the hint found
 * on it, asserts its kind and displays it; the others start the board themselves to prepare notes,
 * player data or a second hint first. They then click nodes, press back or call HintDone, and read
 * the result from the controller, grid and level. A closed hint takes effect at once but fades out
 * over later frames, so checks on the cleared view first step until the tweens are done.
 */
using System.Text.RegularExpressions;
using SudokuGame.Engine.Hints;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Hints;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Gameplay;
using SudokuGame.Game.Tests.Screen;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Headless;

namespace SudokuGame.Game.Tests.Hints;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class GameHintControllerTests
{
    [Fact]
    public void Walkthrough_PagesThroughTheSteps_WithItsButtonsAndDots()
    {
        using var screen = new ScreenHarness();
        var controller = Show(screen, HintBoards.LastRemainingCell, EGameHintType.LastRemainingCell);
        int n = controller.GameHint!.Steps.Count;
        Assert.Equal(3, n);
        // On page i of three, Previous is hidden only on the first page, and Next gives way to
        // Done on the last. Just one dot has its "On" child active, the one at i.
        for (var i = 0; i < n; i++)
        {
            Assert.Equal(i > 0, controller.BtnPre.Node.ActiveSelf);
            Assert.Equal(i < n - 1, controller.BtnNext.Node.ActiveSelf);
            Assert.Equal(i == n - 1, controller.BtnDone.Node.ActiveSelf);
            for (var k = 0; k < n; k++)
            {
                Assert.True(controller.PageDots[k].ActiveSelf);
                Assert.Equal(k == i, controller.PageDots[k].Find("On")!.ActiveSelf);
                Assert.Equal(k != i, controller.PageDots[k].Find("Off")!.ActiveSelf);
            }
            // The last page has no Next to click, so the loop ends on step index 2 and one click
            // on Previous leads to Steps[1].
            if (i < n - 1) screen.Host.Click(controller.BtnNext.Node);
        }
        screen.Host.Click(controller.BtnPre.Node);
        Assert.Same(controller.GameHint.Steps[1], controller.GameHint.CurrentStep);
    }

    [Fact]
    public void ShorterHintAfterALongerOne_LeavesTheSpareDotsOff()
    {
        using var screen = new ScreenHarness();
        var controller = Show(screen, HintBoards.LastRemainingCell, EGameHintType.LastRemainingCell);
        controller.HintDone();
        // Lets the first hint fade out completely before another board is started.
        screen.Host.StepUntilTweensDone();
        screen.Start(HintBoards.LastFreeCell);
        controller.ShowHint(controller.GetHint()!);
        // The dots made for the three-step hint are kept, and the two-step hint uses the first
        // two, so the third has to be switched off.
        Assert.Equal(3, controller.PageDots.Count);
        Assert.Equal([true, true, false], controller.PageDots.Select(d => d.ActiveSelf));
    }

    [Fact]
    public void StepText_TagWordsBecomeTheThemesColoursInSixUpperCaseDigits()
    {
        using var screen = new ScreenHarness(themeType: 2);
        var controller = Show(screen, HintBoards.LastRemainingCell, EGameHintType.LastRemainingCell);
        // The words with the region and digit colours are in the second step.
        screen.Host.Click(controller.BtnNext.Node);
        var mint = ThemePalette.Of(2);
        string text = controller.TextHintContent.Content;
        // X2 writes each channel as two upper-case hex digits with a leading zero, so 10 becomes
        // 0A and the code keeps its six digits.
        Assert.Contains($"<color=#{mint.TargetRegion.R:X2}{mint.TargetRegion.G:X2}{mint.TargetRegion.B:X2}>this block</color>", text);
        Assert.Contains($"<color=#{mint.ImportantCell.R:X2}{mint.ImportantCell.G:X2}{mint.ImportantCell.B:X2}>8</color>", text);
        // A tag word that was not replaced would put a lower-case letter right after "color=",
        // where a replaced one has "#".
        Assert.DoesNotMatch(new Regex("color=[a-z]"), text);
    }

    [Fact]
    public void LastFreeCell_ShowsNoNotesOnAnyOverlayCell()
    {
        using var screen = new ScreenHarness();
        screen.Start(HintBoards.LastFreeCell);
        // Cell 40 is the centre (4 * 9 + 4), the one empty cell of this board. The note gives the
        // overlay something it could wrongly copy.
        screen.Game.SendCommand(new FillCellNotesCommand(40, 5));
        var controller = screen.Panel.HintController;
        controller.ShowHint(controller.GetHint()!);
        // Assert.All passes on an empty collection, so this makes sure there are overlay cells to
        // look at.
        Assert.NotEmpty(controller.HintCells);
        Assert.All(controller.HintCells.Values, cell => Assert.All(cell.Notes, d => Assert.False(d.TxtNumber.Node.ActiveSelf)));
    }

    [Fact]
    public void Show_PausesTheLevel_TurnsTheHighlightsOff_AndDoneAppliesTheHintOnceAndResumes()
    {
        using var screen = new ScreenHarness();
        var controller = Show(screen, HintBoards.LastRemainingCell, EGameHintType.LastRemainingCell);
        Assert.True(screen.Level.Paused);
        var normal = ThemePalette.Of(4).CellNormal;
        // With the highlights off, all 81 cells have the plain background of theme 4, though their
        // digits stay visible.
        for (var i = 0; i < 81; i++) Assert.Equal(normal, screen.Cell(i).ImgBg.Color);
        Assert.True(screen.Cell(0).TxtNumber.Node.ActiveSelf);

        // Attached after the hint is shown, so it records only fills made from here on.
        var fills = new EventRecorder(screen.Game).Listen<FillNumberEvent>();
        int history = screen.Board.History.Count;
        controller.HintDone();
        // The second call comes while the view is still fading and must do nothing: one fill event
        // and one history entry in total.
        controller.HintDone();
        Assert.Single(fills.Events);
        Assert.Equal(history + 1, screen.Board.History.Count);
        // Index 5 is row 0, column 5, in the top middle box.
        Assert.Equal(8, screen.Grid.GetCellValue(5));
        Assert.False(screen.Level.Paused);
        // The level resumes at once, but the view is hidden and the overlay cells are removed only
        // when the fade has ended.
        screen.Host.StepUntilTweensDone();
        Assert.False(controller.HintView.Node.ActiveSelf);
        Assert.Empty(controller.HintCells);
        // The expected colour is worked out from each cell's present status, because filling a
        // cell can change which highlights apply.
        for (var i = 0; i < 81; i++) Assert.Equal(screen.Cell(i).GetCellColor(screen.Board.GetCell(i).Status), screen.Cell(i).ImgBg.Color);
    }

    [Fact]
    public void FreeCell_ShowsNoPaging_AndATapOnAnEmptyCellPlacesItsAnswer()
    {
        using var screen = new ScreenHarness();
        screen.Start(HintBoards.Hard);
        // Without notes this board gives a notes hint; the free cell comes up only once the cells
        // are noted.
        screen.Game.GetSystem<ISudokuSystem>().AutoNotes();
        var controller = screen.Panel.HintController;
        controller.ShowHint(controller.GetHint()!);
        Assert.Equal(EGameHintType.FreeCell, controller.GameHint!.HintType);
        Assert.False(controller.BottomItems.ActiveSelf);
        Assert.False(controller.HintFrame.Node.ActiveSelf);
        int empties = Enumerable.Range(0, 81).Count(i => screen.Grid.GetCellValue(i) == 0);
        // This hint lifts one overlay cell for each empty board cell, so that any of them can be
        // tapped.
        Assert.Equal(empties, controller.HintCells.Count);

        screen.Host.StepUntilTweensDone();
        // Index 50 is row 5, column 5, which is empty on this board. The tap both places the
        // answer and closes the hint.
        screen.Host.Click(controller.HintCells[50].Node);
        Assert.Equal(screen.Board.GetAnswerAt(50), screen.Grid.GetCellValue(50));
        Assert.False(controller.IsShowing);
    }

    [Fact]
    public void FreeCell_ShownWhileAnEarlierWalkthroughFadesOut_LeavesNoCellOfItLifted()
    {
        using var screen = new ScreenHarness();
        screen.Start(HintBoards.Hard);
        var controller = screen.Panel.HintController;
        controller.ShowHint(controller.GetHint()!);
        Assert.Equal(EGameHintType.Notes, controller.GameHint!.HintType);
        // Copied to a list because the controller's cells change when the next hint is shown.
        var leftovers = controller.HintCells.Keys.ToList();
        // No frames are stepped between this and the next ShowHint, so the second hint arrives
        // while the first is still fading.
        controller.HintDone();
        screen.Game.GetSystem<ISudokuSystem>().AutoNotes();
        controller.ShowHint(controller.GetHint()!);
        Assert.Equal(EGameHintType.FreeCell, controller.GameHint!.HintType);
        foreach (var index in leftovers)
        {
            // The lookup throws if the entry is missing, so cells of the first hint must still be
            // present here. Those over an empty board cell are used again and stay active; those
            // over a filled one must be inactive.
            var cell = controller.HintCells[index];
            Assert.Equal(screen.Grid.GetCellValue(index) == 0, cell.Node.ActiveSelf);
        }
    }

    [Fact]
    public void BackKey_DuringAWalkthrough_ClosesItAndAppliesTheHint_WithoutLeavingTheGame()
    {
        using var screen = new ScreenHarness();
        var controller = Show(screen, HintBoards.LastRemainingCell, EGameHintType.LastRemainingCell);
        // The following step gives the game a frame in which to handle the press.
        screen.Host.PressBack();
        screen.Host.Step();
        Assert.False(controller.IsShowing);
        Assert.Equal(8, screen.Grid.GetCellValue(5));
        // The walkthrough takes the press for itself; if it went on to the game panel, the player
        // would leave the level.
        Assert.True(screen.Shell.Manager.IsPanelShowing(UIConst.GamePanel));
        Assert.False(screen.Level.Paused);
    }

    [Fact]
    public void HintButton_WithTheSmartHintOn_OpensTheWalkthroughOnA9x9Board()
    {
        using var screen = new ScreenHarness();
        screen.Player.SmartHintOn = true;
        // A single hint in stock shows that opening the walkthrough costs one, since the count
        // must end at 0.
        screen.Player.HintsNumber = 1;
        var panel = screen.Start(HintBoards.LastRemainingCell);
        screen.Host.Click(panel.PropBar.BtnHint.Node);
        Assert.True(panel.HintController.IsShowing);
        Assert.Equal(0, screen.Player.HintsNumber);
        Assert.Equal(EGameHintType.LastRemainingCell, panel.HintController.GameHint!.HintType);
    }

    [Fact]
    public void TargetRegion_RingsTheRowColumnOrBox_TenUnitsBeyondItsCells()
    {
        using var screen = new ScreenHarness();
        var controller = Show(screen, HintBoards.LastRemainingCell, EGameHintType.LastRemainingCell);
        screen.Host.Click(controller.BtnNext.Node);
        var region = controller.GameHint!.CurrentStep!.TargetRegion!;
        Assert.True(controller.HintFrame.Node.ActiveSelf);
        // Taking ten units off each side leaves 342 for the three cells of the box and the gaps
        // between them.
        Assert.Equal(new System.Numerics.Vector2(362f, 362f), controller.HintFrame.Rect.Size);
        // The mean of the nine cell centres is the middle of the region, whether it is a row, a
        // column or a box. The distance check below allows for float rounding.
        var centre = region.CellIndexes.Select(i => screen.Cell(i).Rect.WorldPosition).Aggregate((a, b) => a + b) / 9f;
        Assert.True(System.Numerics.Vector2.Distance(centre, controller.HintFrame.Rect.WorldPosition) < 0.01f);
        // Only a ring is drawn in the frame's colour, so the region's cells that the step leaves under the shade still show.
        screen.Host.StepUntilTweensDone();
        var frame = controller.TargetRegionColor;
        // Matches red, green and blue but not alpha, so a translucent draw counts too. The width
        // limit leaves out anything the size of a single cell.
        var drawn = screen.Host.Render().Where(c => c.Kind != DrawKind.Text && (c.Color.R, c.Color.G, c.Color.B) == (frame.R, frame.G, frame.B) && c.Rect.Width > 150f).ToList();
        Assert.NotEmpty(drawn);
        Assert.All(drawn, c => Assert.Equal(DrawKind.RectOutline, c.Kind));
    }

    /// <summary>
    /// Starts the board and steps a frame before asking for the hint. The kind is asserted before
    /// display, so a board that yields another hint fails here and not in some later check.
    /// </summary>
    private static GameHintController Show(ScreenHarness screen, string board, EGameHintType expected)
    {
        screen.Start(board);
        screen.Host.Step();
        var controller = screen.Panel.HintController;
        var hint = controller.GetHint()!;
        Assert.Equal(expected, hint.HintType);
        controller.ShowHint(hint);
        return controller;
    }
}
