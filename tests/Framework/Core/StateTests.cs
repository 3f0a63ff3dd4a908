namespace Carpool.Tests;

public sealed class StateTests : EngineTest
{
    private readonly Container container = new();
    private readonly Machine machine;

    public StateTests()
    {
        container.Bind<SignalHub>();
        machine = container.Create<Machine>();
    }

    [Fact]
    public void EverySwitchIsAnnouncedOnceAndARefusedOneNotAtAll()
    {
        List<string> announced = [];
        machine
            .hub.Get<TCSgnl.StateMachineSignals.Switch>()
            .On(state => announced.Add($"{state.id}/{machine.state!.id}"));

        machine.Initialize();
        machine.Enter<Driving>();
        machine.Enter<Driving>();
        machine.Enter<Flying>();

        Assert.Equal(["Parked/Parked", "Driving/Driving"], announced);
        Assert.Equal(["State Driving is already set.", "Couldn't find a state"], Host.TakeErrors());
    }

    [Fact]
    public void AListenerComponentActsOnItsOwnStateAndOnlyWhileEnabled()
    {
        List<SceneObject> calls = [];
        var template = new SceneObject("Listener");
        template.Add(new StateListenerComponent { stateId = "Driving", onStateSet = { calls.Add } });
        var copy = container.Instantiate(template);

        machine.Initialize();
        machine.Enter<Driving>();
        copy.SetActive(false);
        machine.Enter<Parked>();
        machine.Enter<Driving>();

        Assert.Equal([copy], calls);
    }

    [Theory]
    [InlineData(true, "+")]
    [InlineData(false, "-++")]
    public void RepeatedSwitchingIsIgnoredUnlessAllowed(bool deny, string expected)
    {
        var controller = new Switchable { denyMultipleCall = deny };
        controller.Deactivate();
        controller.Activate();
        controller.Activate();
        Assert.Equal(expected, controller.Calls);
    }

    [Fact]
    public void OnlyTheFirstDestroyOfABehaviourCountsAndItIsAnnouncedOnce()
    {
        var behaviour = SceneObject.Spawn("Doomed").Add<CoreBehaviour>();
        var announced = 0;
        behaviour.onDestroy.On(() => announced++);

        behaviour.Destroy(2);
        behaviour.Destroy();
        Host.RunFor(1.9f);
        Assert.Equal((true, false, 0), (behaviour.isDestroyed, behaviour.IsDestroyed, announced));
        Host.RunFor(0.2f);
        Assert.Equal((true, 1), (behaviour.IsDestroyed, announced));
    }

    private abstract class Named : State
    {
        public override string id => GetType().Name;
    }

    private sealed class Parked : Named;

    private sealed class Driving : Named;

    private sealed class Flying : Named;

    private sealed class Machine : StateMachine<Parked, Driving>
    {
        public void Enter<T>()
            where T : State => SetState<T>();
    }

    private sealed class Switchable : ControllerSwitchableByState
    {
        public string Calls { get; private set; } = "";

        protected override void ActivateInternal() => Calls += "+";

        protected override void DeactivateInternal() => Calls += "-";
    }
}
