/*
 * Checks how contexts run the life cycle of the objects bound in them: Initialize, Tick and
 * Dispose. Installers are added to a context's object first, then Run resolves and starts
 * everything, frames tick it, and destroying the object disposes it. Workers write to one event
 * list bound in the root container, which contexts inherit, and Take reads and empties it between
 * steps.
 */
namespace Carpool.Tests;

public sealed class ContextTests : EngineTest
{
    private readonly List<string> events = [];
    private readonly SceneContext context;

    public ContextTests()
    {
        Container.Root.BindInstance(events);
        Host.Runtime.Assets.Add("Scenes/Empty", () => new SceneObject("Empty"));
        Host.Runtime.Start("Empty");
        context = SceneObject.Spawn("Context").Add<SceneContext>();
    }

    [Fact]
    public void TheLifeCycleGoesByOrderThenByBindingAndTheSceneWaitsForIt()
    {
        SceneObject.Spawn("Bystander").Add<Bystander>();
        Install(context, container =>
        {
            // Last is bound first, but its order of 5 puts it behind the two workers, which keep
            // their binding order.
            container.BindEager<Last>().WithArguments("last");
            container.BindEager<Worker>().WithArguments("first");
            // Not eager, yet it is started and ticked with the others because it is bound with its
            // interfaces.
            container.Bind<Worker>().AndInterfaces().WithArguments("lazy");
            container.SetOrder<Last>(5);
        });
        Host.RunFrames(2);
        // Until Run is called the scene is held back, so even the bystander's OnStart has not
        // happened.
        Assert.Empty(events);

        context.Run(() => events.Add("resolved"));
        // The callback comes between resolving and the first Initialize.
        Assert.Equal(["resolved", "init first", "init lazy", "init last"], Take());
        Host.RunFrames();
        Assert.Equal(["started", "tick first", "tick lazy", "tick last"], Take());
        context.SceneObject.DestroyNow();
        // Disposal reverses the order of initialisation, so an object goes before those it was
        // started after.
        Assert.Equal(["dispose last", "dispose lazy", "dispose first"], Take());
    }

    [Fact]
    public void EachTransientThatWasAskedForIsTickedAndABorrowedInstanceIsNot()
    {
        Install(context, container =>
        {
            container.Bind<Worker>().AndInterfaces().Transient().WithArguments("own");
            container.BindInstance(new Last("borrowed", events));
        });
        context.Run();
        // Resolving the borrowed instance must not enlist it: its creator, not the context, is
        // responsible for its life cycle.
        context.Container.Resolve<Last>();
        Assert.NotSame(context.Container.Resolve<Worker>(), context.Container.Resolve<Worker>());
        Host.RunFrames();
        // Each resolve made a separate worker, and both are started and ticked.
        Assert.Equal(["init own", "init own", "tick own", "tick own"], Take());
    }

    [Fact]
    public void AnObjectContextServesItsOwnTreeAndStartsAfterItsParent()
    {
        var outside = SceneObject.Spawn("Outside").Add<Bystander>().BindInContext();
        var bot = Bot("early");
        // The bot enters the scene before Run and still has to wait for the scene's own objects.
        bot.Place(null);
        Install(context, container => container.BindEager<Last>().WithArguments("scene"));
        context.Run();
        Assert.Equal(["init scene", "init early"], Take());

        var inside = bot.GetInChildren<Bystander>()!;
        Assert.Same(outside, context.Container.Resolve<Bystander>());
        // The same type resolves to the inner bystander inside the bot and to the outer one in the
        // scene.
        Assert.Same(inside, inside.Owner.Resolve<Bystander>());
        Assert.Same(context.Container, inside.Owner.Parent);

        // The scene is already running, so the new context starts at once, without a call to Run.
        var late = context.Container.Instantiate(Bot("late"));
        late.DestroyNow();
        Assert.Equal(["init late", "dispose late"], Take());

        static SceneObject Bot(string name)
        {
            var root = new SceneObject(name);
            Install(root.Add<ObjectContext>(), container => container.BindEager<Worker>().WithArguments(name));
            root.AddChild("Inside").Add<Bystander>().BindInContext();
            return root;
        }
    }

    /// <summary>
    /// Must come before Run, which is when the context takes in its installers' bindings.
    /// </summary>
    private static void Install(Context target, Action<Container> bind) =>
        target.SceneObject.Add(new InlineInstaller { Bind = bind });

    private string[] Take()
    {
        string[] taken = [.. events];
        events.Clear();
        return taken;
    }

    private sealed class InlineInstaller : Installer
    {
        public Action<Container> Bind = null!;

        public override void InstallBindings() => Bind(container);
    }

    /// <summary>
    /// The name comes from WithArguments and the list from the container.
    /// </summary>
    private class Worker(string name, List<string> events) : IInitializable, ITickable, IDisposable
    {
        public void Initialize() => events.Add($"init {name}");

        public void Tick() => events.Add($"tick {name}");

        public void Dispose() => events.Add($"dispose {name}");
    }

    private sealed class Last(string name, List<string> events) : Worker(name, events);

    private sealed class Bystander : Component
    {
        /// <summary>
        /// The injected container shows which context the object belongs to.
        /// </summary>
        [Inject]
        public Container Owner { get; private set; } = null!;

        protected override void OnStart() => Owner.Resolve<List<string>>().Add("started");
    }
}
