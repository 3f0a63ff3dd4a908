/*
 * Checks the vehicles by driving them in a test game and by examining their meshes. Kinds finds
 * the concrete VehicleDummy types by reflection and feeds their ids to two theories: one grows,
 * steers and shrinks each vehicle, the other asks whether its bare frame forms a single piece,
 * which Pieces decides by filling a grid and flooding it. The remaining tests cover mistakes in
 * the vehicle chain, a boat crossing water, and whether a crash repeats under the same seed.
 */
using Carpool.Content.Vehicles;

namespace Carpool.Tests;

public sealed class FleetTests
{
    private const float GateWidth = Road.Width / 2;

    /// <summary>
    /// A new concrete subclass is tested without being listed here, but it needs a parameterless
    /// constructor, since an instance is created to read its id.
    /// </summary>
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
        // With just the required riders aboard, some active spot must have changeColor off; a
        // vehicle that needs only one rider is exempt.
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
        // Half the width of a gate, less a margin of 0.1 on each side: every joint of a full
        // vehicle has to fit through a gate centred on X = 0.
        const float room = GateWidth / 2 - 0.1f;
        Assert.All(joints, joint => Assert.InRange(joint.X, -room, room));

        game.Drag(right: 0.15f, up: 0.15f);
        game.RunFor(0.3f);
        var place = racer.Transform.Position;
        // The same drag goes to every kind: one that centres on X must not end up beyond 1, and
        // only an aircraft may be higher than 2.
        Assert.Equal(!template.centeringOnX, place.X > 1);
        Assert.Equal(template is IAirVehicle, place.Y > 2);

