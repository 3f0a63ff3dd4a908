/*
 * Checks the shipped vehicles by crewing or instantiating them and then driving them by hand or
 * through the host's clock. Steering is tested by calling the slide interfaces in fixed steps,
 * launchers by emptying their seats one at a time, and the tank's belt by projecting riders' bones
 * onto its spline. The sensor test listens on a signal hub while boxes carrying level items are
 * placed at a car. Shipped vehicles serve as templates, so a test that changes one does so before
 * instantiating it.
 */
namespace Carpool.Tests;

public sealed class VehicleDummyTests : FigureScene
{
    private const float Step = 0.02f;

    [Fact]
    public void AnInstanceEqualsItsTemplateAndNeedsOneMoreThanItsPredecessorSeats()
    {
        // The predecessor is set on the template before the copy is made; the copy then requires
        // 5, while the Unicycle, whose prev is left as shipped, requires 1.
        Shipped.Vehicle("Bus").prev = Shipped.Vehicle("Segway");
        var bus = Shipped.Vehicle("Bus").Instantiate();

        Assert.Equal(5, bus.required);
        Assert.Equal(1, Shipped.Vehicle("Unicycle").Instantiate().required);
        Assert.True(bus.Equals(Shipped.Vehicle("Bus")));
        Assert.False(bus.Equals(Shipped.Vehicle("Truck")));
    }

    [Theory]
    [InlineData("Car", 0, 45, 0)]
    [InlineData("Tank", 0, 45, 0)]
    [InlineData("Double Wheel", 0, 0, 0)]
    [InlineData("Motorcycle", 0, 0, -45)]
    [InlineData("Yacht", 0, 0, -45)]
    [InlineData("Drone", -45, 0, -45)]
    [InlineData("Biplane", -45, 0, 0)]
    public void FullSteeringSettlesAtTheFamilysAngles(string id, float pitch, float yaw, float roll)
    {
        var vehicle = Shipped.Vehicle(id).Instantiate();

        // 200 steps of 0.02 s make 4 s of full steering, enough to settle. The conditional casts
        // let a vehicle that steers on one axis skip the other.
        for (var i = 0; i < 200; i++)
        {
            (vehicle as ISlideX)?.SlideX(Step, 1);
            (vehicle as ISlideY)?.SlideY(Step, 1);
        }

        // Compares whole rotations as a single angle, so -45 and 315 degrees count as the same
        // pose; 0.2 is the tolerance.
        Assert.Equal(0, Rotations.Angle(Rotations.Euler(pitch, yaw, roll), vehicle.Transform.LocalRotation), 0.2);
    }

    [Fact]
    public void OnlyAWheelWhoseRiderHasSettledTurns()
    {
        var car = Crewed<CarDummy>("Car", riders: 2);
        // Wheel 1 has a rider who is still on the way, which must keep it as still as the wheels
        // that have no rider.
        car.wheels[1].character!.captureCompleted = false;

        car.SlideX(Step, 0);

        // The cast drops the fraction, so the first wheel may stand anywhere from 14 up to just
        // under 15 degrees after one step.
        Assert.Equal([14, 0, 0, 0], car.wheels.Select(wheel => (int)wheel.Transform.LocalEulerAngles.X));
    }

    [Theory]
    [InlineData("Tank", new[] { true })]
    [InlineData("Mammoth", new[] { false, true })]
    [InlineData("Missile Launcher Truck", new[] { false, false, false, false, false, false })]
    public void ALauncherEmptiesItsSeatsInOrderAndSaysWhenToCloseUp(string id, bool[] closesUp)
    {
        // The required number of riders is already enough to shoot; the seats are then emptied on
        // a second launcher crewed without a given count.
        Assert.True(Crewed<MissileLauncherDummy>(id, Shipped.Vehicle(id).required).CanShoot());
        var launcher = Crewed<MissileLauncherDummy>(id);

        // The row's index is also the seat's index: the Mammoth gives up seat 0 without closing up
        // and seat 1 with it, while the truck's six shots never ask for it.
        foreach (var (shot, expected) in closesUp.Index())
        {
            Assert.True(launcher.CanShoot());
            var seat = launcher.GetMissileLaunchSpot(out var needToReassemble);
            Assert.Equal((launcher.launchSpots[shot], expected), (seat, needToReassemble));
            // Asking for a spot does not spend it in this test; deactivating the seat does, and
            // the next round then expects the following one.
            seat.Deactivate();
        }

        Assert.False(launcher.CanShoot());
    }

