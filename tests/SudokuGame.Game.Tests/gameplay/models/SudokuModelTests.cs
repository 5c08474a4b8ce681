/*
 * Checks the board model: loading a level, restoring a saved game, counting answers and grading
 * notes. The tests build a GameHarness, start the tutorial level, make moves through h.Rules and
 * then read the results from h.Board. Cells are numbered 0 to 80 row by row.
 */
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;

namespace SudokuGame.Game.Tests.Gameplay.Models;

public class SudokuModelTests
{
    /// <summary>
    /// A length of 300 is no square, so the line count falls back to 9.
    /// </summary>
    [Theory]
    [InlineData(36, 6)]
    [InlineData(81, 9)]
    [InlineData(256, 16)]
    [InlineData(300, 9)]
    public void LineCountOf_FollowsTheTextLength(int length, int lineCount) =>
        Assert.Equal(lineCount, SudokuModel.LineCountOf(new string('0', length)));

    [Fact]
    public void LoadLevel_SolvesTheGivensAndClearsSelectionNotesModeAndHistory()
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.Tutorial);
        h.Board.NotesOn = true;
        h.Board.NumberSelected = 3;
        h.Rules.FillNumber(0, 9);

        // The same level is loaded again over a dirty board, so the checks below see what the load
        // itself resets.
        h.Board.LoadLevel(Boards.Tutorial);

        Assert.Equal(Boards.TutorialSolution, h.Board.SolutionGrid!.CellsToString());
        Assert.Equal((null, 0, false, false, 0), (h.Board.CellSelected, h.Board.NumberSelected, h.Board.NotesOn, h.Board.Pressed, h.Board.History.Count));
        // The 61 givens do not enter the filled count, which is 0 on a fresh board.
        Assert.Equal((61, 0), (Enumerable.Range(0, 81).Count(h.Board.IsGiven), h.Board.GetFilledCount()));
    }

    [Fact]
    public void LoadHistories_RestoresValuesNotesAndHistoryWithoutChangingTheGivensOrTheSolution()
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.Tutorial);
        h.Rules.FillNumber(0, 9);
        h.Rules.FillCellNotes(8, 5);
        // Both snapshots must be taken before the reload, because LoadLevel empties the history.
        var current = GridData.Of(h.Board.CurrentGrid!);
        var history = h.Board.History.ConvertAll(GridData.Of);

        h.Board.LoadLevel(Boards.Tutorial);
        h.Board.LoadHistories(current, history);

        Assert.Equal((9, true, 2), (h.Board.CurrentGrid!.GetCellValue(0), h.Board.CurrentGrid.HasCandidateValue(8, 5), h.Board.History.Count));
        Assert.False(h.Board.IsGiven(0));
        // The restored 9 in cell 0 is a player's wrong number: it does not become a given, and the
        // answer stays 6.
        Assert.Equal(6, h.Board.GetAnswerAt(0));
        Assert.False(h.Board.History[1].IsGiven(1));
    }

    [Fact]
    public void Checks_CountRightAndWrongNumbersAsTheRulesSay()
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.Tutorial);
        Assert.True(h.Board.CheckAnswers([]));
        Assert.True(h.Board.IsSameUnit(40, 40));
        Assert.False(h.Board.CheckNumberFinished(5));

        // The answer of cell 0 is 6, so this 5 leaves the filled count at 0, while the right 5 in
        // cell 8 raises it to 1.
        h.Rules.FillNumber(0, 5);
        Assert.Equal(0, h.Board.GetFilledCount());
        h.Rules.FillNumber(8, 5);
        Assert.Equal(1, h.Board.GetFilledCount());
        foreach (var i in new[] { 40, 72 }) h.Rules.FillNumber(i, 5);
        Assert.True(h.Board.CheckNumberFinished(5));
        Assert.False(h.Board.CheckGameWin());
    }

    /// <summary>
    /// Note 9 in cell 8 clashes with the 9 in cell 1 of the same row. Note 4 in cell 15 shares no
    /// unit with the selected cell 4 and is marked for matching its number.
    /// </summary>
    [Theory]
    [InlineData(8, 9, CandidateStatus.Wrong)]
    [InlineData(8, 5, CandidateStatus.Normal)]
    [InlineData(15, 4, CandidateStatus.SameNumber)]
    public void CandidatesStatus_MarksNumbersOfTheUnitsAndTheSelectedNumber(int cell, int number, CandidateStatus status)
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.Tutorial);
        h.Rules.SelectCell(4);
        Assert.Equal(status, h.Board.GetCandidatesStatus(cell, number));
    }
}
