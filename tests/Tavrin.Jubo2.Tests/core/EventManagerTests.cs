/*
 * Pins down the contract of EventManager: the order of handlers, changes made during a send,
 * exceptions, reuse of pooled messages and freedom from allocation. Each test gets a fresh bus
 * from the constructor, registers handlers under one id and triggers or queries it. The handlers A
 * and B only write a letter to the shared list, so its content shows which ran and in what order.
 */
namespace Tavrin.Jubo2.Tests;

public sealed class EventManagerTests
{
    private const int Id = LevelEvents.CatStopped;

    private readonly EventManager _bus = new();
    private readonly List<string> _calls = [];

    public EventManagerTests() => _bus.initialize(2, 2);

    [Fact]
    public void HandlersRunInOrderAndUnregisteringTakesTheLastOccurrence()
    {
        _bus.registerNoResult(Id, A);
        _bus.registerNoResult(Id, B);
        // A null handler is accepted and leaves no trace in the calls. Of the two A entries the
        // later one is taken out, so the second trigger gives a, b and not b, a.
        _bus.registerNoResult(Id, null);
        _bus.registerNoResult(Id, A);
        _bus.trigger(Id, this);
        _bus.unregisterNoResult(Id, A);
        _bus.unregisterNoResult(Id + 1, A);
        _bus.trigger(Id, this);

        Assert.Equal(["a", "b", "a", "a", "b"], _calls);
    }

    [Fact]
    public void ChangesMadeDuringASendActFromTheNext()
    {
        _bus.registerNoResult(Id, Swap);
        _bus.registerNoResult(Id, A);
        // During this send A still runs although Swap has just removed it, and B waits for the
        // second trigger.
        _bus.trigger(Id, this);
        _bus.trigger(Id, this);

        Assert.Equal(["a", "b"], _calls);

        void Swap(Message msg)
        {
            _bus.unregisterNoResult(Id, Swap);
            _bus.unregisterNoResult(Id, A);
            _bus.registerNoResult(Id, B);
        }
    }

    [Fact]
    public void AThrowingHandlerEndsItsChainAndIsLoggedAsAnOrdinaryLine()
    {
        using var game = new GameDriver { ToleratesProblems = true }.StartWith();
        _bus.registerNoResult(Id, A);
        _bus.registerNoResult(Id, _ => throw new InvalidOperationException());
        _bus.registerNoResult(Id, B);
        _bus.registerWithResult(Id, (Message msg, ref MsgData result) => result.iv = msg.data.iv + 1);
        _bus.registerWithResult(Id, (Message _, ref MsgData _) => throw new InvalidOperationException());

        _bus.trigger(Id, this);

        // The first handler turns 4 into 5, and that result survives the exception of the second.
        // In the other chain B is not reached, so the list holds only a.
        Assert.Equal(5, _bus.query(Id, iv: 4).iv);
        Assert.Equal(["a"], _calls);
        var lines = game.Log.TakeProblems();
        Assert.StartsWith("Exception at trigger(msg): ", lines[0].Text);
        Assert.StartsWith("Exception at trigger(msg, result): ", lines[1].Text);
        Assert.DoesNotContain(lines, line => line.IsError);
    }

    [Fact]
    public void ThePoolNeverHandsOutAMessageTwiceOrWithAnOldPayload()
    {
        // Both first and again refer to one message, so it is released twice; own was not made by
        // the bus. Were the pool to store the same message twice, two of the nine creates below
        // would return it.
        Message first = _bus.create(Id, this), again = first, own = new(Id);
        first.data = new MsgData { iv = 7, ov1 = this };
        _bus.release(ref first);
        _bus.release(ref again);
        _bus.release(ref own);

        var taken = Enumerable.Range(0, 9).Select(_ => _bus.create(Id, null)).ToList();

        Assert.Null(first);
        Assert.Distinct(taken);
        Assert.All(taken, msg => Assert.Equal(default, msg.data));
    }

    [Fact]
    public void SendingAllocatesNothing()
    {
        int sum = 0;
        _bus.registerNoResult(Id, msg => sum += msg.data.iv + _bus.query(Id).iv);
        _bus.registerWithResult(Id, (Message _, ref MsgData result) => result.iv = 1);
        // One round before the measurement takes the one-time costs, such as compiling the
        // handlers, out of the count.
        SendBoth();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 99; i++)
            SendBoth();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Each of the 100 rounds, the first included, adds 2 from the message and 1 from the query
        // nested in the handler.
        Assert.Equal(300, sum);

        void SendBoth()
        {
            _bus.send(Id, this, iv: 2);
            _bus.trigger(Id + 1, this);
        }
    }

    private void A(Message msg) => _calls.Add("a");

    private void B(Message msg) => _calls.Add("b");
}
