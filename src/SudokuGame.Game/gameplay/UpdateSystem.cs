using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay;

/// <summary>
/// Turns each frame's time into the game's time-driven work: the update event first, then the due callbacks in the order
/// they were scheduled, then the back key for the top panel.
/// </summary>
public sealed class UpdateSystem(GameEnvironment environment) : AbstractSystem, IUpdateSystem
{
    private readonly List<IUpdateScheduler> mUpdateSchedulers = [];
    private readonly List<IUpdateScheduler> mSchedulersToRun = [];

    protected override void OnInit()
    {
    }

    public void OnUpdate(float deltaTime)
    {
        SendEvent(new UpdateEvent(deltaTime));
        mSchedulersToRun.Clear();
        for (var i = 0; i < mUpdateSchedulers.Count; i++)
        {
            var scheduler = mUpdateSchedulers[i];
            scheduler.Update(deltaTime);
            if (scheduler.Check()) mSchedulersToRun.Add(scheduler);
        }
        // A callback may schedule more: those join the list behind the ones running now and wait for the next frame.
        for (var i = 0; i < mSchedulersToRun.Count; i++)
        {
            var scheduler = mSchedulersToRun[i];
            scheduler.Run();
            mUpdateSchedulers.Remove(scheduler);
        }
        if (environment.BackKeyDown()) environment.TopPanel()?.Escape();
    }

    public void Delay(float time, Action callback) => mUpdateSchedulers.Add(new DelayScheduler(time, callback));

    public void UpdateCheck(Func<bool> condition, Action? callback) => mUpdateSchedulers.Add(new UpdateScheduler(condition, callback));

    public void OnApplicationPause(bool pauseStatus) => SendEvent(new ApplicationPauseEvent(pauseStatus));
}
