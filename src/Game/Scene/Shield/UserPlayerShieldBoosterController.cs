using static Carpool.Framework.TCSgnl;
using static Carpool.Game.GCSgnl;

namespace Carpool.Game;

/// <summary>The user's shield, from the booster or from a revive. While it is up, traps and barriers take nobody.</summary>
public class UserPlayerShieldBoosterController : ShieldBoosterController, IPlayerInvulnerableProvider, IBoosterRunner
{
    private bool _isSignalsOn;
    private bool _isLevelEnd;

    [Inject]
    public PlayerView playerView { get; private set; } = null!;

    public string id => "shield";
    public TheSignalBool onActivityChange { get; } = new();
    public override SceneObject owner => playerView.SceneObject;

    // Most end games last until the crowd is used up: a shield raised in one could keep it from ever ending.
    public override void Construct() => hub.Get<LevelSignals.Finish>().On(EndWithLevel);

    /// <summary>False for the rest of the scene from the finish line on, or once a lost crowd has cut a shield short.</summary>
    public bool IsAvailable() => !_isLevelEnd;

    public void Run(BoosterDataConfig dataConfig) => Activate(dataConfig.value);

    protected override void ActivateInternal()
    {
        playerView.invulnerable = true;
        if (_isSignalsOn)
            return;
        Listen(true);
        onActivityChange.Dispatch(true);
    }

    protected override void StopInternalBegin() => playerView.invulnerable = false;

    protected override void StopInternalEnd()
    {
        Listen(false);
        onActivityChange.Dispatch(false);
    }

    private void Listen(bool listen)
    {
        _isSignalsOn = listen;
        hub.Get<PlayerSignals.CaptureCharacter>().On(listen, Resize);
        hub.Get<PlayerSignals.KillCharacters>().On(listen, ValidateSize);
        hub.Get<PlayerSignals.PrevVehicle>().On(listen, Resize);
        hub.Get<PlayerSignals.AllCharactersKilled>().On(listen, EndWithLevel);
        hub.Get<LevelSignals.Restart>().On(listen, EndWithLevel);
    }

    private void Resize(Component _) => ValidateSize();

    private void EndWithLevel(Level _) => EndWithLevel();

    private void EndWithLevel()
    {
        _isLevelEnd = true;
        if (isActive)
            Stop();
        else
            onActivityChange.Dispatch(false);
    }
}
