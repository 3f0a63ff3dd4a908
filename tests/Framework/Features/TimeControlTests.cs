/*
 * Checks pausing and slow motion, which both act on the global time scale. The two controllers
 * come from one container, with the pause controller bound first, so that slow motion can respect
 * a pause.
 */
namespace Carpool.Tests;

public sealed class TimeControlTests : EngineTest
{
    private readonly PauseController pause;
    private readonly SlowMotionController slowMotion;

    public TimeControlTests()
    {
        var container = new Container();
        container.Bind<PauseController>();
        pause = container.Resolve<PauseController>();
        slowMotion = container.Create<SlowMotionController>();
    }

    [Fact]
    public void TheGameResumesOnlyWhenTheLastOwnerLetsGo()
    {
        var resumes = 0;
        pause.onResume.On(() => resumes++);
        pause.Pause("ad");
        // Owners are kept by name and not counted, so a single Resume undoes both pauses of "ad".
        pause.Pause("ad");
        pause.Pause("dialog");
        pause.Resume("ad");
        Host.RunFor(2);
        Assert.Equal((0f, 0), (Time.Scale, resumes));

        pause.Resume("dialog");
        Host.RunFor(0.5f);
        Assert.InRange(Time.Scale, 0.1f, 0.9f);
        Host.RunFor(0.6f);
        Assert.Equal((1f, 1), (Time.Scale, resumes));
    }

    [Fact]
    public void APauseCancelsTheEaseBackToSpeed()
    {
        pause.Pause("ad");
        pause.Resume("ad");
        Host.RunFor(0.3f);
        // Comes 0.3 seconds into the ease; if that went on, the scale would climb above 0 within
        // the next second.
        pause.Pause("ad");
        Host.RunFor(1);
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void SlowMotionEasesDownHoldsAndComesBackWithTheStepFollowing()
    {
        slowMotion.ScaleTo(0.5f, 0.3f, 0.3f);
        Host.RunFor(0.15f);
        // Halfway through the 0.3 seconds of easing, the scale is halfway from 1 to 0.5.
        Assert.Equal(0.75f, Time.Scale, 0.03f);
        Host.RunFor(0.3f);
        Assert.Equal((0.5f, 0.01f), (Time.Scale, Time.Step));
        Host.RunFor(0.6f);
        Assert.Equal((1f, 0.02f), (Time.Scale, Time.Step));
    }

    /// <summary>
    /// The pause ends 0.3, 0.6 or 2.1 seconds after slow motion began, so it falls inside the
    /// effect or outlasts it.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void SlowMotionNeitherMovesAPausedGameNorOutlastsThePause(float pausedSeconds)
    {
        slowMotion.ScaleTo(0.5f, 0.3f, 0.3f);
        Host.RunFor(0.1f);
        pause.Pause("ad");
        Assert.False(Host.TryRunUntil(() => Time.Scale != 0, pausedSeconds));

        pause.Resume("ad");
        Host.RunFor(1.5f);
        Assert.Equal((1f, 0.02f), (Time.Scale, Time.Step));
    }
}
