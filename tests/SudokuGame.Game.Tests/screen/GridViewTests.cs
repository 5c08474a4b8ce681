/*
 * Drives the sudoku board through simulated pointer, wheel and key input and checks selection,
 * zooming, panning and the bubble shown when a fill is refused. A test starts a ScreenHarness on a
 * 9x9, 6x6 or 16x16 board, acts through its host or sends game commands, then reads the board
 * model or the grid's transform. Input takes effect as frames are stepped, so pointer actions are
 * followed by Step, and the bubble's timing is followed with Wait. The placement of the bubble is
 * checked twice, first as plain arithmetic and then on the laid-out screen.
 */
using System.Numerics;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Screen;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class GridViewTests
{
    [Fact]
    public void PressAndRelease_OnTheSameCell_SelectsIt_OnAnotherCell_TapsNothing()
    {
        using var screen = new ScreenHarness();
        screen.Start(ScreenBoards.Nine);
        // Lays the screen out first, because the pointer positions below are taken from the cells'
        // places on it.
        screen.Host.Host.UpdateLayout();
        // From near the right edge to just inside the neighbour, within the drag threshold: a release off the pressed cell.
        screen.Host.PointerDown(screen.Center(40) + new Vector2(52f, 0f));
        screen.Host.Step();
        screen.Host.PointerMove(screen.Center(40) + new Vector2(60f, 0f));
        screen.Host.Step();
        screen.Host.PointerUp();
        screen.Host.Step();
        // Cell 0 is still the selection from the start of the game: neither the pressed cell 40
        // nor its right neighbour took the tap.
        Assert.Equal(0, screen.Board.CellSelected!.Index);

        screen.TapCell(40);
        Assert.Equal(40, screen.Board.CellSelected!.Index);
    }

    [Fact]
    public void Drag_MovesTheSelectionFromCellToCell_AndItsReleaseTapsNothing()
    {
        using var screen = new ScreenHarness();
        screen.Start(ScreenBoards.Nine);
        screen.Host.Host.UpdateLayout();
        // Cells 36 to 40 are the first five of the fifth row, and the eight move frames carry the
        // pointer across the ones between.
        screen.Host.Drag(screen.Center(36), screen.Center(40), moveFrames: 8);
        Assert.Equal(40, screen.Board.CellSelected!.Index);

        // In number-first mode with a chosen number a drag moves nothing and its release fills nothing.
        screen.Player.NumberFirstOn = true;
        screen.Game.SendCommand(new SelectNumberCommand(4));
        int empty = screen.EmptyFrom(41);
        // The drag ends on the right neighbour, or on the left one when the empty cell is 80,
        // since index 81 would be off the board.
        screen.Host.Drag(screen.Center(empty), screen.Center(empty + 1 < 81 ? empty + 1 : empty - 1), moveFrames: 8);
        // Cell 40 is left from the first drag, so the selection shows that the second one moved
        // nothing.
        Assert.Equal(40, screen.Board.CellSelected!.Index);
        Assert.Equal(0, screen.Grid.GetCellValue(empty));
    }

    [Theory]
    [InlineData(ScreenBoards.Nine)]
    [InlineData(ScreenBoards.Six)]
    public void Wheel_OnASmallBoard_DoesNotZoom(string cells)
    {
        using var screen = new ScreenHarness();
        screen.Start(cells);
        // Only one notch is needed: on these boards the wheel must leave the scale at exactly one.
        screen.Host.Zoom(1f, screen.Center(0));
        screen.Host.Step();
        Assert.False(screen.Panel.GridView.CanZoom);
        Assert.Equal(Vector2.One, screen.Panel.TfGrid.Rect.Scale);
    }

    [Fact]
    public void Wheel_On16x16_ZoomsBetweenOneAndTwo_AndAtOneTheBoardIsBackInPlace()
    {
        using var screen = new ScreenHarness();
        screen.Start(ScreenBoards.Sixteen);
        var grid = screen.Panel.TfGrid.Rect;
        // Six notches are enough to bring the scale to its ceiling of 2, and six back bring it to
        // its floor of 1.
        for (var i = 0; i < 6; i++)
        {
            screen.Host.Zoom(1f, screen.Center(0));
            screen.Host.Step();
        }
        Assert.Equal(2f, screen.Panel.GridView.ZoomScale);
        Assert.Equal(new Vector2(2f, 2f), grid.Scale);
        // The clip is on while the enlarged board can reach past its frame, and off again once the
        // scale is back at 1.
        Assert.True(screen.Panel.GridView.BoardClip!.Enabled);
        for (var i = 0; i < 6; i++)
        {
            screen.Host.Zoom(-1f, screen.Center(0));
            screen.Host.Step();
        }
        Assert.Equal(1f, grid.Scale.X);
        Assert.Equal(Vector2.Zero, grid.AnchoredPosition);
        Assert.False(screen.Panel.GridView.BoardClip!.Enabled);
    }

    /// <summary>
    /// A cell is 1040 / 16 = 65 units wide, and cell (8, 8) is the one that causes no shift. Column
    /// 9 lies one cell to its right, so one step moves the board 65 left and three steps 195.
    /// Column 15 asks for 7 * 65 = 455 a step, more than the zoom leaves free, so the board stops
    /// at the edge. Positive y is up: a cell in the top row pulls the board down.
    /// </summary>
    [Theory]
    [InlineData(0, 15, 1, -1f, -1f, -1f, -1f)]
    [InlineData(8, 8, 4, 0f, 0f, 0f, 0f)]
    [InlineData(15, 0, 1, 1f, 1f, 1f, 1f)]
    [InlineData(8, 9, 1, -1040f / 16, 0f, -1040f / 16, 0f)]
    [InlineData(8, 9, 3, -3 * 1040f / 16, 0f, -3 * 1040f / 16, 0f)]
    [InlineData(8, 15, 3, 0f, 0f, -1f, 0f)]
    public void Zoom_EveryStepNudgesTheBoardTowardTheSelectedCell_WithinItsFrame(int row, int col, int steps, float x, float y,
        float clampedX, float clampedY)
    {
        using var screen = new ScreenHarness();
        screen.Start(ScreenBoards.Sixteen);
        // Cells are numbered row by row, so row 8, column 9 is 8 * 16 + 9 = 137.
        screen.Game.SendCommand(new SelectCellCommand(row * 16 + col));
        for (var i = 0; i < steps; i++) screen.Panel.GridView.Zoom(0.25f);
        // A nudge beyond the room the zoom leaves is held at the edge of that room (-1 and 1 stand for the edges).
        float room = 1040f * (1f + 0.25f * steps - 1f) / 2f;
        // Only a clamped value of 1 or -1 counts, and then replaces the plain one. For (8, 15)
        // after three steps the room is 1040 * 0.75 / 2 = 390, so x is expected at -390.
        float Edge(float value, float clamped) => MathF.Abs(clamped) == 1f ? clamped * room : value;
        Assert.Equal(new Vector2(Edge(x, clampedX), Edge(y, clampedY)), screen.Panel.TfGrid.Rect.AnchoredPosition);
    }

    [Fact]
    public void Drag_WhileZoomedIn_PansTheBoard_WithinItsFrame_AndSelectsNothing()
    {
        using var screen = new ScreenHarness();
        screen.Start(ScreenBoards.Sixteen);
        // Cell (8, 8) gives no nudge, so zooming leaves the board at zero and the offsets below
        // come from the drags alone.
        screen.Game.SendCommand(new SelectCellCommand(8 * 16 + 8));
        screen.Panel.GridView.Zoom(1f);
        screen.Host.Step();
        var start = new Vector2(0f, 178f);
        // At scale 2 the room is 1040 * 1 / 2 = 520 to either side, so 200 units pass in full,
        // give or take one for the frames.
        screen.Host.Drag(start, start + new Vector2(200f, 0f), moveFrames: 10);
        Assert.Equal(8 * 16 + 8, screen.Board.CellSelected!.Index);
        Assert.InRange(screen.Panel.TfGrid.Rect.AnchoredPosition.X, 199f, 201f);
        // Starts from the offset of about 200, so 600 more would make 800, and the board is held
        // at 520.
        screen.Host.Drag(start, start + new Vector2(600f, 0f), moveFrames: 10);
        Assert.Equal(520f, screen.Panel.TfGrid.Rect.AnchoredPosition.X);
    }

    /// <summary>
    /// The first and last columns take Left and Right whatever the row. In the other cases the
    /// first boxWidth rows give a Top side and lower rows a Bottom one, while columns below
    /// boxWidth add Left and those from lineCount - boxWidth add Right. On 16x16 with boxes of 4
    /// that limit is 12, so column 11 gives Bottom and column 12 BottomRight.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 9, 3, ECellTipsPos.Left)]
    [InlineData(4, 0, 9, 3, ECellTipsPos.Left)]
    [InlineData(8, 8, 9, 3, ECellTipsPos.Right)]
    [InlineData(0, 1, 9, 3, ECellTipsPos.TopLeft)]
    [InlineData(0, 5, 9, 3, ECellTipsPos.Top)]
    [InlineData(2, 7, 9, 3, ECellTipsPos.TopRight)]
    [InlineData(3, 2, 9, 3, ECellTipsPos.BottomLeft)]
    [InlineData(5, 4, 9, 3, ECellTipsPos.Bottom)]
    [InlineData(8, 6, 9, 3, ECellTipsPos.BottomRight)]
    [InlineData(2, 2, 6, 3, ECellTipsPos.TopLeft)]
    [InlineData(3, 3, 6, 3, ECellTipsPos.BottomRight)]
    [InlineData(3, 3, 16, 4, ECellTipsPos.TopLeft)]
    [InlineData(3, 5, 16, 4, ECellTipsPos.Top)]
    [InlineData(4, 11, 16, 4, ECellTipsPos.Bottom)]
    [InlineData(10, 12, 16, 4, ECellTipsPos.BottomRight)]
    public void TipSide_FollowsTheCellsPlaceOnTheBoard(int row, int col, int lineCount, int boxWidth, ECellTipsPos side)
    {
        var (actual, offset) = CellTipsPlacement.For(row, col, lineCount, boxWidth, 112f, 112f);
        Assert.Equal(side, actual);
        // The offset is half the 112 cell side, 56, from the cell's centre to the edge the pointer
        // touches: the right edge for Left, the lower edge for the Top sides.
        var expected = side switch
        {
            ECellTipsPos.Left => new Vector2(56f, 0f),
            ECellTipsPos.Right => new Vector2(-56f, 0f),
            ECellTipsPos.Top or ECellTipsPos.TopLeft or ECellTipsPos.TopRight => new Vector2(0f, -56f),
            _ => new Vector2(0f, 56f),
        };
        Assert.Equal(expected, offset);
    }

    [Theory]
    [InlineData(ScreenBoards.Nine, 1f)]
    [InlineData(ScreenBoards.Sixteen, 0.7f)]
    public void RefusedFill_ShowsTheBubble_WithItsPointerTipOnTheCellsEdge(string cells, float scale)
    {
        using var screen = new ScreenHarness();
        screen.Start(cells);
        int given = CellViewTests.GivenIndex(screen);
        screen.TapCell(given);
        // Gives a digit other than the cell's own and still within 1 to LineCount: on 9x9 a 4
        // becomes 5 and a 9 wraps to 1. The cell is a given, so the fill is refused.
        screen.TapKey(screen.Grid.GetCellValue(given) % screen.Grid.LineCount + 1);

        var tips = screen.Panel.GridView.CellTips;
        Assert.True(tips.Node.ActiveSelf);
        Assert.Equal(scale, tips.Rect.Scale.X);
        var cell = screen.Grid.GetCell(given);
        var size = screen.Cell(given).Rect.Size;
        var (side, offset) = CellTipsPlacement.For(cell.Row, cell.Col, screen.Grid.LineCount, screen.Board.BoxCellCountHorizontal, size.X, size.Y);
        // The spot the pointer should touch: the cell's centre moved by the placement's offset
        // onto its edge.
        var target = screen.Cell(given).Rect.WorldPosition + offset;
        var corner = tips.RtfCorner.Rect;
        float c = corner.Size.Y;
        // The pointer's tip: its own position pushed out by its height in the direction it points.
        var direction = Vector2.Transform(Vector2.UnitY, System.Numerics.Matrix3x2.CreateRotation(corner.Rotation * MathF.PI / 180f));
        // The height is multiplied by the bubble's world scale, because the bubble is drawn at 0.7
        // on 16x16 and its pointer shrinks with it.
        var tip = corner.WorldPosition + direction * c * tips.Rect.WorldScale.X;
        Assert.True(Vector2.Distance(target, tip) < 0.05f, $"{side}: tip at {tip}, target {target}");
        Assert.Equal(Game.Shell.Localisation.Localizer.Localize(TipsKey.FillCell), tips.TxtTips.Content);
    }

    [Fact]
    public void Bubble_FadesIn_Holds_AndHides_AfterOneAndAHalfSeconds_RestartingOnASecondRefusal()
    {
        using var screen = new ScreenHarness();
        screen.Start(ScreenBoards.Nine);
        int given = CellViewTests.GivenIndex(screen);
        screen.TapCell(given);
        screen.TapKey(screen.Grid.GetCellValue(given) % 9 + 1);
        var tips = screen.Panel.GridView.CellTips;
        screen.Shell.Wait(0.5f);
        // The second refusal comes at 0.5 s, so the bubble's 1.5 s have to be counted again from
        // here.
        screen.TapKey(screen.Grid.GetCellValue(given) % 9 + 1);
        screen.Shell.Wait(1f);
        // This is 1.5 s after the first refusal but 1 s after the second: without the restart the
        // bubble would be going by now.
        Assert.True(tips.Node.ActiveSelf);
        Assert.Equal(1f, tips.Group.Alpha, 2);
        screen.Shell.Wait(0.55f);
        // Now 1.55 s have passed since the second refusal, just over the bubble's time.
        Assert.False(tips.Node.ActiveSelf);
    }

    [Fact]
    public void PanelShownAgain_HearsARefusalOnce()
    {
        using var screen = new ScreenHarness();
        screen.Start(ScreenBoards.Nine);
        screen.Shell.Manager.HidePanel(Game.Shell.Ui.UIConst.GamePanel);
        screen.Start(ScreenBoards.Nine);
        // Clears the animations left from showing the panel, so that the count below covers just
        // what the refusal starts.
        screen.Host.Host.Tweens.KillAll();
        screen.Host.Step();
        int given = CellViewTests.GivenIndex(screen);
        screen.TapCell(given);
        screen.TapKey(screen.Grid.GetCellValue(given) % 9 + 1);
        // The bubble's animation stands for the refusal being heard: a handler still listening
        // from the first showing must not add another.
        Assert.Equal(1, screen.Host.Host.Tweens.ActiveCount);
    }
}