    [Fact]
    public void BeltRidersGoRoundOnceASecondEvenlySpacedWheneverTheyJoined()
    {
        var tank = Crewed<TankDummy>("Tank");
        var belt = tank.GetInChildren<TankCaterpillar>()!;
        var (first, late) = (belt.spots[0].character!, belt.spots[1].character!);
        // A rider's place is the fraction of the belt's length nearest to the hips, which stays
        // comparable when the tank moves.
        double Place(Character rider) => belt.spline.Project(WorldPosition(rider, HumanBone.Hips)).Percent;
        // Wraps past the end of the loop: from 0.9 to 0.2 is 0.3 ahead, not -0.7.
        static double Ahead(double from, double to) => Maths.Repeat((float)(to - from), 1);
        // The second rider misses 0.4 s of the belt's motion and must still join exactly one
        // spacing from the first.
        late.captureCompleted = false;
        Host.RunFor(0.4f);
        late.captureCompleted = true;
        Host.RunFrames();
        var start = Place(first);

        // Moving and turning the tank between the two measurements shows that progress is relative
        // to the belt, not to the world. At one lap a second, 0.3 s adds 0.3.
        tank.Transform.SetPositionAndRotation(new(2, 0, 30), Rotations.Euler(0, 40, 0));
        Host.RunFor(0.3f);

        Assert.Equal(0.3, Ahead(start, Place(first)), 0.01);
        Assert.Equal(1.0 / belt.spots.Count, Ahead(Place(first), Place(late)), 0.01);
        var foot = WorldPosition(first, HumanBone.LeftFoot);
        // The foot has to stay near the belt without its bone lying on the spline itself.
        Assert.InRange(Vector3.Distance(foot, belt.spline.Project(foot).Position), 0.05f, 0.2f);
    }

    [Fact]
    public void TheSensorsReportFixedBricksAndFreshTrapsButNoTrapUnderAShield()
    {
        var hub = new SignalHub();
        var racer = SceneObject.Spawn("Racer").Add<BotPlayerView>();
        racer.SceneObject.Add(new RigidBody { IsKinematic = true });
        Shipped.Vehicle("Car").Instantiate(racer.Transform).Construct(racer, hub);
        List<LevelItem> touched = [];
        hub.Get<GCSgnl.VehicleDummySignals.TouchBrick>().On(touched.Add);
        hub.Get<GCSgnl.VehicleDummySignals.TouchTrap>().On(touched.Add);
        // Places an item on a box in the car's reach and runs 0.1 s so that physics can report the
        // contact. Traps become triggers, while bricks stay solid.
        T Meet<T>(T item, bool kinematic = true)
            where T : LevelItem
        {
            var holder = Box(new(0, 0.5f, 1), new(0.2f), trigger: item is Trap).SceneObject;
            holder.Add(new RigidBody { IsKinematic = kinematic });
            holder.Add(item);
            Host.RunFor(0.1f);
            return item;
        }

        var brick = Meet(new Brick());
        Meet(new Brick(), kinematic: false);
        Meet(new Trap { used = true });
        // The shield covers just the moment this trap appears. Nothing here removes the trap
        // afterwards, so it must also stay unreported once the shield is down.
        racer.invulnerable = true;
        Meet(new Trap());
        racer.invulnerable = false;
        var trap = Meet(new Trap());

        // The list keeps the order of the signals, so it proves that the loose brick, the used
        // trap and the shielded trap raised none.
        Assert.Equal([brick, trap], touched);
    }

    [Fact]
    public void ATierAlwaysListsThreeEntries()
    {
        var tier = Shipped.Tier("Segway");

        // The tier has two vehicles here; the third entry is still present, with no dummy, so code
        // reading infos must expect null.
        Assert.Equal(["Segway", "Double Wheel", null], tier.infos.Select(info => info.dummy?.id));
    }
}
