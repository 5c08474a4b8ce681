/*
 * Checks what the game panel builds for a level: which controls show, how many boxes, cells and
 * number keys there are and how large, and what the labels read. Each test makes its own
 * ScreenHarness, puts settings or model data on it, and calls Start, or Load and ShowPanel where
 * it needs to look before play begins. Where a test reads sizes, it steps the host first. Boxes
 * and AssertBoard do the counting for the board tests. Sharing one xUnit collection keeps these
 * tests from running in parallel with others that use the same process-wide state.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Screen;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class GamePanelBuildTests
{
    /// <summary>
    /// The names must match the keys of the dictionary in the test below, since each row is split
    /// at its spaces and compared with those keys.
    /// </summary>
    private const string Base = "NewGame Difficulty Setting Theme Hint";

    /// <summary>
    /// Each row lists the whole set of controls expected, so one that shows without being listed
    /// fails as well. The rows pin several rules: Expert, Extreme and 16x16 add AutoNotes, a guide
    /// level swaps the hearts for the guide step, and a time race shows its countdown in place of
    /// Time and Pause even with the timer on.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Normal, SudokuDifficulty.Easy, true, true, false, Base + " Time Pause Hearts")]
    [InlineData(LevelType.None, SudokuDifficulty.Easy, true, true, false, Base + " Time Pause Hearts")]
    [InlineData(LevelType.Normal, SudokuDifficulty.Expert, false, true, false, Base + " AutoNotes Hearts")]
    [InlineData(LevelType.Normal, SudokuDifficulty.Grid16x16, true, false, false, Base + " AutoNotes Time Pause")]
    [InlineData(LevelType.Normal, SudokuDifficulty.Extreme, false, false, false, Base + " AutoNotes")]
    [InlineData(LevelType.Normal, SudokuDifficulty.Easy, true, true, true, Base + " Time Pause GuideStep")]
    [InlineData(LevelType.DailyChallenge, SudokuDifficulty.Easy, true, true, false, "Date Setting Theme Hint Time Pause Hearts")]
    [InlineData(LevelType.Jigsaw, SudokuDifficulty.Medium, true, true, false, "Difficulty Setting Theme Hint Time Pause Hearts")]
    [InlineData(LevelType.Tour, SudokuDifficulty.Expert, false, true, false, "Difficulty Setting Theme Hint AutoNotes Hearts")]
    [InlineData(LevelType.Battle, SudokuDifficulty.Expert, true, true, false, "Battle")]
    [InlineData(LevelType.TimeRace, SudokuDifficulty.Easy, true, true, false, "Difficulty Setting Theme Hint Hearts TimeRace")]
    [InlineData(LevelType.TimeRace, SudokuDifficulty.Medium, false, false, false, "Difficulty Setting Theme Hint TimeRace")]
    public void Build_ShowsTheControlsOfTheLevelsKindAndTheSettings(LevelType type, SudokuDifficulty difficulty, bool timerOn, bool mistakesOn,
        bool isGuide, string shown)
    {
        using var screen = new ScreenHarness();
        screen.Player.TimerOn = timerOn;
        screen.Player.MistakesLimitOn = mistakesOn;
        var panel = screen.Start(ScreenBoards.Nine, difficulty, type, isGuide: isGuide);

        // Reads each node's own active flag, so a control is judged by itself and not by whether a
        // parent is hidden.
        var elements = new Dictionary<string, Node>
        {
            ["NewGame"] = panel.BtnNewGame.Node, ["Difficulty"] = panel.LevelLine.TextDifficulty.Node, ["Date"] = panel.LevelLine.TextDate.Node,
            ["Setting"] = panel.BtnSetting.Node, ["Theme"] = panel.BtnTheme.Node, ["Hint"] = panel.PropBar.BtnHint.Node,
            ["AutoNotes"] = panel.PropBar.BtnAutoNotes.Node, ["Time"] = panel.LevelLine.GoTime, ["Pause"] = panel.LevelLine.BtnPause.Node,
            ["Hearts"] = panel.LevelLine.TextHearts.Node, ["TimeRace"] = panel.LevelLine.TextTimeRace.Node, ["Battle"] = panel.LevelLine.ModeHeaders[LevelType.Battle].Node,
            ["GuideStep"] = panel.LevelLine.TextGuideStep.Node,
        };
        // Both sides are sorted, so the order of names in a row does not matter.
        var expected = shown.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order();
        Assert.Equal(expected, elements.Where(e => e.Value.ActiveSelf).Select(e => e.Key).Order());
        // The hearts are moved sideways only in a time race. The position is checked in every row,
        // including those where the hearts are hidden.
        Assert.Equal(type == LevelType.TimeRace ? GameLevelLine.TimeRaceHeartsX : 0f, panel.LevelLine.TextHearts.Rect.AnchoredPosition.X);
    }

    [Fact]
    public void DailyChallenge_ShowsTheChallengeDate()
    {
        using var screen = new ScreenHarness();
        // The date goes into the model before Start, so the panel has it when it builds. Day 22
        // also exercises the "nd" ending.
        screen.Game.GetModel<DailyChallengeModel>().CurrentDate = new DateTime(2026, 3, 22);
        var panel = screen.Start(ScreenBoards.Nine, type: LevelType.DailyChallenge);
        Assert.Equal("Mar. 22nd", panel.LevelLine.TextDate.Content);
    }

    /// <summary>
    /// The panel returned by the first Start is checked after the later ones, which holds because
    /// the panel is reused and only its board is rebuilt. Boxes, cells, notes or keys left over
    /// from an earlier board would raise the counts.
    /// </summary>
    [Fact]
    public void Rebuilds_KeepOnlyTheBoardLastBuilt_AndA9x9After16x16HasOnePageOfKeys()
    {
        using var screen = new ScreenHarness();
        var panel = screen.Start(ScreenBoards.Nine);
        screen.Start(ScreenBoards.Nine);
        AssertBoard(panel, boxes: 9, cells: 81, keys: 9, extraKeys: 0);

        screen.Start(ScreenBoards.Sixteen);
        // Sixteen keys are split over two pages, nine on the first and seven on the extra one.
        AssertBoard(panel, boxes: 16, cells: 256, keys: 9, extraKeys: 7);
        Assert.True(panel.Pad.TfNumbersExtra.ActiveSelf);

        screen.Start(ScreenBoards.Nine);
        AssertBoard(panel, boxes: 9, cells: 81, keys: 9, extraKeys: 0);
        Assert.False(panel.Pad.TfNumbersExtra.ActiveSelf);
        // With a single page there is nothing to scroll to: the page markers are hidden, scrolling
        // is off, and the position is back at the first page after the 16x16 board.
        Assert.False(panel.Pad.PageNumbers[0].Parent!.ActiveSelf);
        Assert.False(panel.Pad.ScrollNumbers.Enabled);
        Assert.Equal(0f, panel.Pad.ScrollNumbers.HorizontalNormalizedPosition);
    }

    /// <summary>
    /// The six-line board goes first so that key sizes laid out for it would show up if they
    /// carried over to the sixteen-line one.
    /// </summary>
    [Fact]
    public void SixteenLineBoard_AfterASixLineOne_GivesEveryKeyItsOwnWidth_SoTheFirstPageFitsTheScreen()
    {
        using var screen = new ScreenHarness();
        var panel = screen.Start(ScreenBoards.Six);
        screen.Host.Step();

        screen.Start(ScreenBoards.Sixteen);
        screen.Host.Step();

        Assert.All(panel.Pad.Numbers, key => Assert.Equal(BoardPieces.KeySize, key.Node.Rect.Size));
        // Keys stand by their centres from the page's left edge.
        float left = panel.Pad.Numbers[0].Node.Rect.AnchoredPosition.X - BoardPieces.KeySize.X / 2f;
        // Index 8 is the ninth key, the last on the first page. Half a key is added because the
        // position is the key's centre.
        float right = panel.Pad.Numbers[8].Node.Rect.AnchoredPosition.X + BoardPieces.KeySize.X / 2f;
        Assert.True(left >= 0f && right <= panel.Pad.TfNumbers.Rect.Size.X, $"keys 1 to 9 run from {left} to {right}");
    }

    /// <summary>
    /// A cell's size follows from the box height with 3 between neighbours: 2 x 169.5 + 3 = 342 on
    /// the six-line board, 3 x 112 + 6 = 342 on the nine-line one and 4 x 61.4375 + 9 = 254.75 on
    /// the sixteen-line one. Six-line boxes are three cells wide and two high, hence wider than
    /// tall.
    /// </summary>
    [Theory]
    [InlineData(ScreenBoards.Six, 6, 515.5f, 342f, 169.5f)]
    [InlineData(ScreenBoards.Nine, 9, 342f, 342f, 112f)]
    [InlineData(ScreenBoards.Sixteen, 16, 254.75f, 254.75f, 61.4375f)]
    public void Build_SizesBoxesAndCells_ForTheBoardSize(string cells, int boxes, float boxWidth, float boxHeight, float cellSize)
    {
        using var screen = new ScreenHarness();
        var panel = screen.Start(cells);
        screen.Host.Step();
        Assert.Equal(boxes, Boxes(panel).Count);
        Assert.Equal(new System.Numerics.Vector2(boxWidth, boxHeight), panel.TfGrid.GetChild(0).Rect.Size);
        Assert.Equal(new System.Numerics.Vector2(cellSize, cellSize), screen.Cell(0).Rect.Size);
        // A board has as many number keys as boxes, so the same figure serves for both.
        Assert.Equal(boxes, panel.Pad.Numbers.Count);
        // Every cell stands in its own box, boxes row by row.
        for (var i = 0; i < screen.Grid.CellCount; i++) Assert.Same(panel.TfGrid.GetChild(screen.Grid.GetCell(i).BoxIndex), screen.Cell(i).Node.Parent);
    }

    [Fact]
    public void TimeRace_CountdownReadsZeroBeforeTheStart_AndStaysAtZeroAfterTheDeadline()
    {
        using var screen = new ScreenHarness();
        // Load and ShowPanel are called separately here so that the countdown can be read before
        // the start event is sent.
        screen.Load(ScreenBoards.Nine, type: LevelType.TimeRace);
        screen.Level.TimeRaceData = new TimeRaceData { Goal = 160 };
        screen.Shell.Manager.ShowPanel(UIConst.GamePanel);
        screen.Host.Step();
        Assert.Equal("00:00", screen.Panel.LevelLine.TextTimeRace.Content);

        screen.Game.SendEvent(new GameStartEvent(false));
        screen.Host.Step();
        Assert.Equal("02:40", screen.Panel.LevelLine.TextTimeRace.Content);
        screen.Shell.Clock.Advance(TimeSpan.FromSeconds(45.5));
        screen.Host.Step();
        // 160 - 45.5 leaves 114.5 seconds, which reads as 1:54, not 1:55. The further 200 seconds
        // below pass the deadline, and the label must stop at zero rather than go negative.
        Assert.Equal("01:54", screen.Panel.LevelLine.TextTimeRace.Content);
        screen.Shell.Clock.Advance(TimeSpan.FromSeconds(200));
        screen.Host.Step();
        Assert.Equal("00:00", screen.Panel.LevelLine.TextTimeRace.Content);
    }

    [Fact]
    public void TimerSetting_OffHidesTheTimerAndPause_AndTurningItOnShowsBoth()
    {
        using var screen = new ScreenHarness();
        screen.Player.TimerOn = false;
        var panel = screen.Start(ScreenBoards.Nine);
        Assert.False(panel.LevelLine.GoTime.ActiveSelf);
        // The panel is already showing and nothing is stepped before the next check, so the change
        // of setting has to reach the controls at once.
        screen.Player.TimerOn = true;
        Assert.True(panel.LevelLine.GoTime.ActiveSelf);
        Assert.True(panel.LevelLine.BtnPause.Node.ActiveSelf);
        screen.Shell.Wait(2f);
        Assert.Equal("00:02", panel.LevelLine.TextTime.Content);
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(3, true, false)]
    public void HintStock_ShowsTheCount_OrTheAdvertBadgeWhenSpent(int stock, bool countShown, bool advertShown)
    {
        using var screen = new ScreenHarness();
        screen.Player.HintsNumber = stock;
        var panel = screen.Start(ScreenBoards.Nine);
        Assert.Equal(countShown, panel.PropBar.BtnHint.Node.Find("Number/Text")!.ActiveSelf);
        Assert.Equal(advertShown, panel.PropBar.BtnHint.Node.Find("Number/Image_Play")!.ActiveSelf);
        // The literal 3 is the stock of the only row that shows a count.
        if (countShown) Assert.Equal("3", panel.PropBar.BtnHint.Node.Find("Number/Text")!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void MistakesLabel_CountsTheMistakesMade()
    {
        using var screen = new ScreenHarness();
        var panel = screen.Start(ScreenBoards.Nine);
        Assert.Equal("Mistakes: 0/3", panel.LevelLine.TextHearts.Content);
        int cell = screen.EmptyFrom();
        // The cell is tapped first because a key acts on the selected cell.
        screen.TapCell(cell);
        screen.TapKey(screen.WrongFor(cell));
        Assert.Equal("Mistakes: 1/3", panel.LevelLine.TextHearts.Content);
    }

    /// <summary>The boxes: every child of the grid but the layer of pencil marks over them, which comes last.</summary>
    private static List<Node> Boxes(GamePanel panel)
    {
        // Guards the line below: were another node last, dropping the final child would lose a box
        // and leave the notes layer counted as one.
        Assert.Same(panel.TfNotes, panel.TfGrid.GetChild(panel.TfGrid.ChildCount - 1));
        return [.. Enumerable.Range(0, panel.TfGrid.ChildCount - 1).Select(panel.TfGrid.GetChild)];
    }

    private static void AssertBoard(GamePanel panel, int boxes, int cells, int keys, int extraKeys)
    {
        Assert.Equal(boxes, Boxes(panel).Count);
        var views = new List<CellView>();
        panel.TfGrid.GetComponentsInChildren(views);
        Assert.Equal(cells, views.Count);
        Assert.Equal(keys, panel.Pad.TfNumbers.ChildCount);
        Assert.Equal(extraKeys, panel.Pad.TfNumbersExtra.ChildCount);
        var notes = new List<CellNotesView>();
        // Inactive notes are included because pencil marks exist for a cell even while they are
        // not shown.
        panel.TfGrid.GetComponentsInChildren(notes, includeInactive: true);
        // The square root of the cell count is the side of the board, which is also its number of
        // digits. That makes 81 x 9 = 729 notes on a nine-line board and 256 x 16 = 4096 on a
        // sixteen-line one.
        Assert.Equal(cells * (int)Math.Sqrt(cells), notes.Count);
    }
}
