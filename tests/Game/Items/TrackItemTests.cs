/*
 * Checks single track items by driving a crowd of known size over them and looking at what is
 * left. Most tests put one item on a straight road, drive some way past it and compare the crowd,
 * so an item that acted twice would show in the number. Others read the speed, position, signals
 * or colours that the item changes. TryDriveTo is used where the racer may be lost on the way,
 * DriveTo where it has to arrive.
 */
namespace Carpool.Tests;

public sealed class TrackItemTests : GameTest
{
    [Theory]
    [InlineData(""" "gates": ["+3"] """, 10)]
    [InlineData(""" "gates": ["-3"] """, 4)]
    [InlineData(""" "gates": ["x2"] """, 14)]
    [InlineData(""" "gates": ["/2"] """, 4)]
    [InlineData(""" "gates": ["+2", "+2"] """, 9)] // straddled: one of the two
    [InlineData(""" "gates": ["-5", "+1"], "x": -0.3, "width": 7 """, 8)] // straddled: the one that most of the vehicle is in
    [InlineData(""" "gates": ["+1", "-5"], "x": 0.3, "width": 7 """, 8)]
    [InlineData(""" "riders": 3 """, 10)]
    [InlineData(""" "trap": "saw" """, 6)]
    [InlineData(""" "trap": "spikes" """, 6)]
    [InlineData(""" "trap": "mine" """, 6)]
    [InlineData(""" "trap": "pendulum", "sweeps": 0 """, 6)]
    [InlineData(""" "trap": "saw", "x": 3 """, 7)]
    [InlineData(""" "walls": [2] """, 5)]
    [InlineData(""" "walls": [2, 2] """, 5)]
    [InlineData(""" "walls": [4, 0, 4] """, 7)]
    [InlineData(""" "walls": [1], "dropTo": "Segway" """, 4)]
    [InlineData(""" "walls": [3], "target": true """, 4)] // no launcher, so it is rammed
    [InlineData(""" "glass": [5, 1, 5] """, 6)]
    [InlineData(""" "crates": [3] """, 4)]
    [InlineData(""" "blocks": [2] """, 5)]
    [InlineData(""" "ringWall": 3 """, 7)]
    [InlineData(""" "ringWall": 3, "x": 2.5 """, 4)]
    [InlineData(""" "door": "falling", "button": 0 """, 7)]
    [InlineData(""" "door": "sliding", "button": 0 """, 7)]
    [InlineData(""" "door": "sliding", "button": 3 """, 0)]
    [InlineData(""" "walls": [7] """, 0)]
    public void AnItemActsOnACrowdOfSevenOnce(string item, int left)
    {
        // Seven riders make rounding and prices visible: "/2" leaves 4, so the half is rounded up,
        // a trap takes 1, and a wall of 7 takes all.
        game.StartRace(new($$"""{ "at": 40, {{item}} }""", crowd: 7));
        game.TryDriveTo(55);

        Assert.Equal(left, game.Crowd);
        // The level fails exactly when nobody is left, so a survivor must not come with a fail.
        Assert.Equal(left == 0, game.Level.failed);
    }

    // A helicopter that is left alone flies a little above the road.
    [Theory]
    [InlineData(""" "gates": ["+3"], "y": 0.5 """, 36)]
    [InlineData(""" "gates": ["-5", "+3"], "stacked": true """, 28)]
    [InlineData(""" "trap": "saw", "y": 1 """, 32)]
    [InlineData(""" "walls": [2, 2], "y": 0.5 """, 31)]
    [InlineData(""" "glass": [5, 1, 5], "y": 0.5 """, 32)]
    [InlineData(""" "ringWall": 3, "y": 1 """, 33)]
    [InlineData(""" "ringWall": 3, "y": 6 """, 30)]
    public void AnItemActsOnAHelicopterInTheAirOnce(string item, int left)
    {
        // With 33 riders the vehicle is a helicopter with room for losses and gains: the ring wall
        // costs nothing at height 1, where it flies through, and 3 at height 6, where it hits.
        game.StartRace(new($$"""{ "at": 40, {{item}} }""", crowd: 33, maxVehicle: "Helicopter"));
        game.DriveTo(55);

        Assert.Equal(left, game.Crowd);
    }

