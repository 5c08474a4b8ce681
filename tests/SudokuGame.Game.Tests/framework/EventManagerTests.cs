/*
 * Tests the typed event bus, both as separate EventCollector instances and through the static
 * EventManager. Registering a message type yields its stream, listeners subscribe to that stream,
 * and Send delivers to the stream of the type named at the call. Tests with their own collector
 * are isolated, while those on the process bus dispose their subscriptions so that no listener
 * outlives the test.
 */
using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Tests.Framework;

// The only tests that use the process-wide bus, so they never run alongside one another.
public class EventManagerTests
{
    private sealed record Ping(int Value);

    /// <summary>
    /// Must stay unregistered everywhere, or the test of dropped messages would no longer test
    /// that.
    /// </summary>
    private sealed record NeverRegistered;

    [EventID(7)]
    private sealed record Numbered;

    [Fact]
    public void Register_SameTypeTwice_OneStreamThatDeliversOnceToEachListenerInOrder()
    {
        var collector = new EventCollector();
        var stream = collector.Register<Ping>();
        Assert.Same(stream, collector.Register<Ping>());

        var heard = new List<string>();
        using var first = stream.Subscribe(p => heard.Add("first " + p.Value));
        var second = collector.Register<Ping>().Subscribe(p => heard.Add("second " + p.Value));
        collector.Send(new Ping(1));
        // Disposing one subscription removes just that listener; the first still hears message 2.
        second.Dispose();
        collector.Send(new Ping(2));

        Assert.Equal(["first 1", "second 1", "first 2"], heard);
    }

    [Fact]
    public void Send_TypeNeverRegistered_IsDropped()
    {
        var collector = new EventCollector();
        collector.Send(new NeverRegistered());
        // Dropping means no exception, so the test passes simply by reaching its end.
        EventManager.Send(new NeverRegistered());
    }

    [Fact]
    public void Send_UsesTheTypeNamedAtTheCall()
    {
        var collector = new EventCollector();
        var heard = 0;
        using var _ = collector.Register<Ping>().Subscribe(_ => heard++);
        // The type argument is object, so the Ping listener is not called even though the value is
        // a Ping; only the next Send raises the count to 1.
        collector.Send<object>(new Ping(1));
        collector.Send(new Ping(2));
        Assert.Equal(1, heard);
    }

    [Fact]
    public void EventID_ComesFromTheAttributeAndDefaultsToZero()
    {
        // Numbered carries EventID(7) and Ping has no attribute, which gives 0.
        Assert.Equal(7, new EventDispatcher<Numbered>().EventID);
        Assert.Equal(0, new EventDispatcher<Ping>().EventID);
    }

    [Fact]
    public void ProcessBus_CarriesTheCommonMessageRecord()
    {
        FrameworkEvents.CommonMessagePanel? heard = null;
        using var _ = EventManager.Register<FrameworkEvents.CommonMessagePanel>().Subscribe(m => heard = m);
        var confirmed = false;
        EventManager.Send(new FrameworkEvents.CommonMessagePanel(true, "Title", "Text", () => confirmed = true));
        // Running the received callback sets the local flag, which shows that the delegate
        // travelled with the message.
        heard!.Callback();
        Assert.Equal((true, "Title", "Text", true), (heard.IsShow, heard.Title, heard.Content, confirmed));
    }

    [Fact]
    public void UIManager_CommonPopupGoesOutOnTheProcessBus()
    {
        FrameworkEvents.CommonMessagePanel? heard = null;
        using var _ = EventManager.Register<FrameworkEvents.CommonMessagePanel>().Subscribe(m => heard = m);
        // The popup takes the body text before the title, the reverse of the order in the message
        // record.
        UIManager.Instance.ShowCommonPopup("Body", "Head", () => { });
        Assert.Equal((true, "Head", "Body"), (heard!.IsShow, heard.Title, heard.Content));
    }
}
