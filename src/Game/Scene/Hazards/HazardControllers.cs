namespace Carpool.Game;

/// <summary>A trap takes one character, once.</summary>
public class PlayerTrapController : GCController
{
    [Inject]
    public PlayerKillController killController { get; private set; } = null!;

    [Inject]
    public VFXStack vfxStack { get; private set; } = null!;

    public override void Construct() => hub.Get<GCSgnl.VehicleDummySignals.TouchTrap>().On(OnTouchTrap);

    private void OnTouchTrap(Trap trap)
    {
        trap.used = true;
        vfxStack.Spawn(GCStr.TouchTrapVFX, playerView.Transform.Position);
        killController.Kill(1);
    }
}

/// <summary>Draws the racer across the track towards the sucker that it is in.</summary>
public class PlayerSuckerController : GCController, IFixedTickable
{
    /// <summary>A sucker reports each of the racer's colliders, but pulls only once a step.</summary>
    private readonly HashSet<Sucker> _pulled = [];

    public override void Construct() => hub.Get<GCSgnl.GCLevelItemSignals.SuckerStay>().On(Pull);

    public void FixedTick() => _pulled.Clear();

    private void Pull(Sucker sucker)
    {
        if (!_pulled.Add(sucker))
            return;

        var position = playerView.Transform.Position;
        var target = sucker.Transform.Position with { Z = position.Z };
        playerView.rigidbody.MovePosition(Maths.MoveTowards(position, target, sucker.force * Time.Step));
    }
}

/// <summary>A racer that gets no further for a second loses its crowd.</summary>
public class PlayerStuckController : GCControllerSwitchableByState, ITickable
{
    private const float Patience = 1;
    private const float LeastProgress = 0.01f;

    private float _lastPosZ;
    private float _timer = Patience;
    private Transform _playerTRS = null!;

    [Inject]
    public PlayerKillController killController { get; private set; } = null!;

    public override void Construct()
    {
        this.RunWhileRacing();
        _playerTRS = playerView.Transform;
    }

    public void Tick()
    {
        // The racer of a failed level has been stopped on purpose.
        if (!isActive || level.failed)
            return;

        if (MathF.Abs(_lastPosZ - _playerTRS.Position.Z) > LeastProgress)
        {
            Restart();
            return;
        }

        _timer -= Time.Delta;
        if (_timer > 0)
            return;

        Log.Info("Stuck. Kill them ALL!");
        killController.KillAll();
        Deactivate();
    }

    protected override void ActivateInternal() => Restart();

    private void Restart() => (_lastPosZ, _timer) = (_playerTRS.Position.Z, Patience);
}
