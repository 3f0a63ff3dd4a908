/*
 * Breaks a touched barrier and then charges its price to the crowd through PlayerKillController,
 * while a touched brick is only knocked away and costs nothing. The barrier is marked first, then
 * come the pieces, the effects and the BrokeBarrier signal. The sacrifice is last, so the crowd is
 * still whole when that signal is dispatched. An invulnerable racer gets all of this except the
 * loss.
 */
namespace Carpool.Game;

/// <summary>Breaks the barriers and bricks that the racer drives into, at the barrier's price in characters.</summary>
public class PlayerRamController : GCController
{
    private const float StunSeconds = 0.2f;
    private const float ShakeIntensity = 5;
    private const float ShakeSeconds = 0.4f;
    private const float SlowScale = 0.5f;
    private const float SlowSeconds = 0.3f;

    /// <summary>The victims of one barrier go limp this many seconds apart.</summary>
    private const float KillStagger = 0.05f;

    [Inject]
    public VFXStack vfxStack { get; private set; } = null!;

    [Inject]
    public PlayerCaptureController captureController { get; private set; } = null!;

    [Inject]
    public PlayerKillController killController { get; private set; } = null!;

    [Inject]
    public ISidewaysSteering moveAxisXController { get; private set; } = null!;

    [Inject]
    public VCamMainShakeController shakeController { get; private set; } = null!;

    [Inject]
    public SlowMotionController slowMotionController { get; private set; } = null!;

    [Inject]
    public DestructibleCrashController destructibleCrashController { get; private set; } = null!;

    public override void Construct()
    {
        hub.Get<GCSgnl.VehicleDummySignals.TouchBarrier>().On(OnTouchBarrier);
        hub.Get<GCSgnl.VehicleDummySignals.TouchBrick>().On(KnockAway);
    }

    public void OnTouchBarrier(Barrier barrier)
    {
        // An empty crowd has nothing to pay with, and a broken barrier has been dealt with
        // already, so further touches of it must not charge again.
        if (captureController.characters.Count == 0 || barrier.broken)
            return;

        SetBarrierBroken(barrier);
        if (barrier is Destructible destructible)
            destructibleCrashController.Crash(destructible, Vector3.UnitZ, force: Rng.Range(8f, 12f));
        vfxStack.Spawn(GCStr.WallBreakVFX, playerView.Transform.Position + Vector3.UnitY);
        moveAxisXController.DisableForSec(StunSeconds);
        hub.Get<GCSgnl.VehicleDummySignals.BrokeBarrier>().Dispatch(barrier);
        ShakeAndSlowMo();
        if (!playerView.invulnerable)
            Sacrifice(barrier.sacrificeAmount);
    }

    public void SetBarrierBroken(Barrier barrier)
    {
        barrier.Brake();
        foreach (var other in barrier.disableWhenBrake)
            other.Disable();
    }

    public void ShakeAndSlowMo()
    {
        var tweaks = GameplaySettings.def.tweaks;
        if (tweaks.shakeWhenTouchingBarrier.value)
            shakeController.Shake(ShakeIntensity, ShakeSeconds);
        if (tweaks.slowMoWhenTouchingBarrier.value)
            slowMotionController.ScaleTo(SlowScale, SlowSeconds, SlowSeconds);
    }

    private void Sacrifice(int amount)
    {
        var crowd = captureController.characters;
        // A price equal to the whole crowd counts as a wreck too. KillAll announces the loss
        // itself, hence the return before the dispatch below.
        if (amount >= crowd.Count)
        {
            killController.KillAll();
            return;
        }

        // The countdown also sets the delay: a price of 3 kills the newest three with durations of
        // 0.1, 0.05 and 0 seconds, so the newest goes limp last. All of them leave the list within
        // this loop, which is why crowd[^1] is a different character on each pass and one
        // announcement afterwards is enough.
        for (var left = amount - 1; left >= 0; left--)
            killController.KillCapturedCharacter(crowd[^1], left * KillStagger);
        killController.DispatchAboutKilling();
    }

    private void KnockAway(Brick brick)
    {
        brick.SceneObject.Layer = Layers.Id(GCStr.Destructed);
        // Physics does not move a kinematic body by its velocity, so the brick is released before
        // it is pushed.
        brick.rigidbody.IsKinematic = false;
        var away = (brick.Transform.Position - playerView.Transform.Position).Normalized();
        brick.rigidbody.AddVelocity(away * Rng.Range(15, 20));
    }
}
