/*
 * Guards the frame loop against garbage: a thousand components tick and dispatch a signal while
 * two hundred endless tweens run, and a simulated second must allocate zero bytes. The call counts
 * prove that the work really happened.
 */
namespace Carpool.Tests;

public sealed class SteadyFrameTests : EngineTest
{
    [Fact]
    public void AThousandTickingComponentsTwoHundredTweensAndTheirSignalsAllocateNothing()
    {
        var hub = new SignalHub();
        var heard = 0;
        hub.Get<Ticked>().On(_ => heard++).When(() => true);
        var tickers = Enumerable
            .Range(0, 1000)
            .Select(_ => SceneObject.Spawn("Ticker").Add(new Ticker { Hub = hub }))
            .ToList();
        var tweens = tickers[..200]
            .ConvertAll(ticker => ticker.Transform.TweenScale(2, 0.3f).SetLoops(Tween.Endless, LoopType.Yoyo));
        // A first second absorbs one-time allocations before measuring starts.
        Host.RunFor(1);

        var allocated = Allocations.During(() => Host.RunFor(1));

        Assert.Equal(0, allocated);
        // Two seconds give 120 frames with two calls each, plus 100 fixed steps: 340. The signal
        // is heard 1000 × 120 times, and both ranges leave room for one missing call per ticker.
        Assert.All(tickers, ticker => Assert.InRange(ticker.Calls, 339, 340));
        Assert.All(tweens, tween => Assert.True(tween.IsActive));
        Assert.InRange(heard, 119_000, 120_000);
    }

    private sealed class Ticked : ASignal<int>;

    private sealed class Ticker : Component
    {
        public SignalHub Hub { get; init; } = null!;
        public int Calls { get; private set; }

        protected override void OnStep() => Calls++;

        protected override void OnFrame() => Hub.Get<Ticked>().Dispatch(++Calls);

        protected override void OnLateFrame() => Calls++;
    }
}
