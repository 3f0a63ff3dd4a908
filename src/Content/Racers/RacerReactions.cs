using Carpool.Content.Vehicles;
using R3;

namespace Carpool.Content;

/// <summary>How a racer shows what happens to it. None of it bears on the race.</summary>
internal sealed class RacerReactions : CoreView
{
    /// <summary>The speed of the softest fall that is worth a bounce.</summary>
    private const float HardFall = 4;

    /// <summary>By then the racer is in the vehicle that its new crowd calls for.</summary>
    private const int AfterSwitching = -1;

    private float fallSpeed;

    public ParticleSystem Growth { get; set; } = null!;
    public ParticleSystem Collapse { get; set; } = null!;
    public ParticleSystem Landing { get; set; } = null!;
    public ParticleSystem Splash { get; set; } = null!;

    private PlayerView Racer => field ??= Require<PlayerView>();
    private Chassis? Chassis => Racer.vehicleDummy.GetInChildren<Chassis>();

    public override void Construct()
    {
        hub.Get<GCSgnl.PlayerSignals.CaptureCharacter>().On(_ => Chassis?.TakeRider()).Priority(AfterSwitching);
        hub.Get<GCSgnl.PlayerSignals.KillCharacters>().On(() => Chassis?.TakeHit()).Priority(AfterSwitching);
        this.TriggerEnters()
            .Where(other => other.Get<Water>() != null && !Splash.IsPlaying)
            .Subscribe(_ => Splash.Play());
        hub.Get<GCSgnl.PlayerSignals.PrevVehicle>().On(_ => Collapse.Play());
        hub.Get<GCSgnl.PlayerSignals.NextVehicle>()
            .On(_ =>
            {
                Chassis?.Arrive();
                Growth.Play();
            });
    }

    protected override void OnStep()
    {
        var now = Racer.rigidbody.UseGravity ? -Racer.rigidbody.Velocity.Y : 0;
        if (fallSpeed - now > HardFall && now > -HardFall && Racer.rigidbody.Velocity.Z > 0 && !Splash.IsPlaying)
        {
            Chassis?.Land();
            Landing.Play();
        }
        fallSpeed = now;
    }
}
