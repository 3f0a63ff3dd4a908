/*
 * Exercises the injection container with small nested classes whose Construct hooks write to a
 * shared list, so the order of creation can be read back. Plain resolving, parents and children,
 * ids, error messages, object trees and pools each get a test. The list itself is bound in the
 * constructor, because the nested classes ask for it as a parameter.
 */
namespace Carpool.Tests;

public sealed class ContainerTests : EngineTest
{
    private readonly Container container = new();
    private readonly List<string> events = [];

    public ContainerTests() => container.BindInstance(events);

    private interface IPart;

    [Fact]
    public void HooksRunDependenciesFirstAndEvenInACycleSeeEveryMemberSet()
    {
        container.Bind<Hen>().Eager();
        container.Bind<Egg>().Eager();
        container.Bind<Wheel>();
        container.Assemble();

        // Hen is created first and needs Wheel, which is finished at once. Egg comes next and
        // receives the Hen still being built, so its hook runs before Hen's. Hen's hook must wait
        // for Egg, yet Hen.Egg is already set when Egg looks.
        Assert.Equal(["wheel", "egg of a whole hen", "hen"], events);
        Assert.Same(container.Resolve<Hen>(), container.Resolve<Egg>().Hen);
    }

    [Fact]
    public void AChildPrefersItsOwnBindingAndItsListsIncludeTheParents()
    {
        container.Bind<Wheel>().AndInterfaces();
        var child = new Container(container);
        child.Bind<Seat>().AndInterfaces();

        Assert.IsType<Seat>(child.Resolve<IPart>());
        // The child's own bindings come before the parent's in a list.
        Assert.Equal([child.Resolve<Seat>(), container.Resolve<Wheel>()], child.Resolve<List<IPart>>());
        // Lookup goes upwards only: the parent sees neither the child's Seat as an IPart nor as
        // itself.
        Assert.Single(container.Resolve<IPart[]>());
        Assert.Null(container.TryResolve<Seat>());
    }

    [Fact]
    public void IdsConsumersAndOptionalMembersPickTheirOwnBindings()
    {
        container.BindInstance("plain");
        container.BindInstance("named").WithId("Id");
        container.BindInstance("private").For<Picky>();

        var picky = container.Create<Picky>();

        // Three strings are bound without clashing: the one for this consumer beats the plain one,
        // the id picks the second, and the unbound optional Seat stays null.
        Assert.Equal(("private", "named", null), (picky.Text, picky.Named, picky.Seat));
        Assert.Equal("plain", container.Resolve<string>());
    }

    [Fact]
    public void ABindingAddedLateToTheParentIsSeenByItsChild()
    {
        var child = new Container(container);
        // Asking once must not make the child remember that nothing was found.
        Assert.False(child.Has<Seat>());
        container.Bind<Seat>();
        Assert.Same(container.Resolve<Seat>(), child.Resolve<Seat>());
    }

    [Fact]
    public void FailuresNameTheTypeItsConsumerAndTheChain()
    {
        container.Bind<Hen>();
        container.Bind<Egg>();
        // Egg needs Hen and Hen needs Wheel, which is unbound. The message names Hen as the
        // consumer and lists the path that led there.
        var missing = Assert.Throws<InjectionException>(() => container.Resolve<Egg>()).Message;
        Assert.Equal(
            "No binding for ContainerTests.Wheel, needed by ContainerTests.Hen. Chain: ContainerTests.Egg -> ContainerTests.Hen.",
            missing
        );

        container.Bind<Seat>().AndInterfaces();
        container.Bind<Wheel>().AndInterfaces();
        // With two parts bound, a request for a single one is ambiguous and throws.
        Assert.Contains("More than one", Assert.Throws<InjectionException>(() => container.Resolve<IPart>()).Message);
    }

    [Fact]
    public void TheHookOfATreesRootFindsItsChildrenInjected()
    {
        container.Bind<Seat>();
        var template = new SceneObject("Window");
        template.Add<Frame>();
        template.AddChild("Panel").Add<Frame>();

        // Hooks may run only after the whole tree is injected; going object by object would leave
        // the panel's Seat null here.
        Assert.True(container.Instantiate(template).Require<Frame>().FoundAllInjected);
    }

    [Fact]
    public void APoolIsFilledAtTheStartReusesItsItemsAndRefusesADoubleReturn()
    {
        var template = new SceneObject("Bolt").Add<Bolt>();
        container.Bind<ComponentPool<Bolt>>().MadeFrom(template, "Bolts").WithInitialSize(2);
        container.Assemble();
        var pool = container.Resolve<ComponentPool<Bolt>>();
        // Both initial items are created and injected by Assemble, before anyone spawns one.
        Assert.Equal(["bolt", "bolt"], events);

        // The third spawn exceeds the initial size of 2, so the pool has to grow.
        Bolt[] spawned = [pool.Spawn(), pool.Spawn(), pool.Spawn()];
        Assert.All(spawned, bolt => Assert.Equal(("Bolts/Bolt", true), (bolt.SceneObject.Path, bolt.IsRunning)));

        pool.Despawn(spawned[0]);
        // The second return is logged and ignored. Accepting it would hand the same bolt to two
        // users.
        pool.Despawn(spawned[0]);
        Assert.Single(Host.TakeErrors());
        Assert.False(spawned[0].IsRunning);
        Assert.Same(spawned[0], pool.Spawn());

        pool.Despawn(spawned[1]);
        // A bolt destroyed while it lies in the pool must be skipped by the next Spawn.
        spawned[1].SceneObject.DestroyNow();
        Assert.False(pool.Spawn().IsDestroyed);
    }

    private sealed class Wheel(List<string> events) : IPart
    {
        public void Construct() => events.Add("wheel");
    }

    private sealed class Seat : IPart;

    private sealed class Hen(List<string> events)
    {
        [Inject]
        public Wheel Wheel { get; private set; } = null!;

        [Inject]
        public Egg Egg { get; private set; } = null!;

        public void Construct() => events.Add("hen");
    }

    private sealed class Egg(List<string> events)
    {
        [Inject]
        public Hen Hen { get; private set; } = null!;

        /// <summary>
        /// Tells whether Hen's members were set before this hook ran.
        /// </summary>
        public void Construct() => events.Add(Hen.Egg == this ? "egg of a whole hen" : "egg of half a hen");
    }

    private sealed class Picky
    {
        [Inject]
        public string Text { get; private set; } = null!;

        [Inject(Id = "Id")]
        public string Named { get; private set; } = null!;

        [Inject(Optional = true)]
        public Seat? Seat { get; private set; }
    }

    private sealed class Frame : Component
    {
        [Inject]
        public Seat? Seat { get; private set; }

        public bool FoundAllInjected { get; private set; }

        /// <summary>
        /// Looks at the root as well as its children.
        /// </summary>
        public void Construct() => FoundAllInjected = GetAllInChildren<Frame>().TrueForAll(frame => frame.Seat != null);
    }

    private sealed class Bolt : Component
    {
        [Inject]
        public void Receive(List<string> events) => events.Add("bolt");
    }
}
