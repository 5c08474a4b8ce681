using SudokuGame.Game.Framework;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Screen;

/// <summary>
/// The delayed steps of one showing of a panel, on the update system's time. A new showing cancels the steps still due from the
/// last, so a step never reaches a later showing of the same panel object.
/// </summary>
public sealed class PanelDelays(IController owner)
{
    private readonly List<IUpdateScheduler> _pending = [];

    public void After(float seconds, Action step)
    {
        IUpdateScheduler? handle = null;
        handle = owner.GetSystem<IUpdateSystem>().Delay(seconds, () =>
        {
            _pending.Remove(handle!);
            step();
        });
        _pending.Add(handle);
    }

    public void CancelAll()
    {
        if (_pending.Count == 0) return;
        var updates = owner.GetSystem<IUpdateSystem>();
        foreach (var handle in _pending) updates.Cancel(handle);
        _pending.Clear();
    }
}
