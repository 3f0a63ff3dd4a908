namespace Carpool.Tests;

public sealed class SteadyFrameTests : EngineTest
{
    [Fact]
    public void AThousandTickingComponentsAndTwoHundredTweensAllocateNothing()
    {
        var tickers = Enumerable.Range(0, 1000).Select(_ => SceneObject.Spawn("Ticker").Add<Ticker>()).ToList();
        var tweens = tickers[..200]
            .ConvertAll(ticker => ticker.Transform.TweenScale(2, 0.3f).SetLoops(Tween.Endless, LoopType.Yoyo));
        Host.RunFor(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.RunFor(1);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.All(tickers, ticker => Assert.InRange(ticker.Calls, 339, 340));
        Assert.All(tweens, tween => Assert.True(tween.IsActive));
    }

    private sealed class Ticker : Component
    {
        public int Calls { get; private set; }

        protected override void OnStep() => Calls++;

        protected override void OnFrame() => Calls++;

        protected override void OnLateFrame() => Calls++;
    }
}
