namespace Carpool.Game;

/// <summary>The root of an end game.</summary>
public abstract class EndGameView : LevelItem
{
    private const float PopSeconds = 0.25f;
    private const float SecondsBetweenPops = 0.05f;

    internal VirtualCamera _vCam = null!;

    /// <summary>What pops in, one after another, when the end game shows up.</summary>
    internal List<Transform> _animate = [];

    public VirtualCamera vCam => _vCam;

    public bool running { get; private set; }

    /// <summary>Only the first call counts.</summary>
    public void Run()
    {
        if (running)
            return;
        running = true;
        RunInternal();
    }

    public void AppearAnimation()
    {
        foreach (var (i, part) in _animate.Index())
            part.TweenScale(0, PopSeconds).From().SetEase(Ease.OutBack).SetDelay(SecondsBetweenPops * i);
    }

    protected abstract void RunInternal();
}

public abstract class EndGameView<T> : EndGameView
    where T : EndGameController
{
    [Inject]
    public T controller { get; private set; } = null!;

    protected override void RunInternal() => controller.Run();
}
