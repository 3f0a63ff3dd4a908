/*
 * Pins down the order in which a signal calls its subscriptions, what skips or ends them, and how
 * a hub finds signals by type and by hash. The handlers A, B and C each append their letter to one
 * shared string, so what the helper returns after a pass is the exact call order of that pass.
 * xUnit builds a new instance for each case, so every test starts with an empty signal.
 */
namespace Carpool.Tests;

public sealed class SignalTests
{
    private readonly TheSignal signal = new();
    private string heard = "";

    private void A() => heard += "a";

    private void B() => heard += "b";

    private void C() => heard += "c";

    private string Dispatch()
    {
        // Cleared before the pass, not after, so that when a handler throws, the letters heard up
        // to then can still be read from the field.
        heard = "";
        signal.Dispatch();
        return heard;
    }

    [Fact]
    public void HigherPriorityRunsFirstAndTiesKeepSubscriptionOrder()
    {
        var a = signal.On(A);
        signal.On(B).Priority(5);
        signal.On(C);
        Assert.Equal("bac", Dispatch());

        // At -1 the first subscription drops behind C, which has no priority set. Back at 0 it
        // ties with C and leads again, so a tie goes by when they subscribed, not by when the
        // priority was set.
        a.Priority(-1);
        Assert.Equal("bca", Dispatch());
        a.Priority(0);
        Assert.Equal("bac", Dispatch());
    }

    [Fact]
    public void EqualHandlersSubscribeTwiceUnlessSingleAndLeaveTogether()
    {
        var first = signal.On(A);
        signal.On(A);
        // With single, the existing subscription comes back and no third is added. It isn't turned
        // into a one-time one either: the second pass still hears both.
        Assert.Same(first, signal.Once(A, single: true));
        Assert.Equal("aa", Dispatch());
        Assert.Equal("aa", Dispatch());

        // Passing false unsubscribes both equal handlers and returns the first, so the later Off
        // finds none and gives null.
        Assert.Same(first, signal.On(false, A));
        Assert.Equal("", Dispatch());
        Assert.Null(signal.Off(A));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(-5, 5)]
    public void CountdownLimitsEmissions(int countdown, int calls)
    {
        signal.On(A).Countdown(countdown);
        // Each call adds one letter, so the sum over five passes counts calls: a countdown of 3
        // gives 1+1+1+0+0. A negative one doesn't run out and is the only kind still subscribed
        // afterwards.
        Assert.Equal(calls, Enumerable.Range(0, 5).Sum(_ => Dispatch().Length));
        Assert.Equal(countdown < 0, signal.Has(A));
    }

    [Fact]
    public void ASpentSubscriptionCanBeRearmedAndMisuseIsRefused()
    {
        var once = signal.Once(A);
        Assert.Throws<InvalidOperationException>(once.On);
        Dispatch();
        Assert.Throws<InvalidOperationException>(once.Off);
        // On puts the spent subscription back without giving it a call, so the next pass is
        // silent; Once grants it one again.
        once.On();
        Assert.Equal("", Dispatch());
        once.Once();
        Assert.Equal("a", Dispatch());
    }

    [Fact]
    public void APassSkipsWhatLeftDuringItAndWaitsWithWhatJoined()
    {
        // Runs first in the first pass: B is gone before its turn, and C has to wait for the next
        // pass, where its priority puts it ahead of A.
        signal.Once(() =>
        {
            signal.Off(B);
            signal.On(C).Priority(1);
        });
        signal.On(B).OffWhen(() => true).OffWhen(() => true, late: false);
        signal.On(A);
        Assert.Equal("a", Dispatch());
        Assert.Equal("ca", Dispatch());
    }

    [Fact]
    public void PredicatesSkipOrEndASubscription()
    {
        var flag = false;
        // A false When skips A without using up its single call. Once the flag is set, A runs, B
        // ends before its call and C only after it, which gives "ac" and leaves nothing
        // subscribed.
        signal.Once(A).When(() => flag);
        signal.On(B).OffWhen(() => flag, late: false);
        signal.On(C).OffWhen(() => flag);
        Assert.Equal("bc", Dispatch());
        flag = true;
        Assert.Equal("ac", Dispatch());
        Assert.Equal(0, signal.count);
    }

    [Fact]
    public void AThrowingHandlerEndsThePassAndSoDoesReentry()
    {
        var nested = signal.On(() => throw new FormatException());
        signal.On(A);
        Assert.Throws<FormatException>(Dispatch);
        Assert.Equal("", heard);
        nested.Off();

        var depth = 0;
        // The first pass starts a second from inside itself. There the predicate is false, so only
        // A runs, and the outer pass then throws before reaching A: one "a" in all.
        signal.On(signal.Dispatch).When(() => depth++ == 0).Priority(1);
        Assert.Throws<InvalidOperationException>(Dispatch);
        Assert.Equal("a", heard);
        Assert.Equal("a", Dispatch());
    }

    [Fact]
    public void ADispatchAllocatesNothing()
    {
        var hub = new SignalHub();
        var sum = 0;
        hub.Get<Scored>().On((points, _) => sum += points).When(() => true);
        // The first dispatch does any one-time work outside the measurement; its point is why the
        // sum ends at 101, not 100.
        hub.Get<Scored>().Dispatch(1, "warm-up");

        Assert.Equal(
            0,
            Allocations.During(() =>
            {
                for (var i = 0; i < 100; i++)
                    hub.Get<Scored>().Dispatch(1, "gem");
            })
        );
        Assert.Equal(101, sum);
    }

    [Fact]
    public void HubsOwnTheirSignalsAndFindThemByHashAndShape()
    {
        SignalHub hub = new(),
            other = new();
        var scored = hub.Get<Scored>();
        scored.On((_, what) => heard += what);
        Assert.Same(hub, scored.hub);
        Assert.Throws<InvalidOperationException>(() => scored.hub = other);

        // Only the last of these four reaches the handler: the first goes to the other hub's own
        // signal, the second lacks the arguments, and the third has a float where the signal takes
        // an int.
        other.Get<Scored>().Dispatch(1, "other hub");
        hub.DispatchToHash(scored.hash);
        hub.DispatchToHash(scored.hash, 1f, "wrong type");
        hub.DispatchToHash(scored.hash, 1, "right");
        Assert.Equal("right", heard);
    }

    private sealed class Scored : ASignal<int, string>;
}
