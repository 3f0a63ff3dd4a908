namespace Carpool.Tests;

public sealed class FleetTests
{
    private const float GateWidth = Road.Width / 2;

    public static TheoryData<string> Kinds =>
        [
            .. typeof(VehicleDummy)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(VehicleDummy)) && !type.IsAbstract)
                .Select(type => ((VehicleDummy)Activator.CreateInstance(type)!).id),
        ];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindIsGrownIntoSteeredAndFallenOutOf(string id)
    {
        using var game = new TestGame();
        var template = Shipped.Vehicle(id);
        TestDrive.Begin(game, template);
        var racer = game.Racer;

        TestDrive.GrowTo(game, template.required);
        Assert.Equal(id, racer.vehicleDummy.id);
        Assert.Contains(racer.vehicleDummy.spots, spot =>
            template.required == 1 || spot is { isActive: true, changeColor: false }
        );
        TestDrive.GrowTo(game, template.spots.Count);
        game.RunFor(1);
        var vehicle = racer.vehicleDummy;
        Assert.All(vehicle.spots, spot => Assert.Equal(spot.animationTrigger, spot.character!.animator.State));
        var joints = vehicle.spots.SelectMany(spot =>
            Enum.GetValues<HumanBone>().Select(bone => FigureScene.WorldPosition(spot.character!, bone))
        );
        const float room = GateWidth / 2 - 0.1f;
        Assert.All(joints, joint => Assert.InRange(joint.X, -room, room));

        game.Drag(right: 0.15f, up: 0.15f);
        game.RunFor(0.3f);
        var place = racer.Transform.Position;
        Assert.Equal(!template.centeringOnX, place.X > 1);
        Assert.Equal(template is IAirVehicle, place.Y > 2);

        // An aircraft falls all the way back to wheels, and has to land.
        var left = template is IAirVehicle ? 20 : template.required - 1;
        game.Get<PlayerKillController>().Kill(template.spots.Count - Math.Max(left, 1));
        game.RunFor(1.5f);
        Assert.Equal(left == 0, racer.vehicleDummy.id == id);
        Assert.Equal(Math.Max(left, 1), racer.vehicleDummy.spots.Count(spot => spot.isActive));
        Assert.Equal(0, racer.Transform.Position.Y, 0.05);
        Assert.True(racer.Transform.Position.Z > place.Z + 10);
    }

    [Theory]
    [InlineData("Car", "Segway", null, "expected more than 12 seats, found 4")]
    [InlineData("Segway", "Car", "Bus", "expected 12 seats in Bus, found 18")]
    public void AChainMustRiseAndATiersKindsMustAgree(string first, string second, string? alternative, string mistake)
    {
        using var game = new TestGame();
        if (alternative != null)
            Shipped.Tier(second).alt1.dummy = Shipped.Vehicle(alternative);
        var chain = $"""["VehicleModes/{first}", "VehicleModes/{second}"]""";
        var settings = DataFile.Parse($$"""{ "modes": {{chain}}, "modesWithBoat": {{chain}} }""", "chain");

        var error = Assert.Throws<ContentException>(settings.As<VehicleSettings>);

        Assert.Contains("modes[1]", error.Message);
        Assert.Contains(mistake, error.Message);
    }

    [Fact]
    public void ABoatSlidesIntoTheWaterLeavesAWakeAndClimbsOutAgain()
    {
        using var game = new TestGame();
        TestDrive.Begin(game, Shipped.Vehicle("Boat"), """{ "at": 25, "water": 20 }""");
        TestDrive.GrowTo(game, 25);
        var racer = game.Racer;
        var wake = Assert.IsType<BoatDummy>(racer.vehicleDummy).flowFxs[0];

        foreach (var (z, afloat) in new[] { (20, false), (38, true), (62, false) })
        {
            game.RunUntil(() => racer.Transform.Position.Z > z);
            Assert.Equal(afloat, wake.IsPlaying);
            Assert.Equal(afloat ? -0.23 : 0, racer.Transform.Position.Y, 0.1);
        }
    }

    [Fact]
    public void TheSameSeedScattersAFullAirplaneTheSameWay()
    {
        var scatter = Crash(seed: 1);

        Assert.Equal(44, scatter.Distinct().Count());
        Assert.Equal(scatter, Crash(seed: 1));
        Assert.NotEqual(scatter, Crash(seed: 2));

        static List<Vector3> Crash(int seed)
        {
            using var game = new TestGame(new RuntimeOptions { Seed = seed });
            TestDrive.Begin(game, Shipped.Vehicle("Airplane"));
            TestDrive.GrowTo(game, 44);
            game.RunFor(0.6f);
            Character[] crowd = [.. game.Riders];
            game.Get<PlayerKillController>().Kill(crowd.Length);
            game.RunFor(1);
            return [.. crowd.Select(rider => rider.hips!.Position)];
        }
    }
}
