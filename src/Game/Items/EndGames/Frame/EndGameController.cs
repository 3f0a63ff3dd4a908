namespace Carpool.Game;

/// <summary>The rules of one kind of end game. It lives in a child of the container of the racer that it serves.</summary>
public abstract class EndGameController : GCController
{
    /// <summary>None when the game has no gems.</summary>
    [Inject(Optional = true)]
    public SoftCurrencyController? softCurrencyController { get; private set; }

    [Inject]
    public VirtualCameraController virtualCameraController { get; private set; } = null!;

    [Inject]
    public PlayerCaptureController captureController { get; private set; } = null!;

    protected GCSgnl.EndGameSignals.TouchMultiplier onTouchMultiplier =>
        hub.Get<GCSgnl.EndGameSignals.TouchMultiplier>();

    /// <summary>With nobody on board there is nothing to play for, and nothing that would ever end the game.</summary>
    public void Run()
    {
        if (captureController.characters.Count == 0)
        {
            Complete();
            return;
        }
        // Whatever takes the last of the crowd, even a trap behind the line, leaves the game nobody to play it.
        hub.Get<GCSgnl.PlayerSignals.AllCharactersKilled>().Once(OnCrowdUsedUp);
        Play();
    }

    protected abstract void Play();

    /// <summary>Ends the game at once, unless a kind has its own way of ending it.</summary>
    protected virtual void OnCrowdUsedUp() => Complete();

    protected void Complete() => hub.Get<GCSgnl.EndGameSignals.Complete>().Dispatch();

    protected void After(float seconds, Action action) => Tweens.Delay(seconds, action).SetLink(level);
}

public abstract class EndGameController<T> : EndGameController
    where T : EndGameView
{
    [Inject]
    public T view { get; private set; } = null!;
}
