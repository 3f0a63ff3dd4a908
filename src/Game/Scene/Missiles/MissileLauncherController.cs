/*
 * Fires missiles at registered targets while the racer drives a launcher. OnChange replaces a
 * per-frame subscription when the vehicle changes or a target is added; the subscription calls
 * Scan, which picks a target for LaunchMissile, and the missile follows a curve until Explode.
 * Subclasses decide through CanShoot and GetMissile whether a shot is possible and what flies.
 */
using R3;

namespace Carpool.Game;

/// <summary>While the racer drives a launcher, fires at each target that comes within range and aim.</summary>
public abstract class MissileLauncherController : GCController, IDisposable
{
    private readonly List<MissileTarget> _targets = [];
    private IDisposable? _everyUpdate;

    [Inject]
    public VFXStack vfxStack { get; private set; } = null!;

    [Inject]
    public PlayerRamController playerRamController { get; private set; } = null!;

    [Inject]
    public PlayerDefaultMoveAxisZController playerMoveAxisZController { get; private set; } = null!;

    public override void Construct()
    {
        hub.Get<GCSgnl.PlayerSignals.NextVehicle>().On(OnChange);
        hub.Get<GCSgnl.PlayerSignals.PrevVehicle>().On(OnChange);
        // These two give the racer a vehicle without announcing a change.
        hub.Get<TCSgnl.LevelSignals.Play>().On(_ => OnChange(playerView.vehicleDummy));
        hub.Get<TCSgnl.ReviveSignals.Apply>().On(() => OnChange(playerView.vehicleDummy)).Priority(int.MinValue);
    }

    public void AddTarget(MissileTarget target)
    {
        if (!_targets.Contains(target))
            _targets.Add(target);
        // The scan stream ends once the list is empty, so a new target has to start it again.
        OnChange(playerView.vehicleDummy);
    }

    public void RemoveTarget(MissileTarget target) => _targets.Remove(target);

    public void OnChange(VehicleDummy? dummy)
    {
        // The old subscription goes first in every case, so at most one scan runs, and changing to
        // another kind of vehicle or to null stops the firing.
        Dispose();
        if (dummy is MissileLauncherDummy launcher && _targets.Count > 0)
        {
            _everyUpdate = Streams
                .EveryFrame()
                .TakeUntilDestroy(launcher)
                .TakeWhile(_ => _targets.Count > 0)
                .Where(_ => CanShoot(launcher))
                .Subscribe(_ => Scan(launcher));
        }
    }

    public void LaunchMissile(MissileLauncherDummy launcher, MissileTarget target)
    {
        // Each shot bends its own copy of the curve, so missiles in flight do not disturb one
        // another.
        var curve = launcher.missileCurve.Instantiate();
        curve.Transform.Position = launcher.missileCurve.Transform.Position;
        // The end point takes the racer's X, so the shot ends in the racer's lane and not at the
        // aim point's own X.
        curve.SetPoint(curve.PointCount - 1, target.aim.Position with { X = playerView.Transform.Position.X });
        // Measured in curve fractions per second, and so computed after the end point has set the
        // length: 30 plus 10 over a length of 20 gives 2, a flight of half a second.
        var speed = (CharacterSettings.def.missileSpeed + playerMoveAxisZController.speed) / curve.Length;

        if (GetMissile(launcher, curve.Transform)?.Transform is not { } missile)
        {
            curve.SceneObject.Destroy();
            return;
        }
        var percent = 0.0;
        // Puts the missile at the start of the curve before its position is used for the muzzle
        // effect.
        Place();
        vfxStack.Spawn(GCStr.TankMuzzleVFX, missile.Position);
        hub.Get<GCSgnl.VehicleDummySignals.MissileLaunch>().Dispatch();

        Streams
            .EveryFrame()
            .TakeUntilDestroy(curve)
            .Subscribe(_ =>
            {
                percent += speed * Time.Delta;
                if (percent < 1)
                    Place();
                else
                {
                    // The missile is a child of the curve and goes with it. The last step is not
                    // placed, so the explosion happens where the previous frame left the missile.
                    curve.SceneObject.Destroy();
                    Explode(target, missile.Position);
                }
            });

        void Place()
        {
            var sample = curve.Evaluate(percent);
            missile.SetPositionAndRotation(sample.Position, sample.Rotation);
        }
    }

    public void Dispose() => _everyUpdate?.Dispose();

    protected abstract bool CanShoot(MissileLauncherDummy launcher);

    /// <summary>The object that flies, placed under <paramref name="parent"/>; none calls the launch off.</summary>
    protected abstract SceneObject? GetMissile(MissileLauncherDummy launcher, Transform parent);

    private void Scan(MissileLauncherDummy launcher)
    {
        var racer = playerView.Transform.Position;
        for (var i = 0; i < _targets.Count; i++)
        {
            var target = _targets[i];
            var offset = racer - target.Transform.Position;
            // A positive Z offset means that the racer has passed the target. Stepping i back
            // makes up for the removed entry, so the next one is not skipped.
            if (offset.Z > 0)
                _targets.RemoveAt(i--);
            else if (
                offset.X >= target.aimMinMaxX.X
                && offset.X <= target.aimMinMaxX.Y
                && offset.Length() <= CharacterSettings.def.distanceToTargetToShootMissile
            )
            {
                // Taken off the list before the launch, so that scans during the flight do not
                // pick it again. The return limits a scan to one shot.
                _targets.RemoveAt(i);
                LaunchMissile(launcher, target);
                return;
            }
        }
    }

    private void Explode(MissileTarget target, Vector3 position)
    {
        vfxStack.Spawn(GCStr.MissileExplosionVFX, position);
        target.Explode(position);
        hub.Get<GCSgnl.VehicleDummySignals.MissileExplosion>().Dispatch();
        playerRamController.ShakeAndSlowMo();
    }
}