    [Theory]
    [InlineData(7, """ "gap": 6 """, "", false)]
    [InlineData(7, """ "gap": 6 """, """{ "at": 35.5, "ramp": 4.5, "boost": 7 }""", true)]
    [InlineData(7, """ "bridge": 10 """, "", true)]
    [InlineData(7, """ "bridge": 10, "x": 2.5 """, "", false)]
    [InlineData(7, """ "board": 8, "width": 6 """, "", true)]
    [InlineData(24, """ "water": 20 """, "", false)]
    [InlineData(25, """ "water": 20 """, "", true)]
    [InlineData(31, """ "gap": 20 """, "", true)]
    public void AHoleIsCrossedOnlyByWhatItCallsFor(int crowd, string piece, string items, bool crosses)
    {
        // The crowd picks the vehicle. 24 is the most a tank holds and sinks, 25 is the fewest for
        // a boat and floats, and 31 is the fewest for a helicopter, which flies over the gap.
        game.StartRace(new(items, track: $$"""{ "at": 40, {{piece}} }""", crowd: crowd));
        game.TryDriveTo(70);

        // A hole takes the whole crowd or nobody.
        Assert.Equal(crosses ? crowd : 0, game.Crowd);
    }

    [Fact]
    public void NoRampStopsTheRacerWhereverInAStepItIsMet()
    {
        // The extra 0.013 in the spacing moves each ramp a little against the physics steps, about
        // half a unit over all 40, so they are met at many different points within a step. The
        // last stands near 800.5, well before the end at 900.
        var ramps = Enumerable.Range(0, 40).Select(i => $$"""{ "at": {{20 + i * 20.013}}, "ramp": 4.5, "width": 8 }""");
        game.StartRace(new(string.Join(',', ramps), length: 900));
        game.RunUntil(() => game.Level.finished || game.Level.failed, seconds: 150);

        Assert.False(game.Level.failed);
    }

    [Fact]
    public void AChainOfAbyssesEndsBeyondItsLastHole()
    {
        game.StartRace(new(track: """{ "at": 20, "gap": 6 }, { "at": 32, "gap": 6 }, { "at": 70, "gap": 6 }"""));
        List<Abyss> entered = [];
        game.Hub.Get<GCSgnl.VehicleDummySignals.StartAbyss>().On(entered.Add);
        game.TryDriveTo(30);

        // The first two gaps lie close together and count as one abyss, so its end must be past
        // the second, at 32, but well short of the third, at 70.
        Assert.InRange(entered[0].end.Transform.Position.Z, 39, 50);
    }

    [Fact]
    public void ArrowsSpeedTheRacerUpAndAFanPullsItAside()
    {
        game.StartRace(new("""{ "at": 20, "arrows": 6 }, { "at": 50, "fan": "left", "length": 8, "force": 2 }"""));
        game.DriveTo(18);
        // Measured before the arrows at 20, as the base for both later comparisons.
        var cruising = game.Racer.rigidbody.Velocity.Z;
        game.DriveTo(28);
        Assert.Equal(cruising + 6, game.Racer.rigidbody.Velocity.Z, 0.1f);

        game.DriveTo(65);
        // The arrows' extra speed has worn off by here, while the fan has left the racer to the
        // left of the middle.
        Assert.Equal(cruising, game.Racer.rigidbody.Velocity.Z, 0.1f);
        Assert.InRange(game.Racer.Transform.Position.X, -3, -1.5f);
    }

    [Fact]
    public void ATopUpGroupShowsOnlyTheRidersStillNeededAndGemsForTheRest()
    {
        game.StartRace(new("""{ "at": 40, "riders": 6, "upTo": "Car", "spacing": 1 }""", crowd: 9));
        game.DriveTo(55);

        // A car holds 12, so 9 riders need 3 more, and the other 3 of the group of 6 turn into
        // gems.
        Assert.Equal(12, game.Crowd);
        Assert.Equal(3, game.Get<SoftCurrencyController>().collected);
    }

    [Fact]
    public void ASignFollowsTheVehicleUpAndDown()
    {
        // Nine riders fill a car, whose range starts at 8. The gate takes 2, and with 7 the
        // vehicle drops a tier before the sign is reached.
        game.StartRace(new("""{ "at": 30, "gates": ["-2"] }, { "at": 60, "sign": "Car" }""", crowd: 9));
        var face = game.Level.Transform.Find("Items/Sign/Post/Plate/Face")!.Require<Renderer>();
        game.DriveTo(20);
        Assert.Equal(ItemColors.Ready, face.Tint);
        game.DriveTo(35);
        Assert.Equal(ItemColors.Harmful, face.Tint);
    }

    [Fact]
    public void TheGiftBoxIsPickedUpOnceAndThenHidesItself()
    {
        // The box is switched on and the level number set before the start, as the level is built
        // from both.
        GameplaySettings.def.tweaks.enableGiftBoxOnScene.SetRuntimeValue(true);
        game.SetLevelNumber(3);
        game.StartRace(new("""{ "at": 25, "gift": true }""", crowd: 4));
        var pickUps = 0;
        game.Hub.Get<GCSgnl.GCLevelItemSignals.GiftBox>().On(() => pickUps++);
        // Drives 20 past the box, so that a second pick-up would have had time to be counted.
        game.DriveTo(45);

        Assert.Equal(1, pickUps);
        Assert.Null(game.Find<GiftBox>());
    }
}
