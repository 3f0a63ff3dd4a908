/*
 * Checks where a failed racer comes back, with which crowd and vehicle, and how long its shield
 * lasts. The helper Revive waits for the fail window, accepts its offer and returns the racer's
 * place at that moment; tests then drive on to see that the race can still be played. Expected
 * places follow from the road: just short of an item that can be broken, or beyond a hole or
 * water, whose end is its start plus its length.
 */
namespace Carpool.Tests;

public sealed class ReviveAndShieldTests : GameTest
{
    /// <summary>
    /// Brings the crowd from 1 to 3, which is what a revive has to give back.
    /// </summary>
    private const string TwoRiders = """{ "at": 12, "riders": 1 }, { "at": 18, "riders": 1 }""";

    private UserPlayerShieldBoosterController Shield => game.Get<UserPlayerShieldBoosterController>();

    /// <summary>
    /// Each item costs more than the crowd of 3 can pay, or the track has a drop it cannot cross.
    /// Walls and glass at 60 bring the racer back just short of them, while blocks and the "-9"
    /// gate send it back to between 15 and 19. A gap from 50 to 80 gives 80 to 86, and water from
    /// 50 to 70 gives 70 to 76.
    /// </summary>
    [Theory]
    [InlineData("""{ "at": 60, "walls": [9] }""", "", 57, 60)]
    [InlineData("""{ "at": 60, "glass": [9] }""", "", 57, 60)]
    [InlineData("""{ "at": 60, "door": "sliding", "button": 3 }""", "", 32, 35)]
    [InlineData("""{ "at": 60, "blocks": [9] }""", "", 15, 19)]
    [InlineData("""{ "at": 60, "gates": ["-9"] }""", "", 15, 19)]
    [InlineData("""{ "at": 5, "gems": 1 }""", """{ "at": 50, "gap": 30 }""", 80, 86)]
    [InlineData("""{ "at": 5, "gems": 1 }""", """{ "at": 50, "water": 20 }""", 70, 76)]
    [InlineData("""{ "at": 60, "walls": [9] }""", """{ "at": 30, "bridge": 10 }""", 57, 60)]
    public void ARevivedRacerStartsAgainAtItsPlaceWithItsCrowdAndAShield(
        string item,
        string track,
        float nearest,
        float farthest
    )
    {
        game.StartRace(new($"{TwoRiders}, {item}", track));

        var place = Revive();

        Assert.InRange(place.Z, nearest, farthest);
        // The seats in use are counted as well, so the riders must really sit in the vehicle and
        // not just be counted.
        Assert.Equal((3, 3), (game.Crowd, game.Vehicle.spots.Count(seat => seat.isActive)));
        Assert.True(game.Racer.invulnerable);
        game.RunFor(1.5f);
        Assert.True(game.Racer.Transform.Position.Z > place.Z + 2, "The revived racer drives on.");
        Assert.Equal(3, game.Crowd);
    }

    // It sinks in the first water; the second one is crossed only by a boat, which takes 25.
    [Theory]
    [InlineData(22, "", 65, "Boat")]
    [InlineData(10, "", 115, "Car")]
    [InlineData(22, """{ "at": 70, "gates": ["/2", "-8"] },""", 115, "Tank")]
    public void ARacerIsRevivedBeyondTheNextWaterUnlessItCanStillBuildABoatBeforeIt(
        int crowd,
        string gates,
        float revivedAt,
        string vehicle
    )
    {
        // The waters cover 40 to 60 and 90 to 110. From 22 the three riders at 80 make 25, a boat,
        // so 65 is far enough. From 10 they make 13, and after the gates 22 becomes at best 14 and
        // then 17; both are too few, so the racer comes back at 115, beyond the second water.
        var track = """{ "at": 40, "water": 20 }, { "at": 90, "water": 20 }""";
        game.StartRace(new($$"""{{gates}} { "at": 80, "riders": 3 }""", track, crowd: crowd, maxVehicle: "Boat"));

        Assert.Equal(revivedAt, Revive().Z, tolerance: 0.5f);
        Assert.True(game.TryDriveTo(130), "The revived racer gets over the second water.");
        Assert.Equal(vehicle, game.Vehicle.id);
    }

    [Fact]
    public void ARacerRevivedBeyondAnAbyssIsNotSentBackThereAfterItsNextDeath()
    {
        // Start is used without the tap, so the abyss can be changed before the race begins.
        game.Start(new TinyLevel("""{ "at": 110, "walls": [9] }""", """{ "at": 20, "gap": 12 }"""));
        // Coming down on the far edge may report that edge too; the revive must not count on it.
        game.Find<Abyss>()!.end.Enabled = false;
        game.TapToPlay();
        Assert.InRange(Revive().Z, 32, 38);

        game.RunUntil(() => game.Level.failed);
        // The revive is dispatched directly here, so the test itself has to wait until the level
        // has ended.
        game.RunUntil(() => game.Get<GameSceneState>().state is GameSceneState.End);
        game.Hub.Get<TCSgnl.ReviveSignals.Apply>().Dispatch();

        // The second death is at the wall at 110. A racer still tied to the abyss would come back
        // near 32 instead.
        Assert.InRange(game.Racer.Transform.Position.Z, 107, 110);
    }

