/*
 * Pumps the game's update system by hand with chosen frame times and compares what ran, and in
 * which frame, with what was scheduled. Delays, condition checks and cancellation go through
 * h.Update on a GameHarness that each test builds for itself, so no schedule carries over between
 * tests. The back-key test instead assembles its own Sudoku, because it has to supply the key
 * state and the top panel. Callbacks write to local lists and counters, which are read once the
 * pumping is over or between passes.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Tests.Gameplay.Systems;

public class UpdateSystemTests
{
    [Fact]
    public void OnUpdate_SendsTheFrameTimeBeforeRunningDueCallbacksInScheduleOrder()
    {
        using var h = new GameHarness();
        var order = new List<string>();
        // The event and the callbacks write to one list, so it shows their order within a frame as
        // well as across frames. Two frames of 0.25 add up to exactly 0.5, which makes both delays
        // due in the second pass, after that frame's event.
        h.Game.RegisterEvent<UpdateEvent>(e => order.Add("update " + e.DeltaTime));
        h.Update.Delay(0.5f, () => order.Add("first"));
        h.Update.Delay(0.5f, () => order.Add("second"));

        h.Update.OnUpdate(0.25f);
        h.Update.OnUpdate(0.25f);
        h.Update.OnUpdate(0.25f);

        Assert.Equal(["update 0.25", "update 0.25", "first", "second", "update 0.25"], order);
    }

    /// <summary>
    /// Frames are counted from 1, and -1 means the callback did not run. Zero and negative delays
    /// are due in the first pass, 0.5 + 0.49 falls short of 1, and 0.5 + 0.5 reaches it in frame 2.
    /// Frames of zero length bring a delay no closer, however many there are.
    /// </summary>
    [Theory]
    [InlineData(0f, new[] { 0.1f }, 1)]
    [InlineData(-1f, new[] { 0f }, 1)]
    [InlineData(1f, new[] { 0.5f, 0.49f }, -1)]
    [InlineData(1f, new[] { 0.5f, 0.5f }, 2)]
    [InlineData(1f, new[] { 0f, 0f, 0f }, -1)]
    public void Delay_RunsInTheFirstPassAfterEnoughPumpTime(float delay, float[] frames, int runsInFrame)
    {
        using var h = new GameHarness();
        int ranIn = -1, frame = 0;
        h.Update.Delay(delay, () => ranIn = frame);
        foreach (var dt in frames)
        {
            // Counted before the pump, so a callback running inside OnUpdate stores the number of
            // the current frame.
            frame++;
            h.Update.OnUpdate(dt);
        }
        Assert.Equal(runsInFrame, ranIn);
    }

    [Fact]
    public void Delay_ScheduledByARunningCallback_WaitsForTheNextFrameWithoutDisturbingTheOthers()
    {
        using var h = new GameHarness();
        var ran = new List<string>();
        h.Update.Delay(0, () =>
        {
            ran.Add("a");
            // A delay of 0 is already due, yet it has to wait for the next pass, while "b", queued
            // before the pump, still runs in this one.
            h.Update.Delay(0, () => ran.Add("nested"));
        });
        h.Update.Delay(0, () => ran.Add("b"));

        h.Update.OnUpdate(0.016f);
        Assert.Equal(["a", "b"], ran);
        h.Update.OnUpdate(0.016f);
        Assert.Equal(["a", "b", "nested"], ran);
    }

    [Fact]
    public void Cancel_DropsAWaitingCallback_AndOneDueInThePassUnderWay_LeavingTheOthers()
    {
        using var h = new GameHarness();
        var ran = new List<string>();
        var waiting = h.Update.Delay(1f, () => ran.Add("waiting"));
        // Declared first because the cancelling callback captures the variable; it is assigned
        // below, before any pump runs that callback.
        IUpdateScheduler? dueToo = null;
        h.Update.Delay(0, () =>
        {
            ran.Add("canceller");
            h.Update.Cancel(dueToo!);
        });
        dueToo = h.Update.Delay(0, () => ran.Add("due too"));
        var check = h.Update.UpdateCheck(() => true, () => ran.Add("check"));
        h.Update.Delay(0, () => ran.Add("kept"));
        h.Update.Cancel(waiting);
        h.Update.Cancel(check);

        // Two half-second frames reach the one-second delay of "waiting", so its absence from the
        // list comes from the cancel and not from too little time.
        h.Update.OnUpdate(0.5f);
        h.Update.OnUpdate(0.5f);
        // Cancelling a handle a second time, after its entry was dropped, must pass without an
        // exception.
        h.Update.Cancel(waiting);

        Assert.Equal(["canceller", "kept"], ran);
    }

    [Fact]
    public void UpdateCheck_IsCheckedOncePerFrameFromTheNextPassAndRunsOnce()
    {
        using var h = new GameHarness();
        int checks = 0, runs = 0;
        bool ready = false;
        // The condition is false in passes one and two and true in pass three, which runs the
        // callback. Pass four must not check again, hence 3 checks and 1 run.
        h.Update.UpdateCheck(() =>
        {
            checks++;
            return ready;
        }, () => runs++);

        h.Update.OnUpdate(0);
        h.Update.OnUpdate(0);
        ready = true;
        h.Update.OnUpdate(0);
        h.Update.OnUpdate(0);

        Assert.Equal((3, 1), (checks, runs));
    }

    [Fact]
    public void DueCallbacks_AllRunEvenWhenAnEarlierOneMakesALaterConditionFalse()
    {
        using var h = new GameHarness();
        bool open = true;
        var ran = new List<string>();
        h.Update.UpdateCheck(() => open, () =>
        {
            ran.Add("closer");
            // "follower" depends on the same flag and must still run, so what is due has to be
            // settled before the first callback changes anything.
            open = false;
        });
        h.Update.UpdateCheck(() => open, () => ran.Add("follower"));
        // A condition that holds with no callback attached must not break the pass.
        h.Update.UpdateCheck(() => true, null);

        h.Update.OnUpdate(0);

        Assert.Equal(["closer", "follower"], ran);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void BackKey_ReachesTheTopPanelOnlyInAFrameWhereItWentDown(bool pressed, int escapes)
    {
        var panel = new Node("Panel").AddComponent(new CountingPanel());
        using var h = new GameHarness(boot: false);
        // The harness lends its store, data, clock and log, while the key state and the top panel
        // come from this test's row.
        var game = new Sudoku(new GameEnvironment
        {
            SaveStore = h.Store,
            Data = h.Environment.Data,
            Clock = h.Clock,
            Log = h.Log,
            StartLocalization = _ => { },
            BackKeyDown = () => pressed,
            TopPanel = () => panel,
        });
        game.Initialize();

        game.GetSystem<IUpdateSystem>().OnUpdate(0.016f);

        Assert.Equal(escapes, panel.Escapes);
    }

    [Fact]
    public void OnApplicationPause_SendsItsStatus()
    {
        using var h = new GameHarness();
        // Listens before the calls, since the events are sent while they run.
        var recorder = new EventRecorder(h.Game).Listen<ApplicationPauseEvent>();
        h.Update.OnApplicationPause(true);
        h.Update.OnApplicationPause(false);
        Assert.Equal([true, false], recorder.Of<ApplicationPauseEvent>().Select(e => e.PauseStatus));
    }

    private sealed class CountingPanel : BasePanel
    {
        public int Escapes { get; private set; }

        public override void Escape() => Escapes++;
    }
}
