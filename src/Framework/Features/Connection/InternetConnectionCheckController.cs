using System.Collections;

namespace Carpool.Framework;

/// <summary>Finds out, every so often, whether the internet can be reached. All its waits are in real time.</summary>
public class InternetConnectionCheckController : IInitializable
{
    private int _interval;
    private bool _initialized;
    private Routine? _probing;

    [Inject]
    public EngineEventProvider uep { get; private set; } = null!;

    /// <summary>The outcome of the last probe; true before the first.</summary>
    public bool hasConnection { get; private set; } = true;
    public TheSignal onSuccess { get; } = new();
    public TheSignal onError { get; } = new();

    private static GameCoreSettings.InternetConnectionCheck settings => GameCoreSettings.def.internetConnectionCheck;

    public void Initialize()
    {
        if (!settings.enable.value || _initialized)
            return;
        _initialized = true;
        _interval = settings.interval.value;
        Tweens.Delay(_interval, Restart).SetUnscaled().SetId(this);
    }

    /// <summary>Probes at once, and goes on at the interval from there.</summary>
    public void Restart()
    {
        Stop();
        if (_initialized)
            _probing = uep.StartRoutine(Probe());
    }

    public void ForceCheck() => Restart();

    public void Stop()
    {
        Tweens.Kill(this);
        _probing?.Stop();
        _probing = null;
    }

    private IEnumerator Probe()
    {
        while (true)
        {
            var request = Runtime
                .Current.Service<IWebRequests>()
                .Get(new Uri(settings.endpoint), TimeSpan.FromSeconds(_interval));
            yield return request;

            hasConnection = request.Succeeded;
            (hasConnection ? onSuccess : onError).Dispatch();
            yield return Wait.RealSeconds(_interval);
        }
    }
}
