using System.Collections;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>Removes the given notes of each cell, for the automatic fill of the developer tools.</summary>
public sealed class RemoveCandidatesCommand(IReadOnlyDictionary<Cell, BitArray> removedCandidates) : AbstractCommand
{
    private readonly IReadOnlyDictionary<Cell, BitArray> _removedCandidates = removedCandidates;

    protected override void OnExecute() => GetSystem<ISudokuSystem>().RemoveCandidates(_removedCandidates);
}
