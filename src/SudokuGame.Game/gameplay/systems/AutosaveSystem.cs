using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Systems;

/// <summary>
/// The game saves at its save points only (leaving the board, pausing, quitting, a win, a loss), so a crash or a kill in the
/// middle of play would lose every move since. A move marks the running level as changed, and the frame time flushes it with the
/// save points' own save (the player record with it, so a first session's game is offered too) at most once a second: a crash
/// loses at most the last second. A save point clears the mark. Writes reach the disk in the background, so a write that fails
/// is noticed on the frame after it was tried, and told once until the saves succeed again.
/// </summary>
public sealed class AutosaveSystem : AbstractSystem, IAutosaveSystem
{
    /// <summary>Seconds of frame time between two flushes at least.</summary>
    public const float FlushSeconds = 1f;

    private bool _changed;
    private bool _failing;
    private float _sinceFlush = FlushSeconds;

    protected override void OnInit()
    {
        RegisterEvent<FillNumberEvent>(_ => MarkChanged());
        RegisterEvent<FillCellNotesEvent>(_ => MarkChanged());
        RegisterEvent<ClearCellEvent>(_ => MarkChanged());
        RegisterEvent<AutoNotesEvent>(_ => MarkChanged());
        RegisterEvent<UndoEvent>(_ => MarkChanged());
        RegisterEvent<UpdateEvent>(OnUpdate);
    }

    public void SaveNow()
    {
        GetModel<IPlayerModel>().Save();
        GetModel<IDailyQuizRecord>().Save();
        Architecture.CurrentLevelMode().Save(Architecture);
        _changed = false;
        _sinceFlush = 0;
        TellFailure();
    }

    private void TellFailure()
    {
        bool failing = GetUtility<IStorageUtility>().HasFailedWrites;
        if (failing && !_failing) SendEvent<SaveFailedEvent>();
        _failing = failing;
    }

    // A won or lost level is paused before its move's event reaches here, and its save point follows.
    private void MarkChanged() => _changed |= !GetModel<ILevelModel>().Paused;

    private void OnUpdate(UpdateEvent e)
    {
        TellFailure();
        _sinceFlush = Math.Min(_sinceFlush + e.DeltaTime, FlushSeconds);
        if (!_changed || _sinceFlush < FlushSeconds) return;
        SaveNow();
    }
}
