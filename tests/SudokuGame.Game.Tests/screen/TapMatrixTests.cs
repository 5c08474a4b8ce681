using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Tests.Gameplay;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Screen;

/// <summary>What a tap on a cell does, by the input mode, the chosen number, notes mode and whether the cell is already selected.</summary>
// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class TapMatrixTests
{
    public enum Outcome
    {
        Nothing,
        Select,
        Fill,
        Note,
    }

    [Theory]
    [InlineData(false, false, false, false, Outcome.Select)]
    [InlineData(false, false, false, true, Outcome.Nothing)]
    [InlineData(false, false, true, false, Outcome.Select)]
    [InlineData(true, false, false, false, Outcome.Select)]
    [InlineData(true, false, false, true, Outcome.Nothing)]
    [InlineData(true, true, false, false, Outcome.Fill)]
    [InlineData(true, true, false, true, Outcome.Fill)]
    [InlineData(true, true, true, false, Outcome.Note)]
    [InlineData(true, true, true, true, Outcome.Note)]
    public void TapOnACell_Does(bool numberFirst, bool numberChosen, bool notesOn, bool tapSelected, Outcome outcome)
    {
        using var screen = new ScreenHarness();
        screen.Start(ScreenBoards.Nine);
        int selected = screen.EmptyFrom(), other = screen.EmptyFrom(selected + 1);
        screen.TapCell(selected);
        screen.Player.NumberFirstOn = numberFirst;
        if (notesOn) screen.Game.SendCommand(new NotesOnCommand());
        if (numberChosen) screen.Game.SendCommand(new SelectNumberCommand(7));
        var events = new EventRecorder(screen.Game).Listen<SelectCellEvent>().Listen<FillNumberEvent>().Listen<FillCellNotesEvent>();

        int target = tapSelected ? selected : other;
        screen.TapCell(target);

        var expected = outcome switch
        {
            Outcome.Select => [nameof(SelectCellEvent)],
            Outcome.Fill => [nameof(FillNumberEvent)],
            Outcome.Note => [nameof(FillCellNotesEvent)],
            _ => Array.Empty<string>(),
        };
        Assert.Equal(expected, events.Names);
        if (outcome == Outcome.Fill) Assert.Equal(7, screen.Grid.GetCellValue(target));
        if (outcome == Outcome.Note) Assert.True(screen.Grid.HasCandidateValue(target, 7));
        Assert.Equal(outcome == Outcome.Nothing ? selected : target, screen.Board.CellSelected!.Index);
    }
}
