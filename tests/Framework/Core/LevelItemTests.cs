/*
 * Checks level items: the finish trigger, the announcement of destruction and the colour setters.
 * Items that signal are passed through Injected, which gives them the hub the test listens on,
 * before they are used. The tests then move time or call the item, and compare the signals or
 * colours with what is expected.
 */
namespace Carpool.Tests;

public sealed class LevelItemTests : PhysicsScene
{
    private readonly SignalHub hub = new();

    [Fact]
    public void TheFinishReportsOnlyTheFirstFinisherAndWaitsThroughAnythingElse()
    {
        Road(-4, 40);
        Injected(Box(new(0, 1, 20), new(8, 2, 1), trigger: true).SceneObject.Add<FinishTriggerEnter>());
        // The leading racer has no Finisher and must not use up the single report. At 10 units per
        // second all three pass the trigger at 20 within two seconds, so the third shows that a
        // later finisher is ignored.
        Racer(speed: 10, start: 15);
        var first = Racer(speed: 10, start: 10).SceneObject.Add<Finisher>();
        Racer(speed: 10, start: 5).SceneObject.Add<Finisher>();
        List<IFinisher> reached = [];
        hub.Get<TCSgnl.FinishTriggerSignals.Reached>().On(reached.Add);

        Host.RunFor(2);

        Assert.Same(first, Assert.Single(reached));
    }

    [Fact]
    public void AnItemAnnouncesItsDestructionOnce()
    {
        var item = Injected(SceneObject.Spawn("Item").Add<Item>());
        List<LevelItem> announced = [];
        hub.Get<TCSgnl.LevelItemSignals.Destroy>().On(announced.Add);

        // The first call already counts as the destruction, even with an argument of 1. The second
        // only reports an error.
        item.Destroy(1);
        item.Destroy();

        Assert.Same(item, Assert.Single(announced));
        Assert.Equal(["This Level Item has been already destroyed."], Host.TakeErrors());
    }

    [Fact]
    public void ColourSettersTintFromTheirOwnListsEvenWhileHiddenAndSpareTheSharedMaterial()
    {
        var (root, shared) = (SceneObject.Spawn("Item"), new Material(Color.White));
        var body = root.AddMesh("Body", Meshes.Cube, shared);
        var sparks = root.AddChild("Sparks").Add(new ParticleSystem { Style = new(Meshes.Cube) });
        var (red, green) = (new Color(1, 0, 0), new Color(0, 1, 0));
        // The two lists hold the colours in opposite order, so one index must give different
        // results. The first frame applies index 0.
        body.SceneObject.Add(new MaterialPropertyBlockColorSetter { _renderers = [body], _colors = [red, green] });
        root.Add(new ParticleSystemMainColorSetter { _particleSystems = [sparks], _colors = [green, red] });
        // The body is hidden before the controller exists, so the controller has to find setters
        // on inactive children too.
        body.SceneObject.SetActive(false);
        var controller = root.Add<ColorSetterController>();

        Host.RunFrames();
        Assert.Equal((red, green), (body.Tint, sparks.StartColor));
        controller.SetColor(1);
        Assert.Equal((green, red, Color.White), (body.Tint, sparks.StartColor, shared.Color));
    }

    /// <summary>
    /// Each item gets a container of its own, but all of them share this test's hub, so their
    /// signals arrive at the handlers registered on it.
    /// </summary>
    private T Injected<T>(T item)
        where T : LevelItem
    {
        var container = new Container();
        container.BindInstance(hub);
        container.Inject(item);
        return item;
    }

    private sealed class Finisher : Component, IFinisher;

    private sealed class Item : LevelItem;
}
