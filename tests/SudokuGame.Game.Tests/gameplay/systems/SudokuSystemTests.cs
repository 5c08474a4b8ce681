/*
 * Checks the rules of play on the tutorial board: selecting, filling, notes, erasing, undo,
 * automatic notes and hints. Start gives a harness with a level running and a recorder of the
 * events that moves raise. The tests make moves through h.Rules and compare the return value, the
 * grid, the cell statuses, the history and the recorded events. Several clear the recorder after
 * their setup moves, so that only the move under test is left in it.
 */
using System.Collections;
using SudokuGame.Engine.Engine;
using SudokuGame.Engine.Hints;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay;

namespace SudokuGame.Game.Tests.Gameplay.Systems;

public class SudokuSystemTests
{
    private static (GameHarness Harness, EventRecorder Recorder) Start()
    {
        var h = new GameHarness();
        h.StartLevel(Boards.Tutorial);
        // The recorder is attached after the level has started, so events of the start are not in
        // it.
        var recorder = new EventRecorder(h.Game).Listen<SelectCellEvent>().Listen<FillNumberEvent>().Listen<FillCellNotesEvent>()
            .Listen<AutoNotesEvent>().Listen<ClearCellEvent>().Listen<UndoEvent>().Listen<ShowCellTipsEvent>();
        return (h, recorder);
    }

    private static CellStatus[] Statuses(GameHarness h) => Enumerable.Range(0, 81).Select(i => h.Board.GetCell(i).Status).ToArray();

    [Fact]
    public void SelectingAnEmptyCell_HighlightsItsRowColumnAndBox()
    {
        var (h, recorder) = Start();
        using var _ = h;
        h.Rules.SelectCell(0);
        var s = Statuses(h);
        Assert.Equal(CellStatus.Selected, s[0]);
        // 1 and 8 share the row of cell 0, 9, 18 and 72 its column, and 10 and 20 only its box.
        Assert.All(new[] { 1, 8, 9, 18, 72, 10, 20 }, i => Assert.Equal(CellStatus.SameUnit, s[i]));
        Assert.All(new[] { 40, 12, 80 }, i => Assert.Equal(CellStatus.None, s[i]));
        Assert.Same(h.Board.GetCell(0), recorder.Of<SelectCellEvent>().Last().SelectedModel);
    }

    [Fact]
    public void SelectingASolvedCell_MarksEveryCellWithItsNumber()
    {
        var (h, _) = Start();
        using var __ = h;
        h.Rules.SelectCell(1);
        var s = Statuses(h);
        // Cells 1, 12 and 36 hold the number 9. The last two lie outside the units of cell 1 and
        // are marked for their number alone.
        Assert.All(new[] { 1, 12, 36 }, i => Assert.Equal(CellStatus.SameNumber, s[i]));
        Assert.Equal((CellStatus.SameUnit, CellStatus.SameUnit, CellStatus.None), (s[2], s[19], s[40]));
    }

    [Fact]
    public void AWrongNumber_MarksItAndItsTwinsInItsUnitsWrong()
    {
        var (h, _) = Start();
        using var __ = h;
        // FillNumber returns 2 for a wrong number, 1 for the right one and 0 when it refuses.
        Assert.Equal(2, h.Rules.FillNumber(0, 9));
        var s = Statuses(h);
        Assert.Equal((CellStatus.Wrong, CellStatus.Wrong, CellStatus.Wrong), (s[0], s[1], s[36]));
        // The 9 in cell 12 shares no unit with cell 0, so it is marked as the same number and not
        // as wrong.
        Assert.Equal((CellStatus.SameNumber, CellStatus.SameUnit), (s[12], s[2]));
    }

    /// <summary>
    /// Cell 1 is a given. Cell 0 has the answer 6, so it is closed once the 6 is in, and a wrong 9
    /// cannot be entered a second time.
    /// </summary>
    [Theory]
    [InlineData("given", 1, 5, "fill.cell")]
    [InlineData("solved", 0, 3, "fill.solved")]
    [InlineData("same wrong number", 0, 9, "fill.solved")]
    public void FillNumber_Refusals(string situation, int index, int number, string tip)
    {
        var (h, recorder) = Start();
        using var _ = h;
        if (situation == "solved") h.Rules.FillNumber(0, 6);
        if (situation == "same wrong number") h.Rules.FillNumber(0, 9);
        int history = h.Board.History.Count;
        recorder.Events.Clear();

        Assert.Equal(0, h.Rules.FillNumber(index, number));

        var refusal = Assert.IsType<ShowCellTipsEvent>(Assert.Single(recorder.Events));
        Assert.Equal((tip, index), (refusal.Tips, refusal.CellIndex));
        // A refused move leaves no undo step but still moves the selection to its cell. No
        // SelectCellEvent comes with it, as the tip is the only event recorded.
        Assert.Equal((history, index), (h.Board.History.Count, h.Board.CellSelected!.Index));
    }

