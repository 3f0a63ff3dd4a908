/*
 * Checks when triggers and collisions report that they begin, last and end, and who hears of it.
 * Most tests subscribe to the reports of a few objects, run the host, and compare what was noted
 * in the shared list, including its order. Overlaps are made by driving or falling bodies, but
 * also by switching, moving and scaling colliders that have no body.
 */
using R3;

namespace Carpool.Tests;

public sealed class ContactTests : PhysicsScene
{
    private readonly List<string> heard = [];

    [Fact]
    public void AThinTriggerIsReportedOnceToBothCollidersAndTheBody()
    {
        Road(-4, 60);
        // At a speed of 30 the small sensor is through this gate within a few thousandths of a
        // second, so a test of positions at each step alone could miss it.
        var gate = Box(new(0, 3, 20.31f), new(4, 1, 0.01f), trigger: true);
        var racer = Racer(30);
        var sensor = racer.SceneObject.AddChild("Sensor", new(0, 3, 0));
        sensor.Add(new SphereCollider { IsTrigger = true, Radius = 0.05f });
        Listen(gate.SceneObject, "gate");
        Listen(sensor, "sensor");
        Listen(racer.SceneObject, "body");

        Host.RunFor(1.5f);

        Assert.Equal(["gate+", "sensor+", "body+", "gate-", "sensor-", "body-"], heard);
    }

    [Fact]
    public void SwitchingMovingAndScalingCountButATeleportPassesThroughNothing()
    {
        var zone = Box(default, Vector3.One, trigger: true);
        var visitor = Box(default, Vector3.One);
        visitor.Enabled = false;
        Listen(zone.SceneObject, "zone");

        // The two boxes coincide from the start, but a disabled collider overlaps nothing.
        Expect([], () => { });
        Expect(["zone+"], () => visitor.Enabled = true);
        Expect(["zone-"], () => visitor.Transform.Position = new(0, 0, -5));
        // The jump from z = -5 to z = 5 leads across the zone, yet only where the visitor stands
        // before and after counts.
        Expect([], () => visitor.Transform.Position = new(0, 0, 5));
        // Ten long and centred on z = 5, the visitor now reaches from 0 to 10 and so into the
        // zone, which ends at 0.5.
        Expect(["zone+"], () => visitor.Transform.LocalScale = new(1, 1, 10));
        Expect(["zone-"], () => visitor.SceneObject.SetActive(false));
    }

    [Fact]
    public void AnOverlapAndACollisionAtRestStayAtEveryStep()
    {
        var zone = Box(default, Vector3.One, trigger: true);
        Box(default, Vector3.One);
        // Sunk 0.005 into the box below, so that it touches from the first step on.
        var crate = Crate(new(0, 0.995f, 0));
        var (overlaps, touches, steps) = (0, 0, 0);
        // The crate dips into the zone as well; the filter leaves only the box without a body, one
        // report for each step.
        zone.TriggerStays().Where(other => other.Body == null).Subscribe(_ => overlaps++);
        crate.SceneObject.CollisionStays().Subscribe(_ => touches++);
        AfterEveryStep(() => steps++);

        Host.RunFor(3);

        Assert.True(crate.IsSleeping);
        // The first step reports the beginning and each later one a stay, hence one fewer than the
        // steps, even while the crate sleeps.
        Assert.Equal((steps - 1, steps - 1), (overlaps, touches));
    }

    [Fact]
    public void ACollisionLastsThroughSleepUntilTheFloorGoes()
    {
        var floor = Box(new(0, -0.5f, 0), new(8, 1, 8));
        var crate = Crate(new(0, 2, 0));
        crate.CollisionEnters().Subscribe(hit => heard.Add($"up {MathF.Round(hit.Normal.Y)}"));
        crate.CollisionExits().Subscribe(_ => heard.Add("off"));

        Host.RunFor(3);
        Assert.True(crate.IsSleeping);
        Assert.Equal(["up 1"], heard);

        // The crate is asleep here. Losing its support has to end the collision and wake it, or it
        // would hang in the air.
        floor.Enabled = false;
        Host.RunFor(1);
        Assert.Equal(["up 1", "off"], heard);
        Assert.True(crate.Position.Y < -3);
    }

    [Fact]
    public void SeparatedLayersNeitherBlockNorReport()
    {
        Road(-4, 40);
        var (debris, zone) = (Crate(new(0, 0.5f, 5)), Box(new(0, 0.8f, 8), Vector3.One, trigger: true));
        var racer = Racer(10);
        racer.SceneObject.Layer = Layers.Id("Racer");
        debris.SceneObject.Layer = zone.SceneObject.Layer = Layers.Id("Debris");
        Physics.SeparateLayers(Layers.Id("Racer"), Layers.Id("Debris"));
        Listen(zone.SceneObject, "zone");

        Host.RunFor(2);

        // Reaching 20 after two seconds at speed 10 means that the crate in the way cost no speed.
        Assert.Equal(20, racer.Position.Z, 0.3);
        Assert.Equal(5, debris.Position.Z, 0.01);
        Assert.Empty(heard);
    }

    [Fact]
    public void ContactSignalsTellTriggersFromCollisions()
    {
        var floor = Box(new(0, -0.5f, 0), new(8, 1, 8));
        var zone = Box(new(0, 2, 0), Vector3.One, trigger: true);
        var crate = Crate(new(0, 4, 0)).SceneObject;
        List<ContactSignals.Contact> contacts = [];
        ContactSignals.AddTriggerEnterSignal(crate).On(contacts.Add);
        ContactSignals.AddCollisionEnterSignal(crate).On(contacts.Add);
        ContactSignals.AddTriggerExitSignal(crate).On(contacts.Add);
        // With its component destroyed, the exit signal falls silent, so leaving the zone adds no
        // third contact.
        crate.Require<ContactSignals.TriggerExit>().Destroy();

        Host.RunFor(2);

        Assert.Equal(
            [(zone, false), (floor, true)],
            contacts.Select(c => ((BoxCollider)c.other!, c.collision != null))
        );
        Assert.All(contacts, contact => Assert.Same(crate, contact.self!.SceneObject));
    }

    private void Listen(SceneObject source, string name)
    {
        source.TriggerEnters().Subscribe(_ => heard.Add(name + "+"));
        source.TriggerExits().Subscribe(_ => heard.Add(name + "-"));
    }

    /// <summary>
    /// Clears the list before the change and compares it exactly afterwards, so an unexpected
    /// report fails as surely as a missing one. Each call builds on the state the last one left.
    /// </summary>
    private void Expect(string[] reports, Action change)
    {
        heard.Clear();
        change();
        Host.RunFrames(3);
        Assert.Equal(reports, heard);
    }
}
