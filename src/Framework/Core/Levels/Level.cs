namespace Carpool.Framework;

/// <summary>
/// The root component of every level object, and the only source of the level signals. Flags are set before the
/// signal goes out, so handlers read the new values.
/// </summary>
public class Level : CoreView, IInitializable
{
    internal bool _storyLevel = true;
    internal string _levelName = "";

    private StepModel? _stepModel;
    private LevelVisualBounds? _visualBoundsCached;
    private LevelSeasonInfo? _seasonInfoCached;
    private LevelBossInfo? _bossInfoCached;

    /// <summary>Only story levels move the saved progress.</summary>
    public bool storyLevel => _storyLevel;
    public string levelName => _levelName;
    public StepModel stepModel => _stepModel ??= new StepModel();

    public LevelVisualBounds? visualBounds =>
        _visualBoundsCached ??= GetInChildren<LevelVisualBounds>(includeInactive: true);

    public LevelSeasonInfo? seasonInfo => _seasonInfoCached ??= Get<LevelSeasonInfo>();
    public LevelBossInfo? bossInfo => _bossInfoCached ??= Get<LevelBossInfo>();

    public bool started { get; private set; }

    /// <summary>The racer has crossed the finish line; the end game may still be running.</summary>
    public bool finished { get; private set; }

    /// <summary>The level has been won or failed. A revive takes this back.</summary>
    public bool completed { get; private set; }
    public bool won { get; private set; }
    public bool failed { get; private set; }

    public virtual void Initialize()
    {
        if (started)
            return;
        started = true;
        Raise<TCSgnl.LevelSignals.Ready>();
        hub.Get<TCSgnl.ReviveSignals.Apply>().On(() => completed = failed = false);
    }

    public void Play() => Raise<TCSgnl.LevelSignals.Play>();

    public void Finish()
    {
        if (finished)
            return;
        finished = won = true;
        Raise<TCSgnl.LevelSignals.Finish>();
    }

    public void Win()
    {
        if (completed)
            return;
        completed = won = true;
        Raise<TCSgnl.LevelSignals.Win>();
    }

    public void Fail()
    {
        if (completed)
            return;
        completed = failed = true;
        Raise<TCSgnl.LevelSignals.Fail>();
    }

    public void Next() => Raise<TCSgnl.LevelSignals.Next>();

    public void Restart() => Raise<TCSgnl.LevelSignals.Restart>();

    public void Skip() => Raise<TCSgnl.LevelSignals.Skip>();

    private void Raise<T>()
        where T : TheSignalLevel, new() => hub.Get<T>().Dispatch(this);
}
