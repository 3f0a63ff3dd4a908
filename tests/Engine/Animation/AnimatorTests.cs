/*
 * Runs a figure's animator for set times and reads bone positions, events and mesh bounds from it.
 * FigureScene supplies the figure and the host, and animation advances as the host runs frames.
 * The checks therefore depend on how much time passes between a trigger and a reading.
 */
namespace Carpool.Tests;

public sealed class AnimatorTests : FigureScene
{
    [Fact]
    public void ATriggerFadesToItsClipWithoutAJump()
    {
        var figure = Figure();
        Host.RunFor(0.2f);
        float Hand() => WorldPosition(figure, HumanBone.RightHand).Y;
        var hanging = Hand();

        figure.SetWaving();
        // No frame has run since the trigger, so the pose must be the old one. Four frames later
        // the hand is between the two poses.
        Assert.Equal(hanging, Hand(), 0.001);
        Host.RunFrames(4);
        Assert.InRange(Hand(), hanging + 0.05f, 1.1f);
        Host.RunFor(0.3f);
        Assert.True(Hand() > 1.15f);

        figure.animator.SetTrigger("Juggling");
        // An unknown trigger logs one error and leaves the state alone.
        Assert.Contains("Juggling", Assert.Single(Host.TakeErrors()));
        Assert.Equal(Character.Waving, figure.animator.State);
    }

    [Fact]
    public void AJumpReportsItsEndOnceUnlessItIsCutShort()
    {
        var figure = Figure();
        var landings = 0;
        figure.animator.Require<CharacterAnimationEventReceiver>().onJumpComplete.On(() => landings++);

        figure.SetJumpLong();
        Host.RunFor(0.1f);
        // Cuts the long jump short after a tenth of a second. The second that follows would reveal
        // a late landing.
        figure.SetIdle();
        Host.RunFor(1);
        Assert.Equal(0, landings);

        figure.SetJumpShort();
        Host.RunFor(2);
        Assert.Equal(1, landings);
    }

    [Fact]
    public void AMovedBoneHoldsForOneFrame()
    {
        var figure = Figure(at: new(3, 0, 0));
        var head = figure.animator.HandleOf(HumanBone.Head);

        head.Position = new(3, 5, 0);
        // The bounds follow the moved bone at once, before a frame runs. The next frame poses the
        // head from the animation again.
        Assert.True(figure.body.Bounds.Max.Y > 5);

        Host.RunFrames();
        Assert.InRange(figure.body.Bounds.Max.Y, 1.4f, 1.7f);
        Assert.Equal(WorldPosition(figure, HumanBone.Head), head.Position);
    }
}
