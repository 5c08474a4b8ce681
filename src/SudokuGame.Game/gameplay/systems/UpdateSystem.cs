using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Systems;

/// <summary>
/// Turns each frame's time into the game's time-driven work: the update event first, then the due callbacks in the order
/// they were scheduled, then the back key for the top panel.
/// </summary>
public sealed class UpdateSystem(GameEnvironment environment) : AbstractSystem, IUpdateSystem
{
    private readonly List<IUpdateScheduler> _updateSchedulers = [];
    private readonly List<IUpdateScheduler> _schedulersToRun = [];
    private readonly UpdateEvent _updateEvent = new(0f);

    protected override void OnInit()
    {
    }

    public void OnUpdate(float deltaTime)
    {
        _updateEvent.DeltaTime = deltaTime;
        SendEvent(_updateEvent);
        _schedulersToRun.Clear();
        for (var i = 0; i < _updateSchedulers.Count; i++)
        {
            var scheduler = _updateSchedulers[i];
            scheduler.Update(deltaTime);
            if (scheduler.Check()) _schedulersToRun.Add(scheduler);
        }
        // A callback may schedule more: those join the list behind the ones running now and wait for the next frame. It may also
        // cancel one that is due in this pass: that one is no longer listed and is skipped.
        for (var i = 0; i < _schedulersToRun.Count; i++)
        {
            var scheduler = _schedulersToRun[i];
            if (_updateSchedulers.Remove(scheduler)) scheduler.Run();
        }
        if (environment.BackKeyDown()) environment.TopPanel()?.BackKey();
    }

    public IUpdateScheduler Delay(float time, Action callback) => Add(new DelayScheduler(time, callback));

    public IUpdateScheduler UpdateCheck(Func<bool> condition, Action? callback) => Add(new UpdateScheduler(condition, callback));

    public void Cancel(IUpdateScheduler scheduler) => _updateSchedulers.Remove(scheduler);

    public void OnApplicationPause(bool pauseStatus) => SendEvent(new ApplicationPauseEvent(pauseStatus));

    private IUpdateScheduler Add(IUpdateScheduler scheduler)
    {
        _updateSchedulers.Add(scheduler);
        return scheduler;
    }
}
