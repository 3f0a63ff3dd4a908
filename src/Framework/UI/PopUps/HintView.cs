namespace Carpool.Framework;

/// <summary>A tutorial overlay.</summary>
public class HintView : CoreUIView
{
    private const float DismissDuration = 0.5f;

    private CanvasGroup? _canvasGroupCached;

    [Inject]
    public EventCatcher eventCatcher { get; private set; } = null!;

    public CanvasGroup canvasGroup => _canvasGroupCached ??= Require<CanvasGroup>();

    /// <summary>Calls <paramref name="entered"/> at each switch to a state, for as long as the hint lives.</summary>
    protected void OnState(string stateId, Action entered) =>
        hub.Get<TCSgnl.StateMachineSignals.Switch>()
            .On(state =>
            {
                if (state.id == stateId)
                    entered();
            })
            .OffWhen(() => isDestroyed, late: false);

    /// <summary>Shows the hint in full for a last moment, then removes it.</summary>
    protected void Dismiss() => canvasGroup.TweenFade(1, DismissDuration).OnComplete(() => Destroy());
}

public class DeactivateHintViewOnState : HintView
{
    internal string _state = "";

    public override void Construct() => OnState(_state, Dismiss);
}

/// <summary>Goes at the first drag once its state has been entered.</summary>
public class DeactivateHintViewOnStateWithDrag : HintView
{
    internal string _state = "";

    public override void Construct() => OnState(_state, () => eventCatcher.onDrag.Once(_ => Dismiss()));
}
