using System.Collections;
using SudokuGame.Engine.Engine;
using SudokuGame.Engine.Hints;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Systems;

/// <summary>
/// The only code that changes the board. Operations that take a cell index select that cell first, also when they then refuse;
/// a refusal is answered by a <see cref="ShowCellTipsEvent"/> with its tip key.
/// </summary>
public interface ISudokuSystem : ISystem
{
    void SelectCell(int index);

    void SelectNumber(int number);

    /// <summary>A <see cref="FillResult"/>: refused, or a correct or wrong number placed.</summary>
    int FillNumber(int index, int number);

    /// <summary>A <see cref="NoteResult"/>: refused, or a note added or removed.</summary>
    int FillCellNotes(int index, int number);

    void AutoNotes();

    /// <summary>True when a wrong number or the notes were erased.</summary>
    bool ClearCell(int index);

    /// <summary>True when the cell's answer was placed.</summary>
    bool Hint(int index);

    /// <summary>True when an earlier board was restored.</summary>
    bool Undo();

    void RemoveCandidates(IReadOnlyDictionary<Cell, BitArray> removedCandidates);

    void AddAndRemoveNotes(IReadOnlyDictionary<Cell, BitArray>? notesToAdd, IReadOnlyDictionary<Cell, BitArray>? notesToRemove);

    /// <summary>Applies an explained hint that the player stepped through; the board is recorded first, also for an absent hint.</summary>
    void UseGameHint(GameHintBase? gameHint);

    /// <summary>The highlight pass over every cell, from the selected cell.</summary>
    void UpdateCellsStatus(ISudokuModel sudokuModel);
}