    [Theory]
    [InlineData("note on a given", 1, "fill.cell")]
    [InlineData("note on a wrong number", 0, "fill.solved")]
    [InlineData("hint on a given", 1, "fill.cell")]
    [InlineData("hint on a wrong number", 0, "fill.solved")]
    [InlineData("erase a given", 1, "clear.cell")]
    [InlineData("erase a correct number", 8, "clear.solved")]
    public void OtherRefusals_ShowTheirTip(string move, int index, string tip)
    {
        var (h, recorder) = Start();
        using var _ = h;
        // Cell 0 now holds a wrong number and cell 8 a right one, the states that the cases refer
        // to.
        h.Rules.FillNumber(0, 9);
        h.Rules.FillNumber(8, 5);
        recorder.Events.Clear();
        int history = h.Board.History.Count;

        // The first word of the case picks the move. The result is held as an object because notes
        // return an int and the other two a bool.
        object result = move.Split(' ')[0] switch
        {
            "note" => h.Rules.FillCellNotes(index, 3),
            "hint" => h.Rules.Hint(index),
            _ => h.Rules.ClearCell(index),
        };

        Assert.True(result is 0 or false);
        Assert.Equal(tip, Assert.IsType<ShowCellTipsEvent>(Assert.Single(recorder.Events)).Tips);
        Assert.Equal(history, h.Board.History.Count);
    }

    [Fact]
    public void FillNumber_OverAWrongNumberReplacesItAndRemovesTheNumberFromThePeersNotes()
    {
        var (h, recorder) = Start();
        using var _ = h;
        h.Rules.FillCellNotes(8, 9);
        h.Rules.FillCellNotes(8, 5);
        h.Rules.FillNumber(0, 9);
        // Cell 8 is in the row of cell 0, so even a wrong 9 strikes the note 9 there.
        Assert.False(h.Board.CurrentGrid!.HasCandidateValue(8, 9));
        Assert.Equal(1, h.Rules.FillNumber(0, 6));
        // Two notes and two fills make four history steps; replacing the wrong number needs no
        // erasing first.
        Assert.Equal((6, 4), (h.Board.CurrentGrid.GetCellValue(0), h.Board.History.Count));
        Assert.Equal([false, true], recorder.Of<FillNumberEvent>().Select(e => e.IsCorrect));
    }

    [Fact]
    public void FillCellNotes_TogglesAndRecordsEachChange()
    {
        var (h, recorder) = Start();
        using var _ = h;
        // Returns 1 when the note is added and 2 when the same call takes it away again.
        Assert.Equal((1, 2), (h.Rules.FillCellNotes(8, 5), h.Rules.FillCellNotes(8, 5)));
        Assert.Equal(2, h.Board.History.Count);
        Assert.Equal([8, 8], recorder.Of<FillCellNotesEvent>().Select(e => e.Index));
    }

    [Fact]
    public void ClearCell_ErasesAWrongNumberWithAnUndoStepAndNotesWithout()
    {
        var (h, recorder) = Start();
        using var _ = h;
        h.Rules.FillNumber(0, 9);
        Assert.True(h.Rules.ClearCell(0));
        // One step for the fill and one for erasing it.
        Assert.Equal((0, 2), (h.Board.CurrentGrid!.GetCellValue(0), h.Board.History.Count));

        h.Rules.FillCellNotes(15, 4);
        Assert.True(h.Rules.ClearCell(15));
        // The third step is the note itself; erasing notes adds none.
        Assert.Equal((false, 3), (h.Board.CurrentGrid.HasAnyCandidates(15), h.Board.History.Count));

        recorder.Events.Clear();
        // With nothing left to erase the call returns false and raises no event, not even a tip.
        Assert.False(h.Rules.ClearCell(15));
        Assert.Empty(recorder.Events);
    }

    [Fact]
    public void Undo_RestoresTheCellAndThePeersNotesButNotTheHeart()
    {
        var (h, recorder) = Start();
        using var _ = h;
        // With an empty history there is nothing to undo, and the call returns false.
        Assert.False(h.Rules.Undo());
        h.Rules.FillCellNotes(8, 9);
        h.Rules.FillNumber(0, 9);
        Assert.Equal(2, h.Level.Hearts);

        Assert.True(h.Rules.Undo());

        // Undo takes back the 9 and returns the note 9 that the fill had struck from cell 8. The
        // heart stays lost, and the step of the note remains in the history.
        Assert.Equal((0, true, 2, 1), (h.Board.CurrentGrid!.GetCellValue(0), h.Board.CurrentGrid.HasCandidateValue(8, 9), h.Level.Hearts, h.Board.History.Count));
        Assert.Single(recorder.Of<UndoEvent>());
        Assert.Equal(0, h.Board.CellSelected!.Index);
    }

