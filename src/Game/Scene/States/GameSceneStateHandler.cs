namespace Carpool.Game;

/// <summary>Starts play at the first touch, and switches the controllers on and off with the scene's state.</summary>
public class GameSceneStateHandler : InSceneController
{
    [Inject]
    public EventCatcher eventCatcher { get; private set; } = null!;

    [Inject]
    public ILevelStartWindow levelStartWindow { get; private set; } = null!;

    /// <summary>Bots append their own controllers.</summary>
    [Inject]
    public List<ISwitchableByState> switchablesByState { get; private set; } = null!;

    public override void Construct()
    {
        var touch = GameCoreSettings.def.controls.interactToPlay switch
        {
            InteractToPlay.Down => eventCatcher.onDown,
            InteractToPlay.Drag => eventCatcher.onDrag,
            _ => eventCatcher.onUp,
        };
        touch.Once(_ => levelStartWindow.Hide());
        hub.Get<TCSgnl.StateMachineSignals.Switch>().On(OnSwitch);
    }

    private void OnSwitch(State state)
    {
        foreach (var controller in switchablesByState)
        {
            if (controller.HasActivationState(state.id))
                controller.Activate();
            else if (controller.HasDeactivationState(state.id))
                controller.Deactivate();
        }
    }
}

/// <summary>Marks the place of the level-start window in a scene.</summary>
public class LevelStartWindowCreator : Component;
