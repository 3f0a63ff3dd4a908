/*
 * Each test drives a simulated race through the inherited game fixture and compares what the
 * player would notice with expected numbers. A test starts a level, lets simulated time pass with
 * RunFor, RunUntil or Host.RunFrames, and only then reads cameras, pop-ups, pools or log lines.
 * Frames must run between an action and its check, because fades, pop-ups and pickups take time.
 * Listeners and starting values are taken before the action they are compared with.
 */
namespace Carpool.Tests;

/// <summary>What the player sees and feels of a race: cameras, effects, pop-ups, haptics and progress.</summary>
public sealed class FeedbackTests : GameTest
{
    private VirtualCameraController Cameras => game.Get<VirtualCameraController>();

    [Fact]
    public void TheCameraPullsBackForABiggerVehicleAndEndsAtTheRightDistanceAfterAQuickFallBack()
    {
        // The crowd starts at 1 and the gates make it 18, then 24, then 18 again. The last two
        // stand only 4 units apart, so the camera gets a new target shortly after the previous
        // one.
        game.Start(
            new TinyLevel(
                """{ "at": 10, "gates": ["+17"] }, { "at": 40, "gates": ["+6"] }, { "at": 44, "gates": ["-6"] }"""
            )
        );
        var (framing, racer) = (Cameras.main.Framing, game.Racer);
        // Read before the race begins, while the crowd is still 1. The final check adds the Bus's
        // own extra distance to this value.
        var near = framing.Distance;
        game.TapToPlay();
        game.RunUntil(() => racer.Transform.Position.Z > 65);
        Assert.Equal("Bus", racer.vehicleDummy.id);
        Assert.Equal(near + racer.vehicleDummy.addCameraDistance, framing.Distance, 2);
    }

    [Theory]
    [InlineData(540, 1260, 2)]
    [InlineData(540, 960, 24)]
    public void TheWholeVehicleStaysInViewAtTheEdgeOfTheRoad(int width, int height, int crowd)
    {
        game.Host.Runtime.ScreenSize = new Vector2(width, height);
        game.StartRace(new(crowd: crowd));
        game.RunFor(2);
        game.Drag(right: 0.45f);
        game.RunFor(1.5f);
        var box = game.Vehicle.boundsSensor.Bounds;
        // Proves that the drag took the vehicle to the right side. From the middle of the road the
        // view checks below would say little.
        Assert.True(box.Max.X > 3.5f);
        // This corner is the right, upper, rear one: the race runs towards greater Z, so the
        // smallest Z is the rear end. In viewport units 1 is the right border of the screen, and a
        // corner beyond it would be cut off.
        var corner = Camera.Main!.WorldToViewport(box.Max with { Z = box.Min.Z });
        Assert.InRange(corner.X, 0.5f, 1);
        Assert.InRange(corner.Y, 0.15f, 0.6f);
    }

    [Fact]
    public void ARunOfCapturesShowsOnePopUp()
    {
        game.StartRace();
        game.RunFor(1);
        // Captures come at 0, 0.1, 0.2 and 0.7 seconds. The first three follow closely and are
        // added up to "+3"; the half-second gap ends that run, so the fourth gets a "+1" of its
        // own. The last pause is short enough for both to be still there when they are read.
        foreach (var pause in new[] { 0.1f, 0.1f, 0.5f, 0.3f })
        {
            game.Get<PlayerCaptureController>().Create(1);
            game.RunFor(pause);
        }
        var popUps = game.Find<PopUpContainerForWorld>()!.GetAllInChildren<TextPopUpView>();
        Assert.Equal(["+3", "+1"], popUps.Select(popUp => popUp.text.Text));
    }

    [Fact]
    public void APopUpRisesWithTheRacerAsItSteersAndStaysOverTheRoad()
    {
        game.StartRace();
        game.RunFor(1);
        game.Drag(right: 0.45f);
        game.RunFor(1);
        game.Get<PlayerCaptureController>().Create(1);
        var popUp = game.WaitFor<TextPopUpView>();

        // Back towards the middle of the road while it rises.
        var finger = Screen.Size / 2;
        Pointers.Press(finger);
        // Holds, for each frame, the racer's screen X and how far to its side the pop-up is.
        List<(float Racer, float Apart)> places = [];
        while (popUp.IsRunning)
        {
            Pointers.Move(finger -= new Vector2(2, 0));
            game.Host.RunFrames();
            var place = popUp.rectTransform.WorldRect.Center;
            var sight = Camera.Main!.ScreenPointToRay(place);
            // Follows the line of sight through the pop-up down to height zero and checks that it
            // lands on the road. From height 10 with a direction of -0.5 in Y, the ray gets there
            // at distance 20.
            Assert.InRange(sight.PointAt(-sight.Origin.Y / sight.Direction.Y).X, -Road.HalfWidth, Road.HalfWidth);
            var racer = Camera.Main.WorldToScreen(game.Racer.Transform.Position).X;
            places.Add((racer, place.X - racer));
        }
        Pointers.Release();

        // Without at least 40 pixels of steering, the next check would hold even for a pop-up that
        // ignores the racer.
        Assert.True(places.Max(at => at.Racer) - places.Min(at => at.Racer) > 40, "the racer hardly moved");
        Assert.InRange(places.Max(at => at.Apart) - places.Min(at => at.Apart), 0, 10);
    }

