/*
 * Checks how a finger's travel becomes a sideways offset. The constructor starts a race and then
 * replaces the controller's settings, and the tests move simulated fingers by fractions of the
 * screen's width. DeltaAfterMovingTo runs the host after each move, so the delta it returns
 * belongs to that move.
 */
namespace Carpool.Tests;

public sealed class SlideControlTests : GameTest
{
    private readonly SlideControlController slide;

    public SlideControlTests()
    {
        game.StartRace();
        game.RunFor(1);
        slide = game.Get<SlideControlController>();
        slide.settings = new() { sensitivityDeltaInput = new(0, 0.2f), offsetMinMax = new(-2, 2) };
    }

    [Fact]
    public void FasterTravelHasMoreGainAndTheOffsetIsClamped()
    {
        Pointers.Press(At(0.3f));
        game.Host.RunFrames();
        slide.Start(UpdateMethod.Frame);

        Assert.Equal(0, DeltaAfterMovingTo(0.3f), 1e-4);
        // A step of 0.1 lies halfway into the input range and gets a gain of 5.5; a step of 0.3
        // lies beyond it and gets 10.
        Assert.Equal(0.1 * 5.5, DeltaAfterMovingTo(0.4f), 1e-4);
        Assert.Equal(0.3 * 10, DeltaAfterMovingTo(0.7f), 1e-4);
        Assert.Equal(-0.1 * 5.5, DeltaAfterMovingTo(0.6f), 1e-4);
        // 0.55 + 3 is held at 2, so the way back starts from the limit.
        Assert.Equal(2 - 0.55, slide.offset, 1e-4);
    }

    [Fact]
    public void TheLatestFingerSteersUntilAnyFingerLifts()
    {
        slide.Start(UpdateMethod.Frame);
        Pointers.Press(At(0.2f));
        Pointers.Press(At(0.6f), id: 1);
        game.Host.RunFrames();

        Assert.Equal(0, DeltaAfterMovingTo(0.4f), 1e-4);
        Assert.Equal(0.55, DeltaAfterMovingTo(0.7f, finger: 1), 1e-4);
        Pointers.Release();
        // The remaining finger no longer steers; the last delta only fades, until Stop freezes it.
        Assert.Equal(0.55 * 5 / 6, DeltaAfterMovingTo(0.9f, finger: 1), 1e-3);

        slide.Stop();
        game.RunFor(1);
        Assert.Equal(0.55 * 5 / 6, slide.delta, 1e-3);
    }

    [Fact]
    public void StartedAgainItCountsEachTravelOnceAndNoneMadeWhileStopped()
    {
        slide.Start(UpdateMethod.Frame);
        Pointers.Press(At(0.5f));
        DeltaAfterMovingTo(0.6f);
        slide.Stop();
        DeltaAfterMovingTo(0.2f);

        slide.Start(UpdateMethod.Frame);
        DeltaAfterMovingTo(0.3f);
        // Counts 0.5 to 0.6 and 0.2 to 0.3, but not the way back made in between.
        Assert.Equal(2 * 0.55, slide.offset, 1e-4);
    }

    private static Vector2 At(float x) => Screen.Size * new Vector2(x, 0.5f);

    private float DeltaAfterMovingTo(float x, int finger = 0)
    {
        Pointers.Move(At(x), finger);
        game.Host.RunFrames();
        return slide.delta;
    }
}
