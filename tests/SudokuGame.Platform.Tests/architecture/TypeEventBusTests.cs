/*
 * Checks the delivery rules of TypeEventBus, which passes an event to the handlers registered for
 * its type. Handlers append to a log, and the order of its entries is the evidence. The tests
 * cover order, changes made during a send, nested sends and removal.
 */
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Platform.Tests.Architecture;

public class TypeEventBusTests
{
    private sealed record Ping(int Value);

    private sealed record Pong(int Value);

    private class BasePing;

    private sealed class DerivedPing : BasePing;

    /// <summary>
    /// Gives two receivers the same method, so that registrations can differ by receiver alone.
    /// </summary>
    private sealed class Recorder(List<string> log, string name)
    {
        public void OnPing(Ping p) => log.Add(name + ":" + p.Value);
    }

    [Fact]
    public void Send_DeliversInRegistrationOrder_OnlyToExactType()
    {
        var bus = new TypeEventBus();
        var log = new List<string>();
        bus.Register<Ping>(p => log.Add("a" + p.Value));
        bus.Register<Pong>(p => log.Add("pong" + p.Value));
        bus.Register<Ping>(p => log.Add("b" + p.Value));
        bus.Register<BasePing>(_ => log.Add("base"));

        bus.Send(new Ping(1));
        // Sent as DerivedPing, so the handler for its base class is not called.
        bus.Send(new DerivedPing());

        Assert.Equal(["a1", "b1"], log);
    }

    [Fact]
    public void Send_UsesSnapshot_AddedHandlerWaitsForNextSend_RemovedOneStillHearsCurrent()
    {
        var bus = new TypeEventBus();
        var log = new List<string>();
        // Kept in variables because UnRegister needs a delegate equal to the one registered, and
        // two separate lambdas would not be equal.
        Action<Ping> late = p => log.Add("late" + p.Value);
        Action<Ping> second = p => log.Add("second" + p.Value);
        bus.Register<Ping>(p =>
        {
            log.Add("first" + p.Value);
            if (p.Value == 1)
            {
                // Both changes happen while Ping 1 is being delivered. That send keeps its list,
                // so "second" still hears 1 and "late" first hears 2.
                bus.Register(late);
                bus.UnRegister(second);
            }
        });
        bus.Register(second);

        bus.Send(new Ping(1));
        bus.Send(new Ping(2));

        Assert.Equal(["first1", "second1", "first2", "late2"], log);
    }

    [Fact]
    public void Send_NestedSendsCompleteDepthFirstBeforeNextOuterHandler()
    {
        var bus = new TypeEventBus();
        var log = new List<string>();
        bus.Register<Ping>(p =>
        {
            log.Add("h1:" + p.Value);
            // The test for 1 ends the recursion: Ping 1 sends Pong 2, which sends Ping 3, which
            // sends nothing more. Ping 3 reaches both handlers before h2 hears Ping 1.
            if (p.Value == 1) bus.Send(new Pong(2));
        });
        bus.Register<Ping>(p => log.Add("h2:" + p.Value));
        bus.Register<Pong>(p =>
        {
            log.Add("pong:" + p.Value);
            bus.Send(new Ping(p.Value + 1));
        });

        bus.Send(new Ping(1));

        Assert.Equal(["h1:1", "pong:2", "h1:3", "h2:3", "h2:1"], log);
    }

    [Fact]
    public void Registration_IsReceiverAndMethod_DuplicatesRunTwice_EachUnregisterRemovesOne()
    {
        var bus = new TypeEventBus();
        var log = new List<string>();
        var a = new Recorder(log, "a");
        var b = new Recorder(log, "b");
        bus.Register<Ping>(a.OnPing);
        bus.Register<Ping>(b.OnPing);
        bus.Register<Ping>(a.OnPing);

        bus.Send(new Ping(1));
        // Each a.OnPing makes a new delegate, which matches by receiver and method. The earliest
        // match goes first, so b now comes before a.
        bus.UnRegister<Ping>(a.OnPing);
        bus.Send(new Ping(2));
        bus.UnRegister<Ping>(a.OnPing);
        bus.Send(new Ping(3));

        Assert.Equal(["a:1", "b:1", "a:1", "b:2", "a:2", "b:3"], log);
    }

    [Fact]
    public void UnRegisterHandle_RemovesOnce_AndIsIdempotent()
    {
        var bus = new TypeEventBus();
        var log = new List<string>();
        var a = new Recorder(log, "a");
        var first = bus.Register<Ping>(a.OnPing);
        bus.Register<Ping>(a.OnPing);

        first.UnRegister();
        // The repeated call must not take away the second, equal registration.
        first.UnRegister();
        bus.Send(new Ping(1));

        Assert.Equal(["a:1"], log);
        Assert.Equal(1, bus.HandlerCount<Ping>());
    }
}