    [Fact]
    public void APopUpUsedAgainRisesFromWhereTheFirstDid()
    {
        game.StartRace();
        game.RunFor(1);
        var starts = Enumerable
            .Range(0, 2)
            .Select(_ =>
            {
                game.Get<PlayerCaptureController>().Create(1);
                var popUp = game.WaitFor<TextPopUpView>();
                var height = popUp.rectTransform.WorldRect.Center.Y;
                // The pop-up has to end before the next capture, or that capture would be added to
                // it instead of starting a new rise.
                game.RunUntil(() => !popUp.IsRunning);
                return (popUp, height);
            })
            .ToList();

        // The heights are comparable only if both captures got the same object from the pool.
        Assert.Same(starts[0].popUp, starts[1].popUp);
        Assert.InRange(starts[1].height - starts[0].height, -5, 5);
    }

    [Fact]
    public void ProgressFollowsTheRacerAndTheFinishIsFelt()
    {
        game.Start(new TinyLevel(length: 100));
        var (bar, racer) = (game.Get<LevelProgressModel>(), game.Racer.Transform);
        game.TapToPlay();
        game.RunUntil(() => racer.Position.Z >= 50);
        // Z 50 of a level 100 long is half of the way.
        Assert.Equal(0.5f, bar.progress, 0.01f);
        game.RunUntil(() => game.Level.completed);
        Assert.Equal(1, bar.progress);
        Assert.Contains("[Haptics] Success", game.LogLines);
    }

    [Fact]
    public void EveryEffectEndsAndReturnsToItsPoolFromWhereverItWasHung()
    {
        game.Start(TinyLevel.Empty);
        var stack = game.Get<VFXStack>();
        Assert.Null(stack.Spawn("Unknown", Vector3.Zero));
        // Keeps the loop below from passing on an empty or shortened list.
        Assert.Equal(8, stack.all.Count);
        foreach (var pool in stack.all)
        {
            var hung = pool.Spawn(Vector3.One);
            // One effect is moved under the level and the other stays where it was spawned, so
            // both ways back to the pool are tried.
            hung.Transform.SetParent(game.Level.Transform);
            pool.Spawn(Vector3.One);
            game.Host.RunFrames(2);
            Assert.True(hung.particleSystem.ParticleCount > 0);
            game.RunUntil(() => pool.IdleCount == 2, seconds: 3);
            Assert.Equal("VFX", hung.Transform.Parent!.Name);
            // With two idle effects, a third spawn must take one of them, which leaves the created
            // count at 2.
            pool.Spawn(Vector3.One);
            Assert.Equal(2, pool.CreatedCount);
        }
    }

    [Fact]
    public void APooledGemIsPickedOnceASpawnAndNeverByWhoeverDroppedIt()
    {
        game.Start(TinyLevel.Empty);
        var (pool, racer) = (game.Get<SoftCurrency3D.Pool>(), game.Racer);
        game.TapToPlay();
        // The first two gems have no dropper and are collected; the third was dropped by the racer
        // itself and is not. One created gem for three spawns shows that it went back to the pool
        // between them.
        foreach (var dropper in new[] { null, null, racer })
        {
            var gem = pool.Spawn();
            gem.spawnedBy = dropper;
            gem.Transform.Position = racer.Transform.Position.AddZ(4);
            game.RunFor(1);
        }
        Assert.Equal((2, 1), (game.Get<SoftCurrencyController>().collected, pool.CreatedCount));
    }

    [Fact]
    public void OnlyARealSwitchOfCameraIsAnnouncedAndANewShakeReplacesTheOld()
    {
        game.Start(TinyLevel.Empty);
        List<string> switches = [];
        game.Hub.Get<TCSgnl.VirtualCameraSignals.Switch>().On((from, to) => switches.Add($"{from.Name}>{to.Name}"));
        // The unknown id is reported as an error and switches nothing, and the second call for the
        // main camera finds it active already. That leaves one announcement.
        Cameras.SetActive("Nowhere");
        Cameras.SetActiveMain();
        Cameras.SetActiveMain();
        Assert.Equal(["Start>Main"], switches);
        Assert.Equal(["Does not contain virtual camera with id Nowhere"], game.Host.TakeErrors());

        game.Get<VCamMainShakeController>().Shake(intensity: 9, time: 5);
        game.Get<VCamMainShakeController>().Shake(intensity: 4, time: 1);
        game.RunFor(0.25f);
        // The second shake fades evenly: 4 * (1 - 0.25 / 1) = 3. The first would still be at 9 *
        // (1 - 0.25 / 5) = 8.55, and it would also outlast the check for zero a second later.
        Assert.Equal(3, Cameras.main.Noise.Amplitude, 2);
        game.RunFor(1);
        Assert.Equal(0, Cameras.main.Noise.Amplitude);
    }
}