    [Fact]
    public void AutoNotes_ReplacesThePlayersNotesWithEveryPossibleNumberAsOneUndoStep()
    {
        var (h, recorder) = Start();
        using var _ = h;
        h.Rules.FillCellNotes(0, 1);
        h.Rules.AutoNotes();
        var grid = h.Board.CurrentGrid!;
        // The player's note 1 is gone, and only 5 and 6 are possible in cell 0. Given cells, such
        // as 1, get no notes.
        Assert.Equal([5, 6], Enumerable.Range(1, 9).Where(n => grid.HasCandidateValue(0, n)));
        Assert.False(grid.HasAnyCandidates(1));
        Assert.Equal(2, h.Board.History.Count);
        Assert.Single(recorder.Of<AutoNotesEvent>());
        h.Rules.Undo();
        // The same grid object is read again, so undo has to restore its contents in place.
        Assert.Equal([1], Enumerable.Range(1, 9).Where(n => grid.HasCandidateValue(0, n)));
    }

    [Fact]
    public void Hint_PlacesTheAnswerAsACorrectFill()
    {
        var (h, recorder) = Start();
        using var _ = h;
        Assert.True(h.Rules.Hint(40));
        Assert.Equal((5, 1), (h.Board.CurrentGrid!.GetCellValue(40), h.Board.History.Count));
        var fill = Assert.Single(recorder.Of<FillNumberEvent>());
        Assert.Equal((true, 40), (fill.IsCorrect, fill.CellIndex));
    }

    /// <summary>
    /// The events expected for each kind of hint, in order. An empty list means that the hint
    /// raises none of the recorded events.
    /// </summary>
    public static TheoryData<string, string[]> HintKinds => new()
    {
        { "incorrect number", ["ClearCellEvent", "AutoNotesEvent"] },
        { "direct", ["FillNumberEvent"] },
        { "indirect", ["AutoNotesEvent"] },
        { "indirect without notes", [] },
        { "other kind", [] },
        { "none", [] },
    };

    [Theory]
    [MemberData(nameof(HintKinds))]
    public void UseGameHint_AppliesEachKindAfterRecordingTheBoard(string kind, string[] events)
    {
        var (h, recorder) = Start();
        using var _ = h;
        h.Rules.FillNumber(0, 9);
        h.Rules.FillCellNotes(8, 9);
        // The note 9 in cell 8 is set after the 9 in cell 0, so that fill does not strike it and
        // the indirect hint has something to remove.
        h.Rules.FillCellNotes(8, 5);
        h.Rules.SelectCell(40);
        recorder.Events.Clear();
        var grid = h.Board.CurrentGrid!;
        var notes = new BitArray(9);
        // Bit n - 1 stands for number n, so these are the notes 5 and 6.
        notes[4] = notes[5] = true;
        var strike = new Dictionary<Cell, BitArray> { [grid.GetCell(8)] = BitArray(9, 9) };
        GameHintBase? hint = kind switch
        {
            "incorrect number" => new IncorrectNumbersHint(grid, grid.GetCell(0), notes),
            "direct" => new LastFreeCellHint(grid, grid.GetCell(20), 1),
            "indirect" => new HiddenPairsHint(grid, strike),
            "indirect without notes" => new HiddenPairsHint(grid, new Dictionary<Cell, BitArray>()),
            "other kind" => new OtherHint(grid),
            _ => null,
        };

        h.Rules.UseGameHint(hint);

        // The first two kinds move the selection to cell 0 or 20, yet no SelectCellEvent appears
        // here.
        Assert.Equal(events, recorder.Names);
        // Three moves came before, and each case adds exactly one step. Even a null hint records
        // the board, and clearing a cell and writing its notes count as one.
        Assert.Equal(4, h.Board.History.Count);
        switch (kind)
        {
            case "incorrect number":
                // The wrong 9 is erased, its cell gets the notes carried by the hint and becomes
                // the selected one.
                Assert.Equal((0, true, true, 0), (grid.GetCellValue(0), grid.HasCandidateValue(0, 5), grid.HasCandidateValue(0, 6), h.Board.CellSelected!.Index));
                break;
            case "direct":
                Assert.Equal((5, 20), (grid.GetCellValue(20), h.Board.CellSelected!.Index));
                break;
            case "indirect":
                // Only the struck note 9 goes; the note 5 and the selection on cell 40 stay.
                Assert.Equal((false, true, 40), (grid.HasCandidateValue(8, 9), grid.HasCandidateValue(8, 5), h.Board.CellSelected!.Index));
                break;
        }
    }

    /// <summary>
    /// Builds a set of notes with a single number, which must lie between 1 and size.
    /// </summary>
    private static BitArray BitArray(int size, int number)
    {
        var set = new BitArray(size);
        set[number - 1] = true;
        return set;
    }

    /// <summary>
    /// A hint of a kind that UseGameHint does not act on, used to show that the board is recorded
    /// but otherwise left without an event.
    /// </summary>
    private sealed class OtherHint(Grid grid) : GameHintBase(grid)
    {
        public override string HintName => "Other";

        public override EGameHintType HintType => EGameHintType.Unkonwn;
    }
}
