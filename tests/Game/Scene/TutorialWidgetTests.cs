/*
 * Drives the tutorial's tapping hand and its fill bar through simulated time and reads poses,
 * alpha and fill straight from their components. The tests build small widgets under the UI root,
 * start an animation, advance the host by seconds or frames, and then compare within a tolerance.
 */
namespace Carpool.Tests;

public sealed class TutorialWidgetTests : UiTest
{
    private TapHand NewHand()
    {
        var root = Root.Group("Hand").Hidden().With(new CanvasGroup());
        var hand = root.With(
            new TapHand
            {
                _defaultFromPosition = new(-100, 0),
                _imgCircle = root.Box(Color.White),
                _imgHand = root.Box(Color.White),
            }
        );
        hand.Show(animate: false);
        return hand;
    }

    [Fact]
    public void TheHandTapsOverAndOverEvenInAPause()
    {
        var hand = NewHand();
        Assert.False(hand._imgCircle.IsRunning);
        // With scaled time stopped, the taps below can advance only on unscaled time.
        Time.Scale = 0;

        hand.Touch();
        // One round lasts 0.53 s, pressed at 0.2 s and released by the end; the second round
        // proves that the tap repeats.
        for (var tap = 0; tap < 2; tap++)
        {
            AssertPoseAfter(0.2f, scale: 0.9f, circle: 1);
            AssertPoseAfter(0.33f, scale: 1, circle: 0);
        }

        void AssertPoseAfter(float seconds, float scale, float circle)
        {
            Host.RunFor(seconds);
            Assert.True(hand._imgCircle.IsRunning);
            Assert.Equal(scale, hand._imgHand.Transform.LocalScale.X, 0.01f);
            Assert.Equal(circle, hand._imgCircle.Alpha, 0.01f);
        }
    }

    [Fact]
    public void TheHandLeavesFromItsHomeReturnsThereAndStaysWhenShownWhileFading()
    {
        var hand = NewHand();
        hand.MoveToFromDefault(new(100, 50), duration: 1);
        // No frame has run since the move began, so the hand must jump to its starting point at
        // once.
        Near.Equal(new(-100, 0), hand.rectTransform.AnchoredPosition);
        Host.RunFor(1.1f);
        hand.MoveToDefault(duration: 1);
        Near.Equal(new(100, 50), hand.rectTransform.AnchoredPosition);
        Host.RunFor(1.1f);
        Near.Equal(new(-100, 0), hand.rectTransform.AnchoredPosition);

        hand.Hide(animate: true);
        Host.RunFrames(3);
        // Show arrives three frames into the fade-out and has to win over it: 0.3 s later the hand
        // still runs at full alpha, where a leftover fade would have switched it off.
        hand.Show(animate: true);
        Host.RunFor(0.3f);
        Assert.Equal((true, 1), (hand.IsRunning, hand.canvasGroup.Alpha));
        hand.Hide(animate: true);
        Host.RunFor(0.3f);
        Assert.False(hand.IsRunning);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheBarHidesUntilItIsRunAndThenFillsEvenly(int framesBefore)
    {
        var image = Root.Box(Color.White);
        var bar = image.With(new CompleteBar { imgBar = image });
        Host.RunFrames(framesBefore);
        // The bar switches itself off within its first two frames unless filling starts; with zero
        // frames it has had no chance to.
        Assert.Equal(framesBefore == 0, bar.IsRunning);

        bar.RunFilling(time: 2);
        Host.RunFor(0.5f);

        Assert.True(bar.IsRunning);
        // 0.5 s of a 2 s fill is a quarter when the fill is linear.
        Assert.Equal(0.25f, image.FillAmount, 0.02f);
    }
}
