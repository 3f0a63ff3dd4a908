namespace Carpool.Game;

/// <summary>Drives the racer forward, faster for a while after speed arrows.</summary>
public abstract class PlayerMoveAxisZController : PlayerMoveController
{
    private const float BoostRiseSeconds = 0.15f;
    private const float BoostFadeSeconds = 0.6f;

    [Inject(Id = GCStr.SpeedWindVFX)]
    public ParticleSystem speedWindVFX { get; private set; } = null!;

    [Inject]
    public PlayerCaptureController playerCaptureController { get; private set; } = null!;

    /// <summary>The forward speed that was set in the last step.</summary>
    public float speed { get; private set; }

    public bool enableWindVfx { get; set; } = true;

    /// <summary>What speed arrows add right now.</summary>
    protected float _accelerate { get; private set; }
    protected float _vehicleAddVelocity { get; private set; }

    /// <summary>A boost during a boost rises from where that one has got to.</summary>
    public virtual void Accelerate(float value, float duration)
    {
        // The peak is the same whichever of its two speed additions the vehicle uses.
        var boost = value - MathF.Max(0, _vehicleAddVelocity - playerView.vehicleDummy.addVelocity1);
        Tweens.Kill(this);
        Tweens
            .Sequence()
            .AppendCallback(() => ShowWind(true))
            .Append(TweenBoost(_accelerate + boost, BoostRiseSeconds))
            .AppendInterval(duration)
            .Append(TweenBoost(0, BoostFadeSeconds).SetEase(Ease.Linear))
            .AppendCallback(() => ShowWind(false))
            .SetId(this)
            .SetLink(level);
        hub.Get<GCSgnl.PlayerSignals.Accelerate>().Dispatch();
    }

    protected abstract float GetSpeed();

    protected override void ActivateInternal()
    {
        base.ActivateInternal();
        hub.Get<GCSgnl.GCLevelItemSignals.AccelerateArrows>().On(Accelerate);
    }

    protected override void DeactivateInternal()
    {
        _playerRigidbody.Velocity = Vector3.Zero;
        hub.Get<GCSgnl.GCLevelItemSignals.AccelerateArrows>().Off(Accelerate);
    }

    protected override void ValidateInternal()
    {
        var vehicle = playerView.vehicleDummy;
        var useSecond = GameplaySettings.def.tweaks.useVehicleDummyAddVelocity2.value;
        _vehicleAddVelocity = useSecond ? vehicle.addVelocity2 : vehicle.addVelocity1;
    }

    protected override void Tick(float dt)
    {
        speed = GetSpeed();
        _playerRigidbody.Velocity = _playerRigidbody.Velocity with { Z = speed };
    }

    private Tween<float> TweenBoost(float end, float seconds) =>
        Tweens.To(() => _accelerate, value => _accelerate = value, end, seconds);

    private void ShowWind(bool shown)
    {
        if (enableWindVfx)
            speedWindVFX.SceneObject.SetActive(shown);
    }
}

/// <summary>The drive from the start to the finish line.</summary>
public class PlayerDefaultMoveAxisZController : PlayerMoveAxisZController
{
    protected override float GetSpeed() =>
        settings.defaultSpeed
        + _vehicleAddVelocity
        + _accelerate
        + settings.additionalSpeedPerCharacter * playerCaptureController.characters.Count;
}

public class UserPlayerDefaultMoveAxisZController : PlayerDefaultMoveAxisZController;

public class BotPlayerMoveAxisZController : PlayerDefaultMoveAxisZController
{
    /// <summary>A user who drives as well as the bot wins.</summary>
    public const float Handicap = 0.95f;

    protected override float GetSpeed() => base.GetSpeed() * Handicap;
}

/// <summary>The drive behind the finish line. The end game activates it and sets its speed.</summary>
public class PlayerEndGameMoveAxisZController : PlayerMoveAxisZController
{
    private float _speed;

    public void SetSpeed(float value) => _speed = value;

    protected override void SetActivationStates() => AddDeactivationStates(TCStr.End);

    protected override float GetSpeed() => _speed;
}
