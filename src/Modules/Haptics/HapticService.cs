/*
 * Forwards each kind of haptic feedback to the device through Play, unless haptics are disabled.
 * The playing flag goes up with each accepted request and comes down when the device reports that
 * the pattern stopped, which needs Construct to have subscribed first.
 */
namespace Carpool.Modules;

public class HapticService : IHapticService
{
    public bool enabled { get; set; } = true;
    public bool playing { get; private set; }

    private static IHapticsDevice Device => Runtime.Current.Service<IHapticsDevice>();

    public void Construct() => Device.PatternStopped += () => playing = false;

    public void Selection() => Play(HapticType.Selection);

    public void Success() => Play(HapticType.Success);

    public void Warning() => Play(HapticType.Warning);

    public void Failure() => Play(HapticType.Failure);

    public void LightImpact() => Play(HapticType.LightImpact);

    public void MediumImpact() => Play(HapticType.MediumImpact);

    public void HeavyImpact() => Play(HapticType.HeavyImpact);

    public void RigidImpact() => Play(HapticType.RigidImpact);

    public void SoftImpact() => Play(HapticType.SoftImpact);

    private void Play(HapticType type)
    {
        // Switching off drops new requests only; a pattern already running is not stopped.
        if (!enabled)
            return;
        // Set before the device call, so that a stop reported during that call is not overwritten.
        playing = true;
        Device.Play(type);
    }
}

public class HapticServiceProjectInstaller : InstallerAsset
{
    public override void InstallBindings() => container.Bind<HapticService>().Only<IHapticService>().Eager();

    /// <summary>Only here so that a handset build sees a use of plain vibration and asks for its permission.</summary>
    public void DummyVibrate()
    {
        Runtime.Current.Service<IHapticsDevice>().Vibrate();
        // Makes a real call fail loudly, although the device has been told to vibrate by then.
        throw new InvalidOperationException("Never call this method!");
    }
}
