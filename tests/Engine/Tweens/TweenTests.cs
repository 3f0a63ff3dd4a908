/*
 * Checks tweens, sequences and frame streams by advancing an engine host by hand and reading the
 * state they leave behind. Most tests start tweens on one box, run the host for a set time and
 * compare position, scale or rotation with values worked out from the ease. Callbacks made by Note
 * append to a shared list, so its order shows the order in which they ran. xUnit creates a new
 * instance for each test, so the box and the list start fresh.
 */
using R3;

namespace Carpool.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Transform box = new SceneObject("Box").Transform;
    private readonly List<string> events = [];

    private float X => box.LocalPosition.X;

    /// <summary>
    /// The box is moved to 2 during the delay. After one second half of the tween has passed, where
    /// OutQuad gives 0.75, and 2 + 0.75 * 8 is 8. A start read at creation would give 7.5.
    /// </summary>
    [Fact]
    public void StartValueIsReadAfterTheDelayAndTheDefaultEaseIsOutQuad()
    {
        box.TweenLocalMoveX(10, 1).SetDelay(0.5f).OnStart(Note("start")).OnComplete(Note("done")).OnKill(Note("end"));
        Host.RunFor(0.25f);
        box.LocalPosition = new Vector3(2, 0, 0);
        Host.RunFor(0.75f);
        Assert.Equal(8, X, 3);
        Host.RunFor(0.5f);
        Assert.Equal(10, X);
        Assert.Equal(["start", "done", "end"], events);
    }

    /// <summary>
    /// A quarter into the second loop, Restart is at 1, Yoyo is on its way back at 4 - 1 = 3, and
    /// Incremental builds on the first loop's end, 4 + 1 = 5. The run ends a quarter second late,
    /// so the final value must also hold.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1, 4)]
    [InlineData(LoopType.Yoyo, 3, 0)]
    [InlineData(LoopType.Incremental, 5, 8)]
    public void LoopsOfEachKind(LoopType type, float earlyInSecondLoop, float atEnd)
    {
        box.TweenLocalMoveX(4, 1).SetEase(Ease.Linear).SetLoops(2, type);
        Host.RunFor(1.25f);
        Assert.Equal(earlyInSecondLoop, X, 3);
        Host.RunFor(1);
        Assert.Equal(atEnd, X, 3);
    }

    [Fact]
    public void EveryEaseRunsFromStartToEndWithoutAJump()
    {
        // A time step of 0.001 may move the value by at most 0.01 in either direction, so an ease
        // may swing back as long as its slope stays within 10.
        foreach (var ease in Enum.GetValues<Ease>())
            for (var i = 0; i < 1000; i++)
                Assert.InRange(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f), -0.01f, 0.01f);
    }

    [Fact]
    public void RelativeFromSpeedBasedAndPunch()
    {
        // X is relative and ends at 1 + 3. From puts Y at 9 at once, before a frame runs, and
        // leads it back to 2. The speed-based Z covers 6 units at 3 per second, so after one
        // second it is at 3.
        box.LocalPosition = new Vector3(1, 2, 0);
        box.TweenLocalMoveX(3, 1).SetRelative();
        box.TweenLocalMoveY(9, 1).From();
        box.TweenLocalMoveZ(6, 3).SetSpeedBased().SetEase(Ease.Linear);
        box.TweenPunchScale(Vector3.One, 1, vibrato: 1);
        Assert.Equal(9, box.LocalPosition.Y);
        Host.RunFor(0.5f);
        Assert.Equal(2, box.LocalScale.X, 3);
        Host.RunFor(0.5f);
        Near.Equal(new Vector3(4, 2, 3), box.LocalPosition, 1e-4f);
        Assert.Equal(1, box.LocalScale.X, 4);
    }

    /// <summary>
    /// The shortest way to 270 is 90 degrees backwards, so halfway is -45, read as 315. Full turns
    /// go forward and pass 135.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Shortest, 315)]
    [InlineData(RotateMode.FullTurns, 135)]
    public void RotationModes(RotateMode mode, float halfway)
    {
        box.TweenLocalRotate(new Vector3(0, 270, 0), 1, mode).SetEase(Ease.Linear);
        Host.RunFor(0.5f);
        Assert.Equal(halfway, box.LocalEulerAngles.Y, 1);
    }

    [Fact]
    public void SequencePlaysEveryStepInOrderEvenWithinOneFrame()
    {
        // The joined move lasts 0.005 and outlasts its partner, so the interval spans 0.005 to
        // 0.006. The callback at 0.0055 lands there and must see X at 1, after the first move and
        // before the second.
        Tweens
            .Sequence()
            .AppendCallback(Note("first"))
            .Append(box.TweenLocalMoveX(1, 0.004f).SetRelative().OnComplete(Note("moved")))
            .Join(box.TweenLocalMoveY(1, 0.005f))
            .AppendInterval(0.001f)
            .Append(box.TweenLocalMoveX(1, 0.004f).SetRelative())
            .InsertCallback(0.0055f, () => events.Add($"x{X}"))
            .OnComplete(Note("done"));
        Host.RunFrames();
        Assert.Equal(["first", "moved", "x1", "done"], events);
        Assert.Equal(new Vector3(2, 1, 0), box.LocalPosition);
    }

    /// <summary>
    /// One pass takes two seconds. Restart begins again from the 0 read in the first pass, not from
    /// the 3 where X ended. Yoyo runs back from 3 towards 1 and has not yet reached the callback at
    /// the beginning again, so it counts one call.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0.25f, 2)]
    [InlineData(LoopType.Yoyo, 2.5f, 1)]
    public void SequenceLoops(LoopType type, float earlyInSecondLoop, int calls)
    {
        Tweens
            .Sequence()
            .AppendCallback(Note("call"))
            .Append(box.TweenLocalMoveX(1, 1).SetEase(Ease.Linear))
            .Append(box.TweenLocalMoveX(3, 1).SetEase(Ease.Linear))
            .SetLoops(Tween.Endless, type);
        Host.RunFor(2.25f);
        Assert.Equal(earlyInSecondLoop, X, 3);
        Assert.Equal(calls, events.Count);
    }

    [Fact]
    public void KillingOrDestroyingNeverCompletes()
    {
        var link = new SceneObject("Link");
        var doomed = new SceneObject("Doomed");
        Tweens.Delay(1, Note("by id")).SetId("owner");
        Tweens.Delay(1, Note("linked")).SetLink(link);
        doomed.Transform.TweenScale(2, 1).OnComplete(Note("target"));
        Tweens.Sequence().Append(box.TweenLocalMoveX(1, 1).SetId("owner")).OnComplete(Note("outer"));
        Host.RunFor(0.5f);
        // The id also reaches the tween nested in the sequence. X stays at 0.75, its OutQuad value
        // at half time, while the sequence around it still completes.
        Tweens.Kill("owner");
        link.DestroyNow();
        doomed.DestroyNow();
        Host.RunFor(1);
        Assert.Equal(["outer"], events);
        Assert.Equal(0.75f, X, 3);
    }

    [Fact]
    public void OnlyUnscaledTweensRunInAPauseAndAThrowingCallbackStopsNothing()
    {
        // Scaled time stands still, so even a delay of zero must not fire. The exception from the
        // first step is reported as one error and the next step still runs.
        Time.Scale = 0;
        Tweens.Delay(0, Note("scaled"));
        Tweens.Sequence().AppendCallback(() => throw new Exception("oops")).AppendCallback(Note("real")).SetUnscaled();
        Host.RunFrames(2);
        Assert.Equal(["real"], events);
        Assert.Contains("oops", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void StreamsTickOnTheEngineClockAndEndWithTheirObject()
    {
        var (frames, steps) = (0, 0);
        Streams.EveryFrame().TakeUntilDestroy(box).Subscribe(_ => frames++);
        Streams.EveryStep().Subscribe(_ => steps++).AddTo(box);
        Streams.EveryLateFrame().Take(1).Subscribe(_ => throw new Exception("oops"));
        // Frames and steps run at different rates: 61 frames contain 50 steps. Destroying the box
        // ends both subscriptions, so the extra second adds to neither count.
        Host.RunFrames(61);
        box.SceneObject.DestroyNow();
        Host.RunFor(1);
        Assert.Equal((61, 50), (frames, steps));
        Assert.Contains("oops", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void RunningTweensAndStreamsAllocateNothing()
    {
        for (var i = 0; i < 100; i++)
        {
            box.TweenLocalRotate(Vector3.One, 0.1f).SetLoops(Tween.Endless, LoopType.Yoyo);
            Tweens.Sequence().Append(box.TweenScale(2, 0.1f)).AppendCallback(() => { }).SetLoops(Tween.Endless);
        }
        Streams.EveryFrame().TakeUntilDestroy(box).Subscribe(_ => { });
        // This second is not measured, which keeps first-use allocations out of the next one.
        // Loops of 0.1 seconds make sure that many loop ends fall inside the measured time.
        Host.RunFor(1);
        Assert.Equal(0, Allocations.During(() => Host.RunFor(1)));
    }

    private Action Note(string what) => () => events.Add(what);
}
