/*
 * Moves a target and reads where the director puts the real camera. Shots are virtual cameras that
 * follow the same racer, and spawning another one makes the director blend to it. Nothing moves
 * until frames run, so each check comes after RunFrame, RunFrames or RunFor.
 */
namespace Carpool.Tests;

public sealed class CameraRigTests : EngineTest
{
    private readonly Camera camera;
    private readonly Transform racer;

    public CameraRigTests()
    {
        racer = SceneObject.Spawn("Racer").Transform;
        camera = SceneObject.Spawn("Camera").Add<Camera>();
        camera.SceneObject.Add<CameraDirector>();
    }

    private Vector3 Eye => camera.Transform.Position;

    [Fact]
    public void TrailsAnEvenlyMovingTargetSteadilyWhateverTheFrameTimes()
    {
        var chase = Shot(distance: 10);
        chase.Framing.Damping = new Vector3(0, 0, 0.2f);
        for (var frame = 0; frame < 200; frame++)
        {
            var seconds = frame % 3 == 0 ? 0.04f : 0.01f;
            racer.Position += Vector3.UnitZ * 10 * seconds;
            Host.Runtime.RunFrame(seconds);
            // Damping of 0.2 s at 10 units per second leaves the camera 2 units behind, on top of
            // the distance of 10. The first 150 frames let that lag build up; uneven frames of
            // 0.04 and 0.01 s must not disturb it.
            if (frame > 150)
                Assert.Equal(12, racer.Position.Z - Eye.Z, 0.001f);
        }

        chase.Follow = null;
        var left = Eye;
        racer.Position += Vector3.One;
        Host.RunFrames(5);
        Assert.Equal(left, Eye);
    }

    [Fact]
    public void BlendsToTheCameraEnabledLastWithoutAJumpEvenInMidBlend()
    {
        Shot(distance: 10);
        Host.RunFrames();
        Shot(distance: 20);
        Host.RunFor(0.5f);
        // Half way from -10 to -20.
        Assert.Equal(-15, Eye.Z, 0.01f);

        Shot(distance: 5);
        for (var frame = 0; frame < 61; frame++)
        {
            var before = Eye;
            Host.RunFrames();
            // The new blend has 10 units to cover, from -15 to -5. Restarting it from either older
            // shot would jump by 5 and break the 0.5 limit.
            Near.Equal(before, Eye, 0.5f);
        }
        Assert.Equal(-5, Eye.Z, 0.01f);
    }

    [Fact]
    public void ANarrowerPictureShowsAsMuchToTheSides()
    {
        Shot(distance: 10);
        Assert.Equal(Edge(new Vector2(540, 960)), Edge(new Vector2(540, 1260)), 0.001f);

        float Edge(Vector2 screen)
        {
            Host.Runtime.ScreenSize = screen;
            Host.RunFrames();
            return camera.WorldToViewport(new Vector3(3, 0, 0)).X;
        }
    }

    private VirtualCamera Shot(float distance) =>
        SceneObject.Spawn("Shot").Add(new VirtualCamera { Follow = racer, Framing = { Distance = distance } });
}