    // Revived at the wall, the Segway would fall into a hole that no ramp leads over, and jumps one that a ramp does.
    [Theory]
    [InlineData("""{ "at": 40, "walls": [9] }""", """{ "at": 44, "gap": 14 }""", 60, 64)]
    [InlineData(
        """{ "at": 36, "walls": [9] }, { "at": 39.5, "ramp": 4.5, "boost": 7 }""",
        """{ "at": 44, "gap": 6 }""",
        33,
        36
    )]
    public void AHoleIsJumpedOnlyFromARampThatLeadsOverIt(string items, string track, float nearest, float farthest)
    {
        // The first hole runs from 44 to 58 without a ramp, so the racer is put beyond it. In the
        // second case the ramp from 39.5 ends at 44, where the hole begins, so the racer may start
        // before the wall and jump.
        game.StartRace(new($"{TwoRiders}, {items}", track));

        var place = Revive();

        Assert.True(game.TryDriveTo(70), "The revived racer gets past the hole.");
        Assert.InRange(place.Z, nearest, farthest);
        Assert.Equal("Segway", game.Vehicle.id);
    }

    // Fallen into a hole, the racer is revived past it, or past a stack beyond it that would take its crowd: by the
    // finish line, on its far side or beyond both gates of the finish.
    [Theory]
    [InlineData("""{ "at": 50, "gates": ["-12", "-12"], "stacked": true }""", """{ "at": 20, "gap": 12 }""")]
    [InlineData("""{ "at": 57, "gates": ["-12", "-12"], "stacked": true }""", """{ "at": 20, "gap": 12 }""")]
    [InlineData("", """{ "at": 44, "gap": 12 }""")]
    [InlineData("", """{ "at": 46, "gap": 12 }""")]
    public void ARacerRevivedByTheFinishLineEndsItsLevelWithTheWinWindow(string items, string track)
    {
        // With the finish at 60, the holes of the last two cases end at 56 and 58, which leaves
        // hardly any road to come back on.
        game.StartRace(new(items, track, length: 60));

        Revive();

        game.WaitFor<GCLevelWinWindow>();
        Assert.True(game.Level.won && game.Level.completed);
    }

    [Fact]
    public void ATrapRevivesInItsLaneAndTheRaceCanStillBeWon()
    {
        game.StartRace(new("""{ "at": 40, "trap": "spikes", "x": 2.5 }""", length: 70));
        game.RunUntil(() => game.Racer.Transform.Position.Z > 2);
        // Steers towards the trap, whose lane is at X 2.5. The revive must stay within one unit of
        // that lane.
        game.Drag(right: 0.21f);

        var place = Revive();

        Assert.InRange(place.X, 1.5f, 3.5f);
        Assert.InRange(place.Z, 36, 41);
        game.RunUntil(() => game.Level.won && game.Level.completed, seconds: 60);
    }

    [Fact]
    public void TheBoosterSpendsItsStackAddsUpAndSparesTheCrowd()
    {
        game.Start(new TinyLevel($$"""{{TwoRiders}}, { "at": 40, "walls": [9] }"""));
        var seconds = GameCoreSettings.def.boosters.dataConfigs[0].value;
        game.TapToPlay();
        var run = game.WaitFor<BoosterRunButton>();

        game.Tap(run.button);
        game.RunFor(1);
        game.Tap(run.button);
        // The second tap adds its time to what is left of the first, and one second has passed
        // between them. With 10 seconds a piece this would be 19.
        Assert.Equal(2 * seconds - 1, Shield.timer, 0.1f);
        Assert.Equal(("x0", false), (run._txtAmount.Text, run.button.Interactable));

        game.RunUntil(() => !Shield.isActive);
        // The shield has to last beyond the wall at 40, whose price of 9 would otherwise take the
        // whole crowd of 3.
        Assert.True(game.Racer.Transform.Position.Z > 45);
        Assert.Equal((3, false), (game.Crowd, game.Racer.invulnerable));
        game.RunFor(1);
        Assert.Null(game.Find<ShieldBooster>());

        game.Reload(game.Level.Restart);
        // Boosters that were spent stay spent after a restart.
        Assert.Equal(0, game.Get<BoostersController>().GetAmount("shield"));
    }

    [Fact]
    public void AShieldThatWasCutShortLeavesNoTimeAndNoCountdownToTheNext()
    {
        game.StartRace();
        Shield.Activate(20);
        game.RunFor(1);
        Shield.Stop();

        Shield.Activate(4);
        game.RunFor(1);
        // One second after a start at 4 the timer must read 3. Time left from the first shield
        // would make it about 22, and a second countdown still running would make it 2.
        Assert.Equal(3, Shield.timer, 0.05f);

        // Kept in a variable, because the property asks the game again and may find another
        // controller after the scene has been loaded. The old timer must stand still from then on.
        var old = Shield;
        game.Host.Runtime.Scenes.Load(LoadGameScene.GameSceneName);
        game.RunFor(1);
        Assert.Equal(3, old.timer, 0.05f);
    }

    private Vector3 Revive()
    {
        var place = Vector3.Zero;
        // The place is taken while the signal is handled, before the racer drives on. The racer
        // must have been moved by then, and the result stays zero if the signal is never sent.
        game.Hub.Get<TCSgnl.ReviveSignals.Apply>().On(() => place = game.Racer.Transform.Position);
        // Waits for the fail window itself, so a caller only needs a race that is bound to fail.
        game.Tap(game.WaitFor<LevelDarkFailWindow>()._reviveRvOfferPanel._btnRV);
        game.WatchVideoToItsEnd();
        return place;
    }
}
