/*
 * Drives on-screen debug tools and camera controls through simulated frames. A test sets up a
 * tool, feeds it any input, then advances time through Host before asserting, since the expected
 * state is what those frames produce. Pointer and key state persists between frames until changed,
 * so the order of presses, releases and runs matters.
 */
namespace Carpool.Tests;

public sealed class DebugToolTests : EngineTest
{
    [Fact]
    public void TheFpsDisplayScalesWithTheScreenAndShowsTheSmoothedRate()
    {
        Host.Runtime.ScreenSize = new Vector2(1080, 1920);
        SceneObject
            .Spawn("Fps")
            .Add(
                new FPSDisplay
                {
                    _padding = 10,
                    _msec = true,
                    _metrics = true,
                }
            );
        Host.RunFor(3);
        // The 10 padding is taken from both sides, 1080 - 20 = 1060, and the top is 1920 - 34 -
        // 10.
        Assert.Equal(new Rect(10, 1920 - 44, 1060, 34), Host.GuiArea("60 fps | 16.7 ms"));
    }

    [Fact]
    public void TheDrawerKeepsALineForEachKeyInOrderOfFirstUse()
    {
        DebugDrawer.DrawLabel("speed", 1);
        Host.RunFrames();
        DebugDrawer.DrawLabel("speed", 2);
        Assert.Equal(["2", "Hello", "World"], Host.GuiTexts().Take(3));
    }

    [Fact]
    public void ThePanelTogglesForEachFullSecondOfAThreeFingerHold()
    {
        // Hold time adds up across steps while three fingers stay down. The two-finger step resets
        // it, otherwise 0.8 + 0.8 would toggle early; then 0.8 + 0.7 passes one second and shows
        // the panel, and one more second passes two and hides it.
        var panel = SceneObject.Spawn("Panel").Add<DebugPanel>();
        (int Fingers, float Seconds, float Alpha)[] steps =
        [
            (3, 0.8f, 0),
            (2, 0.1f, 0),
            (3, 0.8f, 0),
            (3, 0.7f, 1),
            (3, 1, 0),
        ];
        foreach (var (fingers, seconds, alpha) in steps)
        {
            for (var id = 0; id < fingers; id++)
                Pointers.Press(Vector2.One, id);
            // Lifts the third finger in the two-finger step; in the others this id was never
            // pressed.
            Pointers.Release(fingers);
            Host.RunFor(seconds);
            Assert.Equal(alpha, panel.Require<CanvasGroup>().Alpha);
        }
    }

    [Fact]
    public void APinchZoomsInButNeverOutBeyondTheStart()
    {
        var camera = SceneObject.Spawn("Camera").Add(new Camera { Orthographic = true });
        camera.SceneObject.Add<PanAndZoom>();
        Pointers.Press(new Vector2(200, 400), 0);
        Pointers.Press(new Vector2(300, 400), 1);
        Host.RunFrames();
        // The gap starts at 100: 96 would zoom out but stays at 5, 104 zooms in, and 200 stops at
        // the 0.1 minimum.
        foreach (var (x, size) in ((float, float)[])[(296, 5), (304, 3), (400, 0.1f)])
        {
            Pointers.Move(new Vector2(x, 400), 1);
            Host.RunFrames();
            Assert.Equal(size, camera.OrthographicSize);
        }
    }

    [Fact]
    public void TheHandheldCameraSwaysWithinItsAmplitudeAndSettles()
    {
        var camera = SceneObject.Spawn("Camera").Add<HandheldCamera>().Transform;
        Keyboard.Press(Key.W);
        List<float> rolls = [];
        for (var frame = 0; frame < 120; frame++)
        {
            Host.RunFrames();
            // A signed turn is needed because a small negative roll may read as nearly 360.
            rolls.Add(Maths.ShortestTurn(0, camera.LocalEulerAngles.Z));
        }
        Assert.InRange(rolls.Max(), 0.5f, 1.6f);
        Assert.InRange(rolls.Min(), -1.6f, -0.5f);

        Keyboard.Release(Key.W);
        Host.RunFor(2);
        Assert.Equal(0, camera.LocalPosition.Y, tolerance: 0.001f);
    }
}