        // An aircraft falls all the way back to wheels, and has to land.
        var left = template is IAirVehicle ? 20 : template.required - 1;
        // At least one rider is kept. An aircraft with 44 seats loses 24 and keeps 20; a vehicle
        // that requires one rider has left = 0, keeps one, and so must remain the same kind below.
        game.Get<PlayerKillController>().Kill(template.spots.Count - Math.Max(left, 1));
        game.RunFor(1.5f);
        Assert.Equal(left == 0, racer.vehicleDummy.id == id);
        Assert.Equal(Math.Max(left, 1), racer.vehicleDummy.spots.Count(spot => spot.isActive));
        Assert.Equal(0, racer.Transform.Position.Y, 0.05);
        Assert.True(racer.Transform.Position.Z > place.Z + 10);
    }

    /// <summary>
    /// Before anyone boards it, a vehicle is its frame alone, which must still hold together: no pad, rotor or handlebar
    /// hangs in the air because what held it on is a rider. A narrow gap does not show.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void AnEmptyVehicleHoldsTogether(string id)
    {
        using var game = new TestGame();
        var frame = Shipped.Vehicle(id).GetAllInChildren<FittingRenderer>(includeInactive: true);

        // Inactive fittings are included and placed in world space, so that the parts of different
        // meshes can be compared.
        var pieces = Pieces(frame.Select(fitting => (fitting.Mesh, fitting.Transform.LocalToWorld)), gap: 0.2f);

        Assert.True(
            pieces.Count == 1,
            $"{id} falls into {pieces.Count} pieces, around "
                + string.Join(", ", pieces.Select(piece => $"({piece.X:0.0}, {piece.Y:0.0}, {piece.Z:0.0})"))
        );
    }

    /// <summary>The middles of the groups of surfaces that are no further than the gap from one another.</summary>
    private static List<Vector3> Pieces(IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> meshes, float gap)
    {
        const float Cell = 0.04f;
        HashSet<(int X, int Y, int Z)> filled = [];
        foreach (var (mesh, placement) in meshes)
        {
            var corners = mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, placement)).ToArray();
            for (var i = 0; i < mesh.Indices.Length; i += 3)
                Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
        }

        // A gap of 0.2 is 5 cells of 0.04, so near holds the steps inside a ball of radius 5
        // cells.
        var reach = (int)MathF.Round(gap / Cell);
        var range = Enumerable.Range(-reach, 2 * reach + 1).ToArray();
        (int X, int Y, int Z)[] near =
        [
            .. range
                .SelectMany(x => range.SelectMany(y => range.Select(z => (x, y, z))))
                .Where(step => step.x * step.x + step.y * step.y + step.z * step.z <= reach * reach),
        ];
        List<Vector3> pieces = [];
        HashSet<(int, int, int)> reached = [];
        // Where runs lazily, so cells that the flood below adds to reached are skipped here, and
        // each start left opens a new piece.
        foreach (var start in filled.Where(reached.Add))
        {
            var (sum, count) = (Vector3.Zero, 0);
            Queue<(int X, int Y, int Z)> next = new([start]);
            while (next.TryDequeue(out var cell))
            {
                (sum, count) = (sum + new Vector3(cell.X, cell.Y, cell.Z) * Cell, count + 1);
                foreach (var step in near)
                {
                    var other = (cell.X + step.X, cell.Y + step.Y, cell.Z + step.Z);
                    // Add returns false for a cell already reached, so each cell is queued once
                    // and the loop ends.
                    if (filled.Contains(other) && reached.Add(other))
                        next.Enqueue(other);
                }
            }
            // The mean of the cells' lower corners, which is close enough to say in the failure
            // message where a piece lies.
            pieces.Add(sum / count);
        }
        return pieces;

        // Samples the triangle more finely than the cells, so that none of its cells is missed.
        void Fill(Vector3 a, Vector3 b, Vector3 c)
        {
            var longest = MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)));
            // A longest side of 0.09 gives ceil(4.5) + 1 = 6 steps of at most 0.015. The added 1
            // also keeps a triangle of no size from dividing by zero.
            var steps = (int)MathF.Ceiling(longest / (Cell / 2)) + 1;
            for (var i = 0; i <= steps; i++)
            for (var j = 0; j <= steps - i; j++)
            {
                var point = a + (b - a) * i / steps + (c - a) * j / steps;
                filled.Add(
                    (
                        (int)MathF.Floor(point.X / Cell),
                        (int)MathF.Floor(point.Y / Cell),
                        (int)MathF.Floor(point.Z / Cell)
                    )
                );
            }
        }
    }

    [Theory]
    [InlineData("Car", "Segway", null, "expected more than 12 seats, found 4")]
    [InlineData("Segway", "Car", "Bus", "expected 12 seats in Bus, found 18")]
    public void AChainMustRiseAndATiersKindsMustAgree(string first, string second, string? alternative, string mistake)
    {
        using var game = new TestGame();
        // Gives the second tier an alternative with another seat count, 18 in the Bus against 12
        // in the Car. Without one, the chain itself is at fault, as 4 seats follow 12.
        if (alternative != null)
            Shipped.Tier(second).alt1.dummy = Shipped.Vehicle(alternative);
        var chain = $"""["VehicleModes/{first}", "VehicleModes/{second}"]""";
        var settings = DataFile.Parse($$"""{ "modes": {{chain}}, "modesWithBoat": {{chain}} }""", "chain");

        var error = Assert.Throws<ContentException>(settings.As<VehicleSettings>);

        // The second entry is the one to be blamed, as it is judged against the first.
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

        // The water is set at 25 with a length of 20, so 20 lies before it, 38 in it and 62 well
        // past it. The places must rise, as the racer is awaited at each in turn.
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

        // All 44 riders must come to different places, so a crash that piles them on one point
        // fails.
        Assert.Equal(44, scatter.Distinct().Count());
        Assert.Equal(scatter, Crash(seed: 1));
        Assert.NotEqual(scatter, Crash(seed: 2));

        static List<Vector3> Crash(int seed)
        {
            using var game = new TestGame(new RuntimeOptions { Seed = seed });
            TestDrive.Begin(game, Shipped.Vehicle("Airplane"));
            TestDrive.GrowTo(game, 44);
            game.RunFor(0.6f);
            // Copied before the kill, so that the same riders are measured in the same order
            // afterwards.
            Character[] crowd = [.. game.Riders];
            game.Get<PlayerKillController>().Kill(crowd.Length);
            game.RunFor(1);
            return [.. crowd.Select(rider => rider.hips!.Position)];
        }
    }
}
